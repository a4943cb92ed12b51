/*
 * Renders the game's own sound folder and measures the results: peaks, loop seams, bass, pulse,
 * and the edges of effects. The fixture finds the repository root, builds the library and renders
 * it once, and xUnit passes that one fixture to each test, which only reads from it. The name
 * prefix "music_" decides whether a clip is judged as a tune or as an effect. The numbers come
 * from Measure.
 */
using System.Text.RegularExpressions;
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Audio;

namespace Fletchwood.Media.Tests.Audio;

/// <summary>Renders the game's own sound folder once for all the checks on it.</summary>
public sealed class ContentSounds
{
    public ContentSounds()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Walks up from the test binaries until a folder holds the solution file. Past the drive's
        // root Parent is null, which ends the loop and leads to the exception below.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Fletchwood.slnx")))
        {
            root = root.Parent;
        }

        Root = root?.FullName ?? throw new DirectoryNotFoundException("the repository root");
        Library = new SynthClipLibrary(Path.Combine(Root, "content", "audio"), Log);
        // A constructor cannot await, so this blocks until the clips are made.
        Library.RenderAllAsync().Wait();
        Clips = Library.Names.ToDictionary(n => n, n => Library.TryGet(n, out var clip) ? clip : null!);
    }

    public string Root { get; }

    /// <summary>
    /// Initialised before the constructor's body runs, which is why the library can already be
    /// given it there.
    /// </summary>
    public MemoryLog Log { get; } = new();

    public SynthClipLibrary Library { get; }

    public IReadOnlyDictionary<string, AudioClipData> Clips { get; }
}

public sealed partial class ContentSoundsTests(ContentSounds sounds) : IClassFixture<ContentSounds>
{
    private const double FullScaleMarginDb = -0.9;
    private const double ShortestTune = 30;

    [Fact]
    public void Every_note_file_reads_cleanly_and_the_list_of_clips_matches_them()
    {
        Assert.Empty(sounds.Log.Errors);
        // Any backquoted word of small letters, digits and underscores in the document counts as a
        // clip name, so other words in that form would fail the test. The set folds repeated
        // mentions into one.
        var listed = ClipName().Matches(File.ReadAllText(Path.Combine(sounds.Root, "docs", "audio.md")))
            .Select(m => m.Groups[1].Value).ToHashSet();

        Assert.Equal(sounds.Library.Names.Order(), listed.Order());
    }

    [Fact]
    public void Nothing_clips_and_nothing_is_silent()
    {
        // -0.9 dB is a factor of 0.90, so the ceiling is about 29,542 and the floor for near
        // silence a quarter of it, about 7,385.
        var ceiling = short.MaxValue * Math.Pow(10, FullScaleMarginDb / 20);
        foreach (var (name, clip) in sounds.Clips)
        {
            var peak = Measure.Peak(clip);
            Assert.True(peak <= ceiling, $"{name} peaks at {peak}");
            Assert.True(peak > ceiling / 4, $"{name} is nearly silent ({peak})");
        }
    }

    [Fact]
    public void Music_loops_for_half_a_minute_or_more_without_a_click_at_the_seam()
    {
        var music = sounds.Clips.Where(c => c.Key.StartsWith("music_", StringComparison.Ordinal)).ToList();
        // Also keeps the loop below from passing because no tune was found.
        Assert.True(music.Count >= 4, "the lobby and three dungeon moods");
        foreach (var (name, clip) in music)
        {
            Assert.True(clip.Seconds >= ShortestTune, $"{name} runs {clip.Seconds:0.0} s");
            var (seam, typical) = Measure.SeamStep(clip);
            Assert.True(seam <= typical, $"{name}: the seam steps {seam}, the music {typical}");
        }
    }

    [Fact]
    public void Every_tune_has_a_bass_and_a_steady_pulse()
    {
        // -12 dB is about 6 % of the clip's power.
        const double LeastBassDb = -12;
        const double LeastPulse = 0.15;
        foreach (var (name, clip) in sounds.Clips.Where(c => c.Key.StartsWith("music_", StringComparison.Ordinal)))
        {
            Assert.True(Measure.BassShareDb(clip) >= LeastBassDb, $"{name}: bass at {Measure.BassShareDb(clip):0.0} dB");
            Assert.True(Measure.Pulse(clip) >= LeastPulse, $"{name}: pulse {Measure.Pulse(clip):0.00}");
        }
    }

    [Fact]
    public void Effects_start_and_stop_without_a_tick()
    {
        const int Quiet = 300;
        foreach (var (name, clip) in sounds.Clips.Where(c => !c.Key.StartsWith("music_", StringComparison.Ordinal)))
        {
            // Widened to int first, because Math.Abs throws on the lowest short. 300 is under 1 %
            // of full scale.
            Assert.True(Math.Abs((int)clip.Samples[0]) < Quiet, $"{name} starts at {clip.Samples[0]}");
            Assert.True(Math.Abs((int)clip.Samples[^1]) < Quiet, $"{name} stops at {clip.Samples[^1]}");
            Assert.True(clip.Seconds < 5, $"{name} lasts {clip.Seconds:0.0} s");
        }
    }

    [GeneratedRegex(@"`([a-z0-9_]+)`")]
    private static partial Regex ClipName();
}
