/*
 * Redraws the hero tab from the record and the rule book, then passes on to the detail page and
 * the worn items. Values that the detail page also prints are kept in fields and worked out
 * outside the label assignments, since a null label skips its whole right-hand side. AttackSpeed
 * builds one text for both pages, so the two can't differ in form.
 */
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.HeroInfo;

public sealed partial class Infor_Hero_Stat
{
    /// <summary>Elements whose total is below this show their mark faded on the hero tab.</summary>
    private const float FadedMark = 0.75f;

    /// <summary>
    /// The hero tab: level, experience, adventurer grade, power, the main totals and the six
    /// elemental bonuses; then the detail page and the worn items. Runs on every redraw of the lobby.
    /// </summary>
    public void SetUI_Hero_Inven()
    {
        // One page on screen is enough to redraw both. With neither, the fields too keep the
        // values of the last redraw.
        if (!Shown)
        {
            return;
        }

        var rules = Current.Rules;
        var record = Current.Record;
        lv_hero_ = record.playerLevel;
        exp_hero_ = record.playerExp;
        max_exp_hero = rules.Need_Exp(lv_hero_);
        int_hero_index = record.Equiped_Skin;
        // A skin index without a row in the table counts as the lowest case here, STAR_1, instead
        // of failing.
        rare_hero = Current.Tables.refSkin.GetValueOrDefault(int_hero_index)?.S_RARE ?? RARE_GRADE.STAR_1;
        int_pet_index = record.Equiped_6_Pet;
        abi_lv_[1] = rules.Get_Total_1_Rune1();
        abi_lv_[2] = rules.Get_Total_2_Rune2();
        abi_lv_[3] = rules.Get_Total_3_Rune3();
        abi_lv_[4] = rules.Get_Total_4_Rune4();

        Label_Hero_Lv?.Text = "LV." + Numbers.Plain(record.playerLevel);
        // The experience is a double, so this is no whole-number division: 50 of 200 passes 0.25
        // to the formatter.
        Label_Hero_Exp?.Text = "(" + rules.View_Persent_Exp_String((float)(exp_hero_ / max_exp_hero)) + "%)";
        Label_Hero_Advanturer?.Text = rules.Get_String_Advanturer_Grade(record.Now_Advanturer);
        Label_Hero_Advanturer?.Colour = rules.Get_Color_Advanturer_Grade(record.Now_Advanturer);
        Sprite_Hero_Advanturer?.Name = rules.Get_Eq_Sprite_Name(EQ_TYPE.ADVENTURER, record.Now_Advanturer);
        Label_Hero_Power?.Text = rules.Get_String_Power_With_Rank(true, true);
        // Stored before the label is written, because the detail page prints it as well. In the
        // text, damage 120 with 15 percent reads 120(+15%); at 0 the bracket is left out.
        DAM_UP_PER = rules.Get_Total_Damage_Persent();
        Label_Hero_Dam?.Text = Numbers.Plain(rules.Get_Total_Damage()) + (DAM_UP_PER > 0 ? "(" + Looks.BonusOpen + "+" + Numbers.Plain(DAM_UP_PER) + "%" + Looks.Close + ")" : "");
        Label_Hero_As?.Text = AttackSpeed();
        Label_Hero_Hit_Success?.Text = Numbers.Plain(rules.Get_Total_Hit_Success()) + "%";
        Label_Hero_Cri_Per?.Text = Decimals.Of(rules.Get_Total_Cri_Per()) + "%";
        Label_Hero_Cri_Dam?.Text = "+" + Decimals.Of(rules.Get_Total_Cri_Dam()) + "%";
        Label_Hero_Hp?.Text = Numbers.Plain(rules.Get_Total_Hp());
        // The blocked share comes as a float and is turned into a whole percent; the detail page
        // reuses that percent and the word fetched below.
        Damdown_float = rules.Get_Total_Defense_Float();
        dam_down_per = rules.Get_Persent_Float_To_Int(Damdown_float);
        damdonw_string = ScreenText.Get(TextId.Blocks);
        Label_Hero_Def?.Text = Numbers.Plain(rules.Get_Total_Defense()) + " (" + Looks.BonusOpen + damdonw_string + " " + Numbers.Plain(dam_down_per) + "%" + Looks.Close + ")";
        for (var e = 0; e < Elements; e++)
        {
            Data_Elemental_Damage[e] = rules.Get_Total_Elemental_Damage_Per(e);
            Label_Hero_Elemental_Damage[e]?.Text = "+" + Numbers.Plain(Data_Elemental_Damage[e]) + "%";
            Sprite_Hero_Elemental_Damage[e]?.Alpha = Data_Elemental_Damage[e] < 1 ? FadedMark : 1f;
        }

        // Must stay after the loop and the fields above, or the detail page would show the
        // previous redraw's bonuses.
        SetUI_Infor_Detail();
        SetUI_Equipments();
    }

    /// <summary>The mana charge time, then the attack-speed bonus in green.</summary>
    private static string AttackSpeed()
    {
        var rules = Current.Rules;
        // Unlike the damage bracket, this one stays when the bonus is zero.
        return Decimals.Of(rules.Get_Time_Mana_Charge()) + rules.Get_String_Sec() + "(" + Looks.BonusOpen + "+" + Decimals.Of(rules.Get_Total_Attack_Speed()) + "%" + Looks.Close + ")";
    }
}
