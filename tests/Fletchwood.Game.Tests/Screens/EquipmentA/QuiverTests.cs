/*
 * Works the arrow screen's quiver by taps and checks the saved slots, the selected arrow and the
 * buttons on offer. Each test prepares the arrows in the edit given to Lobby, opens the arrow tab
 * and taps a slot, because equip and unequip act on the selected slot. Slots count from 0, and an
 * arrow number of 0 means an empty slot. Restarts show that a change reached the save files, and
 * the last test follows a change into the hunt's own strip.
 */
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>The quiver's ten slots through the arrow screen: equipping swaps, and the fill and clear buttons.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class QuiverTests
{
    /// <summary>Slot 0 holds arrow 20; slot 3, selected, holds <paramref name="inSlot3"/> (0: empty), which slot 0 takes.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(0)]
    public void Equipping_an_arrow_held_in_another_slot_swaps_the_two_slots(int inSlot3)
    {
        using var game = HeroScreens.Lobby(d =>
        {
            (d.Arrow_Unlock[12], d.Arrow_Unlock[20]) = (true, true);
            (d.Equiped_Arrow[3], d.Equiped_Arrow[0]) = (inSlot3, 20);
        }).Open(HeroScreens.ArrowTab);
        // The slot comes first, since it is the target of the equip, and the arrow second. From
        // slots 3 and 0 holding (12, 20) the result is (20, 12); from (0, 20) it is (20, 0), so
        // arrow 20 never sits in both.
        game.Tap(game.Arrows + "/quiver/slot3");
        game.Tap(game.Arrows + "/items/well/cells/grid/content/20");
        game.Tap(game.Arrows + "/card/actions/row/equip");
        Assert.Equal((20, inSlot3), (game.Save.Equiped_Arrow[3], game.Save.Equiped_Arrow[0]));
        Assert.True(game.Shows(game.Arrows + "/card/actions/row/unequip"));
    }

    [Fact]
    public void The_fill_takes_the_highest_numbered_owned_arrows_and_the_clear_empties_every_slot()
    {
        using var game = HeroScreens.Lobby(d => Array.ForEach([1, 2, 5, 40], k => d.Arrow_Unlock[k] = true)).Open(HeroScreens.ArrowTab);
        // Starting from slot 4 makes the move visible: after the fill the selection is slot 0 and
        // its arrow, 40.
        game.Tap(game.Arrows + "/quiver/slot4");
        game.Tap(game.Arrows + "/quiver/buttons/fill");
        Assert.Equal([40, 5, 2, 1, 0, 0, 0, 0, 0, 0], game.Save.Equiped_Arrow);
        Assert.Equal((0, 40), (game.Ui.UI_Selected_Arrow_Num, game.Ui.UI_Selected_Arrow_Index));
        Assert.Equal([40, 5, 2, 1, 0, 0, 0, 0, 0, 0], game.Restart().Save.Equiped_Arrow);

        // The restart above leaves the game in the lobby, so the tab must be opened again before
        // the screen's buttons can be tapped.
        game.Open(HeroScreens.ArrowTab).Tap(game.Arrows + "/quiver/buttons/clear");
        Assert.All(game.Save.Equiped_Arrow, a => Assert.Equal(0, a));
        Assert.Equal(0, game.Ui.UI_Selected_Arrow_Index);
    }

    [Fact]
    public void An_empty_slot_selects_no_arrow_and_offers_nothing()
    {
        using var game = HeroScreens.Lobby(d => d.Arrow_Unlock[7] = true).Open(HeroScreens.ArrowTab);
        game.Tap(game.Arrows + "/quiver/slot5");
        Assert.Equal(0, game.Ui.UI_Selected_Arrow_Index);
        Assert.Equal("100%", game.Label(game.Arrows + "/card/row1/value").Text);
        // Arrow 7 is owned, so the lack of buttons comes from the empty slot and not from having
        // nothing to equip.
        Assert.Empty(Buttons(game));
    }

    [Fact]
    public void Unequipping_empties_the_selected_slot_and_leaves_nothing_selected()
    {
        using var game = HeroScreens.Lobby(d => (d.Arrow_Unlock[9], d.Equiped_Arrow[2]) = (true, 9)).Open(HeroScreens.ArrowTab);
        game.Tap(game.Arrows + "/quiver/slot2");
        game.Tap(game.Arrows + "/card/actions/row/unequip");
        Assert.Equal((0, 0), (game.Save.Equiped_Arrow[2], game.Ui.UI_Selected_Arrow_Index));
        Assert.Equal(0, game.Restart().Save.Equiped_Arrow[2]);
    }

    /// <summary>The hunt's strip redraws itself only on the main view; a quiver change behind the menu redraws it at once.</summary>
    [Fact]
    public void The_hunt_s_quiver_strip_follows_a_change_made_behind_the_menu()
    {
        using var game = HeroScreens.Lobby(d => d.Arrow_Unlock[7] = true).Open(HeroScreens.ArrowTab);
        var strip = GameScript_ZUV.instance!.Hud!.Quiver.Sprite_Icon_Arrow_Shot;
        game.Tap(game.Arrows + "/quiver/slot3");
        game.Tap(game.Arrows + "/items/well/cells/grid/content/7");
        game.Tap(game.Arrows + "/card/actions/row/equip");
        // Sprites are named after the arrow number, and an emptied slot draws "ar_0" instead of
        // losing its sprite.
        Assert.Equal("ar_7", strip[3]!.Name);

        game.Tap(game.Arrows + "/quiver/buttons/clear");
        Assert.Equal("ar_0", strip[3]!.Name);
    }

    /// <summary>
    /// Hidden buttons remain children of the row, so only the active ones are counted as offered.
    /// </summary>
    private static string[] Buttons(HeroScreens game) =>
        [.. game.Game.World.Find(game.Arrows + "/card/actions/row")!.Children.Where(b => b.ActiveSelf).Select(b => b.Name)];
}
