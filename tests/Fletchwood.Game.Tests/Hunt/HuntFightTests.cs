/*
 * Plays whole fights with automatic attack, from the first shot to the destroyed enemy, once on
 * fake rules and once on the shipped ones. The seeded random source in HuntGame makes the draws
 * repeat from run to run.
 */
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class HuntFightTests
{
    [Fact]
    public void The_hero_shoots_an_enemy_to_death_and_the_kill_is_reported_in_order()
    {
        using var game = HuntGame.Start();
        game.AutoAttack(true);
        var enemy = game.Spawn(n: 4, level: 0);

        Assert.True(game.RunUntil(() => enemy.GameObject.IsDestroyed, 20), "the enemy never died");

        // The full list is compared, so a missing, extra or reordered report fails. Popups are
        // left out of the comparison.
        Assert.Equal(
            ["Drop_Item_enemy", "Drop_Potion", "Drop_Soul_Material 4", "Monster_Die_Index 4", "Monster_Die_Type 4", "Monster_Die", "GetExp_Normal_Enemy 2"],
            game.Reports.Calls.Where(c => !c.StartsWith("popup", StringComparison.Ordinal)));
        Assert.True(game.TestRegistry.Gold.Count >= 1, "no coin fell");
        Assert.Equal(2, game.TestRegistry.Values("exp", 0).Single());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void On_the_shipped_rules_a_new_hero_beats_the_first_boss_inside_its_clock()
    {
        using var game = HuntGame.Start(realRules: true);
        game.AutoAttack(true);
        // Equal health shows that the hero was built from the real rule book and not from the fake
        // rules.
        Assert.Equal(Game.Rules.DataBaseScript.instance!.Get_Total_Hp(), game.Hero.HP_MAX);
        Assert.True(game.Hero.HP_MAX > 0);
        var boss = game.Spawn(n: 0, boss: true, level: 0);

        // The limit is the boss's own charge time, so the fight must end within it.
        Assert.True(game.RunUntil(() => boss.GameObject.IsDestroyed, boss.Time_Charge_Max), "the first boss outlasted its clock");
        Assert.Contains("Monster_Die_Boss", game.Reports.Calls);
        Assert.False(game.Hero.Dead_This);
        Assert.Empty(game.Errors);
    }
}
