/*
 * Enters a real battle at mode 1, stage 1 and inspects the HUD once the state reaches INBATTLE.
 * One test follows the wave pips into the second wave, one compares the hero's buttons at two
 * levels, and one fills both fighters with conditions and measures where the icons land. Canvas
 * positions have their origin in the middle of the screen, so centring is checked against 0 and
 * the side edges against plus and minus half the canvas width.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>The play HUD as the player sees it: the wave pips under the title, and the hero's buttons open by level.</summary>
[Collection(GameCollection.Name)]
public sealed class HudTests
{
    private const string Hud = "battle/hud/";

    [Fact]
    public void The_wave_pips_stay_under_the_title_centred_and_fill_as_the_waves_pass()
    {
        using var game = BattleRun.Enter(1, 1);
        game.RunUntil(() => State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, BattleRun.RunSeconds, "the first fight");
        var b = BattleRun.Battle;
        Assert.Equal(5, b.MAP_MAX_NUM);
        var title = game.World.Find(Hud + "banner")!.Transform.Position.Y;
        // Six pip objects are looked up but five waves need five, so the hidden one is filtered
        // out before positions are measured.
        var shown = Enumerable.Range(0, 6).Select(i => game.World.Find(Hud + "dots/row/empty_" + i)!).Where(d => d.ActiveInHierarchy).ToList();
        Assert.Equal(5, shown.Count);
        Assert.All(shown, d => Assert.InRange(d.Transform.Position.Y, title - 80, title - 20));
        // The middle between the first and last pip must be 0 to one decimal place.
        Assert.Equal(0, (shown[0].Transform.Position.X + shown[^1].Transform.Position.X) / 2, 1);
        Assert.True(game.World.Find(Hud + "dots/row/full_0")!.ActiveInHierarchy);
        Assert.False(game.World.Find(Hud + "dots/row/full_1")!.ActiveInHierarchy);

        // Enemies are felled on each check until the wave index, which starts at 0, reaches 1 and
        // the second pip is lit.
        game.RunUntil(() =>
        {
            BattleRun.FellStandingEnemy();
            return b.NOW_WAVE == 1 && game.World.Find(Hud + "dots/row/full_1")!.ActiveInHierarchy;
        }, BattleRun.RunSeconds, "the second wave's pip");
        // Measured again because the pips must keep their place when the wave changes.
        Assert.All(shown, d => Assert.InRange(d.Transform.Position.Y, title - 80, title - 20));
    }

    [Theory]
    [InlineData(40, new[] { true, true, true, true, true }, true, true)]
    [InlineData(16, new[] { true, true, true, false, false }, false, false)]
    public void Skills_rage_and_magic_arrows_open_by_the_heros_level_and_a_locked_one_names_its_level(int level, bool[] skills, bool rage, bool magic)
    {
        using var game = BattleRun.Enter(1, 1, save => save.playerLevel = level);
        game.RunUntil(() => State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, BattleRun.RunSeconds, "the first fight");
        for (var i = 0; i < skills.Length; i++)
        {
            Assert.Equal(skills[i], game.CanTap(Hud + "skill_" + i));
            // The lock must be the exact opposite of the button, so a slot shows one or the other.
            Assert.Equal(!skills[i], game.World.Find(Hud + "skill_" + i + "_locked")!.ActiveInHierarchy);
        }

        Assert.Equal(rage, game.CanTap(Hud + "rage"));
        Assert.Equal(!rage, game.World.Find(Hud + "rage_locked")!.ActiveInHierarchy);
        Assert.Equal(magic, game.World.Find(Hud + "magic")!.ActiveInHierarchy);
        if (!skills[4])
        {
            // Level 16 leaves the fifth skill locked, and its label names the level it needs; at
            // level 40 this check is skipped.
            Assert.Equal("LV.22", game.World.Find(Hud + "skill_4_locked/level")!.GetComponent<Engine.Widgets.Label>()!.Text);
        }
    }

    /// <summary>Ten conditions on each fighter (and four potions running): every icon, on the HUD and over the fighters, stays on the screen.</summary>
    [Fact]
    public void Ten_conditions_keep_every_icon_on_the_screen()
    {
        using var game = BattleRun.Enter(1, 1);
        game.RunUntil(() => State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, BattleRun.RunSeconds, "the first fight");
        var hero = Player_Hero_Lobby.instance!;
        var enemy = BattleRun.Battle.Live_Enemy!;
        Run(hero.Conditions, Enumerable.Range(26, 10));
        Run(enemy.Conditions, [3, 4, 5, 6, 7, 8, 9, 11, 12, 14]);
        // Potions need their own loop, as they live in arrays on the hero and not in a
        // ConditionTable.
        for (var p = 0; p < 4; p++)
        {
            (hero.Bool_Potion_Duration[p], hero.Stream_Time_Potion_Duration[p], hero.Max_Time_Potion_Duration[p]) = (true, 20, 30);
        }

        // One step lets the HUD pick up the values written straight into the fighters before
        // anything is measured.
        game.Step();
        const float half = Camera.CanvasWidth / 2;
        var hud = new[] { "hero_conditions", "enemy_conditions" }
            .SelectMany(row => game.World.Find(Hud + row)!.Children.Where(c => c.ActiveSelf))
            .Select(c => c.GetComponent<Sprite>()!.CanvasBounds()).ToList();
        // Ten conditions on each fighter and four potions make 24. Checking the count first keeps
        // the bounds check from passing on missing icons.
        Assert.Equal(24, hud.Count);
        Assert.All(hud, b => Assert.True(b.X >= -half && b.Z <= half, $"a HUD icon spans {b.X} to {b.Z}"));
        var preview = game.World.Find(Hud + "drop_preview")!.Children.Where(c => c.ActiveSelf)
            .Select(c => c.GetComponent<Fletchwood.Game.Battle.Results.ItemCellHolder>()!.Cell.Button.CanvasBounds()).ToList();
        Assert.NotEmpty(preview);
        // Two boxes overlap when their spans cross on both axes. The comparisons are strict, so
        // icons that just touch, such as 0 to 10 beside 10 to 20, do not count.
        Assert.DoesNotContain(hud, i => preview.Any(p => i.X < p.Z && p.X < i.Z && i.Y < p.W && p.Y < i.W));

        var camera = BattleRun.Battle.Hud!.FightCamera!;
        var over = new[] { hero.GameObject, enemy.GameObject }
            .SelectMany(f => f.Children.Where(c => c.Name.StartsWith("condition_", StringComparison.Ordinal) && c.ActiveSelf))
            .Select(c => c.Find("icon")!).ToList();
        // Ten for each fighter; the four potions have no icon here.
        Assert.Equal(20, over.Count);
        foreach (var icon in over)
        {
            // These icons are drawn in the world, not on the canvas, so the width is the sprite
            // size times its full scale, and both edges pass through the fight camera before they
            // are compared with the screen.
            var size = icon.GetComponent<SpriteRenderer>()!.Size!.Value.X * icon.Transform.LossyScale.X;
            var left = camera.WorldToCanvasPoint(new Vector2(icon.Transform.Position.X - (size / 2), icon.Transform.Position.Y)).X;
            var right = camera.WorldToCanvasPoint(new Vector2(icon.Transform.Position.X + (size / 2), icon.Transform.Position.Y)).X;
            Assert.True(left >= -half && right <= half, $"an icon over {icon.Parent!.Parent!.Name} spans {left} to {right}");
        }
    }

    /// <summary>
    /// Sets the flag, the running time and the maximum together for each slot, as the three arrays
    /// share one index.
    /// </summary>
    private static void Run(ConditionTable table, IEnumerable<int> slots)
    {
        foreach (var i in slots)
        {
            (table.BOOL_CONDITION[i], table.Stream_Time_Sp_Condition[i], table.Max_Time_Sp_Condition[i]) = (true, 20, 30);
        }
    }
}
