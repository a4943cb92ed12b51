using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Potions;

/// <summary>The five stats of the magic arrows: their defaults, and what the orbs' levels add in green.</summary>
internal static class MagicArrowLook
{
    /// <summary>The name of each stat, by stat 0 to 4.</summary>
    private static readonly int[] Names = [TextId.Damage, TextId.CritRate, TextId.CritDamage, TextId.Accuracy, SkillText.Pierce];

    public static IReadOnlyList<StatLine> Lines()
    {
        var rules = Current.Rules;
        var d = rules.Get_Default_Data_MagicArrow();
        var u = rules.Get_Default_Data_MagicArrow_Upgrade_Plus();
        var lines = new StatLine[Names.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            var value = u[i] > 0
                ? "+" + Decimals.Of(d[i]) + "(" + Looks.BonusOpen + "+" + Decimals.Of(u[i]) + Looks.Close + ")%"
                : "+" + Decimals.Of(d[i]) + "%";
            lines[i] = new StatLine(MagicArrowOrb.Icon(i + MagicArrowOrb.First), SkillText.Get(Names[i]), value);
        }

        return lines;
    }
}
