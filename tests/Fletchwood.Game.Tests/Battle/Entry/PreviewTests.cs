/*
 * Opens the stage preview in two ways and reads the UI_Monster_View found in the scene. The first
 * test taps the preview button of a mode 1 row and compares the popup with that stage's table row;
 * the second raises it for mode 2 through EffectManager, where the name is filled in but icons and
 * drops are not. In both, the popup counts as closed once no UI_Monster_View can be found.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Entry.Preview;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>The stage preview of the stage dungeon: the stage's name, its enemies and its drops, closed by its button.</summary>
[Collection(GameCollection.Name)]
public sealed class PreviewTests
{
    private const string Popup = "StagePreview/frame/";

    [Fact]
    public void The_preview_shows_the_stage_s_waves_and_boss_and_its_three_drops_and_closes()
    {
        using var game = EntryPlayer.Start();
        game.OpenMode(1);
        var row = DataTableManager.Instance!.refStage_1[3];

        game.Tap(EntryPlayer.Row(1, 3) + "preview");

        var view = game.World.FindComponent<UI_Monster_View>()!;
        Assert.Equal("Expedition 3", view.Label_Name!.Text);
        int[] enemies = [row.STAGE_M1, row.STAGE_M2, row.STAGE_M3, row.STAGE_M4, row.STAGE_M5, row.STAGE_BOSS];
        // Slots pair with the table by position, the boss last at index 5; an enemy number below 1
        // must leave its slot hidden.
        Assert.Equal(enemies.Select(e => e >= 1), view.OBUI_ENEMY.Select(o => o!.ActiveSelf));
        // Pins the count for stage 3, since the comparison above would also hold for a table row
        // with no enemies at all.
        Assert.Equal(4, view.OBUI_ENEMY.Count(o => o!.ActiveSelf));
        Assert.Equal("z" + row.STAGE_BOSS, view.Sprite_Icon_Enemy[5]!.Name);
        Assert.Equal(["NO." + row.STAGE_DROP_MAT1_INDEX, "NO." + row.STAGE_DROP_MAT2_INDEX, "NO." + row.STAGE_DROP_MAT3_INDEX], view.Drop_Cells.Select(c => c!.Count.Text));
        Assert.Equal("m" + row.STAGE_DROP_MAT1_INDEX, view.Drop_Cells[0]!.Icon.Name);

        // It leaves the input gate alone and covers the page until it is closed.
        Assert.True(State_Manager.instance!.UI_ACTIVE);
        Assert.False(game.CanTap(EntryPlayer.Row(1, 1) + "go"));
        game.Tap(Popup + "close");
        Assert.Null(game.World.FindComponent<UI_Monster_View>());
        Assert.True(game.CanTap(EntryPlayer.Row(1, 1) + "go"));
    }

    [Fact]
    public void A_preview_of_another_mode_names_the_stage_and_leaves_the_rest_as_built()
    {
        using var game = EntryPlayer.Start();
        EffectManager.instance!.SysMsg_DUNGEON_UI(2, 4);
        game.Step();
        var view = game.World.FindComponent<UI_Monster_View>()!;
        Assert.Equal("Beast Den 4", view.Label_Name!.Text);
        // Null names and empty counts show that these widgets were not filled.
        Assert.All(view.Sprite_Icon_Enemy, s => Assert.Null(s!.Name));
        Assert.All(view.Drop_Cells, c => Assert.Equal("", c!.Count.Text));
        game.PressBack();
        Assert.Null(game.World.FindComponent<UI_Monster_View>());
    }
}
