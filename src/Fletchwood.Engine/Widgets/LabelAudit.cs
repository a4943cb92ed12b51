using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>What is wrong with the text on screen now: labels that overflow, characters no face can draw, and text drawn too small to read.</summary>
public static class LabelAudit
{
    /// <summary>Scales multiplied out land a hair either side of an exact size.</summary>
    private const float Rounding = 0.02f;

    /// <summary>Lays out every shown label of the world and adds the troubled ones to the lists.</summary>
    public static void Find(World world, IFontMetrics fonts, List<Label> overflowing, List<Label> missingGlyph) =>
        Find(world, fonts, overflowing, missingGlyph, 0f, null);

    /// <summary>
    /// As <see cref="Find(World, IFontMetrics, List{Label}, List{Label})"/>, and adds to
    /// <paramref name="small"/> each label with text drawn under <paramref name="floor"/> canvas
    /// units, its world scale counted.
    /// </summary>
    public static void Find(World world, IFontMetrics fonts, List<Label> overflowing, List<Label> missingGlyph, float floor, List<(Label Label, float Size)>? small)
    {
        var labels = new List<Label>();
        world.Visit(o =>
        {
            foreach (var c in o.Components)
            {
                if (c is Label { IsActiveAndEnabled: true } l)
                {
                    labels.Add(l);
                }
            }
        });
        foreach (var label in labels)
        {
            var layout = label.Layout(fonts);
            if (layout.Overflows)
            {
                overflowing.Add(label);
            }

            if (layout.MissingGlyph >= 0)
            {
                missingGlyph.Add(label);
            }

            if (small is not null && layout.Glyphs.Count > 0 && CanvasSize(label, layout) is var drawn && drawn < floor - Rounding)
            {
                small.Add((label, drawn));
            }
        }
    }

    /// <summary>The size the label's text comes out at on the canvas, through its scales and its root's camera.</summary>
    public static float CanvasSize(Label label, LabelLayout layout)
    {
        var zoom = 1f;
        for (var o = label.GameObject; o is not null; o = o.Parent)
        {
            if (o.GetComponent<DrawRoot>() is { Enabled: true } root)
            {
                zoom = root.Camera is { } camera && GameObject.IsAlive(camera.GameObject) ? camera.Zoom : 1f;
                break;
            }
        }

        return layout.DrawnSize * MathF.Abs(label.Transform.LossyScale.Y) * zoom;
    }
}
