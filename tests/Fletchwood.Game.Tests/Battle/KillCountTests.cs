/*
 * Checks the battle's kill counters against a tally the test keeps for itself. While a run is
 * driven to the fourth wave, each standing enemy is noted just before it is felled. The counters
 * are then compared with the tally, entry by entry and as sums.
 */
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle;

[Collection(GameCollection.Name)]
public sealed class KillCountTests
{
    [Fact]
    public void Each_felled_enemy_counts_once_under_its_creature_and_its_type_and_zero_counts_nothing()
    {
        using var game = BattleRun.Clicked(1);
        var felled = new List<(int Creature, int Type)>();
        game.RunUntil(() =>
        {
            // A dying enemy is passed over, so one that stays in place for several polls is
            // tallied once.
            if (State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE && BattleRun.Battle.Live_Enemy is { Dead_This: false } enemy)
            {
                felled.Add((enemy.Index_Monster, enemy.Index_Mon_Type));
            }

            BattleRun.FellStandingEnemy();
            // Waves count from 0, so 3 is the fourth.
            return BattleRun.Battle.NOW_WAVE >= 3;
        }, BattleRun.RunSeconds, "the fourth wave");

        var b = BattleRun.Battle;
        Assert.True(felled.Count >= 3);
        foreach (var creature in felled.Select(f => f.Creature).Distinct().Where(c => c > 0))
        {
            Assert.Equal(felled.Count(f => f.Creature == creature), b.KILL_MON_INDEX[creature]);
        }

        foreach (var type in felled.Select(f => f.Type).Distinct().Where(t => t > 0))
        {
            Assert.Equal(felled.Count(f => f.Type == type), b.KILL_MON_TYPE[type]);
        }

        // The sums catch a kill booked under an index that no felled enemy had.
        Assert.Equal(felled.Count(f => f.Creature > 0), b.KILL_MON_INDEX.Sum());
        Assert.Equal(felled.Count(f => f.Type > 0), b.KILL_MON_TYPE.Sum());

        b.Monster_Die_Index(0);
        b.Monster_Die_Type(0);
        Assert.Equal(0, b.KILL_MON_INDEX[0] + b.KILL_MON_TYPE[0]);
    }
}
