using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// Text in its rectangle, with colour markup, fitting, alignment and an optional outline. Lays out
/// again only when something it depends on changes.
/// </summary>
public sealed class Label : Widget
{
    private readonly LabelLayout layout = new();
    private LayoutRequest last;
    private bool laidOut;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 20f;

    public FontFace Face { get; set; }

    public LabelFit Fit { get; set; } = LabelFit.Shrink;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The smallest share of <see cref="FontSize"/> that fitting may shrink to.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>False shows brackets exactly as typed (text fields, player names).</summary>
    public bool Markup { get; set; } = true;

    /// <summary>Wears the ink outline of the style: the renderer strokes each glyph one unit lower, then fills it.</summary>
    public bool Outline { get; set; }

    /// <summary>The text did not fit (after the last layout).</summary>
    public bool Overflows => laidOut && layout.Overflows;

    /// <summary>A character the face cannot draw, or -1.</summary>
    public int MissingGlyph => laidOut ? layout.MissingGlyph : -1;

    /// <summary>Lays out now (the tour and tests call this without drawing) and returns the result.</summary>
    public LabelLayout Layout(IFontMetrics fonts)
    {
        var r = new LayoutRequest(Text ?? "", Markup, Face, FontSize, Min, Size, Fit, Align, VerticalAlign, MinScale, fonts);
        if (!laidOut || r != last)
        {
            layout.Run(r);
            last = r;
            laidOut = true;
        }

        return layout;
    }

    /// <summary>The width the text takes at its full size on lines as long as it likes, whatever its box.</summary>
    public float NaturalWidth(IFontMetrics fonts)
    {
        var size = Size;
        Size = size with { X = float.MaxValue / 4f };
        var width = Layout(fonts).TextSize.X;
        Size = size;
        return width;
    }

    /// <summary>Lays out with the world's font metrics.</summary>
    public LabelLayout Layout() => Layout(FontsOf(World));

    /// <summary>The local pen position before the character at <paramref name="index"/> (after markup).</summary>
    public Vector2 CaretPosition(int index, IFontMetrics fonts)
    {
        var l = Layout(fonts);
        if (l.Glyphs.Count == 0)
        {
            var x = Align switch
            {
                TextAlign.Left => Min.X,
                TextAlign.Right => Max.X,
                _ => LocalCentre.X,
            };
            return new Vector2(x, LocalCentre.Y - (fonts.Ascent(Face, FontSize) * 0.35f));
        }

        if (index < l.Glyphs.Count)
        {
            return l.Glyphs[Math.Max(0, index)].Pen;
        }

        var g = l.Glyphs[^1];
        return g.Pen + new Vector2(g.Advance, 0);
    }

    internal static IFontMetrics FontsOf(World world) =>
        FontsIn(world) ?? throw new InvalidOperationException("No font metrics: add a DrawSystem or an IFontMetrics service.");

    /// <summary>The world's font metrics, or null in a world that neither draws nor measures text.</summary>
    public static IFontMetrics? FontsIn(World world) => world.GetSystem<DrawSystem>()?.Fonts ?? world.Services.TryGet<IFontMetrics>();

    protected override void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip)
    {
        var l = Layout(context.Fonts);
        var size = l.DrawnSize;
        var world = Transform.WorldMatrix * context.ToCanvas;
        var drawn = size * MathF.Abs(Transform.LossyScale.Y);
        var glyphs = l.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (LineBreaker.IsSpace(g.Codepoint))
            {
                continue;
            }

            ref var item = ref list.Add();
            item.Kind = DrawKind.Glyph;
            item.Layer = context.Layer;
            item.Glyph = new GlyphKey(g.Codepoint, Face, size, Outline);
            item.Colour = g.Colour < 0 ? colour : l.Colours[g.Colour] * new Rgba(1, 1, 1, colour.A);
            item.Clip = clip;
            item.Size = new Vector2(drawn);
            item.Transform = Matrix3x2.CreateTranslation(g.Pen) * world;
        }
    }
}
