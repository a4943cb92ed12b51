/*
 * Runs the play verb for a short seeded stretch and checks its closing JSON line, then checks that
 * faulty command lines are turned down with exit code 2.
 */
namespace Fletchwood.Playtest.Tests;

[Collection(VerbCollection.Name)]
public sealed class PlayTests
{
    [Fact]
    public void A_few_minutes_of_play_beat_the_first_boss_and_report_every_field()
    {
        // 0.08 hours are 288 seconds, a little under five minutes.
        var (code, _, last) = VerbOutput.Run("play", "--hours", "0.08", "--seed", "1");

        Assert.Equal(0, code);
        // Compares the names in order, so adding, dropping or moving a field fails here.
        Assert.Equal(["level", "chapter", "modesWon", "guideStep", "minutesToLevel", "errors"], last.EnumerateObject().Select(p => p.Name));
        Assert.True(last.GetProperty("chapter").GetInt32() >= 2, "the first boss stands after five minutes");
        Assert.True(last.GetProperty("level").GetInt32() >= 1);
        Assert.True(last.GetProperty("guideStep").GetInt32() >= 2, "the guide's first step was not claimed");
        Assert.Equal(0, last.GetProperty("errors").GetInt32());
        Assert.True(last.GetProperty("modesWon").GetInt32() >= 0);
        // The object is keyed by the level as text; level 1 must come in under three minutes.
        Assert.True(last.GetProperty("minutesToLevel").GetProperty("1").GetDouble() < 3);
    }

    [Fact]
    public async Task A_bad_command_line_says_how_to_use_the_verb()
    {
        // The first line lacks the value after --hours, the second names a save that does not
        // exist.
        Assert.Equal(2, await Verbs.RunAsync(["play", "--hours"]));
        Assert.Equal(2, await Verbs.RunAsync(["monkey", "--save", "someday"]));
    }
}
