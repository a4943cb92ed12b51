/*
 * Checks that a menu picture and the stage row it leads to carry the same sprite name. Both tests
 * start a game through EntryPlayer, drive the menus by direct calls and read the names from the
 * live scene, so the expected value is what the row shows and not a table entry. The Sprite helper
 * turns a scene path into that name.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>The pictures that lead to the rows show the places the rows show.</summary>
[Collection(GameCollection.Name)]
public sealed class PictureTests
{
    [Fact]
    public void Each_mode_s_card_on_the_list_shows_the_place_of_its_first_stage()
    {
        using var game = EntryPlayer.Start();
        foreach (var mode in DungeonMode.All)
        {
            EntryPlayer.Ui.UI_State_Dungeon_Tap = 0;
            game.OpenMode(mode.Mode);
            game.Step();
            var place = Sprite(game, EntryPlayer.FirstStage(mode.Mode) + "picture/map");
            EntryPlayer.Ui.selectbot(STATE_MENU_PAGE.World);
            Assert.Equal(place, Sprite(game, EntryPlayer.Dungeons + $"list/group{mode.Group}/mode{mode.Mode}/face/picture"));
        }
    }

    [Fact]
    public void Each_world_tab_shows_the_place_of_its_first_stage()
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[0] = 100);
        EntryPlayer.Ui.selectbot(STATE_MENU_PAGE.World);
        for (var tab = 0; tab < 10; tab++)
        {
            EntryPlayer.Ui.toselect_World_inven(tab);
            game.Step();
            var page = game.World.Find(EntryPlayer.World + $"page{tab}")!;
            // The tab may sit under tabs/content or straight under tabs, so both paths are tried.
            var icon = page.Parent!.Parent!.Find($"tabs/content/tab{tab}/face/icon") ?? page.Parent.Parent.Find($"tabs/tab{tab}/face/icon");
            // A tab holds ten stages, so its first is tab * 10 + 1: tab 3 starts at stage 31.
            Assert.Equal(Sprite(game, EntryPlayer.World + $"page{tab}/list/content/{(tab * 10) + 1}/picture/map"), icon!.GetComponent<Sprite>()!.Name);
        }
    }

    private static string Sprite(TestGame game, string path) =>
        (game.World.Find(path) ?? throw new InvalidOperationException("No " + path)).GetComponent<Sprite>()!.Name ?? "";
}
