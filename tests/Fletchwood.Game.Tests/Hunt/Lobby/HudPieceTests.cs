/*
 * Taps HUD pieces in the real lobby and checks what changes behind them: potion counts, saved
 * preferences, the open menu page and the amounts shown. HudPlayer.At builds the lobby from a
 * record edited before the start, and the tests then tap by path and read labels, hero fields or
 * preferences. Most checks of drawn state follow a step, since the HUD redraws as the game steps.
 * The pieces depend on the player's level, so each test picks a level at which its piece is open.
 */
using System.Globalization;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Scenes.Lobby;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Scenes;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The HUD's pieces that do something, tapped as a player taps them in the real lobby.</summary>
[Collection(GameCollection.Name)]
public sealed class HudPieceTests
{
    private const string Potions = "Hud/potions/";

    [Fact]
    public void A_potion_slot_drinks_its_potion_counts_it_down_and_a_save_keeps_the_count()
    {
        // The edit runs on the record before the lobby starts, so the hero begins with three of
        // potion 1.
        using var game = HudPlayer.At(8, r => r.Potion_HAVE[1] = 3);
        var hero = Player_Hero_Lobby.instance!;
        Assert.Equal("3", game.Text(Potions + "potion_1/count"));

        game.Tap(Potions + "potion_1");
        game.Step();
        Assert.Equal(2, hero.Potion_Have[1]);
        Assert.True(hero.Bool_Potion_Duration[1]);
        Assert.Equal("2", game.Text(Potions + "potion_1/count"));
        Assert.True(game.Shows("Hud/hero_conditions/po1_1"), "the running potion shows among the hero's icons");

        // A running potion is not drunk again.
        game.Tap(Potions + "potion_1");
        // The count stays at 2 because the potion's duration flag is still set from the first tap.
        Assert.Equal(2, hero.Potion_Have[1]);

        // Drinking changes the hero's live count; PlayerData_Save is what carries it into the
        // record read below.
        HudPlayer.Hunt.PlayerData_Save();
        Assert.Equal(2, game.Save.Potion_HAVE[1]);
    }

