using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>One paid row to place: its ability, its currency (which sets its switches), its handler and its element mark.</summary>
internal sealed record PaidRow(int Numb, AbilityPay Pay, Action<GameScript_UI, int> Handler, int Element = 0)
{
    /// <summary>The hero information's archery tab: gold for damage, hit points, critical damage and defence.</summary>
    public static readonly PaidRow[] Archery =
    [
        new(ABILITY_INDEX.DAMAGE, AbilityPay.Gold, (ui, n) => ui.upgrade_ability_Gold(n)),
        new(ABILITY_INDEX.HP, AbilityPay.Gold, (ui, n) => ui.upgrade_ability_Gold(n)),
        new(ABILITY_INDEX.CRI_DAM, AbilityPay.Gold, (ui, n) => ui.upgrade_ability_Gold(n)),
        new(ABILITY_INDEX.DEFENSE, AbilityPay.Gold, (ui, n) => ui.upgrade_ability_Gold(n)),
    ];

    /// <summary>The passives tab: weight, defence, double and triple cast, for mana stones from the chest king.</summary>
    public static readonly PaidRow[] Passives =
    [
        new(ABILITY_INDEX.WEIGHT, AbilityPay.ManaStone, (ui, n) => ui.upgrade_ability_ManaStone(n)),
        new(ABILITY_INDEX.DEFENSE_2, AbilityPay.ManaStone, (ui, n) => ui.upgrade_ability_ManaStone(n)),
        new(ABILITY_INDEX.DOUBLE_CAST, AbilityPay.ManaStone, (ui, n) => ui.upgrade_ability_ManaStone(n)),
        new(ABILITY_INDEX.TRIPLE_CAST, AbilityPay.ManaStone, (ui, n) => ui.upgrade_ability_ManaStone(n)),
    ];

    /// <summary>The books tab: a stat-point book each for gold, gems, rubies and boss coins.</summary>
    public static readonly PaidRow[] Books =
    [
        .. Enumerable.Range(ABILITY_INDEX.STAT_BOOK_1, ABILITY_INDEX.STAT_BOOK_4 - ABILITY_INDEX.STAT_BOOK_1 + 1)
            .Select(n => new PaidRow(n, AbilityPay.Book(n), (ui, b) => ui.buy_ability_sp_book(b))),
    ];

    /// <summary>A stone's five rows, element 1 to 5.</summary>
    public static PaidRow[] Stone(int first, AbilityPay pay, Action<GameScript_UI, int> handler) =>
    [
        .. Enumerable.Range(ELE_TYPE.FIRE, ELE_TYPE.DARK - ELE_TYPE.FIRE + 1).Select(e => new PaidRow(ABILITY_INDEX.Stone(first, e), pay, handler, e)),
    ];

    /// <summary>The row component, its switches set for its currency.</summary>
    public Btn_0_Ability Row() => new()
    {
        Numb = Numb,
        Bool_Gem = Pay.Coin == Coin.Gem,
        Bool_Ruby = Pay.Coin == Coin.Ruby,
        Bool_BCoin = Pay.Coin == Coin.BossCoin,
        Bool_Mat = Pay.Coin == Coin.Material,
        Bool_Mat_Index = Pay.Coin == Coin.Material ? Pay.Material : MaterialCodes.FIRE_STONE,
        Bool_NowHave = Pay.Coin == Coin.Material,
        Bool_Plus = Pay.Coin == Coin.Material,
    };
}
