/*
 * Drives the hunt through its turning points and checks the chapter, stage and battle state that
 * follow. Each test starts a fresh lobby, waits with RunUntil for the state it needs, then
 * triggers one event, often by calling the hunt or the hero directly. Where the open panel
 * matters, FakeShell takes the place of the panels service: its State_All is the root the hunt
 * reads and writes, with 0 for the main view.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The hunt's course: the boss call, boss ends, the walk and the hero's death.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class HuntFlowTests
{
    /// <summary>
    /// The boss needs both conditions: the switch at 1 and the root at 0. The second row breaks one
    /// of them, the third the other.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    public void The_boss_comes_by_itself_after_the_maps_stages_only_with_the_switch_on_and_the_main_view_shown(int autoBoss, int root, bool comes)
    {
        using var game = LobbyGame.Fresh();
        FakeShell.Into(game.World).State_All = root;
        game.Platform.Preferences.SetInt(PrefKeys.auto_boss, autoBoss);
        var hunt = game.Hunt;
        Assert.True(game.RunUntil(() => hunt.Now_Stage == hunt.MAP_MAX_NUM + 1, 120));
        // Gives the hunt time to call the boss, or to show that it does not.
        game.Step(1);
        Assert.Equal(comes, hunt.Bool_Boss_Batteing);
        Assert.Equal(comes ? GameScript_ZUV.State_Transition : GameScript_ZUV.State_Enemy, hunt.State_Battle);
    }

    [Fact]
    public void Giving_up_the_boss_walks_back_to_stage_one_of_the_same_chapter()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        Assert.True(game.RunUntil(() => hunt.State_Battle == GameScript_ZUV.State_Enemy, 5));
        // Called directly, so the boss comes without the map's stages being cleared first.
        hunt.tobattle_boss();
        Assert.True(game.RunUntil(() => hunt.State_Battle == GameScript_ZUV.State_Boss, 6));

        hunt.togiveup_boss();

        // The reset is checked before any step: giving up must set the stage and the boss flag at
        // once.
        Assert.Equal((1, 1, false), (hunt.Now_Chapter, hunt.Now_Stage, hunt.Bool_Boss_Batteing));
        Assert.True(game.RunUntil(() => hunt.State_Battle == GameScript_ZUV.State_Enemy, 10));
        Assert.Equal(1, hunt.Now_Chapter);
    }

    [Fact]
    public void The_boss_of_the_last_chapter_starts_that_chapter_again()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        // Starting from the highest chapter, the boss's death has no next one to move to, so only
        // the stage may go back to 1.
        hunt.Now_Chapter = hunt.Max_Hunting_Ground_Stage;
        hunt.Monster_Die_Boss();
        Assert.Equal((hunt.Max_Hunting_Ground_Stage, 1), (hunt.Now_Chapter, hunt.Now_Stage));
    }

    [Fact]
    public void A_hero_dying_with_no_enemy_on_the_map_stands_up_and_the_hunt_goes_on()
    {
        using var game = LobbyGame.Fresh();
        var shell = FakeShell.Into(game.World);
        var hunt = game.Hunt;
        var hero = Player_Hero_Lobby.instance!;
        // The case rests on this: the hero's death must come before the first enemy has appeared.
        Assert.Null(hunt.Live_Enemy);

        hero.Death_This();

        Assert.False(hero.Dead_This);
        Assert.Equal(0, shell.State_All);
        // Passing stage 2 takes further kills, which proves that the fight itself resumed and not
        // just the hero.
        Assert.True(game.RunUntil(() => hunt.Now_Stage > 2, 60), "the hunt stood still after the ignored death");
    }

    [Fact]
    public void A_hero_dying_in_the_fight_shows_the_death_root_and_reloads_the_lobby()
    {
        using var game = LobbyGame.Fresh();
        var shell = FakeShell.Into(game.World);
        var hunt = game.Hunt;
        Assert.True(game.RunUntil(() => hunt.Live_Enemy is not null, 5));

        Player_Hero_Lobby.instance!.Death_This();

        // The hunt writes the death root into the panels service, and the battle state goes to
        // waiting before the reload begins.
        Assert.Equal(GameScript_ZUV.DeathRoot, shell.State_All);
        Assert.Equal(State_Manager.STATE_BATTLE.WAIT, State_Manager.Live!.State_BATTLE_ZUV);
        Assert.True(game.RunUntil(() => game.World.SceneName == SceneNames.Loading_tolobby, 8));
    }

    [Fact]
    public void Every_kill_jolts_the_camera_which_comes_back_to_rest()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        var camera = game.World.FindComponent<Camera>()!.Transform;
        // Taken before the first kill, while nothing has moved the camera yet.
        var rest = camera.Position;
        Assert.NotNull(hunt.ANI_CAM);

        Assert.True(game.RunUntil(() => hunt.Now_Stage == 2, 30));
        var moved = 0f;
        // Sampled frame by frame, keeping the greatest distance, because the camera may already be
        // swinging back at any single moment.
        for (var t = 0.0; t < 0.3; t += LobbyGame.Frame)
        {
            game.Step();
            moved = MathF.Max(moved, Vector3.Distance(camera.Position, rest));
        }

        Assert.True(moved > 0.02f, $"the camera moved only {moved}");
        game.Step(0.5);
        // Compared exactly, so repeated kills cannot let the camera drift away from its place.
        Assert.Equal(rest, camera.Position);
    }

    [Fact]
    public void A_saved_chapter_out_of_range_loads_within_it()
    {
        var game = LobbyGame.Fresh();
        game.Hunt.Now_Chapter = 0;
        game.Hunt.PlayerData_Save();
        // The record is zeroed by hand after the save, so the restart loads 0 whatever the save
        // itself wrote.
        game.Record.Now_Chapter_Lobby = 0;
        game = game.Restart();
        Assert.Equal(1, game.Hunt.Now_Chapter);
        game.Dispose();
    }
}
