using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>
/// A magic-circle row, paid with one stat point a level. Its level shows the bonus levels that
/// equipment and collections add; without a stat point its button gives way to the locked twin.
/// It draws when it first starts and whenever it is shown.
/// </summary>
public sealed class Btn_1_Ability : ShownRow
{
    /// <summary>Magic circle 1 to 5.</summary>
    public int Numb;

    public int This_Lv;
    public int Plus_Lv;
    public int Value_Need = 1;
    public int Value_Now;
    public float Data_Now;
    public string Front_String = "";
    public string Back_String = "";

    internal AbilityRowView? View { get; set; }

    public override void SetUI()
    {
        var rules = Current.Rules;
        This_Lv = Ability.Level(Numb);
        Plus_Lv = rules.Get_Plus_Rune(Numb);
        Data_Now = rules.Get_Data_Ability(Numb, This_Lv + Plus_Lv);
        Value_Need = 1;
        Value_Now = (int)AbilityPay.StatPoint.Held;
        Back_String = rules.Get_String_Ability_Back(Numb);
        var level = "Lv." + Numbers.Plain(This_Lv) + (Plus_Lv > 0 ? Looks.BonusOpen + "(+" + Numbers.Plain(Plus_Lv) + ")" + Looks.Close : "");
        View?.Show(Numb, level, Looks.BonusOpen + "+" + Decimals.Of(Data_Now) + Back_String, Ability.Raise(Numb, AbilityPay.StatPoint), Value_Now < Value_Need, AbilityPay.StatPoint.Icon, "1");
    }
}
