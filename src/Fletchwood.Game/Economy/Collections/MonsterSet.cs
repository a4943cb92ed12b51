/*
 * Describes monster collections, which ask for souls in the Hunt wallet and, for levels, a
 * material as well. Registered and Level come from two separate arrays in the record, and the base
 * class combines them with Places to decide whether a row can register or rise. Take then spends
 * each place before Register or Raise writes the record.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>Monster collections: souls of one monster to register, then ten levels of more souls and a material.</summary>
internal sealed class MonsterSet : CollectionSet
{
    public override int Code => 0;

    public override int TopLevel => Rules.Get_Max_Lv_MonCL(0);

    public override IEnumerable<int> Numbers(DataTableManager tables) => Enumerable.Range(1, Rules.MAX_MONCL_INDEX).Where(tables.refMonCollect.ContainsKey);

    public override int Star(int n) => Row(n).S_SCO_RARE;

    public override bool Registered(int n) => Flag(Record.MONSTER_COLLECTION, n);

    public override int Level(int n) => At(Record.MONSTER_COLLECTION_LV, n);

    public override (int Code, int Value) Bonus(int n) => (Row(n).S_SCO_SP_INDEX, Row(n).S_SCO_SP_VALUE);

    public override string BonusLine(int n)
    {
        var (code, value) = Bonus(n);
        return Rules.Get_String_Mon_Collection_Data(code, value, Rules.Get_Data_Mon_Collection_Plus_By_Lv(value, Level(n)));
    }

    /// <summary>
    /// Registering gives one place, the souls at the table's plain number. A level-up gives two,
    /// souls then material, both scaled by the level held now.
    /// </summary>
    public override IReadOnlyList<CollectionPlace> Places(int n, bool levelUp)
    {
        var row = Row(n);
        var monster = row.S_SCO_MON_INDEX;
        var souls = levelUp ? Rules.Get_Data_Need_Monster_MonCL_upgrade(row.S_SCO_MON_NUM, Level(n)) : row.S_SCO_MON_NUM;
        // The frame takes the collection's own star, not a rarity looked up for the monster. With
        // no Hunt the count is 0, so a need above 0 isn't met, and spending does nothing.
        var soulPlace = new CollectionPlace("z" + monster, row.S_SCO_RARE, monster, LobbyReach.Hunt?.Now_Soul_Material(monster) ?? 0, souls,
            count => LobbyReach.Hunt?.Minus_Soul_Material(monster, count));
        return levelUp ? [soulPlace, Material(row.S_SCO_MAT_INDEX, Rules.Get_Data_Need_Material_MonCL_upgrade(row.S_SCO_MAT_NUM, Level(n)))] : [soulPlace];
    }

    protected override void Register(int n) => Record.MONSTER_COLLECTION[n] = true;

    /// <summary>
    /// Moves the level by one, which changes the needs and bonus the next time they are read.
    /// </summary>
    protected override void Raise(int n) => Record.MONSTER_COLLECTION_LV[n] += 1;

    private static RefMonCollect Row(int n) => Tables.refMonCollect[n];
}
