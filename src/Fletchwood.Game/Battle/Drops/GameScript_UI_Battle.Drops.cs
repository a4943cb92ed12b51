/*
 * Rolls in percent for what an enemy leaves behind and spawns it at the given position through the
 * current ItemManager. The drop methods read the stage's prepared item and material fields, so
 * those must be set before an enemy dies. Ordinary materials pass through Boosted and DropOn,
 * while the last boss adds guaranteed drops and hands its equipment to BossLoot, which also
 * records what was obtained on this object. The chest king's payout is left wholly to
 * ChestKingPay.
 */
using System.Numerics;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Lobby.Registry;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Battle;

/// <summary>What the enemies of the battle drop: materials, potions, heal orbs, souls and the last boss's loot.</summary>
public sealed partial class GameScript_UI_Battle
{
    private const int FirstCommon = 1;
    private const int LastCommon = 5;
    private const float CommonChance = 40;
    private const float CommonChanceEvent = 60;
    private const float HealChance = 10;
    private const float PotionChance = 5;
    private const int PotionKinds = 4;
    private const float PotionLift = 1;
    private const int LeastManaStones = 1;
    private const int MostManaStones = 3;

    /// <summary>Item rolls start above 0, so a chance of 0 never drops and one of 100 always does.</summary>
    private const float ItemRollFrom = 0.0001f;

    // Prepared by the stage set-up.
    public int GET_EQ1_TYPE = 1;
    public int GET_EQ1_INDEX = 1;
    public int GET_EQ2_TYPE = 1;
    public int GET_EQ2_INDEX = 1;
    public int GET_EQ_MAXIUM_RARE = 1;
    public int GET_EQ_RARE = 1;
    public float GET_EQ_RARE_PERSENT;
    public int GET_MAT_INDEX = 1;
    public float drop_per_mat1;
    public float drop_per_eq1;
    public float drop_per_eq2;
    public bool bool_d4_drop_material;
    public int GET_D4_MAT2_INDEX = 1;
    public int GET_D4_MAT2_NUM = 1;
    public int GET_D4_MAT3_INDEX = 1;
    public int GET_D4_MAT3_NUM = 1;
    /// <summary>
    /// BossLoot.First sets this again when a failed roll is consoled with another item, so it then
    /// describes that item and not the prepared one.
    /// </summary>
    public bool GET_EQ1_ALREADY_HAVE;
    public bool GET_EQ2_ALREADY_HAVE;

    /// <summary>
    /// Looked up afresh on each use, and a destroyed manager counts as null, so callers skip the
    /// spawn while their rolls still happen.
    /// </summary>
    private static ItemManager? Items => ItemManager.instance is { IsDestroyed: false } items ? items : null;

    private float DropUp => Rules.Get_Total_Drop_Item_Up_float();

    public void Drop_Item_enemy(Vector3 pos)
    {
        var common = this.RandomSource().Range(FirstCommon, LastCommon + 1);
        // The event swaps 40 percent for 60 here; the hero's drop bonus plays no part in this
        // roll.
        if (Roll() <= (Events.ON_Event_Drop2x ? CommonChanceEvent : CommonChance))
        {
            Items?.Drop_Material(common, pos);
        }

        // One base chance serves five independent rolls, so a single enemy can drop several kinds.
        // With a base of 10, a bonus of 0.5 and the event on, Boosted gives 10 + 5 + 10 = 25.
        var b = Rules.Drop_Persent_Normal_Material(NOW_MODE, NOW_STAGE);
        for (var m = FirstCommon; m <= LastCommon; m++)
        {
            DropOn(Boosted(b), m, pos);
        }

        DropOn(Boosted(drop_per_mat1), GET_MAT_INDEX, pos);
    }

    public void Drop_Heal(Vector3 pos)
    {
        if (Roll() <= HealChance && Items is { Item_heal: { } heal } items)
        {
            items.Spawn(heal, pos, 0);
        }
    }

    public void Drop_Potion(Vector3 pos)
    {
        if (Roll() > PotionChance)
        {
            return;
        }

        // The upper bound is exclusive, so this gives 0 to 3, an index into the potion templates;
        // a missing template drops nothing.
        var kind = this.RandomSource().Range(0, PotionKinds);
        if (Items is { } items && ItemManager.At(items.Item_potions, kind) is { } template)
        {
            items.Spawn(template, pos + new Vector3(0, PotionLift, 0), 0);
        }
    }

    public void Drop_Soul_Material(Vector3 pos, int soul_index, float persent_drop_soul)
    {
        // The double-drop event does not reach the souls.
        if (Roll() <= persent_drop_soul + (persent_drop_soul * DropUp))
        {
            Items?.Drop_Soul_Material(soul_index, pos);
        }
    }

    public void Drop_Item_enemy_boss(Vector3 pos)
    {
        var s = Rules.Drop_Persent_RainbowStone(NOW_MODE, NOW_STAGE);
        // The count is read once and each stone is rolled separately, so it is the most that can
        // drop.
        for (var i = Rules.Drop_Numb_RainbowStone(NOW_MODE, NOW_STAGE); i > 0; i--)
        {
            DropOn(Boosted(s), MaterialCodes.FIRST_RAINBOW_STONE, pos);
        }

        if (Not_Clear_Stage)
        {
            Items?.Drop_Material(GET_MAT_INDEX, pos);
        }

        // Called even when the roll fails, because First may still give a consolation item; Second
        // below runs only on a successful roll.
        BossLoot.First(this, ItemRoll() <= Boosted(drop_per_eq1), pos);
        if (ItemRoll() <= Boosted(drop_per_eq2))
        {
            BossLoot.Second(this, pos);
        }

        for (var k = this.RandomSource().Range(LeastManaStones, MostManaStones + 1); k > 0; k--)
        {
            Items?.Drop_Material(MaterialCodes.MANA_STONE, pos);
        }

        if (bool_d4_drop_material)
        {
            // These drops take no roll, and a count of zero or less drops nothing.
            Times(GET_D4_MAT2_NUM, () => Items?.Drop_Material(GET_D4_MAT2_INDEX, pos));
            Times(GET_D4_MAT3_NUM, () => Items?.Drop_Material(GET_D4_MAT3_INDEX, pos));
        }
    }

    public void Die_Chest_King(double damage, Vector3 pos) => ChestKingPay.Drop(this, damage, pos);

    /// <summary>A base chance raised by the hero's drop bonus, and once more during the double-drop event.</summary>
    public float Boosted(float c) => c + (c * DropUp) + (Events.ON_Event_Drop2x ? c : 0);

    private void DropOn(float chance, int material, Vector3 pos)
    {
        if (Roll() <= chance)
        {
            Items?.Drop_Material(material, pos);
        }
    }

    private static void Times(int n, Action drop)
    {
        for (var i = 0; i < n; i++)
        {
            drop();
        }
    }

    private float Roll() => this.RandomSource().Range(0f, 100f);

    private float ItemRoll() => this.RandomSource().Range(ItemRollFrom, 100f);
}
