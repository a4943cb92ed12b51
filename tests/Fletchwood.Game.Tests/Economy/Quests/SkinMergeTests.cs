/*
 * Exercises the skin merge panel in two steps: fill puts spare copies into the slots, and merge
 * spends them for new skins. Open walks to the wanted merge tab first. Results are random, so the
 * tests compare totals from Owned, which counts owned skins and spares together, instead of naming
 * the skin received. The slots are read from the static Lobby_Skin_Merge.instance.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.SkinMerge;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>The skin merge on the hero page: fill with the spare copies held, merge, and get skins of the same or the next rarity.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class SkinMergeTests
{
    private const string Panel = "ShellUI/normal/menu/hero/panel/page7/pages/page1/";

    [Fact]
    public void Four_copies_fill_lowest_number_first_and_merge_into_one_skin_once()
    {
        var game = EconomyGame.Start(r =>
        {
            r.Skin_Bool[5] = r.Skin_Bool[9] = true;
            // Three spares of skin 5 and two of skin 9 make five. Filling from the lowest number
            // takes 5, 5, 5, 9 and leaves one spare of skin 9.
            r.Skin_Have[5] = 3;
            r.Skin_Have[9] = 2;
        });
        try
        {
            Open(game, Lobby_Skin_Merge.Four);
            game.Tap(Panel + "four/fill");
            Assert.Equal([5, 5, 5, 9], Lobby_Skin_Merge.instance!.Index_Skin_Mix_4x_Array);
            var owned = Owned(game);
            game.DoubleTap(Panel + "four/merge");
            Assert.Equal((0, 1), (game.Record.Skin_Have[5], game.Record.Skin_Have[9]));
            Assert.Equal(owned - 4 + 1, Owned(game));
            // One merge counts once for the daily quest and once for the running total, despite
            // the double tap.
            Assert.Equal((1, 1), (game.Record.Quest_Daily_Value[4], game.Record.Infor_MERGE_NUM));
            Assert.Equal(Reach.Disabled, game.Reach(Panel + "four/merge"));
            game = game.Restart();
            Assert.Equal((0, 1, 1), (game.Record.Skin_Have[5], game.Record.Skin_Have[9], game.Record.Infor_MERGE_NUM));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Forty_four_copies_give_eleven_skins_and_count_one_merge_and_twenty_give_the_next_rarity_for_certain()
    {
        using var game = EconomyGame.Start(r =>
        {
            r.Skin_Bool[1] = true;
            // 64 spares cover both merges: 44 for the first and 20 for the second.
            r.Skin_Have[1] = 64;
        });
        Open(game, Lobby_Skin_Merge.FortyFour);
        game.Tap(Panel + "many44/fill");
        var owned = Owned(game);
        game.Tap(Panel + "many44/merge");
        Assert.Equal(owned - 44 + 11, Owned(game));
        // The counter rises per merge, not per skin received, so eleven skins still add 1.
        Assert.Equal(1, game.Record.Infor_MERGE_NUM);
        // Closes the result popup and steps a frame before the next merge is chosen.
        game.World.FindComponent<Game.Lobby.Feedback.Popups.UI_GetWp_11x>()!.Desthis();
        game.Step();

        game.Tap(Panel + "merges/tab2");
        game.Tap(Panel + "many20/fill");
        // Covers skins 41 to 75 without 61. Owned flags and spares are added up, so the total
        // grows by one whether the skin received is new or a duplicate.
        var rare2 = Enumerable.Range(41, 35).Where(s => s != 61).Sum(s => (game.Record.Skin_Bool[s] ? 1 : 0) + game.Record.Skin_Have[s]);
        game.Tap(Panel + "many20/merge");
        Assert.Equal(rare2 + 1, Enumerable.Range(41, 35).Where(s => s != 61).Sum(s => (game.Record.Skin_Bool[s] ? 1 : 0) + game.Record.Skin_Have[s]));
    }

    [Fact]
    public void Copies_spent_after_filling_stop_the_merge_and_nothing_is_spent()
    {
        using var game = EconomyGame.Start(r =>
        {
            r.Skin_Bool[5] = true;
            r.Skin_Have[5] = 4;
        });
        Open(game, Lobby_Skin_Merge.Four);
        game.Tap(Panel + "four/fill");
        // The slots still list four copies while the record now holds two, so merge has to check
        // the record again and not rely on what fill found.
        game.Record.Skin_Have[5] = 2;
        var owned = Owned(game);
        game.Tap(Panel + "four/merge");
        Assert.True(game.ShowsText("Not enough copies to merge."));
        Assert.Equal((2, owned), (game.Record.Skin_Have[5], Owned(game)));
        // A refused merge also empties the slots, so the outdated selection does not stay behind.
        Assert.All(Lobby_Skin_Merge.instance!.Index_Skin_Mix_4x_Array, e => Assert.Equal(0, e));
        Assert.Equal(0, game.Record.Infor_MERGE_NUM);
    }

    [Fact]
    public void Three_copies_do_not_fill_a_four_copy_merge_and_rare_merges_ask_for_sign_in()
    {
        using var game = EconomyGame.Start(r =>
        {
            r.Skin_Bool[5] = r.Skin_Bool[80] = true;
            r.Skin_Have[5] = 3;
            // Enough spares for the 20-copy merge, so that only the missing sign-in can stop it.
            // SignedIn.Out has removed the game services by then.
            r.Skin_Have[80] = 20;
        }, after: SignedIn.Out);
        Open(game, Lobby_Skin_Merge.Four);
        game.Tap(Panel + "four/fill");
        Assert.True(game.ShowsText("Not enough copies to merge."));
        Assert.Equal(Reach.Disabled, game.Reach(Panel + "four/merge"));

        game.Tap(Panel + "rarities/tab2");
        game.Tap(Panel + "many20/fill");
        game.Tap(Panel + "many20/merge");
        Assert.True(game.ShowsText("Sign in to game services first."));
        Assert.Equal(20, game.Record.Skin_Have[80]);
    }

    /// <summary>
    /// The merge constant doubles as the number of its tab. The skin inventory is selected by a
    /// direct call, and the step lets the page update before its subtab is tapped.
    /// </summary>
    private static void Open(EconomyGame game, int merge)
    {
        game.Tap("ShellUI/normal/menubar/slot0/button");
        game.Ui.toselect_hero_inven(GameScript_UI.SkinTab);
        game.Step();
        game.Tap("ShellUI/normal/menu/hero/panel/page7/subtabs/tab1");
        game.Tap(Panel + "merges/tab" + merge);
    }

    /// <summary>Every skin owned and every spare copy, counted together.</summary>
    private static int Owned(EconomyGame game) => Enumerable.Range(1, 137).Sum(s => (game.Record.Skin_Bool[s] ? 1 : 0) + game.Record.Skin_Have[s]);

}
