namespace Fletchwood.Game.Art;

/// <summary>The six elements as the pictures use them: marks, body ramps and names of their drawings.</summary>
public static class Elements
{
    public const int None = 0;
    public const int Count = 6;

    /// <summary>Ramp names by element: none, fire, water, leaf, light, dark.</summary>
    public static readonly string[] Ramp = ["steel", "fire", "water", "leaf", "light", "dark"];

    /// <summary>Pure mark colours by element.</summary>
    public static readonly string[] Mark = ["#CCCCCC", "#FF6400", "#00A0FF", "#00FF0C", "#FFF800", "#C900AA"];

    /// <summary>Soft trail and glow colours by element.</summary>
    public static readonly string[] Glow = ["#FFF6C0", "#FF7A1E", "#2AB4FF", "#6CFF4A", "#FFF04A", "#E04AE0"];

    public static readonly string[] Name = ["none", "fire", "water", "leaf", "light", "dark"];
}
