using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Rules.Skills;

/// <summary>The names of the four magic circles.</summary>
internal static class MagicCircles
{
    public const int Count = 4;
    private const int First = 1;

    private static readonly Words[] Names =
    [
        new(120, " (", 415, ")"),
        new(120, " (", 419, ")"),
        new(120, " (", 418, ")"),
        new(120, " (", 416, ")"),
    ];

    /// <summary>The name of circle 1 to 4; the empty text for any other.</summary>
    public static Words Name(int circle) => circle >= First && circle <= Count ? Names[circle - First] : Words.None;
}
