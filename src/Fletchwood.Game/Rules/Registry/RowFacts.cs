using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Registry;

/// <summary>
/// What the rules read from one row class: rarity, name id and element, and where the class has
/// them its data record and stat bonuses. A null record gives all zeros; a null stat adds nothing.
/// </summary>
internal sealed record RowFacts<TRow>(
    Func<TRow, int> Rare,
    Func<TRow, int> NameId,
    Func<TRow, int> Element,
    Func<TRow, int[]>? Record = null,
    Func<TRow, int, int>? Stat = null);

/// <summary>The row facts shared by the kinds whose rows have the same columns.</summary>
internal static class RowFacts
{
    /// <summary>Bows and arrows: each owned item counts one towards the owned passive.</summary>
    private const int OwnedOnlyPassive = 1;

    public static readonly RowFacts<RefWeapon> Bow = new(
        r => r.ITEM_RARE,
        r => r.ITEM_NAME_INT,
        r => EQ_SP_INDEX.ElementOf(r.ITEM_SP_INDEX),
        _ => OwnedOnly(),
        (r, c) => r.ITEM_SP_INDEX == c ? r.ITEM_SP_VALUE : 0);

    public static readonly RowFacts<RefArrow> Arrow = new(r => r.AR_RARE, r => r.AR_NAME_INT, r => r.AR_ELEMENTAL, _ => OwnedOnly());

    public static readonly RowFacts<RefSkin> Skin = new(r => r.S_RARE, r => r.S_NAME, r => r.S_A_ELE_INDEX);

    public static readonly RowFacts<Ref17Advanturer> Adventurer = new(r => r.S_STAR, r => r.S_NAME, _ => ELE_TYPE.ALL);

    public static readonly RowFacts<RefTB> Tb = new(r => r.ITEM_RARE, r => r.ITEM_NAME_INT, _ => ELE_TYPE.ALL);

    public static readonly RowFacts<Ref15Pet> Pet = new(
        r => r.ITEM_RARE,
        r => r.ITEM_NAME_INT,
        r => EQ_SP_INDEX.ElementOf(r.ITME_SP_2_INDEX),
        r => Record(r.ITEM_DAM, r.ITME_SP_1_INDEX, r.ITME_SP_1_VAL, r.ITME_SP_2_INDEX, r.ITME_SP_2_VAL, r.PET_DAM_PASSIVE),
        (r, c) => Pairs(c, r.ITME_SP_1_INDEX, r.ITME_SP_1_VAL, r.ITME_SP_2_INDEX, r.ITME_SP_2_VAL));

    public static readonly RowFacts<RefSwordsoul> Soul = new(
        r => r.ITEM_RARE,
        r => r.ITEM_NAME_INT,
        _ => ELE_TYPE.ALL,
        Stat: (r, c) => Pairs(c, r.ITME_SP_1_INDEX, r.ITME_SP_1_VAL, r.ITME_SP_2_INDEX, r.ITME_SP_2_VAL));

    /// <summary>Gear takes its element from the second bonus; orbs from the first.</summary>
    public static RowFacts<T> Gear<T>(bool elementFromFirst = false)
        where T : RefGear => new(
            r => r.ITEM_RARE,
            r => r.ITEM_NAME_INT,
            r => EQ_SP_INDEX.ElementOf(elementFromFirst ? r.ITME_SP_1_INDEX : r.ITME_SP_2_INDEX),
            r => Record(r.ITEM_HP, r.ITME_SP_1_INDEX, r.ITME_SP_1_VAL, r.ITME_SP_2_INDEX, r.ITME_SP_2_VAL, r.EQ_DAM_PASSIVE, r.ITEM_TYPE, r.ITEM_ANTIMAGIC),
            HpItemPairs);

    /// <summary>Earrings and wings: their owned passive is the drop passive.</summary>
    public static RowFacts<T> CraftedGear<T>()
        where T : RefCraftedGear => new(
            r => r.ITEM_RARE,
            r => r.ITEM_NAME_INT,
            r => EQ_SP_INDEX.ElementOf(r.ITME_SP_2_INDEX),
            r => Record(r.ITEM_HP, r.ITME_SP_1_INDEX, r.ITME_SP_1_VAL, r.ITME_SP_2_INDEX, r.ITME_SP_2_VAL, r.EQ_DROPUP_PASSIVE),
            HpItemPairs);

    /// <summary>Charms and artifacts: bonuses only, no data record and no element.</summary>
    public static RowFacts<T> Charm<T>()
        where T : Ref8Charm => new(
            r => r.ITEM_RARE,
            r => r.ITEM_NAME_INT,
            _ => ELE_TYPE.ALL,
            Stat: (r, c) => Pairs(c, r.ITME_SP_1_INDEX, r.ITME_SP_1_VAL, r.ITME_SP_2_INDEX, r.ITME_SP_2_VAL));

    /// <summary>The values of both bonus pairs that carry stat code <paramref name="c"/>.</summary>
    public static int Pairs(int c, int index1, int value1, int index2, int value2) =>
        (index1 == c ? value1 : 0) + (index2 == c ? value2 : 0);

    private static int HpItemPairs(RefHpItem r, int c) => Pairs(c, r.ITME_SP_1_INDEX, r.ITME_SP_1_VAL, r.ITME_SP_2_INDEX, r.ITME_SP_2_VAL);

    private static int[] OwnedOnly()
    {
        var record = new int[Eq_Data_Record.Length];
        record[Eq_Data_Record.PASSIVE] = OwnedOnlyPassive;
        return record;
    }

    private static int[] Record(int hp, int sp1, int val1, int sp2, int val2, int passive, int itemType = 0, int antiMagic = 0) =>
        [hp, sp1, val1, sp2, val2, passive, itemType, antiMagic];
}
