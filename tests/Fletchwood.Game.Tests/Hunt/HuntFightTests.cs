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

        Assert.Equal(
            ["Drop_Item_enemy", "Drop_Potion", "Drop_Soul_Material 4", "Monster_Die_Index 4", "Monster_Die_Type 4", "Monster_Die", "GetExp_Normal_Enemy 2"],
            game.Reports.Calls.Where(c => !c.StartsWith("popup", StringComparison.Ordinal)));
        Assert.True(game.TestRegistry.Gold.Count >= 1, "no coin fell");
        Assert.Equal(2, game.TestRegistry.Values("exp", 0).Single());
        Assert.Empty(game.Errors);
    }
}
