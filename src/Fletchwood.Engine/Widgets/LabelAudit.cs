using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>What is wrong with the text on screen now: labels that overflow and characters no face can draw.</summary>
public static class LabelAudit
{
    /// <summary>Lays out every shown label of the world and adds the troubled ones to the lists.</summary>
    public static void Find(World world, IFontMetrics fonts, List<Label> overflowing, List<Label> missingGlyph)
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
        }
    }
}
