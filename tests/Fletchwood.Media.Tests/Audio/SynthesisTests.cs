/*
 * Renders tiny songs from text and measures the samples for pitch, length, level, repeatability
 * and panning. OneNote builds most of them: one voice playing one note for one beat, with room for
 * extra voice settings.
 */
using Fletchwood.Media.Audio.Notes;
using Fletchwood.Media.Audio.Synthesis;

namespace Fletchwood.Media.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// The extra lines are pasted in as they are, so callers must indent them by two spaces
    /// themselves.
    /// </summary>
    private static Song OneNote(string wave, string note, string extra = "") => NoteFile.Parse("test", $"""
        voice v
          wave {wave}
          env 0.005 0.1 0.8 0.1
        {extra}
        track v
          {note}:1
        """);

    [Theory]
    [InlineData("sine", "A4", 440.0)]
    [InlineData("triangle", "A2", 110.0)]
    [InlineData("saw", "E5", 659.26)]
    [InlineData("square", "C3", 130.81)]
    [InlineData("pluck", "A4", 440.0)]
    [InlineData("pluck", "G5", 783.99)]
    [InlineData("pluck", "E2", 82.41)]
    public void Plays_in_tune(string wave, string note, double hertz)
    {
        var clip = SongRenderer.Render(OneNote(wave, note));
        // Measuring starts 0.2 s in, after the attack and decay, which take 0.105 s together.
        var measured = Measure.Frequency(Measure.Left(clip), Synth.SampleRate / 5, hertz, clip.SampleRate);

        // A semitone is 100 cents, so the limit is a twentieth of one, about 1.3 Hz at 440 Hz.
        var cents = 1200 * Math.Log2(measured / hertz);
        Assert.InRange(cents, -5, 5);
    }

    [Fact]
    public void A_one_shot_lasts_its_note_and_release_and_peaks_at_its_level()
    {
        var clip = SongRenderer.Render(OneNote("saw", "C4", "  detune 9\n  fm 2 1"));

        Assert.InRange(clip.Seconds, 1.05, 1.1);
        Assert.Equal((44100, 2), (clip.SampleRate, clip.Channels));
        Assert.InRange(Measure.Peak(clip), 29_100, 29_300); // -1 dB of full scale
        Assert.Equal(0, clip.Samples[^1]);
    }

    [Fact]
    public void Renders_the_same_samples_every_time()
    {
        // Noise is the likeliest sound to differ between renders, so both it and the reverb must
        // give equal samples from two separate parses.
        var text = "voice hiss\n  wave noise\n  reverb 0.5\ntrack hiss\n  C4:0.2\n";
        var first = SongRenderer.Render(NoteFile.Parse("hiss", text));
        var again = SongRenderer.Render(NoteFile.Parse("hiss", text));

        Assert.Equal(first.Samples, again.Samples);
    }

    [Fact]
    public void Pans_a_voice_to_its_side()
    {
        var clip = SongRenderer.Render(OneNote("sine", "A4", "  pan -1"));
        // Left and right samples alternate, so the right channel is at the odd indices 1, 3, 5.
        var right = Enumerable.Range(0, clip.Samples.Length / 2).Max(i => Math.Abs((int)clip.Samples[(2 * i) + 1]));

        Assert.Equal(0, right);
    }
}
