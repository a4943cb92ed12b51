/*
 * Serves two equipment families with one class, First and Second, which differ only in the
 * delegates and kinds given to the constructor. The delegates look up the table, limit, flags and
 * counts at each call, so a set keeps no copy of the record. Neither family has levels: the
 * inherited top level of 0 makes CanLevelUp false, and only registering spends anything.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>
/// Equipment collections: spare copies of four pieces, one of each of four kinds: glove, belt,
/// ring and pet for the first family, helmet, armor, shoes and necklace for the second.
/// </summary>
internal sealed class GearSet(
    int code,
    Func<DataTableManager, int, RefEqCollect?> table,
    Func<int> count,
    Func<DataManager.GameData, bool[]> registered,
    (int Kind, Func<DataManager.GameData, int[]> Have)[] kinds) : CollectionSet
{
    /// <summary>
    /// The order of the kinds is a rule: the first goes with the row's EQ1 columns, the fourth with
    /// EQ4.
    /// </summary>
    public static readonly GearSet First = new(2, (t, n) => t.refEqCollect.GetValueOrDefault(n), () => Rules.MAX_EQCL_INDEX, d => d.EQ_COLLECTION,
        [(EQ_TYPE.GLOVE, d => d.Eq_3_Glove_Have), (EQ_TYPE.BELT, d => d.Eq_4_Belt_Have), (EQ_TYPE.RING, d => d.Eq_5_Ring_Have), (EQ_TYPE.PET, d => d.Eq_6_Pet_Have)]);

    public static readonly GearSet Second = new(4, (t, n) => t.refEq2Collect.GetValueOrDefault(n), () => Rules.MAX_EQ2CL_INDEX, d => d.EQ2_COLLECTION,
        [(EQ_TYPE.HELMET, d => d.Eq_10_Helmet_Have), (EQ_TYPE.ARMOR, d => d.Eq_11_Armor_Have), (EQ_TYPE.SHOES, d => d.Eq_14_Shoes_Have), (EQ_TYPE.NECKLACE, d => d.Eq_15_Keck_Have)]);

    public override int Code => code;

    /// <summary>
    /// Numbers run from 1 to the limit inclusive, and those without a table row are skipped.
    /// </summary>
    public override IEnumerable<int> Numbers(DataTableManager tables) => Enumerable.Range(1, count()).Where(n => table(tables, n) is not null);

    public override int Star(int n) => Row(n).S_SCO_RARE;

    public override bool Registered(int n) => Flag(registered(Record), n);

    public override (int Code, int Value) Bonus(int n) => (Row(n).S_SCO_SP_INDEX, Row(n).S_SCO_SP_VALUE);

    public override string BonusLine(int n)
    {
        var (stat, value) = Bonus(n);
        return Rules.Get_String_Eq_Collection_Data(stat, value);
    }

    /// <summary>
    /// Gives four places whatever levelUp says. If EQ2 holds index 7 and need 3, the first family
    /// asks for 3 spare belts of index 7. The count array must be the record's own, because
    /// spending subtracts from it.
    /// </summary>
    public override IReadOnlyList<CollectionPlace> Places(int n, bool levelUp)
    {
        var r = Row(n);
        (int Index, int Need)[] pieces = [(r.S_SCO_EQ1_INDEX, r.S_SCO_EQ1_NUM), (r.S_SCO_EQ2_INDEX, r.S_SCO_EQ2_NUM), (r.S_SCO_EQ3_INDEX, r.S_SCO_EQ3_NUM), (r.S_SCO_EQ4_INDEX, r.S_SCO_EQ4_NUM)];
        return [.. pieces.Select((p, i) => Copies(kinds[i].Kind, p.Index, p.Need, kinds[i].Have(Record)))];
    }

    protected override void Register(int n) => registered(Record)[n] = true;

    /// <summary>
    /// Expects a number that Numbers yields; for one without a row the result is null and reading a
    /// column fails.
    /// </summary>
    private RefEqCollect Row(int n) => table(Tables, n)!;
}
