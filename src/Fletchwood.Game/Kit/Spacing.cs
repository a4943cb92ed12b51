using System.Numerics;

namespace Fletchwood.Game.Kit;

/// <summary>The interface's spacing and the sizes of its standard pieces.</summary>
public static class Spacing
{
    public const float Margin = 12f;
    public const float Padding = 20f;
    public const float Gap = 10f;

    /// <summary>Distance between item cells in a grid, centre to centre.</summary>
    public const float CellPitch = 110f;

    public const int CellsPerRow = 6;

    public static readonly Vector2 Cell = new(100, 100);
    public static readonly Vector2 Button = new(150, 62);
    public static readonly Vector2 WideButton = new(190, 72);
    public static readonly Vector2 Tab = new(94, 84);
    public static readonly Vector2 Bar = new(204, 24);
    public static readonly Vector2 Slot = new(92, 56);
    public static readonly Vector2 Round = new(72, 72);
    public static readonly Vector2 Skill = new(80, 80);

    /// <summary>How much higher a selected tab stands.</summary>
    public const float TabRaise = 8f;

    /// <summary>How far a pressed button's face sinks.</summary>
    public const float PressDrop = 4f;

    /// <summary>Radius of the corner of a panel, for pieces that tuck into it.</summary>
    public const float PanelRadius = 16f;
}
