/*
 * Checks each row of the guide quest table for a task that can be finished and a reward that can
 * be paid. The task type and its parameter choose a cap for the needed value, and the reward type
 * decides how its index is checked. Material rewards rely on MaterialContentTests.IsReal.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>The guide quest asks only what the game can count and pays only what the panel can grant.</summary>
public sealed class GuideQuestContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private const int TopHeroLevel = 100;
    private const int TopWorldStage = 100;
    private const int TopExpeditionStage = 200;

    /// <summary>The ability caps of the rule book for the abilities a guide step may name.</summary>
    private static readonly Dictionary<int, int> AbilityCaps = new()
    {
        [1] = 50,
        [2] = 30,
        [3] = 30,
        [4] = 100,
        [5] = 100,
        [11] = 100,
        [12] = 100,
        [13] = 50,
        [14] = 100,
        [21] = 100,
        [22] = 100,
        [23] = 100,
        [24] = 100,
        [25] = 100,
    };

    /// <summary>
    /// Box numbers that a reward of type 9 may name; 12 and 13 are not among them.
    /// </summary>
    private static readonly int[] Boxes = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 14];

    [Fact]
    public void Each_step_is_a_countable_task_below_its_cap_with_a_grantable_reward()
    {
        var t = shipped.Tables;
        var breaches = new Breaches();
        foreach (var (n, q) in t.refFastquest)
        {
            var (kind, p, need) = (q.Q_QUEST_TYPE_1, q.Q_QUEST_TYPE_2, q.Q_QUEST_VALUE);
            breaches.Require(kind is >= 1 and <= 7 && need > 0, "guide_quest.csv", n, $"task {kind} of {need}");
            // A cap of 0 marks a task that cannot exist, because the needed value must be above 0.
            // Type 5 with a parameter other than 0 or 1 gets it, and so does type 7 with an
            // ability missing from AbilityCaps. Ability 2 may ask for 30 but not 31; types 1 to 4
            // have no limit.
            var cap = kind switch
            {
                5 when p == 0 => TopWorldStage,
                5 when p == 1 => TopExpeditionStage,
                5 => 0,
                6 => TopHeroLevel,
                7 => AbilityCaps.GetValueOrDefault(p),
                _ => int.MaxValue,
            };
            breaches.Require(need <= cap, "guide_quest.csv", n, $"needs {need} where the most is {cap}");
            var (reward, index, amount) = (q.Q_REWARD_TYPE_1, q.Q_REWARD_TYPE_2, q.Q_REWARD_VALUE);
            // Types 1 to 4 are accepted whatever their index, while 9 and 10 need a known box or a
            // real material: 9 with index 12 is refused.
            var grantable = reward switch
            {
                >= 1 and <= 4 => true,
                9 => Boxes.Contains(index),
                10 => MaterialContentTests.IsReal(t, index),
                _ => false,
            };
            breaches.Require(grantable && amount > 0, "guide_quest.csv", n, $"reward {reward}/{index} x{amount} cannot be granted");
        }

        breaches.AssertNone();
    }
}
