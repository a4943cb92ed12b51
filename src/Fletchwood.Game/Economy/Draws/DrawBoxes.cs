using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>A draw box: what its pulls draw and by which odds, and whether gems can pay for it (else only tickets).</summary>
internal sealed record DrawBox(int Box, DrawFamily Family, int DrawType, int EqType = 0, bool Gems = true);

/// <summary>The boxes the draw shop sells; codes without a content have no draw.</summary>
internal static class DrawBoxes
{
    public static readonly DrawBox[] All =
    [
        new(Box_Index.SKIN, DrawFamily.Skin, DRAW_TYPE.NORMAL),
        new(Box_Index.SKIN_RARE, DrawFamily.Skin, DRAW_TYPE.RARE),
        new(Box_Index.BOW, DrawFamily.Bow, DRAW_TYPE.NORMAL),
        new(Box_Index.BOW_RARE, DrawFamily.Bow, DRAW_TYPE.RARE),
        new(Box_Index.ARROW, DrawFamily.Arrow, DRAW_TYPE.NORMAL),
        new(Box_Index.ARROW_RARE, DrawFamily.Arrow, DRAW_TYPE.RARE),
        new(Box_Index.PET, DrawFamily.Pet, DRAW_TYPE.RARE),
        new(Box_Index.RING, DrawFamily.Ring, DRAW_TYPE.RARE),
        new(Box_Index.NECKLACE, DrawFamily.ByType, DRAW_TYPE.RARE, EQ_TYPE.NECKLACE),
        new(Box_Index.RANDOM_EQ, DrawFamily.Random, DRAW_TYPE.RARE, Gems: false),
        new(Box_Index.MATERIAL, DrawFamily.Material, DRAW_TYPE.RARE, Gems: false),
        new(Box_Index.ORBS, DrawFamily.ByType, DRAW_TYPE.RARE, EQ_TYPE.ORBS),
    ];

    public static DrawBox? Of(int box_index_) => Array.Find(All, b => b.Box == box_index_);
}
