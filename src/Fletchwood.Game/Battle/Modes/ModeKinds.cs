namespace Fletchwood.Game.Battle.Modes;

/// <summary>Whether a mode's runs take a daily ticket (spent when a won run is banked).</summary>
public enum Tickets : byte
{
    /// <summary>No ticket: the rules show 999 left.</summary>
    Free,
    Daily,
}

/// <summary>The items a mode's last boss can drop, chosen once when the stage is set up.</summary>
public enum Loot : byte
{
    None,

    /// <summary>The two items the stage row names, with their chances (the stage dungeon).</summary>
    NamedItems,

    /// <summary>One item of the row's kind at a rolled rarity.</summary>
    ItemOfRowKind,

    /// <summary>The artifact whose number is the stage, always.</summary>
    StageArtifact,

    /// <summary>A necklace at a rolled rarity.</summary>
    Necklace,

    /// <summary>An orb at a rolled rarity.</summary>
    Orb,

    /// <summary>A bow or an arrow at a rolled rarity.</summary>
    BowOrArrow,

    /// <summary>Gear of any of the first six kinds at a rolled rarity, and the adventurer grade of the stage.</summary>
    GearAndGrade,
}

/// <summary>Where the stage material (dropped by every enemy on a roll) comes from.</summary>
public enum StageMaterial : byte
{
    /// <summary>The row's material at the row's chance.</summary>
    FromRow,

    /// <summary>A common material 1 to 5 drawn once, at 20 %.</summary>
    RandomCommon,

    /// <summary>Material 1 at no chance.</summary>
    None,
}

/// <summary>The extra stacks the last boss drops.</summary>
public enum BossStacks : byte
{
    None,

    /// <summary>The row's second and third materials, each its count of times.</summary>
    FromRow,

    /// <summary>The mode's stone the row's second count of times, and one of the row's material.</summary>
    StoneAndRowMaterial,
}

/// <summary>The currency a won run pays besides gold.</summary>
public enum Reward : byte
{
    None,
    Rubies,
    BossCoins,
}

/// <summary>Which of the clear panel's next and restart buttons a mode has.</summary>
[Flags]
public enum ResultButtons : byte
{
    None = 0,

    /// <summary>The row of the next button (and the locked next).</summary>
    Next = 1,
    Restart = 2,
}

/// <summary>When the clear panel's next and restart buttons can be pressed.</summary>
public enum NextUse : byte
{
    Never,
    Always,

    /// <summary>While two tickets or more were left before the run's win spends one.</summary>
    TwoTickets,
}

/// <summary>What a won run records as the mode's best.</summary>
public enum Best : byte
{
    Stage,

    /// <summary>The chest king's score.</summary>
    Score,
}

/// <summary>How the lobby's entry row picks the stage it starts.</summary>
public enum EntryStage : byte
{
    /// <summary>Each row stands for one stage.</summary>
    Fixed,

    /// <summary>The floor after the best one.</summary>
    NextFloor,

    /// <summary>Chosen with arrows, up to the one after the best.</summary>
    Arrows,

    /// <summary>Always stage 1.</summary>
    Single,
}

/// <summary>What a sweep of a cleared stage pays, at once and for a ticket.</summary>
public enum Sweep : byte
{
    None,

    /// <summary>The mode's currency, a little less than a fight.</summary>
    Currency,

    /// <summary>Gold and mana stones by the best chest-king score.</summary>
    ChestKing,
}
