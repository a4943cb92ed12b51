/*
 * Tests the random tapper from both sides: healthy saves must give no findings, and planted faults
 * must be found and reported with a line that replays them. The healthy runs go through the
 * command line and read its closing JSON. The faulty ones call MonkeyVerb.Run directly, because
 * they pass in code that edits the record or meddles during the clicks. Seeds are fixed, so a
 * failing run can be repeated.
 */
using System.Text.RegularExpressions;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.State;
using Fletchwood.Playtest.Driving;
using Fletchwood.Playtest.Monkey;

namespace Fletchwood.Playtest.Tests;

[Collection(VerbCollection.Name)]
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(SaveKind.New)]
    [InlineData(SaveKind.Middle)]
    [InlineData(SaveKind.Late)]
    public void A_short_random_session_on_each_save_finds_nothing(string kind)
    {
        var (code, text, last) = VerbOutput.Run("monkey", "--clicks", "300", "--seed", "7", "--save", kind);

        // The whole output is the failure message, so the findings can be read from the test
        // report.
        Assert.True(code == 0, text);
        Assert.Equal(300, last.GetProperty("clicks").GetInt32());
        Assert.Equal(0, last.GetProperty("errors").GetInt32());
        Assert.Equal(0, last.GetProperty("negativeBalances").GetInt32());
        Assert.Equal(0, last.GetProperty("stuck").GetInt32());
    }

    [Fact]
    public void A_balance_below_zero_in_the_saved_record_is_reported_with_its_replay()
    {
        var findings = new StringWriter();

        var result = MonkeyVerb.Run(260, 3, SaveKind.Middle, findings, plant: r => r.Material_Have[5] = -4);

        Assert.True(result.negativeBalances >= 1);
        Assert.Contains("Material_Have[5]", findings.ToString());
        // The replay names 250 clicks, not the 260 the run was given: it goes only as far as the
        // finding.
        Assert.Contains("replay: monkey --seed 3 --save middle --clicks 250", findings.ToString());
    }

    [Fact]
    public void An_input_gate_that_never_opens_again_counts_as_stuck()
    {
        var findings = new StringWriter();
        const int From = 40;

        var result = MonkeyVerb.Run(400, 5, SaveKind.New, findings, sabotage: (_, click) =>
        {
            // The gate is shut again at each call from click 40 on, so the game cannot recover by
            // opening it. The pattern skips clicks at which no state manager is live.
            if (click >= From && State_Manager.Live is { } state)
            {
                state.UI_ACTIVE = false;
            }
        });

        Assert.True(result.stuck >= 1);
        Assert.Contains("stuck: input gate shut", findings.ToString());
        Assert.Contains("replay: monkey --seed 5 --save new --clicks", findings.ToString());
    }

    [Fact]
    public void A_finding_replays_from_its_printed_line_at_the_same_click()
    {
        // A fault that shows only where the random taps lead in the game: the first menu page they
        // open, which no fixed click number foretells.
        static void PageOpen(Session session, int click)
        {
            // Logs an error at each call while a page can be closed, so one run may give many
            // findings; only the first is compared.
            if (PathMatch.First(Reachables.Paths(session.Game.World), ScreenPaths.PageClose()) is { } close)
            {
                session.Game.Log.Error($"planted: {close} open");
            }
        }

        var findings = new StringWriter();
        var first = FirstFinding(MonkeyVerb.Run(600, 11, SaveKind.New, findings, sabotage: PageOpen), findings);
        var replay = Regex.Match(first, @"replay: monkey --seed (\d+) --save (\w+) --clicks (\d+)");
        Assert.True(replay.Success, first);

        var replayed = new StringWriter();
        // Run takes clicks, seed and save, while the printed line has seed, save and clicks, hence
        // groups 3, 1 and 2. The rerun ends at the click of the first finding, and meeting the
        // same line there shows that the shorter run took the same path.
        var again = MonkeyVerb.Run(int.Parse(replay.Groups[3].Value), int.Parse(replay.Groups[1].Value), replay.Groups[2].Value, replayed, sabotage: PageOpen);

        Assert.Equal(first, FirstFinding(again, replayed));
    }

    [Fact]
    public void Without_a_save_named_the_clicks_are_shared_among_the_new_middle_and_late_saves()
    {
        var (code, text, last) = VerbOutput.Run("monkey", "--clicks", "31", "--seed", "7");

        Assert.True(code == 0, text);
        Assert.Equal(31, last.GetProperty("clicks").GetInt32());
        // 31 clicks over three saves give ten each, and the one left over goes to the new save.
        Assert.Contains("new save: {\"clicks\":11,", text);
        Assert.Contains("middle save: {\"clicks\":10,", text);
        Assert.Contains("late save: {\"clicks\":10,", text);
    }

    private static string FirstFinding(MonkeyResult result, StringWriter findings)
    {
        // Checked first so that a run without errors fails with its findings as the message, not
        // with an empty sequence in First.
        Assert.True(result.errors > 0, findings.ToString());
        return findings.ToString().Split('\n').First(l => l.StartsWith("error at click", StringComparison.Ordinal));
    }
}
