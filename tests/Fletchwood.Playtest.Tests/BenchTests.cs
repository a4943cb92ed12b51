/*
 * Covers two parts of the bench: the scripted walk through the game's screens, and the JSON line
 * that sums up the measured figures. The walk needs a running session, while the summary is built
 * from figures added by hand.
 */
using System.Text.Json;
using Fletchwood.Playtest.Bench;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Tests;

[Collection(VerbCollection.Name)]
public sealed class BenchTests
{
    [Fact]
    public void The_screen_walk_taps_through_every_menu_page_and_side_button_of_a_new_game()
    {
        using var session = Session.Start(4);
        var walk = new ScreenWalk();
        // The walk is a system of the world, so it advances only as RunUntil steps frames; the
        // limit is 600 game seconds.
        session.Game.World.AddSystem(walk);

        session.Game.RunUntil(() => walk.Done, timeoutSeconds: 600, what: "the walk's end");

        // Six menu pages, the side buttons, and at least a tab of each open page.
        Assert.True(walk.Screens >= 12, $"only {walk.Screens} taps");
        Assert.Equal(0, session.Errors);
    }

    [Fact]
    public void The_last_line_names_every_figure_leaves_the_unmeasured_empty_and_lists_those_short()
    {
        var figures = new Figures(TextWriter.Null);
        figures.Add("frameMsP99", 3.2, 4, atMost: true, "");
        // 3.2 is within its limit of at most 4, but 150 misses the least wanted 200, so only
        // simSpeed is listed as short. The other figures have no value, which makes the line
        // incomplete.
        figures.Add("simSpeed", 150, 200, atMost: false, "");

        var line = JsonDocument.Parse(BenchVerb.LastLine(figures, out var complete)).RootElement;

        Assert.False(complete);
        var values = line.GetProperty("figures");
        Assert.Equal(3.2, values.GetProperty("frameMsP99").GetDouble());
        Assert.Equal(JsonValueKind.Null, values.GetProperty("drawCalls").ValueKind);
        // An unmeasured figure is still present, as null, so a reader of the line can count on
        // each name.
        Assert.All(BenchVerb.Names.Concat(BenchVerb.Also), n => Assert.True(values.TryGetProperty(n, out _), n));
        Assert.Equal(["simSpeed"], line.GetProperty("shortOfReach").EnumerateArray().Select(e => e.GetString()));
    }
}
