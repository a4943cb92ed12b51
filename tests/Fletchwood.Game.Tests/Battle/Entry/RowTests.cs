/*
 * Starts games with a chosen best stage per mode and checks what the dungeon rows and cards then
 * offer. Modes laid out as rows are addressed by stage through EntryPlayer.Row, while browsed
 * modes have one card whose arrows change the stage it shows. The expected names come from
 * HuntRules.Book and most expected drops from the stage tables, so a table change moves both sides
 * together. The helpers at the end read the scene by path and throw with that path when the object
 * is missing.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>What the rows show: which stages open, lock, sweep and browse, and their names, levels and drops.</summary>
[Collection(GameCollection.Name)]
public sealed class RowTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_stage_opens_once_the_one_before_is_cleared_and_a_cleared_one_also_sweeps(int best)
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[2] = best);
        game.OpenMode(2);
        (bool Go, bool Sweep, bool Lock) Buttons(int stage) =>
            (game.CanTap(EntryPlayer.Row(2, stage) + "go"), game.CanTap(EntryPlayer.Row(2, stage) + "sweep"), Shows(game, EntryPlayer.Row(2, stage) + "lock"));
        // With best 0, stage 1 can be entered but not swept and stage 2 is locked. With best 1,
        // stage 1 gains its sweep and stage 2 opens without one. Stage 3 stays locked in both
        // cases.
        Assert.Equal((true, best >= 1, false), Buttons(1));
        Assert.Equal((best >= 1, false, best < 1), Buttons(2));
        Assert.Equal((false, false, true), Buttons(3));
    }

    [Theory]
    [InlineData(6, 3, 73)]
    [InlineData(9, 3, 20)]
    [InlineData(10, 3, 8)]
    [InlineData(11, 0, 20)]
    public void A_browsed_mode_opens_on_the_next_stage_and_locks_the_ones_past_it(int mode, int best, int last)
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[mode] = best);
        game.OpenMode(mode);
        var card = EntryPlayer.Card(mode);
        // The card opens on best + 1: a best of 3 shows stage 4, and a best of 0 shows stage 1,
        // where the left arrow has nowhere to go.
        Assert.Equal(Name(mode, best + 1), Text(game, card + "name"));
        Assert.True(game.CanTap(card + "go"));
        Assert.Equal(best >= 1, game.CanTap(card + "left"));

        game.Tap(card + "right");
        Assert.Equal(Name(mode, best + 2), Text(game, card + "name"));
        Assert.False(game.CanTap(card + "go"));
        Assert.True(Shows(game, card + "lock"));

        game.Tap(card + "left");
        Assert.Equal(Name(mode, best + 1), Text(game, card + "name"));
        Assert.True(game.CanTap(card + "go"));

        using var done = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[mode] = last);
        done.OpenMode(mode);
        // With the last stage cleared there is no best + 1, so the card stays on the last stage,
        // still open to entry, and the right arrow is disabled.
        Assert.Equal(Name(mode, last), Text(done, card + "name"));
        Assert.True(done.CanTap(card + "go"));
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(done.World, card + "right", out _, out _));
    }

    [Fact]
    public void Past_the_tower_top_the_last_floor_shows_locked_and_is_not_entered()
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[4] = 100);
        game.OpenMode(4);
        // Floor 100 is both the best and the last here. Unlike the browsed modes above, which stay
        // enterable on their last stage, the tower locks.
        Assert.EndsWith(" 100F", Text(game, EntryPlayer.Card(4) + "name"));
        Assert.False(game.CanTap(EntryPlayer.Card(4) + "go"));
        Assert.True(Shows(game, EntryPlayer.Card(4) + "lock"));
        // Calls the handler directly, past the locked button, to show that the handler refuses as
        // well. The half second gives a wrongly started scene change time to appear.
        GameScript_ZUV.instance!.togo_dungeon_4();
        game.Step(0.5);
        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);
    }

    [Fact]
    public void Rows_name_their_stage_show_the_enemy_level_where_the_mode_does_and_frame_each_drop_by_its_rarity()
    {
        // The best of 1 in mode 9 makes its card open on stage 2, which is why the level at the
        // end is read from refStage_9[2].
        using var game = EntryPlayer.Start(r => (r.MAX_STAGE_CLAER[9], r.Weapon_Unlock[2]) = (1, true));
        var t = DataTableManager.Instance!;
        game.OpenMode(1);
        var first = EntryPlayer.Row(1, 1);
        Assert.Equal(("Expedition 1", ""), (Text(game, first + "name"), Text(game, first + "level")));
        var stage1 = t.refStage_1[1];
        Assert.Equal(("no." + stage1.STAGE_DROP_MAT1_INDEX, "no." + stage1.STAGE_DROP_MAT2_INDEX), (Text(game, first + "drops/drop0/face/count"), Text(game, first + "drops/drop1/face/count")));

        // Bow 2, the first item of stage 1, is owned: its cell wears the mark.
        Assert.Equal("mark-equipped", Game(game, first + "drops/drop1/face/state").GetComponent<Sprite>()!.Name);

        EntryPlayer.Ui.toselect_Dungeon_inven(2);
        game.Step();
        Assert.Equal("cell-4", Frame(game, EntryPlayer.Row(2, 1) + "drops/drop1"));
        EntryPlayer.Ui.toselect_Dungeon_inven(8);
        game.Step();
        Assert.Equal("cell-5", Frame(game, EntryPlayer.Row(8, 5) + "drops/drop1"));
        Assert.Equal("cell-" + t.refStage_8[5].STAGE_DROP_EQ_RARE, Frame(game, EntryPlayer.Row(8, 5) + "drops/drop2"));

        EntryPlayer.Ui.toselect_Dungeon_inven(6);
        game.Step();
        var crypt = t.refStage_6[1];
        var drops = EntryPlayer.Card(6) + "drops/drop";
        // Mode 6 leaves the level empty, and its drop cells differ in form: the first shows a
        // chance in percent, the second an amount after x, the fourth a number after no.
        Assert.Equal(("", crypt.STAGE_DROP_MAT1_PER + "%", "x" + crypt.STAGE_DROP_MAT2_NUMB, "no.1"),
            (Text(game, EntryPlayer.Card(6) + "level"), Text(game, drops + "0/face/count"), Text(game, drops + "1/face/count"), Text(game, drops + "3/face/count")));

        EntryPlayer.Ui.toselect_Dungeon_inven(9);
        game.Step();
        Assert.Equal("Lv." + t.refStage_9[2].STAGE_LV, Text(game, EntryPlayer.Card(9) + "level"));
    }

    private static string Name(int mode, int stage) => HuntRules.Book.Get_String_Name_Dungeon(mode, stage, true);

    private static Engine.Scenes.GameObject Game(TestGame game, string path) => game.World.Find(path) ?? throw new InvalidOperationException("No " + path);

    private static string Text(TestGame game, string path) => Game(game, path).GetComponent<Label>()!.Text;

    private static string? Frame(TestGame game, string cell) => Game(game, cell + "/face/frame").GetComponent<Sprite>()!.Name;

    /// <summary>
    /// Uses the state in the hierarchy, so an object that is active itself but sits under a hidden
    /// parent counts as not shown.
    /// </summary>
    private static bool Shows(TestGame game, string path) => Game(game, path).ActiveInHierarchy;
}
