/*
 * Drives the guide quest's panel through widget paths and checks both the screen and the saved
 * record. Each test edits a fresh record in the start callback, then taps and reads the result.
 * FastQuest.instance is static, and the shared xUnit collection keeps these tests from running
 * beside the other classes in it. Restart returns a new game, so the variable is reassigned and
 * the finally block disposes whichever one is current.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Economy.Quests.Guide;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>The guide quest's panel on the main view: one step at a time, claimed once, folded and hidden as the player left it.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class GuideTests
{
    private const string Panel = "ShellUI/normal/main/guide/";

    [Fact]
    public void A_done_step_pays_once_clears_the_counters_and_shows_the_next_after_a_restart()
    {
        var game = EconomyGame.Start(r =>
        {
            r.playerLevel = 2;
            // Counter 1 at 5 completes step 1. Counter 4 belongs to a later step and is set just
            // so the check for zeros shows that a claim clears the whole array.
            r.Fast_Quest_Now_Value[1] = 5;
            r.Fast_Quest_Now_Value[4] = 3;
        });
        try
        {
            Assert.True(game.ShowsText("Hunt ([99FF66]5[-] / 5)"));
            Assert.True(game.Shows(Panel + "open/badge"));
            var gold = game.Hunt.GOLD;
            // The second tap must neither pay 300 again nor claim step 2.
            game.DoubleTap(Panel + "open/reward");
            Assert.Equal(gold + 300, game.Hunt.GOLD);
            Assert.True(game.Record.Fast_Quest[1]);
            Assert.All(game.Record.Fast_Quest_Now_Value, v => Assert.Equal(0, v));
            game = game.Restart();
            Assert.Equal(gold + 300, game.Record.gold);
            Assert.Equal(2, FastQuest.instance!.now_quest);
            Assert.True(game.ShowsText("Hunt [Boss] ([FF0000]0[-] / 1)"));
            Assert.True(game.Shows(Panel + "open/reward_off"));
            Assert.Equal(Reach.Hidden, game.Reach(Panel + "open/reward"));
            Assert.False(game.Shows(Panel + "open/badge"));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void The_current_step_is_the_first_unclaimed_and_a_level_step_counts_the_level_itself()
    {
        using var game = EconomyGame.Start(r =>
        {
            r.playerLevel = 2;
            // The gap at 4 makes it the current step, and since 5 is already claimed, the next
            // claim must jump from 4 to 6.
            r.Fast_Quest[1] = r.Fast_Quest[2] = r.Fast_Quest[3] = r.Fast_Quest[5] = true;
        });
        Assert.Equal(4, FastQuest.instance!.now_quest);
        Assert.True(FastQuest.instance.Bool_Clear_This_Quest, "step 4 asks for hero level 2");
        game.Tap(Panel + "open/reward");
        Assert.Equal(6, FastQuest.instance.now_quest);
    }

    [Fact]
    public void The_panel_folds_and_stays_folded_and_hides_for_good_after_the_last_step()
    {
        var game = EconomyGame.Start(r => r.playerLevel = 2);
        try
        {
            game.Tap(Panel + "open/fold");
            Assert.True(game.Shows(Panel + "folded"));
            Assert.False(game.Shows(Panel + "open"));
            game = game.Restart();
            // The fold state lives in the platform preferences, not in the game record.
            Assert.Equal(FastQuest.Folded, game.Platform.Preferences.GetInt(PrefKeys.LOBBY_FASTQUEST_POPUP));
            Assert.True(game.Shows(Panel + "folded"));
            game.Tap(Panel + "folded");
            Assert.True(game.Shows(Panel + "open"));
        }
        finally
        {
            game.Dispose();
        }

        using var done = EconomyGame.Start(r =>
        {
            r.playerLevel = 40;
            Array.Fill(r.Fast_Quest, true);
        });
        Assert.False(done.Shows(Panel + "open"));
        Assert.False(done.Shows(Panel + "folded"));
    }
}
