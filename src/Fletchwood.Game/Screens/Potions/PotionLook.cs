using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Potions;

/// <summary>What the potion page shows of potion p: its effect, its rarity bonus, its cooldown and weight.</summary>
internal static class PotionLook
{
    public const int Potions = 4;

    /// <summary>The effect: red and orange heal a percent plus a flat amount (in all, in blue); green adds charge; immune lasts.</summary>
    public static string Value(int p)
    {
        var rules = Current.Rules;
        return p switch
        {
            POTION_INDEX.RED => Heal(rules.Get_Total_0_Red_Potion_Ability_Persent(), rules.Get_Total_0_Red_Potion_Ability(), rules.Get_RedPotion_All_Int()),
            POTION_INDEX.ORANGE => Heal(rules.Get_Total_1_Orange_Potion_Ability_Persent(), rules.Get_Total_1_Orange_Potion_Ability(), rules.Get_OrangePotion_All_Int()),
            POTION_INDEX.GREEN => "+" + Numbers.Plain(rules.Get_Total_2_Green_Potion_Ability()) + "%",
            _ => Decimals.Of(rules.Get_Total_Immune_Potion_Ability()) + rules.Get_String_Sec(),
        };
    }

    /// <summary>What the rarities above the first add; shown from rarity 2 on.</summary>
    public static string Second(int p)
    {
        var rules = Current.Rules;
        var sec = rules.Get_String_Sec();
        return p switch
        {
            POTION_INDEX.RED => Numbers.Plain(rules.Get_Total_Red_Potion_Rare_Ability()) + " / " + sec
                + " (" + ScreenText.Get(TextId.Duration) + " : " + Decimals.Of(rules.Get_Total_Red_Potion_Rare_Duration()) + " " + sec + ")",
            POTION_INDEX.ORANGE => Decimals.Of(rules.Get_Total_1_Orange_Potion_Rare_Ability()) + " " + sec,
            POTION_INDEX.GREEN => "-" + Numbers.Plain(rules.Get_Total_2_Green_Potion_Rare_Ability()) + " " + sec,
            _ => Numbers.Plain(rules.Get_Total_Immune_Potion_Rare_Ability()),
        };
    }

    public static string CooldownAndWeight(int p)
    {
        var rules = Current.Rules;
        return rules.Get_String_Coldtime() + " : " + Decimals.Of(rules.Get_Potion_Duratin(p)) + " " + rules.Get_String_Sec()
            + "    " + rules.Get_String_Weight() + " : " + Numbers.Plain(rules.Get_Potion_Weight(p));
    }

    public static string Icon(int p, int shownRare) => Current.Rules.Get_Sprite_Name_Potion(p, shownRare);

    private static string Heal(int persent, int flat, int all) =>
        Numbers.Plain(persent) + "% + " + Looks.BonusOpen + Numbers.Plain(flat) + Looks.Close + " [" + Decimals.DerivedOpen + Numbers.Plain(all) + Looks.Close + "]";
}
