/*
 * Answers for the bow family from two sources: the rows of refBowCollect say what a collection
 * asks and gives, and the record's flags say which are registered. Numbers yields the valid
 * collection numbers, and the other methods expect one of those.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>Bow collections: spare copies of one bow and three arrows.</summary>
internal sealed class BowSet : CollectionSet
{
    public override int Code => 1;

    /// <summary>
    /// Counts from 1 and skips numbers without a row, so a gap in the table never reaches Row.
    /// </summary>
    public override IEnumerable<int> Numbers(DataTableManager tables) => Enumerable.Range(1, Rules.MAX_BOWCL_INDEX).Where(tables.refBowCollect.ContainsKey);

    public override int Star(int n) => Row(n).S_SCO_RARE;

    public override bool Registered(int n) => Flag(Record.BOW_COLLECTION, n);

    public override (int Code, int Value) Bonus(int n) => (Row(n).S_SCO_SP_INDEX, Row(n).S_SCO_SP_VALUE);

    public override string BonusLine(int n)
    {
        var (code, value) = Bonus(n);
        return Rules.Get_String_Bow_Collection_Data(code, value);
    }

    /// <summary>
    /// The bow comes first, then the three arrows, each counted against the record's store of its
    /// own type.
    /// </summary>
    public override IReadOnlyList<CollectionPlace> Places(int n, bool levelUp)
    {
        var r = Row(n);
        return
        [
            Copies(EQ_TYPE.BOW, r.S_SCO_BOW_INDEX, r.S_SCO_BOW_NUM, Record.Weapon_Have),
            Copies(EQ_TYPE.ARROW, r.S_SCO_AR1_INDEX, r.S_SCO_AR1_NUM, Record.Arrow_Have),
            Copies(EQ_TYPE.ARROW, r.S_SCO_AR2_INDEX, r.S_SCO_AR2_NUM, Record.Arrow_Have),
            Copies(EQ_TYPE.ARROW, r.S_SCO_AR3_INDEX, r.S_SCO_AR3_NUM, Record.Arrow_Have),
        ];
    }

    /// <summary>
    /// Sets the flag in the record in memory only; saving is left to the caller.
    /// </summary>
    protected override void Register(int n) => Record.BOW_COLLECTION[n] = true;

    private static RefBowCollect Row(int n) => Tables.refBowCollect[n];
}
