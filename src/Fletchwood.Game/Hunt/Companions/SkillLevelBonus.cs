using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Companions;

/// <summary>The bonus a skill's level gives its turret or summon: the skill's per-rank values up to its level.</summary>
public static class SkillLevelBonus
{
    private const int FirstRank = 2;
    private const int LastRank = 5;
    private const float Share = 0.01f;

    public static float Sum(ICombatRules rules, int skill)
    {
        var values = rules.Get_Skill_Unlock_Text(skill);
        var level = DataManager.Instance.gameData.Skill_Lv[skill];
        var sum = 0f;
        for (var rank = FirstRank; rank <= LastRank && rank < values.Length; rank++)
        {
            if (level >= rank)
            {
                sum += values[rank] * Share;
            }
        }

        return sum;
    }
}
