/*
 * Checks the library that serves rendered clips from a folder of note files. Each test gets its
 * own temporary folder holding two good files, a broken one and one that is no sound, and builds a
 * library on it. A clip can be rendered in three ways: by TryGet on demand, by Prepare in the
 * background, or by RenderAllAsync for many at once. IsReady looks without rendering, so the tests
 * use it to see what has been made so far.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Audio;

namespace Fletchwood.Media.Tests.Audio;

public sealed class SynthClipLibraryTests : IDisposable
{
    /// <summary>
    /// Without a "loop" line this is a one-shot; putting that line in front turns the same text
    /// into a loop.
    /// </summary>
    private const string Beep = "voice v\n  wave sine\ntrack v\n  A4:0.1\n";
    private readonly string folder = Directory.CreateTempSubdirectory("notes").FullName;
    private readonly MemoryLog log = new();

    public SynthClipLibraryTests()
    {
        File.WriteAllText(Path.Combine(folder, "beep.notes"), Beep);
        File.WriteAllText(Path.Combine(folder, "boop.notes"), Beep.Replace("A4", "C5"));
        // The bad note is on the third line, which the logged error must name.
        File.WriteAllText(Path.Combine(folder, "broken.notes"), "voice v\ntrack v\n  Q9\n");
        File.WriteAllText(Path.Combine(folder, "readme.txt"), "not a sound");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Serves_each_clip_by_its_file_name_and_leaves_out_a_broken_file_with_an_error()
    {
        var library = new SynthClipLibrary(folder, log);

        // The names and the error are there right after construction, with no clip asked for.
        // Neither the broken file nor the text file is listed.
        Assert.Equal(["beep", "boop"], library.Names);
        Assert.Contains(log.Errors, e => e.Contains("broken") && e.Contains("line 3"));
        Assert.False(library.TryGet("broken", out _));
        Assert.False(library.TryGet("missing", out _));
    }

    [Fact]
    public void Renders_on_demand_before_the_worker_and_keeps_what_it_rendered()
    {
        var library = new SynthClipLibrary(folder, log);
        Assert.False(library.IsReady("beep"));

        Assert.True(library.TryGet("beep", out var first));
        Assert.True(library.IsReady("beep"));
        Assert.False(library.IsReady("boop"));
        Assert.True(library.TryGet("beep", out var again));
        // The same object, so the second call did not render again.
        Assert.Same(first, again);
        Assert.Equal("beep", first.Name);
    }

    [Fact]
    public async Task The_worker_renders_every_one_shot_and_the_first_scenes_loops_and_leaves_other_loops_until_asked()
    {
        // Written before the library is built, so that both loops are in the folder when it is
        // read.
        File.WriteAllText(Path.Combine(folder, "tune_first.notes"), "loop\n" + Beep);
        File.WriteAllText(Path.Combine(folder, "tune_later.notes"), "loop\n" + Beep);
        var library = new SynthClipLibrary(folder, log);

        // The unknown name must be passed over without an exception.
        await library.RenderAllAsync(["tune_first", "unknown"], TestContext.Current.CancellationToken);

        Assert.True(library.IsReady("beep") && library.IsReady("boop") && library.IsReady("tune_first"));
        Assert.False(library.IsReady("tune_later"));
        library.Prepare("tune_later");
        // Prepare does not wait for the clip, so this polls for up to ten seconds. TryGet would
        // render the loop here and prove nothing about the worker.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!library.IsReady("tune_later") && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            await Task.Delay(10, TestContext.Current.CancellationToken);
        }

        Assert.True(library.IsReady("tune_later"), "a prepared loop was not made on a worker");
    }

    [Fact]
    public async Task A_released_clip_lets_go_of_its_samples_and_keeps_its_length_and_readiness()
    {
        var library = new SynthClipLibrary(folder, log);
        // The helper returns only a weak reference and a number, so this method never holds the
        // sample array itself.
        var (samples, seconds) = RenderAndRelease(library, "beep");

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(samples.IsAlive, "the library still holds the samples of a released clip");
        Assert.True(library.IsReady("beep"));
        Assert.True(library.TryGet("beep", out var kept));
        // A released clip is still served, with no samples but its old length, so Seconds cannot
        // be worked out from the samples left.
        Assert.Empty(kept.Samples);
        Assert.Equal(seconds, kept.Seconds);

        // The worker must not bring them back.
        await library.RenderAllAsync(cancel: TestContext.Current.CancellationToken);
        Assert.True(library.TryGet("beep", out var after));
        Assert.Empty(after.Samples);
        Assert.True(library.TryGet("boop", out var other));
        Assert.NotEmpty(other.Samples);
    }

    /// <summary>
    /// Not inlined, so that the clip local is gone from the stack before the caller collects.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference Samples, double Seconds) RenderAndRelease(SynthClipLibrary library, string name)
    {
        Assert.True(library.TryGet(name, out var clip));
        // Rules out a length of zero, with which the caller's later comparison would say little.
        Assert.True(clip.Seconds > 0);
        library.Release(name);
        return (new WeakReference(clip.Samples), clip.Seconds);
    }

    [Fact]
    public async Task Prepare_makes_one_clip_on_a_worker_and_knows_what_it_has()
    {
        var library = new SynthClipLibrary(folder, log);
        Assert.True(library.Has("boop"));
        // A file that failed to parse counts as not there, just as TryGet treats it.
        Assert.False(library.Has("broken"));

        library.Prepare("boop");
        // A name the library does not have is ignored; it must not throw or stop the clip asked
        // for before it.
        library.Prepare("missing");
        // Up to 200 waits of 10 ms, about two seconds, and it ends as soon as the clip is ready.
        for (var i = 0; i < 200 && !library.IsReady("boop"); i++)
        {
            await Task.Delay(10, TestContext.Current.CancellationToken);
        }

        Assert.True(library.IsReady("boop"));
        Assert.False(library.IsReady("beep"));
    }

    [Fact]
    public void A_missing_folder_gives_a_silent_game_and_a_warning()
    {
        // The folder is never created. The constructor must get by with an empty list and a
        // warning, so the game can still start.
        var library = new SynthClipLibrary(Path.Combine(folder, "nowhere"), log);

        Assert.Empty(library.Names);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning);
    }
}
