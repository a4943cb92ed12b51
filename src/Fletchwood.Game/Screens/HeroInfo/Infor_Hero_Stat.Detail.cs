/*
 * Fills the hero detail page from the rule book's totals, as the last step but one of the hero
 * tab's redraw. Most figures are asked for afresh here, but the damage percent, the elemental
 * bonuses and the blocked share come from fields that SetUI_Hero_Inven sets just before it calls
 * this; called on its own, the method shows those as the last redraw left them. A label that
 * doesn't exist yet is passed over and its right-hand side is not evaluated, so no total is worked
 * out for it.
 */
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.HeroInfo;

public sealed partial class Infor_Hero_Stat
{
    /// <summary>
    /// The detail page: every total of the rule book. It takes the damage percent, the elemental
    /// bonuses and the damage reduction as the hero tab has just worked them out.
    /// </summary>
    public void SetUI_Infor_Detail()
    {
        var rules = Current.Rules;
        var record = Current.Record;
        Label_Hero_1_Power?.Text = rules.Get_String_Power_With_Rank(true, false);
        Label_Hero_1_Advanturer?.Text = rules.Get_String_Advanturer_Grade(record.Now_Advanturer);
        Label_Hero_1_Advanturer?.Colour = rules.Get_Color_Advanturer_Grade(record.Now_Advanturer);
        Label_Hero_1_Dam?.Text = Numbers.Plain(rules.Get_Total_Damage());
        Label_Hero_1_Dam_perup?.Text = "+" + Numbers.Plain(DAM_UP_PER) + "%";
        for (var e = 0; e < Elements; e++)
        {
            Label_Hero_1_Ele_Dams[e]?.Text = "+" + Numbers.Plain(Data_Elemental_Damage[e]) + "%";
            // The colour is set both ways because the label outlives the redraw: a bonus that
            // falls from 5 to 0 must turn from green back to gray.
            Label_Hero_1_Ele_Dams[e]?.Colour = Data_Elemental_Damage[e] < 1 ? Palette.MarkGray : Palette.Bonus;
        }

        Label_Hero_1_As?.Text = AttackSpeed();
        Label_Hero_1_Cri_Per?.Text = Decimals.Of(rules.Get_Total_Cri_Per()) + "%";
        Label_Hero_1_Cri_Dam?.Text = "+" + Decimals.Of(rules.Get_Total_Cri_Dam()) + "%";
        Label_Hero_1_Hit_Success?.Text = Numbers.Plain(rules.Get_Total_Hit_Success());
        Label_Hero_1_Double?.Text = Decimals.Of(rules.Get_Total_Double_Per()) + "%";
        Label_Hero_1_Hp?.Text = Numbers.Plain(rules.Get_Total_Hp());
        Label_Hero_1_Def?.Text = Numbers.Plain(rules.Get_Total_Defense());
        Label_Hero_1_Def_damdown?.Text = "(" + Looks.BonusOpen + damdonw_string + " " + Numbers.Plain(dam_down_per) + "%" + Looks.Close + ")";
        Label_Hero_1_Reduction?.Text = Numbers.Plain(rules.Get_Total_Reduction());
        Label_Hero_1_Miss?.Text = Decimals.Of(rules.Get_Total_Miss()) + "%";
        Label_Hero_1_Regist?.Text = Numbers.Plain(rules.Get_Total_Magic_Regist()) + "%";
        Label_Hero_1_Potion_Reco?.Text = "+" + Numbers.Plain(rules.Get_Total_Potion_Heal_Plus());
        Label_Hero_1_Potion_Reco_Per?.Text = "+" + Numbers.Plain(rules.Get_Total_Potion_Heal_Per()) + "%";
        Label_Hero_1_Skill_Charge?.Text = "+" + Decimals.Of(rules.Get_Total_Skill_Charge_Up()) + "%";
        Label_Hero_1_Weight?.Text = Numbers.Plain(rules.Get_Total_Weight());
        Label_Hero_1_Get_Gold?.Text = "+" + Numbers.Plain(rules.Get_Total_Drop_Gold_Up()) + "%";
        Label_Hero_1_Get_Item?.Text = "+" + Numbers.Plain(rules.Get_Total_Drop_Item_Up()) + "%";
        Label_Hero_1_Get_Exp?.Text = "+" + Numbers.Plain(rules.Get_Total_Exp_Up()) + "%";
        Label_Hero_1_Doublecast?.Text = Decimals.Of(rules.Get_Total_Double_Skill_Per()) + "%";
        Label_Hero_1_Triplecast?.Text = Decimals.Of(rules.Get_Total_Triple_Skill_Per()) + "%";
        // Starts at 1 since circles are numbered 1 to 5; slot 0 of the arrays is left alone. Both
        // levels are stored even while the circle's label is missing.
        for (var c = 1; c < Circles; c++)
        {
            data_rune_default[c] = rules.Get_Default_Rune(c);
            data_rune_plus[c] = rules.Get_Plus_Rune(c);
            // Own level 3 with bonus 2 reads 3(+2), with bonus 0 just 3. The outer brackets are
            // needed, as + binds tighter than the conditional.
            Label_Hero_1_MagicCircle[c]?.Text = Numbers.Plain(data_rune_default[c])
                + (data_rune_plus[c] > 0 ? "(" + Looks.BonusOpen + "+" + Numbers.Plain(data_rune_plus[c]) + Looks.Close + ")" : "");
        }
    }
}
