/*
 * Checks the daily ticket count in both places where it matters: whether a mode can be entered and
 * what its label says. Tests write used and bought tickets into the save before the game starts,
 * then read the label, tap the go button or call the mode's handler through Enter. Tickets left
 * are the cap minus those used plus those bought, so a bought key raises the first number of the
 * label and leaves the cap alone.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>Tickets left today decide entry: none left refuses it, a bought key gives one more, and the labels say so.</summary>
[Collection(GameCollection.Name)]
public sealed class TicketTests
{
    // By daily mode: its cap without packs and where its enter button is.
    public static TheoryData<int, int, string> Daily => new()
    {
        { 2, 3, EntryPlayer.Row(2, 1) },
        { 3, 3, EntryPlayer.Row(3, 1) },
        { 5, 2, EntryPlayer.Card(5) },
        { 6, 10, EntryPlayer.Card(6) },
        { 7, 3, EntryPlayer.Row(7, 1) },
        { 8, 3, EntryPlayer.Row(8, 1) },
        { 9, 2, EntryPlayer.Card(9) },
        { 11, 2, EntryPlayer.Card(11) },
    };

    [Theory]
    [MemberData(nameof(Daily))]
    public void With_the_cap_used_entry_is_refused_and_one_bought_key_opens_it_again(int mode, int cap, string row)
    {
        using (var spent = EntryPlayer.Start(r => r.Now_Use_Ticket_Daily[mode] = cap))
        {
            spent.OpenMode(mode);
            // Accepts any result but Reachable, because it does not matter here what blocks the
            // button.
            Assert.NotEqual(Reach.Reachable, ReachOf(spent, row + "go"));
            Enter(mode);
            spent.Step(0.5);
            Assert.Equal(SceneNames.Gameplay_Lobby, spent.World.SceneName);
            // The MODE preference still reads 0, so the refused call left no chosen mode behind.
            Assert.Equal(0, spent.Prefs().GetInt(PrefKeys.MODE));
        }

        using var bought = EntryPlayer.Start(r => (r.Now_Use_Ticket_Daily[mode], r.Now_Buyed_Ticket_Daily[mode]) = (cap, 1));
        bought.OpenMode(mode);
        // The cap is used up and one key is bought, so mode 2 reads 1 / 3.
        Assert.Equal("1 / " + cap, Tickets(bought, mode).Text);
        bought.Tap(row + "go");
        bought.RunUntilScene(SceneNames.Gameplay_Battle);
        Assert.Equal(mode, BattleRun.Battle.NOW_MODE);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ticket_labels_show_left_against_the_cap_in_green_and_none_left_in_red(bool packs)
    {
        // (mode, used, bought, label, none left); the ticket pack raises modes 2, 3, 7, 8 and 9, the ad-free pack the chest king's.
        (int Mode, int Used, int Bought, string Text, bool Red)[] cases = packs
            ? [(7, 2, 0, "3 / 5", false), (8, 3, 1, "3 / 5", false), (2, 5, 0, "0 / 5", true), (5, 5, 0, "-1 / 4", true), (9, 0, 0, "3 / 3", false), (6, 0, 0, "10 / 10", false)]
            : [(7, 0, 0, "3 / 3", false), (9, 0, 0, "2 / 2", false), (6, 0, 1, "11 / 10", false), (11, 2, 1, "1 / 2", false), (3, 3, 0, "0 / 3", true)];
        // With packs, mode 8 has a cap of 5, so 3 used and 1 bought leave 5 - 3 + 1 = 3. The
        // result is not clamped: mode 5 with 5 used of 4 reads -1, and mode 6 with one bought and
        // none used reads 11 / 10.
        using var game = EntryPlayer.Start(r =>
        {
            foreach (var c in cases)
            {
                (r.Now_Use_Ticket_Daily[c.Mode], r.Now_Buyed_Ticket_Daily[c.Mode]) = (c.Used, c.Bought);
            }

            (r.INAPP[16], r.INAPP[4]) = packs ? (1, 1) : (0, 0);
        });
        EntryPlayer.Ui.selectbot(STATE_MENU_PAGE.Dungeon);
        foreach (var c in cases)
        {
            EntryPlayer.Ui.toselect_Dungeon_inven(c.Mode);
            game.Step();
            var label = Tickets(game, c.Mode);
            // Colour is judged by whether red outweighs green, so the exact shade may change. The
            // mode is part of the tuple so that a failure names its case.
            Assert.Equal((c.Mode, c.Text, c.Red), (c.Mode, label.Text, label.Colour.R > label.Colour.G));
        }
    }

    private static Reach ReachOf(Testing.TestGame game, string path) => WidgetProbe.Check(game.World, path, out _, out _);

    private static Label Tickets(Testing.TestGame game, int mode)
    {
        // Modes with a fixed entry stage carry the ticket line directly; the others have it inside
        // their card.
        var line = DungeonMode.Of(mode)!.Entry is EntryStage.Fixed ? $"mode{mode}/tickets" : $"mode{mode}/card/tickets";
        return game.World.Find(EntryPlayer.Dungeons + line + "/count")!.GetComponent<Label>()!;
    }

    /// <summary>What a click on a stale button would do: the mode's handler for its first stage.</summary>
    private static void Enter(int mode)
    {
        // Mode 5 takes no stage. The default stands for mode 11, the one daily mode without its
        // own case, so a mode added to Daily needs a case here or it would enter mode 11.
        var hunt = GameScript_ZUV.instance!;
        switch (mode)
        {
            case 2: hunt.togo_dungeon_2(1); break;
            case 3: hunt.togo_dungeon_3(1); break;
            case 5: hunt.togo_dungeon_5(); break;
            case 6: hunt.togo_dungeon_6(1); break;
            case 7: hunt.togo_dungeon_7(1); break;
            case 8: hunt.togo_dungeon_8(1); break;
            case 9: hunt.togo_dungeon_9(1); break;
            default: hunt.togo_dungeon_11(1); break;
        }
    }
}
