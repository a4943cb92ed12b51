using System.Collections.Concurrent;
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Audio.Notes;
using Fletchwood.Media.Audio.Synthesis;

namespace Fletchwood.Media.Audio;

/// <summary>
/// The game's sounds, synthesised from the note files of one folder (clip name = file name).
/// Files are read and checked at once; rendering waits for <see cref="RenderAllAsync"/> on a worker,
/// or happens on the spot when a clip is asked for before the worker reached it. A player that must
/// not wait (the game's frame) asks <see cref="IClipReadiness"/> first. A loop that the first scene
/// does not play is made only when asked for: each is several megabytes of samples.
/// </summary>
public sealed class SynthClipLibrary : IClipLibrary, IClipReadiness
{
    private readonly Dictionary<string, Lazy<AudioClipData>> clips = new(StringComparer.Ordinal);
    private readonly List<(double Seconds, bool Loop, Lazy<AudioClipData> Clip)> ordered = [];

    /// <summary>Reads every note file; a faulty file is logged as an error and its clip is left out.</summary>
    public SynthClipLibrary(string directory, ILog log)
    {
        var files = Directory.Exists(directory)
            ? Directory.GetFiles(directory, "*" + NoteFile.Extension).Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            try
            {
                var song = NoteFile.Parse(name, File.ReadAllText(file));
                var clip = new Lazy<AudioClipData>(() => SongRenderer.Render(song), LazyThreadSafetyMode.ExecutionAndPublication);
                clips[name] = clip;
                ordered.Add((song.Length * song.SecondsPerBeat, song.Loop, clip));
            }
            catch (Exception e) when (e is NoteFileException or IOException)
            {
                log.Error($"Sound {name} left out: {e.Message}");
            }
        }

        ordered.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
        if (clips.Count == 0)
        {
            log.Warning($"No sounds found in {directory}; the game plays silent.");
        }
    }

    public IReadOnlyCollection<string> Names => clips.Keys;

    public int RenderedCount => clips.Values.Count(c => c.IsValueCreated);

    /// <summary>
    /// Renders on worker threads, shortest first, every one-shot (any moment may play one) and the loops
    /// named in <paramref name="first"/> (the music of the first scene). Other loops wait until a
    /// scene prepares or plays them, so music no scene has asked for takes no memory.
    /// </summary>
    public Task RenderAllAsync(IEnumerable<string>? first = null, CancellationToken cancel = default)
    {
        var wanted = (first ?? []).Where(clips.ContainsKey).Select(n => clips[n]).ToHashSet();
        var soon = ordered.Where(c => !c.Loop || wanted.Contains(c.Clip)).Select(c => c.Clip).ToList();
        var options = new ParallelOptions { CancellationToken = cancel };
        return Task.Run(() => Parallel.ForEach(Partitioner.Create(soon, EnumerablePartitionerOptions.NoBuffering), options, c => _ = c.Value), cancel);
    }

    public bool IsReady(string name) => clips.TryGetValue(name, out var clip) && clip.IsValueCreated;

    public bool Has(string name) => clips.ContainsKey(name);

    public void Prepare(string name)
    {
        if (clips.TryGetValue(name, out var clip) && !clip.IsValueCreated)
        {
            // The lazy lets one worker make it; a second ask only waits on a worker too.
            _ = Task.Run(() => _ = clip.Value);
        }
    }

    /// <summary>
    /// Lets go of a rendered clip's samples once the sound device holds its own copy; its length stays,
    /// and it counts as ready. A tune of a minute is 13 MB: two copies of every tune heard are too many.
    /// </summary>
    public void Release(string name)
    {
        if (clips.TryGetValue(name, out var clip) && clip.IsValueCreated && clip.Value.Samples.Length > 0)
        {
            var kept = new Lazy<AudioClipData>(clip.Value with { Samples = [] });
            clips[name] = kept;
            var at = ordered.FindIndex(c => c.Clip == clip);
            ordered[at] = ordered[at] with { Clip = kept };
        }
    }

    public bool TryGet(string name, out AudioClipData clip)
    {
        if (clips.TryGetValue(name, out var lazy))
        {
            clip = lazy.Value;
            return true;
        }

        clip = null!;
        return false;
    }
}
