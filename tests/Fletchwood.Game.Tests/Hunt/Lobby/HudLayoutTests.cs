/*
 * Measures the running lobby's canvas boxes to prove that HUD pieces neither overlap nor leave the
 * screen. Each test opens the lobby through HudPlayer.At, which returns once an enemy stands, then
 * sets extreme values, steps the game so the HUD redraws, and compares boxes. A box is a Vector4
 * of left, bottom, right and top (X, Y, Z, W) measured from the canvas centre, with Y growing
 * upwards. Body takes the first widget alone, while HudPlayer.Boxes takes every shown widget below
 * an object. The last test checks when the boss button accepts a tap.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Templates;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Scenes;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>Where the HUD puts things, read off the real lobby's canvas.</summary>
[Collection(GameCollection.Name)]
public sealed class HudLayoutTests
{
    /// <summary>
    /// Canvas coordinates start at the centre, so the edges lie at plus and minus these halves.
    /// </summary>
    private const float HalfWidth = Camera.CanvasWidth / 2f;
    private const float HalfHeight = Camera.CanvasHeight / 2f;

    [Fact]
    public void Full_rows_of_condition_icons_stay_on_the_canvas_and_clear_of_the_side_buttons()
    {
        using var game = HudPlayer.At(40);
        var hero = Player_Hero_Lobby.instance!;
        // Ten hero slots, 26 to 35, join the four potions below to make the hero's row as long as
        // this test needs.
        Run(hero.Conditions, Enumerable.Range(26, 10));
        for (var p = 0; p < 4; p++)
        {
            (hero.Bool_Potion_Duration[p], hero.Stream_Time_Potion_Duration[p], hero.Max_Time_Potion_Duration[p]) = (true, 20, 30);
        }

        Run(HudPlayer.Hunt.Live_Enemy!.Conditions, [3, 4, 5, 6, 7, 8, 9, 11, 12, 14]);
        // The tables were written directly; the icons follow only when the HUD is stepped.
        game.Step();

        var icons = new[] { "hero_conditions", "enemy_conditions" }
            .SelectMany(row => game.World.Find("Hud/" + row)!.Children.Where(c => c.ActiveSelf))
            .Select(c => c.GetComponent<Sprite>()!.CanvasBounds()).ToList();
        // Ten hero conditions, four potions and ten enemy conditions make 24. Without this count,
        // a row that drew nothing would pass both checks below.
        Assert.Equal(24, icons.Count);
        Assert.All(icons, b => Assert.True(b.X >= -HalfWidth && b.Z <= HalfWidth && b.Y >= -HalfHeight && b.W <= HalfHeight, $"an icon at {b} leaves the canvas"));
        var buttons = new[] { "left", "right" }.SelectMany(side => HudPlayer.Boxes(game.World.Find(Lobbies.Ui + "main/" + side)!)).ToList();
        // An empty button list would make the overlap check below pass without testing anything.
        Assert.NotEmpty(buttons);
        Assert.DoesNotContain(icons, i => buttons.Any(b => HudPlayer.Overlap(i, b)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(25)]
    public void The_guide_the_quiver_the_potion_row_and_the_skills_stack_without_overlap_above_the_menu(int level)
    {
        using var game = HudPlayer.At(level);
        game.Step();
        // Listed from the top of the screen down, because the loop below compares each row with
        // the one before it.
        string[] rows = [Lobbies.Ui + "main/guide/open", "Hud/arrows_lift/arrows/quiver", "Hud/potions", "Hud/skill_0"];
        // Hidden rows are dropped first. A row that has children but no widget of its own is
        // measured as the union of its active children; otherwise its own first widget gives the
        // box.
        var bodies = rows.Select(p => game.World.Find(p)!).Where(o => o.ActiveInHierarchy)
            .Select(o => o.Children.Count > 0 && o.GetComponent<Widget>() is null ? o.Children.Where(c => c.ActiveSelf).Select(Body).Aggregate(Union) : Body(o)).ToList();
        // The potion row is hidden at level 3, which leaves three bodies; at level 25 all four
        // stand.
        Assert.Equal(level >= 6 ? 4 : 3, bodies.Count);
        for (var i = 1; i < bodies.Count; i++)
        {
            // W is a row's top and Y the bottom of the row above. Touching is allowed: a top at 40
            // under a bottom at 40 passes, 41 fails.
            Assert.True(bodies[i].W <= bodies[i - 1].Y, $"row {i} reaches {bodies[i].W}, over the row above it ending at {bodies[i - 1].Y}");
        }

        // The menu bar's top, taken as 112 units above the canvas's bottom edge.
        var menuTop = (-HalfHeight) + 112;
        Assert.True(bodies[^1].Y >= menuTop, $"the skills reach {bodies[^1].Y}, under the menu bar");
    }

    [Fact]
    public void A_rich_wallet_and_power_keep_their_digits_in_their_boxes_and_clear_of_every_icon_of_the_top_bar()
    {
        using var game = HudPlayer.At(40, r => (r.gold, r.gem, r.ruby, r.bcoin) = (8_765_432_109, 98_765, 43_210, 1_234));
        // Power is set on the running hunt, unlike the wallet amounts, which go into the record
        // before the lobby starts.
        HudPlayer.Hunt.POWER = 12_345_678;
        game.Step();

        string[] pills = ["Hud/gold", "Hud/gem", "Hud/ruby", "Hud/bcoin", "Hud/top/well"];
        // The power well names its label "value", the wallet pills name theirs "amount".
        var values = pills.Select(p => game.World.Find(p + (p.EndsWith("well", StringComparison.Ordinal) ? "/value" : "/amount"))!.GetComponent<Label>()!).ToList();
        Assert.All(values, v => Assert.False(v.Layout().Overflows, $"'{v.Text}' runs out of its box"));
        // The icons keep the order of the pills, with the portrait frame added last, so that
        // icons[p] belongs to pills[p] in the loop further down.
        var icons = pills.Select(p => Body(game.World.Find(p + "/icon")!)).Append(Body(game.World.Find("Hud/top/portrait/frame")!)).ToList();
        foreach (var value in values)
        {
            Assert.DoesNotContain(icons, i => HudPlayer.Overlap(value.CanvasBounds(), i));
        }

        // An icon may hang over its own pill's end, never over a neighbour.
        for (var p = 0; p < pills.Length; p++)
        {
            // The icon's own pill is left out by index, since overlapping that one is allowed.
            var others = pills.Where((_, q) => q != p).Select(o => Body(game.World.Find(o)!));
            Assert.DoesNotContain(others, o => HudPlayer.Overlap(icons[p], o));
        }
    }

    [Fact]
    public void The_automatic_boss_switch_and_its_caption_stand_clear_of_the_wallet_with_their_ink()
    {
        using var game = HudPlayer.At(25);
        game.Step();
        var toggle = game.World.Find("Hud/top/auto_boss")!;
        // Level 25 is past the switch's unlock at 20. A hidden switch would yield no boxes and
        // pass the gap check unseen.
        Assert.True(toggle.ActiveInHierarchy);

        // Whole drawn boxes, ink and shadow included: touching art reads as one lump.
        var art = HudPlayer.Boxes(toggle).ToList();
        var wallet = new[] { "gold", "gem", "ruby", "bcoin" }.SelectMany(p => HudPlayer.Boxes(game.World.Find("Hud/" + p)!)).ToList();
        foreach (var piece in art)
        {
            // Only wallet boxes that share some horizontal span with the piece count; one standing
            // wholly to its left or right needs no vertical gap.
            var near = wallet.Where(w => w.X < piece.Z && piece.X < w.Z).ToList();
            // The gap runs from the wallet box's top up to the piece's bottom: a piece starting at
            // 500 over a box ending at 498 leaves 2 and fails.
            Assert.All(near, w => Assert.True(piece.Y - w.W >= MinimumGap, $"the switch's art ends at {piece.Y}, {piece.Y - w.W} above the wallet ending at {w.W}"));
        }
    }

    /// <summary>The least clear space between two pieces of the top bar that must read apart.</summary>
    private const float MinimumGap = 3;

    [Theory]
    [InlineData(3)]
    [InlineData(25)]
    public void The_stat_box_and_the_guide_sit_side_by_side_on_the_quiver_clear_of_the_fighters_and_their_bars(int level)
    {
        using var game = HudPlayer.At(level);
        game.Step();
        var box = Body(game.World.Find(Lobbies.Ui + "main/sidepanel/open")!);
        var guide = Body(game.World.Find(Lobbies.Ui + "main/guide/open")!);
        var quiver = Body(game.World.Find("Hud/arrows_lift/arrows/quiver")!);
        Assert.False(HudPlayer.Overlap(box, guide), $"the stat box {box} covers the guide {guide}");
        Assert.True(box.Y >= quiver.W, $"the stat box reaches {box.Y}, into the quiver ending at {quiver.W}");
        Assert.True(box.X >= -HalfWidth && box.Z <= HalfWidth, $"the stat box {box} leaves the canvas");

        // The camera sizes move the fight; the ground, the feet and the hero's bars under them stay above the cards.
        var camera = game.World.FindComponent<Camera>()!;
        var hero = Player_Hero_Lobby.instance!.GameObject;
        // The higher of the two cards decides, as the fight must clear both.
        var cardsTop = MathF.Max(box.W, guide.W);
        foreach (var halfHeight in new[] { 6f, 7f, 8f })
        {
            camera.HalfHeight = halfHeight;
            // A step lets the scene settle to the new camera size before positions are projected.
            game.Step();
            var feet = Canvas(camera, HudPlayer.Hunt.Live_Enemy!.GameObject, 0);
            Assert.True(cardsTop < feet, $"at half-height {halfHeight} the cards reach {cardsTop}, over the enemy's feet at {feet}");
            // The offsets are negative because Canvas adds them to the height: half a bar below
            // the reload bar's centre, 0.23 below the shield's. The lower of the two edges is the
            // one the cards could reach first.
            var bars = MathF.Min(Canvas(camera, hero.Find("reload")!, -Parts.BarHeight / 2f), Canvas(camera, hero.Find("level/shield")!, -0.23f));
            Assert.True(cardsTop < bars, $"at half-height {halfHeight} the cards reach {cardsTop}, over the hero's bars ending at {bars}");
        }
    }

    /// <summary>The canvas height of a point this far above or below an object in the world.</summary>
    private static float Canvas(Camera camera, GameObject o, float below) =>
        camera.WorldToCanvasPoint(new Vector2(o.Transform.Position.X, o.Transform.Position.Y + below)).Y;

    /// <summary>The box of a piece's own body (its first widget), without the ink and shadow its art adds round it.</summary>
    private static Vector4 Body(GameObject o) => o.GetComponent<Widget>()!.CanvasBounds();

    /// <summary>
    /// The smallest box covering both: (0, 0, 2, 2) with (1, -1, 3, 1) gives (0, -1, 3, 2).
    /// </summary>
    private static Vector4 Union(Vector4 a, Vector4 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    [Fact]
    public void Once_the_boss_waits_its_button_takes_a_tap_only_while_an_enemy_stands()
    {
        using var game = HudPlayer.At(5);
        var hunt = HudPlayer.Hunt;
        // One past the map's last stage is the state in which the boss waits for its call, set
        // here without playing the stages.
        hunt.Now_Stage = hunt.MAP_MAX_NUM + 1;
        game.Step();
        Assert.True(game.CanTap("Hud/boss"));

        // Killing the enemy puts the hunt between fights, where the button must stay visible yet
        // refuse taps.
        hunt.Live_Enemy!.Death_This(0);
        game.Step();
        Assert.Equal(GameScript_ZUV.State_Between, hunt.State_Battle);
        Assert.True(game.Shows("Hud/boss"), "the button stays in place between enemies");
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(game.World, "Hud/boss", out _, out _));

        // The button opens in the very frame the next enemy stands.
        game.RunUntil(() => hunt.State_Battle == GameScript_ZUV.State_Enemy, 5, "the next enemy");
        // Tapped with no step after the wait, so a button that opened one frame late would fail
        // here.
        game.Tap("Hud/boss");
        Assert.True(hunt.Bool_Boss_Batteing);
        game.Step();
        // Once the boss is called the button goes away altogether, rather than standing disabled.
        Assert.False(game.Shows("Hud/boss"));
    }

    /// <summary>
    /// Marks the given slots as running, each with 20 on its clock out of a maximum of 30.
    /// </summary>
    private static void Run(ConditionTable table, IEnumerable<int> slots)
    {
        foreach (var i in slots)
        {
            (table.BOOL_CONDITION[i], table.Stream_Time_Sp_Condition[i], table.Max_Time_Sp_Condition[i]) = (true, 20, 30);
        }
    }
}
