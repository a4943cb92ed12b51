using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>The result panels as each mode shows them: the buttons a mode has stand centred, with no hole where another mode has one more.</summary>
[Collection(GameCollection.Name)]
public sealed class ResultPanelTests
{
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(5, 1, 2)]
    [InlineData(10, 0, 2)]
    public void The_clear_panel_centres_the_buttons_its_mode_has(int mode, int modeButtons, int bottomButtons)
    {
        using var game = BattleRun.Enter(mode, 1);
        BattleRun.Win(game);
        game.Step();
        AssertCentred(game, "battle/clear/frame/mode_buttons/unlocked", modeButtons);
        AssertCentred(game, "battle/clear/frame/buttons", bottomButtons);
    }

    /// <summary>Below the level that opens next and restart, the panel names that level where they would stand, and logs no missing text (the fixture fails on a logged error).</summary>
    [Fact]
    public void A_clear_below_the_next_and_restart_level_names_the_level_that_opens_them()
    {
        using var game = BattleRun.Enter(1, 1, save => save.playerLevel = 5);
        BattleRun.Win(game);
        game.Step();
        Assert.False(game.World.Find("battle/clear/frame/mode_buttons/unlocked")!.ActiveInHierarchy);
        var note = game.World.Find("battle/clear/frame/mode_buttons/caption")!;
        Assert.True(note.ActiveInHierarchy);
        Assert.Equal("Opens at Lv. 10", note.GetComponentInChildren<Engine.Widgets.Label>()!.Text);
    }

    /// <summary>A haul of twelve materials: the ten highest show at the size of the rewards above them, in rows centred on the panel, none over another or over the experience.</summary>
    [Fact]
    public void A_full_haul_of_materials_shows_at_full_size_in_centred_rows()
    {
        using var game = BattleRun.Enter(1, 1);
        for (var code = 1; code <= 12; code++)
        {
            BattleRun.Battle.GET_MATERIALS[code] += 3;
        }

        BattleRun.Win(game);
        game.Step();
        const string frame = "battle/clear/frame/";
        var materials = Boxes(game, frame + "materials");
        var rewards = Boxes(game, frame + "rewards");
        Assert.Equal(10, materials.Count);
        Assert.All(materials, m => Assert.Equal(rewards[0].Z - rewards[0].X, m.Z - m.X, 1));
        foreach (var row in materials.GroupBy(m => m.Y))
        {
            Assert.Equal(5, row.Count());
            Assert.Equal(0, row.Average(m => (m.X + m.Z) / 2), 1);
        }

        Assert.Equal(0, rewards.Average(m => (m.X + m.Z) / 2), 1);
        var all = materials.Concat(rewards).Append(game.World.Find(frame + "experience/level")!.GetComponent<Engine.Widgets.Label>()!.CanvasBounds()).ToList();
        for (var i = 0; i < all.Count; i++)
        {
            for (var j = i + 1; j < all.Count; j++)
            {
                Assert.False(all[i].X < all[j].Z && all[j].X < all[i].Z && all[i].Y < all[j].W && all[j].Y < all[i].W, $"{all[i]} overlaps {all[j]}");
            }
        }
    }

    private static List<System.Numerics.Vector4> Boxes(TestGame game, string row) =>
        game.World.Find(row)!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Fletchwood.Game.Battle.Results.ItemCellHolder>()!.Cell.Button.CanvasBounds()).ToList();

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 2)]
    public void The_defeat_panel_centres_the_buttons_its_mode_has(int mode, int buttons)
    {
        using var game = BattleRun.Enter(mode, 1);
        BattleRun.Lose(game);
        game.Step();
        AssertCentred(game, "battle/over/frame/buttons", buttons);
    }

    private static void AssertCentred(TestGame game, string row, int count)
    {
        var shown = game.World.Find(row)!.Children.Where(b => b.ActiveInHierarchy).Select(b => b.Transform.LocalPosition.X).ToList();
        Assert.Equal(count, shown.Count);
        if (count > 0)
        {
            Assert.Equal(0, shown.Sum(), 1);
            Assert.Equal(count, shown.Distinct().Count());
        }
    }
}
