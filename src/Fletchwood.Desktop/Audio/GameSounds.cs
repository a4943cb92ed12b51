using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Audio;

namespace Fletchwood.Desktop.Audio;

/// <summary>The game's sounds from the note files beside it, rendered on workers from the start.</summary>
internal static class GameSounds
{
    /// <summary>The first scene's tune renders first, so the logo is not silent.</summary>
    private static readonly string[] First = ["music_lobby"];

    /// <summary>
    /// Reads the note files; <paramref name="render"/> starts rendering them on workers (the host calls it
    /// once the first frame is up, so that synthesis does not delay the window). A clip asked for
    /// earlier renders on the spot.
    /// </summary>
    public static IClipLibrary Load(ILog log, out Action render)
    {
        render = static () => { };
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "audio");
        if (!Directory.Exists(folder))
        {
            log.Warning($"No sounds beside the game ({folder}); it plays in silence.");
            return new EmptyClipLibrary();
        }

        var library = new SynthClipLibrary(folder, log);
        render = () => Render(library);
        return library;
    }

    private static void Render(SynthClipLibrary library) =>
        // Synthesis leaves hundreds of megabytes of working buffers behind; give them back once it is done.
        _ = library.RenderAllAsync(First).ContinueWith(
            static _ =>
            {
                System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            },
            TaskScheduler.Default);
}
