using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Rules.Display;

/// <summary>Colours written as the game's artists give them: three values out of 255, opaque.</summary>
internal static class Colours
{
    private const float Full = 255f;

    public static Rgba Rgb(int r, int g, int b) => new(r / Full, g / Full, b / Full);

    /// <summary>The engine's gray, exactly half of white.</summary>
    public static readonly Rgba Gray = new(0.5f, 0.5f, 0.5f);

    public static readonly Rgba Red = Rgb(255, 0, 0);
    public static readonly Rgba Green = Rgb(0, 255, 0);
}
