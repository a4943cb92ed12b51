namespace Fletchwood.Game.Rules.Drops;

/// <summary>The dungeon modes the rules tell apart; 0 is the lobby's world stages.</summary>
internal static class DungeonModes
{
    public const int WORLD = 0;
    public const int STAGES = 1;
    public const int PETS = 2;
    public const int RINGS = 3;

    /// <summary>The tower, whose floors pay fire stones.</summary>
    public const int TOWER = 4;
    public const int CHEST_KING = 5;
    public const int ARTIFACTS = 6;
    public const int NECKLACES = 7;
    public const int ORBS = 8;
    public const int LABYRINTH_1 = 9;
    public const int TRIALS = 10;
    public const int LABYRINTH_2 = 11;

    public const int FIRST_BATTLE = STAGES;
    public const int LAST_BATTLE = LABYRINTH_2;
}