    /// <summary>
    /// Each switch is tapped at a level where it is open: the automatic attack unlocks at 2, the
    /// automatic boss at 20.
    /// </summary>
    [Theory]
    [InlineData(5, "Hud/auto_attack", PrefKeys.auto)]
    [InlineData(20, "Hud/top/auto_boss", PrefKeys.auto_boss)]
    public void An_automatic_switch_flips_its_preference_shows_it_and_keeps_it_after_a_restart(int level, string path, string key)
    {
        // Not a using declaration, because Restart hands back another game and the variable is
        // assigned again; the finally block disposes of whichever one is current.
        var game = HudPlayer.At(level);
        try
        {
            var before = game.Prefs().GetInt(key);
            game.Tap(path);
            game.Step();
            var after = game.Prefs().GetInt(key);
            // Only 1 counts as on, so any other stored value must become 1 and a 1 must become 0.
            // The test therefore holds whatever the default is.
            Assert.Equal(before == 1 ? 0 : 1, after);
            Assert.Equal(after == 1, Toggle(game, path).On);

            game = game.Restart();
            game.Step();
            // Checked on the restarted game, which shows that the flip reached the stored
            // preferences and not just the switch.
            Assert.Equal(after, game.Prefs().GetInt(key));
            Assert.Equal(after == 1, Toggle(game, path).On);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void With_the_automatic_attack_switched_off_the_hero_holds_fire()
    {
        using var game = HudPlayer.At(5);
        // Set to on first, so that the single tap surely switches it off.
        game.Prefs().SetInt(PrefKeys.auto, 1);
        game.Tap("Hud/auto_attack");
        var hero = Player_Hero_Lobby.instance!;
        var quiver = hero.Numb_Arrow;
        game.Step(3);
        // An unchanged arrow count is the sign that no shot was fired.
        Assert.Equal(quiver, hero.Numb_Arrow);
    }

    /// <summary>
    /// Each expected text holds the height of the arrows, then the shown pieces in the order of the
    /// array below. At level 12 the potions are open, so the arrows sit at 120, and two padlocks
    /// name the levels 18 and 20.
    /// </summary>
    [Theory]
    [InlineData(1, "arrows:0 auto_attack_locked:LV.2")]
    [InlineData(3, "arrows:0 auto_attack")]
    [InlineData(12, "arrows:120 potions magic_locked:LV.18 auto_attack auto_boss_locked:LV.20")]
    [InlineData(25, "arrows:120 potions magic auto_attack auto_boss")]
    public void The_pieces_open_by_level_and_stand_locked_with_their_level_until_then(int level, string expected)
    {
        using var game = HudPlayer.At(level);
        game.Step();
        string[] pieces = ["potions", "potions/magic", "potions/magic_locked", "auto_attack", "auto_attack_locked", "top/auto_boss", "top/auto_boss_locked"];
        // The arrows' height within their lift: 0 while the potion row is hidden, 120 once it
        // needs the room.
        var lift = game.World.Find("Hud/arrows_lift/arrows")!.Transform.LocalPosition.Y;
        var shown = pieces.Where(p => game.Shows("Hud/" + p)).Select(p => Piece(game, p));
        Assert.Equal(expected, string.Join(' ', ["arrows:" + lift.ToString(CultureInfo.InvariantCulture), .. shown]));
    }

    [Fact]
    public void Out_of_red_potions_the_shop_slot_is_badged_and_opens_the_shops_potions()
    {
        // Potion 0 is empty while potion 3 is in stock, so the badge must come from the one kind
        // and not from the total.
        using var game = HudPlayer.At(8, r => (r.Potion_HAVE[0], r.Potion_HAVE[3]) = (0, 5));
        Assert.True(game.Shows(Potions + "potion_shop/badge"));

        game.Tap(Potions + "potion_shop");
        var ui = GameScript_UI.instance!;
        // Compared as one tuple, because the tap has to set the root, the page and both shop tabs
        // together.
        Assert.Equal((STATE_LOBBY_ROOT.Menu, STATE_MENU_PAGE.Shop, 3, 0), (ui.State_All, ui.State_Inven, ui.UI_State_Shop, ui.UI_State_Shop_4));
    }

    [Fact]
    public void The_wallet_shows_the_records_amounts_on_the_top_bar_and_beside_the_titles_of_the_pages_that_spend_them()
    {
        using var game = HudPlayer.At(40, r =>
        {
            (r.gold, r.gem, r.ruby, r.bcoin, r.Stat_Point) = (1_284_900, 3450, 820, 64, 3);
            (r.Material_Have[140], r.Material_Have[141], r.Material_Have[143], r.Material_Have[144]) = (5, 17, 2, 9);
            // Each material gets ten times its number, 11 holding 110 and 16 holding 160, so a
            // label bound to the wrong material shows up.
            for (var k = 11; k <= 16; k++)
            {
                r.Material_Have[k] = k * 10;
            }
        });
        Assert.Equal(["1,284,900", "3,450", "820", "64"], new[] { "gold", "gem", "ruby", "bcoin" }.Select(p => game.Text($"Hud/{p}/amount")));

        game.TapUi("menubar/slot0/button");
        Assert.True(game.Shows("Hud/pages/hero"));
        Assert.Equal("3", game.Text("Hud/pages/hero/stat_points/amount"));
        // Only the level's part is compared; what follows the bracket is left open.
        Assert.StartsWith("LV.40 (", game.Text("Hud/pages/hero/level"), StringComparison.Ordinal);

        game.TapUi("menubar/slot1/button");
        Assert.False(game.Shows("Hud/pages/hero"));
        // Read in the order 141, 143, 144, 140, which is why the 5 given to material 140 comes
        // last.
        Assert.Equal(["17", "2", "9", "5"], new[] { 141, 143, 144, 140 }.Select(m => game.Text($"Hud/pages/stones/m{m}/amount")));

        game.TapUi("menubar/slot2/button");
        Assert.Equal(["110", "120", "130", "140", "150", "160"], Enumerable.Range(11, 6).Select(m => game.Text($"Hud/pages/salvage/m{m}/amount")));

        // A second tap on the open page's own slot closes it, and its amounts must go with it.
        game.TapUi("menubar/slot2/button");
        Assert.False(game.Shows("Hud/pages/salvage"));
    }

    private static ToggleButton Toggle(TestGame game, string path) => game.World.Find(path)!.GetComponent<PrefSwitch>()!.Toggle;

    /// <summary>The piece's name, and for a padlock the level it names.</summary>
    private static string Piece(TestGame game, string path)
    {
        // Cuts the path after its last slash: "potions/magic_locked" becomes "magic_locked", then
        // "magic_locked:LV.18" with the padlock's label. With no slash LastIndexOf gives -1, so
        // the whole path is kept.
        var name = path[(path.LastIndexOf('/') + 1)..];
        return name.EndsWith("_locked", StringComparison.Ordinal) ? name + ":" + game.Text($"Hud/{path}/level") : name;
    }
}
