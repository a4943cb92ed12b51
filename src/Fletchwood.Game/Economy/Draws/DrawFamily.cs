using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>What a grant draws: each family has its kind, its item picker and its result popup.</summary>
internal enum DrawFamily : byte
{
    Skin,
    Bow,
    Arrow,
    Pet,
    Ring,
    Glove,
    Belt,

    /// <summary>Any kind the rule book picks by kind and rarity, given by the caller.</summary>
    ByType,

    /// <summary>One of the five pieces of gear, chosen afresh for every pull.</summary>
    Random,
    Material,
    Tb,
}

internal static class DrawFamilies
{
    /// <summary>The kinds a random-equipment pull chooses from, each equally likely.</summary>
    public static readonly int[] RandomKinds = [EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.HELMET, EQ_TYPE.ARMOR, EQ_TYPE.SHOES];

    /// <summary>From this rarity a drawn or crafted bow arrives locked.</summary>
    public const int LockedBowRare = RARE_GRADE.STAR_4;

    /// <summary>The family whose grant an item of the kind goes through (crafting names a kind, not a family).</summary>
    public static DrawFamily ForKind(int eq_type) => eq_type switch
    {
        EQ_TYPE.SKIN => DrawFamily.Skin,
        EQ_TYPE.BOW => DrawFamily.Bow,
        EQ_TYPE.ARROW => DrawFamily.Arrow,
        EQ_TYPE.PET => DrawFamily.Pet,
        EQ_TYPE.RING => DrawFamily.Ring,
        EQ_TYPE.GLOVE => DrawFamily.Glove,
        EQ_TYPE.BELT => DrawFamily.Belt,
        _ => DrawFamily.ByType,
    };

    /// <summary>The kind a family always draws; 0 for the families that choose it per pull.</summary>
    public static int Kind(DrawFamily family) => family switch
    {
        DrawFamily.Skin => EQ_TYPE.SKIN,
        DrawFamily.Bow => EQ_TYPE.BOW,
        DrawFamily.Arrow => EQ_TYPE.ARROW,
        DrawFamily.Pet => EQ_TYPE.PET,
        DrawFamily.Ring => EQ_TYPE.RING,
        DrawFamily.Glove => EQ_TYPE.GLOVE,
        DrawFamily.Belt => EQ_TYPE.BELT,
        DrawFamily.Tb => EQ_TYPE.TB,
        _ => EQ_TYPE.MATERIAL,
    };
}

/// <summary>One pull's result: the kind (0 a material), the item and how many.</summary>
internal readonly record struct DrawPull(int Kind, int Index, int Count);
