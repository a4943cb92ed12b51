using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Services.Options;

/// <summary>The engine's plain colours that the options panel tints its switches with.</summary>
public static class PlainColours
{
    public static readonly Rgba White = Rgba.White;
    public static readonly Rgba Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Rgba Green = new(0f, 1f, 0f);
    public static readonly Rgba Yellow = new(1f, 0.922f, 0.016f);
    public static readonly Rgba Cyan = new(0f, 1f, 1f);
}
