/*
 * Describes the material families' rows, needs and levels, reading table rows and the record
 * afresh at each call. Places feeds both the drawn row and the base class's tests and spending, so
 * a change there alters what is shown and what is taken alike.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>Material collections: up to five materials to register, then twenty levels asking n + n × level² of each.</summary>
internal sealed class MaterialSet : CollectionSet
{
    public override int Code => 3;

    public override int TopLevel => Rules.Get_Max_Lv_MatCL(0);

    public override IEnumerable<int> Numbers(DataTableManager tables) => Enumerable.Range(1, Rules.MAX_MATCL_INDEX).Where(tables.refMatCollect.ContainsKey);

    public override int Star(int n) => Row(n).S_SCO_RARE;

    public override bool Registered(int n) => Flag(Record.MATERIAL_COLLECTION, n);

    /// <summary>
    /// A number outside the array reads as level 0.
    /// </summary>
    public override int Level(int n) => At(Record.MATERIAL_COLLECTION_LV, n);

    public override (int Code, int Value) Bonus(int n) => (Row(n).S_SCO_SP_INDEX, Row(n).S_SCO_SP_VALUE);

    /// <summary>
    /// The base value and the gain from the current level are passed separately to the text.
    /// </summary>
    public override string BonusLine(int n)
    {
        var (code, value) = Bonus(n);
        return Rules.Get_String_Mat_Collection_Data(code, value, Rules.Get_Data_Mat_Collection_Plus_By_Lv(value, Level(n)));
    }

    public override IReadOnlyList<CollectionPlace> Places(int n, bool levelUp)
    {
        var r = Row(n);
        (int Index, int Need)[] all = [(r.S_SCO_M1_INDEX, r.S_SCO_M1_NUM), (r.S_SCO_M2_INDEX, r.S_SCO_M2_NUM), (r.S_SCO_M3_INDEX, r.S_SCO_M3_NUM),
            (r.S_SCO_M4_INDEX, r.S_SCO_M4_NUM), (r.S_SCO_M5_INDEX, r.S_SCO_M5_NUM)];
        var level = Level(n);
        // Slots with index 0 or less are unused and dropped: indexes 12, 0, 7, 0, 0 give two
        // places. The level passed is the one held now, before the raise.
        return [.. all.Where(p => p.Index > 0).Select(p => Material(p.Index, levelUp ? Rules.Get_Data_Need_Material_MatCL_upgrade(p.Need, level) : p.Need))];
    }

    protected override void Register(int n) => Record.MATERIAL_COLLECTION[n] = true;

    /// <summary>
    /// Runs after Take has spent the materials; Places would ask the next level's amounts if read
    /// after this.
    /// </summary>
    protected override void Raise(int n) => Record.MATERIAL_COLLECTION_LV[n] += 1;

    private static RefMatCollect Row(int n) => Tables.refMatCollect[n];
}
