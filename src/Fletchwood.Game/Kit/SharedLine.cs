using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// Two labels on one line, the first from the line's left, the second up to its right. Each has its
/// share; a text shorter than its share lends the rest to the other when that one needs it, so a
/// long value beside a short name (or a long name beside a short value) keeps its size.
/// </summary>
public static class SharedLine
{
    public static void Lay(Label first, Label second, float left, float right, float firstShare, IFontMetrics? fonts)
    {
        var width = firstShare;
        var secondShare = right - left - firstShare;
        if (fonts is not null && first.Text.Length > 0 && second.Text.Length > 0)
        {
            var firstWants = first.NaturalWidth(fonts);
            var secondWants = second.NaturalWidth(fonts);
            if (secondWants > secondShare && firstWants < firstShare)
            {
                width = Math.Min(Math.Max(right - left - secondWants - Spacing.Gap, firstWants + Spacing.Gap), firstShare);
            }
            else if (firstWants > firstShare && secondWants < secondShare)
            {
                width = Math.Max(Math.Min(firstWants + Spacing.Gap, right - left - secondWants - Spacing.Gap), firstShare);
            }
        }

        Place(first, left, left + width);
        Place(second, left + width, right);
    }

    private static void Place(Label label, float from, float to)
    {
        label.Size = label.Size with { X = to - from };
        var at = label.Transform.LocalPosition;
        label.Transform.LocalPosition = new Vector3((from + to) / 2f, at.Y, at.Z);
    }
}
