using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>Skin collections: nothing is handed in; one holds while every skin it names is owned, and is listed by its rarest skin.</summary>
internal sealed class SkinSet : CollectionSet
{
    public override int Code => 5;

    public override IEnumerable<int> Numbers(DataTableManager tables) => Enumerable.Range(1, Rules.MAX_SKINCL_INDEX).Where(tables.refSkinCollect.ContainsKey);

    public override int Star(int n) => Skins(n).Select(s => Rules.Get_Rare_Equipment(s, EQ_TYPE.SKIN)).DefaultIfEmpty(1).Max();

    public override bool Registered(int n) => Rules.Check_Skin_Collection_Have(n);

    public override (int Code, int Value) Bonus(int n) => (Row(n).S_SCO_SP_INDEX, Row(n).S_SCO_SP_VALUE);

    public override string BonusLine(int n)
    {
        var (code, value) = Bonus(n);
        return Rules.Get_String_Skin_Collection_Data(code, value);
    }

    /// <summary>Each skin as a place of one, held when owned; no place is ever spent.</summary>
    public override IReadOnlyList<CollectionPlace> Places(int n, bool levelUp) =>
        [.. Skins(n).Select(s => new CollectionPlace("h" + s, Rules.Get_Rare_Equipment(s, EQ_TYPE.SKIN), s, Flag(Record.Skin_Bool, s) ? 1 : 0, 1, _ => { }))];

    protected override void Register(int n)
    {
    }

    private static IEnumerable<int> Skins(int n) => Row(n).Skins.Where(s => s > 0);

    private static RefSkinCollect Row(int n) => Tables.refSkinCollect[n];
}
