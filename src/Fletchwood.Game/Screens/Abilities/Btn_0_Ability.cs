using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Rules.Recipes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>
/// A paid ability row: gold, gems, rubies, boss coins or a material, as its switches say (with
/// none, gold). It follows the live wallet: it draws when it first starts, whenever it is shown and
/// once every <see cref="TimedRow.Time_Repeat"/> seconds while shown.
/// </summary>
public sealed class Btn_0_Ability : TimedRow
{
    /// <summary>The ability index.</summary>
    public int Numb;

    public bool Bool_Gem;
    public bool Bool_Ruby;
    public bool Bool_BCoin;
    public bool Bool_Mat;
    public int Bool_Mat_Index = MaterialCodes.FIRE_STONE;

    /// <summary>Shows the amount held beside the price.</summary>
    public bool Bool_NowHave;

    /// <summary>Shows the level as "+n" instead of "LV.n".</summary>
    public bool Bool_Plus;

    public int This_Lv;
    public double Value_Need;
    public double Value_Now;
    public float Data_Now;
    public float Data_Next;
    public double Price_Upgrade;
    public string Front_String = "";
    public string Back_String = "";

    internal AbilityRowView? View { get; set; }

    /// <summary>The currency the switches choose; the last one set wins.</summary>
    internal AbilityPay Pay =>
        Bool_Mat ? new AbilityPay(Coin.Material, Bool_Mat_Index)
        : Bool_Ruby ? AbilityPay.Ruby
        : Bool_Gem ? AbilityPay.Gem
        : Bool_BCoin ? AbilityPay.BossCoin
        : AbilityPay.Gold;

    public override void SetUI()
    {
        var rules = Current.Rules;
        This_Lv = Ability.Level(Numb);
        Price_Upgrade = rules.Get_Price_Upgrade_Ability(Numb, This_Lv);
        Data_Now = rules.Get_Data_Ability(Numb, This_Lv);
        Data_Next = rules.Get_Data_Ability(Numb, This_Lv + 1);
        Value_Need = Price_Upgrade;
        Value_Now = Pay.Held;
        Front_String = "";
        Back_String = rules.Get_String_Ability_Back(Numb);
        CheckBtn();
    }

    /// <summary>Redraws the labels and the button: dimmed while the price is more than is held.</summary>
    public void CheckBtn()
    {
        var rules = Current.Rules;
        var level = (Bool_Plus ? "+" : "LV.") + Numbers.Plain(This_Lv);
        var price = Bool_NowHave
            ? Numbers.Plain((int)Value_Now) + " / " + Numbers.Plain((int)Price_Upgrade)
            : rules.Get_String_Number_Gold(Price_Upgrade);
        View?.Show(Numb, level, Looks.BonusOpen + "+" + Decimals.Of(Data_Now) + Back_String, Ability.Raise(Numb, Pay), false, Pay.Icon, price);
    }
}
