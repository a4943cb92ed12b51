/*
 * Compares each hunt button with the locked tile that stands in for it, in a lobby started by
 * TestGame. Shown turns the pair into one word, which both tests compare with what they expect.
 * The first test sets the level directly; the second plays a new game from its first tutorial to
 * the boss fight.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Lobby.Unlocks;

/// <summary>The hunt's skill and rage buttons in the real lobby: locked tiles until their level, and the first skill kept for the first boss.</summary>
[Collection(GameCollection.Name)]
public sealed class HudLockTests
{
    /// <summary>
    /// The order matches the columns of the rows below, with rage last.
    /// </summary>
    private static readonly string[] Buttons = ["skill_0", "skill_1", "skill_2", "skill_3", "skill_4", "rage"];

    [Theory]
    [InlineData(1, "open", "LV.7", "LV.15", "LV.20", "LV.22", "LV.23")]
    [InlineData(7, "open", "open", "LV.15", "LV.20", "LV.22", "LV.23")]
    [InlineData(23, "open", "open", "open", "open", "open", "open")]
    public void A_skill_shows_a_locked_tile_naming_its_level_until_the_hero_reaches_it(int level, params string[] shown)
    {
        using var game = TestGame.InLobby(d => d.playerLevel = level);
        game.Step(1);
        Assert.Equal(shown, Buttons.Select(b => Shown(game, b)));
    }

    [Fact]
    public void Before_the_first_level_the_first_skill_waits_locked_for_the_boss_fight_and_then_opens()
    {
        using var game = TestGame.InLobby();
        game.RunUntil(() => game.World.FindComponent<UI_Tutorial>() is not null, 3);
        game.World.FindComponent<UI_Tutorial>()!.DesThis();
        game.Step(1);
        Assert.Equal("locked", Shown(game, "skill_0"));
        Assert.Equal(Reach.Hidden, WidgetProbe.Check(game.World, "Hud/skill_0", out _, out _));

        var hunt = GameScript_ZUV.instance!;
        // The check for a maximum above zero matters: while it is still 0, any positive stage
        // would end the wait too early.
        game.RunUntil(() => hunt.MAP_MAX_NUM > 0 && hunt.Now_Stage > hunt.MAP_MAX_NUM, 120, "the last stage");
        game.RunUntil(() =>
        {
            if (game.CanTap("Hud/boss"))
            {
                game.Tap("Hud/boss");
            }

            return hunt.Bool_Boss_Batteing;
        }, 20, "the boss called");
        // The fight is part of the condition, so a button that opened only after it would not
        // pass.
        game.RunUntil(() => hunt.Bool_Boss_Batteing && game.CanTap("Hud/skill_0"), 20, "the first skill in the boss fight");
        Assert.Equal("open", Shown(game, "skill_0"));
        Assert.Equal("LV.7", Shown(game, "skill_1"));
    }

    /// <summary>"open" for the usable button, "locked" or the level text for its tile.</summary>
    private static string Shown(TestGame game, string button)
    {
        var usable = game.World.Find("Hud/" + button)!.ActiveInHierarchy;
        var tile = game.World.Find("Hud/" + button + "_locked")!;
        // Exactly one of the pair must be showing; both or neither fails here.
        Assert.NotEqual(usable, tile.ActiveInHierarchy);
        return usable ? "open" : tile.Find("level")?.GetComponent<Label>()?.Text ?? "locked";
    }
}
