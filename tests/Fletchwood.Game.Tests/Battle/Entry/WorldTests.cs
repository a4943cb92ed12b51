/*
 * Follows the world page from the save to the scene: Now_Chapter_Lobby decides which tab it opens
 * on, and MAX_STAGE_CLAER[0] how far the hunt may travel. Tests set both before the start, then
 * use the page's buttons or call togo_world directly. Successful travel reloads the lobby through
 * a loading scene, so a test must wait for both scenes before it reads the new stage.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>The world page: it opens on the hunt's stage, moves the hunt to a reached stage, and locks the others.</summary>
[Collection(GameCollection.Name)]
public sealed class WorldTests
{
    [Fact]
    public void Travel_moves_the_hunt_to_a_reached_stage_and_the_lobby_starts_again_there()
    {
        var game = EntryPlayer.Start(r => (r.MAX_STAGE_CLAER[0], r.Now_Chapter_Lobby) = (24, 17));
        game.Tap("ShellUI/normal/main/left/world");
        // Stage 17 lies on tab (17 - 1) / 10 = 1, counted from 0.
        Assert.Equal((1, 0), (EntryPlayer.Ui.UI_State_World, EntryPlayer.Ui.UI_World_Move_Difficult));
        var tab = EntryPlayer.World + "page1/list/content/";
        Assert.True(game.World.Find(tab + "17/now")!.ActiveInHierarchy);
        Assert.False(game.CanTap(tab + "17/go"));

        game.Tap(tab + "12/go");

        game.RunUntilScene(SceneNames.Loading_tolobby);
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        game.Step();
        Assert.Equal((12, 12), (game.Save.Now_Chapter_Lobby, GameScript_ZUV.instance!.Now_Chapter));
        game = game.Restart();
        // Travelling back to stage 12 is saved, while the best of 24 stays.
        Assert.Equal((12, 24), (game.Save.Now_Chapter_Lobby, game.Save.MAX_STAGE_CLAER[0]));
        game.Dispose();
    }

    [Fact]
    public void A_stage_the_hunt_has_not_reached_shows_the_lock_and_is_not_travelled_to()
    {
        using var game = EntryPlayer.Start(r => (r.MAX_STAGE_CLAER[0], r.Now_Chapter_Lobby) = (24, 24));
        game.Tap("ShellUI/normal/main/left/world");
        var tab = EntryPlayer.World + "page2/list/content/";
        Assert.Equal(2, EntryPlayer.Ui.UI_State_World);
        Assert.True(game.CanTap(tab + "23/go"));
        // A best of 24 does not open stage 25 here, unlike the dungeon rows, where the stage after
        // the best can be entered.
        Assert.False(game.CanTap(tab + "25/go"));
        Assert.True(game.World.Find(tab + "25/lock")!.ActiveInHierarchy);
        Assert.Equal("Lv.", game.World.Find(tab + "25/level")!.GetComponent<Label>()!.Text[..3]);

        GameScript_ZUV.instance!.togo_world(25);
        // Stage 25 is not reached and 24 is where the hunt already is; neither call may leave the
        // lobby.
        GameScript_ZUV.instance.togo_world(24);
        game.Step(0.5);
        Assert.Equal((SceneNames.Gameplay_Lobby, 24), (game.World.SceneName, game.Save.Now_Chapter_Lobby));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(57, 5)]
    [InlineData(100, 9)]
    public void The_world_page_opens_on_the_tab_of_the_stage_the_hunt_plays(int chapter, int tab)
    {
        using var game = EntryPlayer.Start(r => (r.MAX_STAGE_CLAER[0], r.Now_Chapter_Lobby) = (chapter, chapter));
        // The tab is already right before the page is opened: stage 57 gives 5 and stage 100 gives
        // 9, not 10.
        Assert.Equal((tab, 0), (EntryPlayer.Ui.UI_State_World, EntryPlayer.Ui.UI_World_Move_Difficult));
        EntryPlayer.Ui.selectbot(STATE_MENU_PAGE.World);
        game.Step();
        Assert.True(game.World.Find(EntryPlayer.World + $"page{tab}/list/content/{chapter}/now")!.ActiveInHierarchy);
    }
}
