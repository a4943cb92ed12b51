/*
 * Sets a level and an experience value on a running hunt, then checks what kills and level-ups
 * make of them. Normal kills stop one short of the need, so the level rises through GetExp_noLVUP
 * or Check_Lv_Up, and only on the main view.
 */
using Fletchwood.Game.Hunt.Hero;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>Experience of kills and the level-ups, in the running lobby.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class LevelUpTests
{
    [Fact]
    public void Normal_kills_fill_the_bar_to_one_short_and_never_lower_a_full_one()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        hunt.LV = 3;
        // Level 3 needs 2000, so the kill is cut off at 1999 and the level stays.
        hunt.EXP = 1990;
        hunt.GetExp_Normal_Enemy(50);
        Assert.Equal(1999, hunt.EXP);
        Assert.Equal(3, hunt.LV);

        // A bar already past the need (an older save, a boss kill on a menu page) keeps what it has.
        hunt.EXP = 2500;
        hunt.GetExp_Normal_Enemy(50);
        Assert.Equal(2500, hunt.EXP);
    }

    [Fact]
    public void A_boss_kill_rises_one_level_drops_the_surplus_saves_and_sets_the_hero_up_anew()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        var hero = Player_Hero_Lobby.instance!;
        hunt.LV = 3;
        hunt.EXP = 1999;
        hero.Hp = 1;
        var gems = hunt.GEM;

        hunt.GetExp_noLVUP(50);

        // The surplus is dropped, not carried over: experience restarts at 0 and one point is
        // added to SP.
        Assert.Equal((4, 0.0, 1), (hunt.LV, hunt.EXP, hunt.SP));
        Assert.Equal(gems + 50, hunt.GEM);
        Assert.Equal(4, game.Record.playerLevel);
        // Health was set to 1 above, so a full bar shows that the hero was set up again.
        Assert.Equal(hero.HP_MAX, hero.Hp);
    }

    [Fact]
    public void Off_the_main_view_a_boss_kill_adds_experience_but_the_level_waits()
    {
        using var game = LobbyGame.Fresh();
        var shell = FakeShell.Into(game.World);
        var hunt = game.Hunt;
        hunt.LV = 3;
        shell.State_All = 1;

        hunt.GetExp_noLVUP(50);
        Assert.Equal(3, hunt.LV);
        Assert.True(hunt.EXP >= 2000);

        shell.State_All = 0;
        // The stored experience was enough all along; back at root 0 the same check now succeeds.
        Assert.True(hunt.Check_Lv_Up());
        Assert.Equal(4, hunt.LV);
    }

    [Theory]
    [InlineData(6, 7, true)]
    [InlineData(7, 8, false)]
    public void The_skill_gift_comes_once_on_reaching_its_unlock_level(int from, int to, bool gift)
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        hunt.LV = from;
        // Far more than one level needs, yet each call raises just one, as the expected level
        // shows.
        hunt.EXP = 1e9;
        var orbs = hunt.Now_Material(61);
        var gold = hunt.GOLD;

        Assert.True(hunt.Check_Lv_Up());

        Assert.Equal(to, hunt.LV);
        // Reaching 7 grants one of material 61 and 3000 gold; going from 7 to 8 grants neither.
        Assert.Equal(gift ? orbs + 1 : orbs, hunt.Now_Material(61));
        Assert.Equal(gift ? gold + 3000 : gold, hunt.GOLD);
    }

    [Fact]
    public void The_level_up_refill_never_lowers_a_potion_count_above_the_cap()
    {
        using var game = LobbyGame.Fresh();
        var hero = Player_Hero_Lobby.instance!;
        hero.Potion_Have[0] = 0;
        // One potion is empty and one far over the cap, so a refill that simply assigned the cap
        // would cut the 999.
        hero.Potion_Have[1] = 999;
        game.Hunt.tofull_charge_potion();
        Assert.True(hero.Potion_Have[0] > 0);
        Assert.Equal(999, hero.Potion_Have[1]);
    }
}
