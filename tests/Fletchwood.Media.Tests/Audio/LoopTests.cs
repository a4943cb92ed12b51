using Fletchwood.Media.Audio.Notes;
using Fletchwood.Media.Audio.Synthesis;

namespace Fletchwood.Media.Tests.Audio;

public sealed class LoopTests
{
    // Long releases, an echo and a reverb all ring past the end of the bar.
    private const string Tune = """
        tempo 120
        echo 0.75 0.5
        voice pad
          wave saw
          env 0.01 0.3 0.6 1.5
          lowpass 2000
          reverb 0.6
          echo 0.4
        pattern bar
          C4+E4:1 G4:1 C5:1 B4+G4:1 |
        """;

    [Fact]
    public void A_loop_is_its_exact_length_and_sounds_like_the_tune_played_on_and_on()
    {
        var loop = SongRenderer.Mix(NoteFile.Parse("loop", "loop\n" + Tune + "\ntrack pad\n  @bar\n"));

        // Enough passes that the echo and the reverb of the first have died away by the last.
        const int Passes = 7;
        var played = SongRenderer.Mix(NoteFile.Parse("played", Tune + $"\ntrack pad\n  @bar*{Passes}\n"));

        var period = 2 * Synth.SampleRate; // four beats at 120
        Assert.Equal(period, loop.Length);
        var last = (Passes - 1) * period;
        var worst = Enumerable.Range(0, period).Max(i => Math.Abs(loop.Left[i] - played.Left[last + i]));
        Assert.True(worst < 1e-3 * played.Peak(), $"the last pass differs by {worst} of peak {played.Peak()}");
    }

    [Fact]
    public void The_seam_of_a_loop_is_no_bigger_a_step_than_the_music_makes()
    {
        var clip = SongRenderer.Render(NoteFile.Parse("loop", "loop\n" + Tune + "\ntrack pad\n  @bar\n"));
        var (seam, typical) = Measure.SeamStep(clip);

        Assert.True(seam <= typical, $"seam step {seam}, typical {typical}");
    }
}
