/*
 * Settles a run's loot before the fighting starts, so that later code only has to read the
 * controller's fields. Prepare clears the old choice, then picks the material, the items and the
 * stacks according to the mode's Material, Loot and Stacks settings and the stage's row. Only then
 * does it look up which items are owned and adjust their chances, since both steps read the types
 * and indices just written. A setting whose row is missing or of another type leaves the cleared
 * or fallback values in place.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Battle;

/// <summary>
/// Chooses, once before the first wave, the items the run's last boss can drop, their chances, the
/// stage material and the boss's extra stacks, and writes them into the controller.
/// </summary>
public static class PreparedDrops
{
    /// <summary>A chance that always succeeds (the rolls stop at 100).</summary>
    public const float Always = 100;

    /// <summary>The artifact's chance: well above any bonus's reach.</summary>
    private const float ArtifactAlways = 1000;

    internal const float CommonMaterialChance = 20;
    internal const int FirstCommon = 1;
    internal const int LastCommon = 5;
    /// <summary>
    /// The gear draw takes each EQ_TYPE number from BOW through PET, so a new kind numbered between
    /// them joins the draw.
    /// </summary>
    private const int FirstGearKind = EQ_TYPE.BOW;
    private const int LastGearKind = EQ_TYPE.PET;
    private const int NoAntimagic = 0;

    // Items given away by their first stages of the stage dungeon while not owned.
    private const int FirstItemFreeUpTo = 3;
    private const int SecondItemFreeUpTo = 2;

    /// <summary>
    /// The row may be null: a stage artifact and a random common material need none. The material
    /// is drawn before the items, so swapping these calls changes what a seeded random source
    /// yields.
    /// </summary>
    public static void Prepare(GameScript_UI_Battle c, DungeonMode mode, RefStageBattle? row, DataBaseScript rules, IRandomSource random)
    {
        Reset(c);
        Material(c, mode, row, random);
        Items(c, mode, row, rules, random);
        Stacks(c, mode, row);
        c.GET_EQ1_ALREADY_HAVE = rules.Get_Eq_Unlocked(c.GET_EQ1_INDEX, c.GET_EQ1_TYPE);
        c.GET_EQ2_ALREADY_HAVE = rules.Get_Eq_Unlocked(c.GET_EQ2_INDEX, c.GET_EQ2_TYPE);
        // For named items at stage 3, an unowned first item with a row chance of 5 is raised to
        // 100, but the second keeps its own chance because 3 is above its limit of 2. An owned
        // charm goes to 0 in whichever mode.
        c.drop_per_eq1 = Chance(c.drop_per_eq1, c.GET_EQ1_TYPE, c.GET_EQ1_ALREADY_HAVE, mode, c.NOW_STAGE, FirstItemFreeUpTo);
        c.drop_per_eq2 = Chance(c.drop_per_eq2, c.GET_EQ2_TYPE, c.GET_EQ2_ALREADY_HAVE, mode, c.NOW_STAGE, SecondItemFreeUpTo);
    }

    /// <summary>An owned charm never drops again; the stage dungeon's first stages give an unowned item away.</summary>
    private static float Chance(float chance, int type, bool owned, DungeonMode mode, int stage, int freeUpTo) =>
        owned && type == EQ_TYPE.CHARM ? 0 : !owned && mode.Loot == Loot.NamedItems && stage <= freeUpTo ? Always : chance;

    private static void Reset(GameScript_UI_Battle c)
    {
        (c.GET_EQ1_TYPE, c.GET_EQ1_INDEX, c.drop_per_eq1) = (0, 0, 0);
        (c.GET_EQ2_TYPE, c.GET_EQ2_INDEX, c.drop_per_eq2) = (0, 0, 0);
        // The flag alone tells whether the stack fields were filled for this run; the stack fields
        // themselves are not cleared here.
        c.bool_d4_drop_material = false;
    }

    /// <summary>
    /// The + 1 brings LastCommon into the draw, giving materials 1 to 5 at a chance of 20. A
    /// missing row or another setting gives index 1 with chance 0, so the index stays valid but
    /// nothing is due.
    /// </summary>
    private static void Material(GameScript_UI_Battle c, DungeonMode mode, RefStageBattle? row, IRandomSource random) =>
        (c.GET_MAT_INDEX, c.drop_per_mat1) = mode.Material switch
        {
            StageMaterial.FromRow when row is not null => (row.STAGE_DROP_MAT1_INDEX, row.STAGE_DROP_MAT1_PER),
            StageMaterial.RandomCommon => (random.Range(FirstCommon, LastCommon + 1), CommonMaterialChance),
            _ => (1, 0f),
        };

    /// <summary>
    /// Each case also checks the row's type, and a mismatch falls through the switch with both
    /// items still cleared.
    /// </summary>
    private static void Items(GameScript_UI_Battle c, DungeonMode mode, RefStageBattle? row, DataBaseScript rules, IRandomSource random)
    {
        switch (mode.Loot)
        {
            case Loot.NamedItems when row is RefStage_1 named:
                (c.GET_EQ1_TYPE, c.GET_EQ1_INDEX, c.drop_per_eq1) = (named.STAGE_DROP_MAT2_TYPE, named.STAGE_DROP_MAT2_INDEX, named.STAGE_DROP_MAT2_PER);
                (c.GET_EQ2_TYPE, c.GET_EQ2_INDEX, c.drop_per_eq2) = (named.STAGE_DROP_MAT3_TYPE, named.STAGE_DROP_MAT3_INDEX, named.STAGE_DROP_MAT3_PER);
                // The first item's rarity stands for the whole stage here; the second item is not
                // compared.
                c.GET_EQ_MAXIUM_RARE = rules.Get_Rare_Equipment(c.GET_EQ1_INDEX, c.GET_EQ1_TYPE);
                // With a best cleared stage of 4 in this mode, stage 5 counts as not yet cleared
                // and stage 4 does not.
                c.Not_Clear_Stage = DataManager.Instance.gameData.MAX_STAGE_CLAER[mode.Mode] < c.NOW_STAGE;
                break;
            case Loot.ItemOfRowKind when row is RefStageItemKind kind:
                // The row's percentage decides the rarity, not whether an item drops. At 30, a
                // roll of 12.5 gives the row's own rarity, and a roll of 30 leaves the choice to
                // the rules with that rarity as the limit.
                var rare = Roll(random, kind.STAGE_DROP_EQ_PER, false) ? kind.STAGE_DROP_EQ_RARE : rules.Get_Rare_Eq_by_Maxium_Rare(kind.STAGE_DROP_EQ_RARE);
                First(c, kind.STAGE_DROP_EQ_TYPE, rare, rules);
                c.GET_EQ_RARE_PERSENT = kind.STAGE_DROP_EQ_PER;
                c.GET_EQ_MAXIUM_RARE = kind.STAGE_DROP_EQ_RARE;
                break;
            // The stage number itself is the artifact's index, so no row is read.
            case Loot.StageArtifact:
                (c.GET_EQ1_TYPE, c.GET_EQ1_INDEX, c.drop_per_eq1) = (EQ_TYPE.ARTIFACT, c.NOW_STAGE, ArtifactAlways);
                break;
            case Loot.Necklace or Loot.Orb or Loot.BowOrArrow or Loot.GearAndGrade when row is not null:
                // The kind is settled first because the index is later looked up by kind and
                // rarity together.
                var type = mode.Loot switch
                {
                    Loot.Necklace => EQ_TYPE.NECKLACE,
                    Loot.Orb => EQ_TYPE.ORBS,
                    Loot.BowOrArrow => random.Range(EQ_TYPE.BOW, EQ_TYPE.ARROW + 1),
                    _ => random.Range(FirstGearKind, LastGearKind + 1),
                };
                var (least, top, per) = Band(row);
                // Only the two ends of the band can come out: for least 2, top 4 and chance 25, a
                // roll of 10 gives 4 and a roll of 60 gives 2.
                First(c, type, Roll(random, per, mode.RollsAtMost) ? top : least, rules);
                if (mode.Loot == Loot.GearAndGrade)
                {
                    (c.GET_EQ2_TYPE, c.GET_EQ2_INDEX, c.drop_per_eq2) = (EQ_TYPE.ADVENTURER, c.NOW_STAGE, Always);
                }

                break;
        }
    }

    /// <summary>
    /// Fills the first item's place with a certain drop, as the luck has already gone into the
    /// rarity. The index comes from the rules for that type and rarity.
    /// </summary>
    private static void First(GameScript_UI_Battle c, int type, int rare, DataBaseScript rules)
    {
        c.GET_EQ_RARE = rare;
        (c.GET_EQ1_TYPE, c.GET_EQ1_INDEX, c.drop_per_eq1) = (type, rules.Get_Index_Eq_By_Type_Rare(type, rare, NoAntimagic), Always);
    }

    /// <summary>
    /// A row without a rarity band yields rarity 1 at both ends, so the roll's outcome makes no
    /// difference.
    /// </summary>
    private static (int Least, int Top, float Per) Band(RefStageBattle row) => row switch
    {
        RefStageRarityBand b => (b.STAGE_DROP_EQ_RARE_MIN, b.STAGE_DROP_EQ_RARE, b.STAGE_DROP_EQ_PER),
        RefStage_10 t => (t.STAGE_DROP_EQ_RARE_MIN, t.STAGE_DROP_EQ_RARE, t.STAGE_DROP_EQ_PER),
        _ => (1, 1, 0),
    };

    /// <summary>A float from 0 to 100 below the chance (or at most it, for the labyrinths).</summary>
    private static bool Roll(IRandomSource random, float chance, bool atMost)
    {
        // The two comparisons differ only when the roll equals the chance: at chance 0 the strict
        // one cannot succeed, while the other still does on a roll of exactly 0.
        var r = random.Range(0f, 100f);
        return atMost ? r <= chance : r < chance;
    }

    /// <summary>
    /// The flag is raised together with the stack fields, and stays false from Reset if the row's
    /// type does not match.
    /// </summary>
    private static void Stacks(GameScript_UI_Battle c, DungeonMode mode, RefStageBattle? row)
    {
        switch (mode.Stacks)
        {
            case BossStacks.FromRow when row is RefStageStacks s:
                c.bool_d4_drop_material = true;
                (c.GET_D4_MAT2_INDEX, c.GET_D4_MAT2_NUM, c.GET_D4_MAT3_INDEX, c.GET_D4_MAT3_NUM) = (s.STAGE_DROP_MAT2_INDEX, s.STAGE_DROP_MAT2_NUMB, s.STAGE_DROP_MAT3_INDEX, s.STAGE_DROP_MAT3_NUMB);
                break;
            // The first stack is the mode's stone in the row's number; the second is a single
            // piece of the row's first material.
            case BossStacks.StoneAndRowMaterial when row is RefStageRarityBand b:
                c.bool_d4_drop_material = true;
                (c.GET_D4_MAT2_INDEX, c.GET_D4_MAT2_NUM, c.GET_D4_MAT3_INDEX, c.GET_D4_MAT3_NUM) = (mode.Stone, b.STAGE_DROP_MAT2_NUM, b.STAGE_DROP_MAT1_INDEX, 1);
                break;
        }
    }
}
