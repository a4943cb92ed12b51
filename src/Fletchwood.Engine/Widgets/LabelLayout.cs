using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Widgets;

/// <summary>How a label makes its text fit its rectangle.</summary>
public enum LabelFit : byte
{
    /// <summary>One size, no wrapping, never reported: the text may run past the rectangle.</summary>
    None,

    /// <summary>One line per paragraph, shrunk until it fits the width and height.</summary>
    Shrink,

    /// <summary>Wrapped to the width at its size; running past the height is an overflow.</summary>
    Wrap,

    /// <summary>Wrapped to the width, shrunk until the lines fit the height.</summary>
    WrapShrink,
}

public enum TextAlign : byte
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign : byte
{
    Top,
    Middle,
    Bottom,
}

/// <summary>A placed character: pen position on its baseline, advance and colour (-1: the label's own).</summary>
public readonly record struct PlacedGlyph(int Codepoint, Vector2 Pen, float Advance, int Colour);

/// <summary>What a label asks of the layout; compared field by field to know when to lay out again.</summary>
public readonly record struct LayoutRequest(
    string Text,
    bool Markup,
    FontFace Face,
    float FontSize,
    Vector2 Min,
    Vector2 Size,
    LabelFit Fit,
    TextAlign Align,
    VerticalAlign VerticalAlign,
    float MinScale,
    IFontMetrics Fonts);

/// <summary>Lays out a label's text: markup, line breaks, fit and alignment. Reuses its buffers.</summary>
public sealed class LabelLayout
{
    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.01f;

    /// <summary>Capital height as a share of the font size, close to that of the game's faces.</summary>
    private const float CapHeight = 0.72f;
    private readonly List<StyledChar> chars = [];
    private readonly List<TextLine> lines = [];

    public List<PlacedGlyph> Glyphs { get; } = [];

    public List<Rgba> Colours { get; } = [];

    /// <summary>The size the text is drawn at after fitting.</summary>
    public float DrawnSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The text did not fit even at the smallest size allowed, or a word had to be cut.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The first character the face has no glyph for, or -1.</summary>
    public int MissingGlyph { get; private set; } = -1;

    /// <summary>Width and height of the laid-out text.</summary>
    public Vector2 TextSize { get; private set; }

    public void Run(in LayoutRequest r)
    {
        Markup.Parse(r.Text, r.Markup, chars, Colours);
        var fonts = r.Fonts;
        var wrap = r.Fit is LabelFit.Wrap or LabelFit.WrapShrink;
        var maxWidth = wrap ? r.Size.X : float.PositiveInfinity;
        var size = r.FontSize;
        var smallest = r.FontSize * r.MinScale;
        var cut = LineBreaker.Break(chars, fonts, r.Face, size, maxWidth, lines);
        Overflows = false;
        switch (r.Fit)
        {
            case LabelFit.Shrink:
                var widest = Widest();
                var height = lines.Count * fonts.LineHeight(r.Face, size);
                var scale = MathF.Min(1f, MathF.Min(Ratio(r.Size.X, widest), Ratio(r.Size.Y, height)));
                Overflows = scale < r.MinScale - Slack;
                size = MathF.Max(size * scale, smallest);
                break;
            case LabelFit.Wrap:
                Overflows = cut || Height(fonts, r.Face, size) > r.Size.Y + Slack;
                break;
            case LabelFit.WrapShrink:
                while ((cut || Height(fonts, r.Face, size) > r.Size.Y + Slack) && size > smallest)
                {
                    size = MathF.Max(size * ShrinkStep, smallest);
                    cut = LineBreaker.Break(chars, fonts, r.Face, size, maxWidth, lines);
                }

                Overflows = cut || Height(fonts, r.Face, size) > r.Size.Y + Slack;
                break;
        }

        DrawnSize = size;
        Place(r, size);
    }

    private void Place(in LayoutRequest r, float size)
    {
        Glyphs.Clear();
        MissingGlyph = -1;
        var fonts = r.Fonts;
        var lineHeight = fonts.LineHeight(r.Face, size);
        var total = lines.Count * lineHeight;
        var top = r.VerticalAlign switch
        {
            VerticalAlign.Top => r.Min.Y + r.Size.Y,
            VerticalAlign.Bottom => r.Min.Y + total,
            _ => r.Min.Y + (r.Size.Y / 2f) + (total / 2f),
        };

        // Lines are centred on their capitals, which is where the eye puts a line's middle.
        var baseline = top - (lineHeight / 2f) - (CapHeight * size / 2f);
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = MathF.Max(widest, line.Width);
            var x = r.Align switch
            {
                TextAlign.Left => r.Min.X,
                TextAlign.Right => r.Min.X + r.Size.X - line.Width,
                _ => r.Min.X + ((r.Size.X - line.Width) / 2f),
            };
            for (var k = line.Start; k < line.End; k++)
            {
                var c = chars[k];
                if (c.Codepoint == '\n')
                {
                    continue;
                }

                var advance = fonts.Advance(c.Codepoint, r.Face, size);
                Glyphs.Add(new PlacedGlyph(c.Codepoint, new Vector2(x, baseline), advance, c.Colour));
                if (MissingGlyph < 0 && !LineBreaker.IsSpace(c.Codepoint) && !fonts.HasGlyph(c.Codepoint, r.Face))
                {
                    MissingGlyph = c.Codepoint;
                }

                x += advance;
            }

            baseline -= lineHeight;
        }

        TextSize = new Vector2(widest, total);
    }

    private float Widest()
    {
        var w = 0f;
        foreach (var line in lines)
        {
            w = MathF.Max(w, line.Width);
        }

        return w;
    }

    private float Height(IFontMetrics fonts, FontFace face, float size) => lines.Count * fonts.LineHeight(face, size);

    private static float Ratio(float room, float need) => need <= 0f ? 1f : room / need;
}
