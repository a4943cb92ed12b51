/*
 * Feeds note text to the parser and checks the song that comes out, or the line number and message
 * of the fault. The first test follows one tune that uses most of the notation, the second gives
 * one faulty text per case, and the third checks note names by themselves. Times and lengths are
 * in beats and pitches in semitones.
 */
using Fletchwood.Media.Audio.Notes;

namespace Fletchwood.Media.Tests.Audio;

public sealed class NoteFileTests
{
    private const string Header = "tempo 120\nmeter 4\nvoice lead\n  wave triangle\n";

    [Fact]
    public void Reads_settings_patterns_lengths_chords_and_velocities()
    {
        var song = NoteFile.Parse("tune", """
            tempo 90   # beats per minute
            meter 3
            loop
            level -4
            voice lead
              wave pulse 0.25
              env 0.01 0.2 0.5 0.3
              lowpass x3 2
            pattern rise
              C4:1/2 D4 E4:2 |
            track lead
              v0.5 @rise+12*2 C4+E4+G4:3 | A4>C#5:3 | # a comment after a sharp
            """);

        Assert.Equal((90.0, 3, true, -4.0), (song.Tempo, song.Meter, song.Loop, song.LevelDb));
        var lead = Assert.Single(song.Tracks);
        var voice = Assert.Single(lead.Voices);
        Assert.Equal((Wave.Pulse, 0.25f, 0.3f), (voice.Wave, voice.Shape, voice.Release));
        Assert.Equal(new FilterStage(FilterKind.Lowpass, 3, true, 2), Assert.Single(voice.Filters));
        // The pattern is 0.5 + 0.5 + 2 = 3 beats and is played twice, then come a chord and a
        // slide of 3 beats each: 6 + 3 + 3 = 12.
        Assert.Equal(12, lead.Length);

        // Sticky half-beat length, the pattern shifted an octave, played twice and softened by the track.
        Assert.Equal(new NoteEvent(0.5, 0.5, 74, float.NaN, 0.5f), lead.Notes[1]);
        // Third note of the second pass: it starts at 3 + 0.5 + 0.5 = 4, and E4 is 64 + 12 = 76.
        // NaN stands for no slide.
        Assert.Equal(new NoteEvent(4, 2, 76, float.NaN, 0.5f), lead.Notes[5]);
        Assert.Equal([60f, 64f, 67f], lead.Notes.Where(n => n.Start == 6).Select(n => n.Pitch));
        Assert.Equal((69f, 73f), (lead.Notes[^1].Pitch, lead.Notes[^1].SlideTo));
    }

    /// <summary>
    /// A fault in a note or setting is reported on its own line. Tracks of unequal length are
    /// reported at the heading of the later track, and a song without notes on the empty line after
    /// the last newline.
    /// </summary>
    [Theory]
    [InlineData(Header + "track lead\n  C4 H4\n", 6, "unknown note 'H4'")]
    [InlineData(Header + "track lead\n  C4 D4 E4 | F4\n", 6, "bar line at beat 3 of a 4-beat bar")]
    [InlineData(Header + "track lead\n  @verse\n", 6, "unknown pattern 'verse'")]
    [InlineData(Header + "track lead bass\n  C4\n", 5, "unknown voice 'bass'")]
    [InlineData(Header + "  env 0.1 0.1 2 0.1\ntrack lead\n  C4\n", 5, "env: wrong number or range")]
    [InlineData(Header + "  wobble 3\n", 5, "unknown voice setting 'wobble'")]
    [InlineData("tempo fast\n", 1, "tempo: takes numbers")]
    [InlineData("loop\n" + Header + "track lead\n  C4:4 |\ntrack lead\n  C4:2\n", 8, "must be equally long")]
    [InlineData(Header + "track lead\n  r:4\n", 7, "plays no notes")]
    [InlineData(Header + "track lead\n  C4:0\n", 6, "bad length")]
    public void Names_the_line_of_each_fault(string text, int line, string problem)
    {
        var error = Assert.Throws<NoteFileException>(() => NoteFile.Parse("broken", text));
        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Message);
        Assert.StartsWith($"broken line {line}: ", error.Message);
    }

    /// <summary>
    /// Twelve semitones to the octave with C4 at 60: Bb3 is 48 + 11 - 1 = 58. In C-1 the minus sign
    /// belongs to the octave, giving 0.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Bb3", 58)]
    [InlineData("C-1", 0)]
    public void Names_notes_on_the_usual_scale(string name, float semitones)
    {
        Assert.True(Pitches.TryParse(name, out var parsed));
        Assert.Equal(semitones, parsed);
    }
}
