using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Recipes;

/// <summary>Material indices (into the record's <c>Material_Have</c>) that the rules name.</summary>
internal static class MaterialCodes
{
    /// <summary>The first of the dismantle materials 11 to 16, one per rarity 1 to 6.</summary>
    public const int FIRST_DISMANTLE = 11;

    /// <summary>What the highest crafts and dismantles take instead of a series material.</summary>
    public const int TOP_CRAFT = 20;

    /// <summary>The first of the rainbow stones 56 to 60.</summary>
    public const int FIRST_RAINBOW_STONE = 56;

    /// <summary>The first of the skill-orb materials 61 to 65.</summary>
    public const int FIRST_ORB_MATERIAL = 61;

    public const int FIRE_STONE = 140;
    public const int ICE_STONE = 141;

    /// <summary>Paid for secret-book draws.</summary>
    public const int TB_DRAW_STONE = 142;
    public const int LIGHT_STONE = 143;
    public const int DARK_STONE = 144;
    public const int MANA_STONE = 147;

    /// <summary>A material index that always reads as rarity 5.</summary>
    public const int ALWAYS_STAR_5 = 999;

    public static int Dismantle(int rare_) => FIRST_DISMANTLE - RARE_GRADE.STAR_1 + rare_;
}
