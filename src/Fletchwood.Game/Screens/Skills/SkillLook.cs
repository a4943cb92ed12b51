using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>A rarity's bonus line of the skill page: its text and colour, and whether the skill has reached it.</summary>
internal readonly record struct RarityBonus(int Rarity, string Text, Rgba? Colour, bool Reached);

/// <summary>What the skill page's header shows for skill s (5 the rage skill).</summary>
internal static class SkillLook
{
    public const int RageSkill = 5;
    public const int FirstBonusRarity = RARE_GRADE.STAR_2;

    /// <summary>The six skill pictures; souls keep the other namespace.</summary>
    public static string Icon(int s) => "skill_" + Numbers.Plain(s);

    /// <summary>
    /// The skill's text, then its damage: the first hit's flat damage in blue and the percent for an
    /// active skill, the percent alone for the rage skill, each with what the levels add.
    /// </summary>
    public static string Value(int s)
    {
        var rules = Current.Rules;
        var v = rules.Get_Skill_Value_Active(s);
        var b = rules.Get_Plus_Skill_Dam_by_Lv(v, Slots.At(Current.Record.Skill_Lv, s));
        var t = rules.Get_Skill_Infor_Active(s);
        var percent = Numbers.Plain(v) + "(" + Decimals.LevelOpen + "+" + Numbers.Plain(b) + Looks.Close + ")%";
        return s == RageSkill
            ? t + "\n" + percent
            : t + "\n" + Decimals.DerivedOpen + Numbers.Plain(rules.Get_Active_Skill_Default_Damage_Static(s)) + Looks.Close + " + " + percent;
    }

    public static string Cooldown(int s)
    {
        var rules = Current.Rules;
        return rules.Get_String_Coldtime() + " : " + Decimals.Of(rules.Get_Skill_Coldtime_Active(s)) + " " + rules.Get_String_Sec();
    }

    /// <summary>The bonus of each rarity 2 to 5: the rage skill's own, coloured by rarity; the others' in the label's own colour.</summary>
    public static RarityBonus[] Bonuses(int s, int shownRare)
    {
        var rules = Current.Rules;
        var lines = new RarityBonus[RARE_GRADE.STAR_5 - FirstBonusRarity + 1];
        for (var q = FirstBonusRarity; q <= RARE_GRADE.STAR_5; q++)
        {
            lines[q - FirstBonusRarity] = s == RageSkill
                ? new(q, rules.Get_String_Angry_Sp_Name(q), rules.Get_Color_By_Star(q), shownRare >= q)
                : new(q, rules.Get_String_Skills_Sp_Name(s, q), null, shownRare >= q);
        }

        return lines;
    }
}
