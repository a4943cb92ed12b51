/*
 * Drives the battle's options through taps on a running game and checks three places where a
 * choice shows: the label, the stored preference and its effect. Most of the tests start from
 * Paused, which enters a battle, waits for the first fight and opens the pause panel. Fight does
 * the waiting alone for tests that need the battle screen itself. Switch, Icon and Prefs read the
 * results back from the world.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>The battle's options on the pause panel, and the camera button on the battle screen, as a player uses them.</summary>
[Collection(GameCollection.Name)]
public sealed class OptionsTests
{
    private const string Automation = "battle/pause/frame/automation/";
    private const string Settings = "battle/pause/frame/settings/";

    [Fact]
    public void The_speed_switch_tells_its_three_speeds_apart_and_comes_back_to_the_first()
    {
        using var game = Paused();
        game.Tap("battle/pause/frame/tab_automation");
        var looks = new List<(string, Rgba, int)>();
        // Each look is taken before the tap, so the first entry is the untouched switch and the
        // fourth shows it after three taps, back at 0.
        for (var press = 0; press < 4; press++)
        {
            var label = Switch(game, Automation + "row_0");
            looks.Add((label.Text, label.Colour, Prefs(game).GetInt(PrefKeys.play15x)));
            game.Tap(Automation + "row_0/switch");
        }

        Assert.Equal([0, 1, 2, 0], looks.Select(l => l.Item3));
        Assert.Equal(["1.5X", "1.5X", "2.0X", "1.5X"], looks.Select(l => l.Item1));
        // The text cannot tell settings 0 and 1 apart, as both read 1.5X. The colour has to, so
        // the three looks need three different colours.
        Assert.Equal(3, looks.Take(3).Select(l => l.Item2).Distinct().Count());
        Assert.Equal(looks[0].Item2, looks[3].Item2);
    }

    [Fact]
    public void The_healing_and_immunity_potions_have_their_automatic_switches_on_the_keys_the_lobby_reads()
    {
        using var game = Paused();
        game.Tap("battle/pause/frame/tab_automation");
        // The starting values are read instead of assumed, and each tap must flip its own key
        // between 0 and 1.
        var (heal, immune) = (Prefs(game).GetInt(PrefKeys.Potion_on_0), Prefs(game).GetInt(PrefKeys.Potion_on_3));
        game.Tap(Automation + "row_3/switch");
        game.Tap(Automation + "row_4/switch");
        Assert.Equal((heal == 0 ? 1 : 0, immune == 0 ? 1 : 0), (Prefs(game).GetInt(PrefKeys.Potion_on_0), Prefs(game).GetInt(PrefKeys.Potion_on_3)));
        // The label runs opposite to the number: a switch that held 0 holds 1 after the tap and
        // reads Off.
        Assert.Equal(Game.Battle.BattleText.Get(heal == 0 ? Game.Battle.BattleText.Off : Game.Battle.BattleText.On), Switch(game, Automation + "row_3").Text);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(15, true)]
    public void The_automatic_skill_switch_is_offered_from_the_level_of_the_skill_that_uses_it(int level, bool offered)
    {
        using var game = Paused(save => save.playerLevel = level);
        game.Tap("battle/pause/frame/tab_automation");
        Assert.Equal(offered, game.CanTap(Automation + "row_7/switch"));
        // Row 6 can be tapped at both levels, which shows that the level holds back row 7 alone
        // and not the whole tab.
        Assert.True(game.CanTap(Automation + "row_6/switch"));
    }

    [Fact]
    public void The_camera_button_on_the_battle_screen_changes_the_camera_and_shows_it_in_its_colour()
    {
        using var game = BattleRun.Enter(1, 1);
        Fight(game);
        var cameraLabel = game.World.Find("battle/hud/camera")!.GetComponentInChildren<Label>()!;
        Assert.Equal("1", cameraLabel.Text);
        var white = cameraLabel.Colour;
        game.Tap("battle/hud/camera");
        // One tap moves the stored camera from 0-based choice 0 to 1, while the label counts from
        // 1 and so reads 2.
        Assert.Equal(("2", 7f, 1), (cameraLabel.Text, Game.Battle.Options.Game_Option_Battle.instance!.Cams[0].HalfHeight, Prefs(game).GetInt(PrefKeys.Cam_Type)));
        Assert.NotEqual(white, cameraLabel.Colour);
        // The pause panel must show the same choice, although it was made on the battle screen.
        game.Tap("battle/hud/pause");
        Assert.Equal("2", Switch(game, Settings + "row_6").Text);
    }

    [Fact]
    public void Potions_show_at_the_grade_they_were_raised_to_and_the_stored_quality_is_applied_again()
    {
        using var game = BattleRun.Enter(1, 1, save =>
        {
            save.Potion_Rare[0] = 3;
            save.Potion_Rare[3] = 2;
        }, prefs: p =>
        {
            // Weather starts at 0 so that the 1 found later can only come from the quality preset
            // being applied on the way into battle.
            p.SetInt(PrefKeys.Performance, 2);
            p.SetInt(PrefKeys.Weather, 0);
        });
        Fight(game);
        Assert.Equal(("po0_3", "po3_2"), (Icon(game, "battle/hud/potion_0/icon"), Icon(game, "battle/hud/potion_3/icon")));

        // The third preset turns the weather off.
        Assert.Equal(1, Prefs(game).GetInt(PrefKeys.Weather));
    }

    private static TestGame Paused(Action<Fletchwood.Game.Core.Save.DataManager.GameData>? edit = null)
    {
        var game = BattleRun.Enter(1, 1, edit);
        Fight(game);
        game.Tap("battle/hud/pause");
        return game;
    }

    /// <summary>
    /// Waits for the fight state, then runs one more step so that the screen is read after the
    /// change of state and not in the middle of it.
    /// </summary>
    private static void Fight(TestGame game)
    {
        game.RunUntil(() => State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, BattleRun.RunSeconds, "the first fight");
        game.Step();
    }

    private static Label Switch(TestGame game, string row) => game.World.Find(row + "/switch")!.GetComponentInChildren<Label>()!;

    /// <summary>
    /// A sprite without a name gives an empty text, so the comparison fails with a readable
    /// difference.
    /// </summary>
    private static string Icon(TestGame game, string path) => game.World.Find(path)!.GetComponent<Sprite>()!.Name ?? "";

    private static IPreferenceStore Prefs(TestGame game) => game.World.Services.Get<IPreferenceStore>();
}
