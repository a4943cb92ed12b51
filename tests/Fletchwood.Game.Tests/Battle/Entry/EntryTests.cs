/*
 * Follows the way from a dungeon panel into a battle and back to the lobby. The Entries table
 * gives each mode's button path and expected stage: one theory checks the record and preferences
 * around the entry, the other wins the run and checks what the reopened panel shows. Two more
 * tests call the entry handlers directly, past the buttons, to see that they refuse a locked stage
 * and do nothing while a popup is open.
 */
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>Entering each mode from its row: the record saved first, the hand-off written, the battle up on that stage, nothing spent.</summary>
[Collection(GameCollection.Name)]
public sealed class EntryTests
{
    /// <summary>
    /// Written as the mode's best before entry, so a mode that continues from its record must start
    /// at stage 2.
    /// </summary>
    private const int Best = 1;
    /// <summary>
    /// A leftover that is not zero, so reading 0 after the entry shows that the entry reset the
    /// repeat count.
    /// </summary>
    private const int CutOffSeries = 4;

    // By mode: where its enter button is, and the stage it starts (a listed row's own, the browse's
    // first, the tower's next floor, the chest king's only).
    public static TheoryData<int, string, int> Entries => new()
    {
        { 1, EntryPlayer.Row(1, 2), 2 },
        { 2, EntryPlayer.Row(2, 2), 2 },
        { 3, EntryPlayer.Row(3, 1), 1 },
        { 4, EntryPlayer.Card(4), Best + 1 },
        { 5, EntryPlayer.Card(5), 1 },
        { 6, EntryPlayer.Card(6), Best + 1 },
        { 7, EntryPlayer.Row(7, 2), 2 },
        { 8, EntryPlayer.Row(8, 1), 1 },
        { 9, EntryPlayer.Card(9), Best + 1 },
        { 10, EntryPlayer.Card(10), Best + 1 },
        { 11, EntryPlayer.Card(11), Best + 1 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Enter_saves_the_lobby_hands_over_mode_and_stage_and_starts_that_run(int mode, string row, int stage)
    {
        var game = EntryPlayer.Start(r =>
        {
            r.MAX_STAGE_CLAER[mode] = Best;
            r.Red_On_Dungeons[mode] = true;
        });
        game.Prefs().SetInt(PrefKeys.REPEAT_NUM, CutOffSeries);
        var hunt = GameScript_ZUV.instance!;
        // The gold is raised on the running hunt and not in the record, so the two agree later
        // only if entering saves the lobby first.
        hunt.GOLD += 1234;
        var gold = hunt.GOLD;
        var tickets = game.Save.Now_Use_Ticket_Daily[mode];
        game.OpenMode(mode);

        game.Tap(row + "go");

        // Checked straight after the tap, before the loading scene is awaited, so the save must
        // belong to the entry itself.
        Assert.Equal((gold, false), (game.Save.gold, game.Save.Red_On_Dungeons[mode]));
        Assert.Equal((mode, stage, 0), (game.Prefs().GetInt(PrefKeys.MODE), game.Prefs().GetInt(PrefKeys.STAGE), game.Prefs().GetInt(PrefKeys.REPEAT_NUM)));
        game.RunUntilScene(SceneNames.Loading_tobattle);
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        Assert.Equal((mode, stage, 0), (BattleRun.Battle.NOW_MODE, BattleRun.Battle.NOW_STAGE, BattleRun.Battle.Repeat_Num));
        // Reaching the battle leaves the used count alone; the ticket is spent by a win.
        Assert.Equal(tickets, game.Save.Now_Use_Ticket_Daily[mode]);
        // The variable is reassigned, which a using declaration does not allow, so the game is
        // disposed by hand at the end.
        game = game.Restart();
        Assert.Equal((gold, false, tickets), (game.Save.gold, game.Save.Red_On_Dungeons[mode], game.Save.Now_Use_Ticket_Daily[mode]));
        game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_won_run_comes_back_to_rows_that_open_the_next_stage_and_show_one_ticket_fewer(int mode, string row, int stage)
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[mode] = Best);
        var rules = HuntRules.Book;
        var left = rules.Now_On_Dungeon_Ticekt(mode);
        game.OpenMode(mode);
        game.Tap(row + "go");
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        BattleRun.Win(game);
        // Read before leaving, while the battle instance still exists; the single-stage case below
        // needs it.
        var best = BattleRun.Battle.MAX_SCORE;
        game.Tap("battle/clear/frame/buttons/exit");
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        game.Step(1);

        game.OpenMode(mode);

        var spends = DungeonMode.Of(mode)!.SpendsTicket;
        // A mode that spends no tickets reports 999 left, whatever has been played.
        Assert.Equal(spends ? left - 1 : 999, HuntRules.Book.Now_On_Dungeon_Ticekt(mode));
        // A replay does not move the record on: winning stage 2 over a best of 1 opens 3, while
        // winning stage 1 again opens 2.
        var next = Math.Max(stage, Best) + 1;
        switch (DungeonMode.Of(mode)!.Entry)
        {
            case EntryStage.Fixed:
                Assert.True(game.CanTap(EntryPlayer.Row(mode, next) + "go"));
                break;
            case EntryStage.Single:
                // There is no next stage here, so the label must end with the higher of this run's
                // score and the earlier best.
                Assert.EndsWith(HuntRules.Book.Get_String_Number_Gold(Math.Max(best, Best)), Label(game, row + "name"));
                break;
            default:
                Assert.Equal(HuntRules.Book.Get_String_Name_Dungeon(mode, next, true), Label(game, row + "name"));
                Assert.True(game.CanTap(row + "go"));
                break;
        }

        // The count is read from the card, so modes entered by a listed row are skipped. With 3
        // tickets left before the run, the text must start with "2 / ".
        if (spends && DungeonMode.Of(mode)!.Entry != EntryStage.Fixed)
        {
            Assert.StartsWith(left - 1 + " / ", Label(game, row + "tickets/count"));
        }
    }

    [Fact]
    public void A_stage_past_the_next_uncleared_one_shows_the_lock_and_its_handler_enters_nothing()
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[2] = 1);
        game.OpenMode(2);
        Assert.True(game.CanTap(EntryPlayer.Row(2, 2) + "go"));
        // With a best of 1, stage 2 is the next uncleared one and stage 3 is the first locked one.
        Assert.False(game.CanTap(EntryPlayer.Row(2, 3) + "go"));
        Assert.True(game.World.Find(EntryPlayer.Row(2, 3) + "lock")!.ActiveInHierarchy);

        // A click that reaches the handler anyway (the row drawn before a change) is refused by the same test.
        GameScript_ZUV.instance!.togo_dungeon_2(3);
        game.Step(0.5);
        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);
        // STAGE still reads 0, so the refused call did not write the hand-off either.
        Assert.Equal(0, game.Prefs().GetInt(PrefKeys.STAGE));
    }

    private static string Label(Testing.TestGame game, string path) => game.World.Find(path)!.GetComponent<Engine.Widgets.Label>()!.Text;

    [Fact]
    public void With_a_popup_open_no_entry_handler_acts()
    {
        using var game = EntryPlayer.Start();
        game.OpenMode(1);
        // Clearing UI_ACTIVE puts the lobby in the state it has under a popup; the handlers are
        // then called directly, since a tap might be stopped earlier.
        Fletchwood.Game.Core.State.State_Manager.instance!.UI_ACTIVE = false;
        GameScript_ZUV.instance!.togo_dungeon(1);
        GameScript_ZUV.instance.togo_dungeon_10(1);
        game.Step(0.5);
        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);
        Assert.All(DungeonMode.All, m => Assert.Equal(0, game.Save.Now_Use_Ticket_Daily[m.Mode]));
    }
}
