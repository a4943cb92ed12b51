/*
 * Runs the real window host on a probe scene and reports to the parent process as text lines
 * starting with "probe". Run gives one Say callback to the scene and to the preference store, so
 * events from both reach standard output in the order they are reported. The host writes its
 * statistics to the same output, and failures go to standard error.
 */
using Fletchwood.Desktop.Host;
using Fletchwood.Desktop.Tests.Probes;

namespace Fletchwood.Desktop.Tests.Window;

/// <summary>
/// The real window host running a probe scene, started by the window tests as a child process.
/// It says what happens on standard output, one line each ("probe pressed 1", "probe quit", "stats ...").
/// </summary>
internal static class ProbeWindow
{
    public const string Verb = "probe-window";

    public static int Run(string[] args)
    {
        // The verb must already be gone from the arguments, as "--scene" is only looked for at
        // index 0. Any other shape falls back to the press scene.
        var scene = args.Length > 1 && args[0] == "--scene" ? args[1] : ProbeScenes.Press;
        var output = Console.Out;
        void Say(string line)
        {
            // The parent waits with a time limit for particular lines, so each one is written
            // whole and flushed at once.
            lock (output)
            {
                output.WriteLine($"probe {line}");
                output.Flush();
            }
        }

        var code = WindowRun.Run(
            new HostOptions
            {
                Install = w =>
                {
                    ProbeScenes.Install(Say)(w);
                    Busy.Install(w);
                },
                Sprites = new ProbeArt(),
                Clips = new Audio.SoundDeviceTests.ToneClips(),
                FirstScene = scene,
                Stats = output,
                Store = new CountingStore(() => Say("store committed")),
            },
            Console.Error);
        // Comes after WindowRun.Run has returned, so it follows whatever the scene and the store
        // said while the host ran.
        Say($"exit {code}");
        return code;
    }

    /// <summary>A store that only says when it is committed.</summary>
    private sealed class CountingStore(Action saved) : Engine.Storage.IPreferenceStore
    {
        /// <summary>
        /// Gives back the caller's default even after a SetInt of the same key, so no run depends
        /// on what an earlier one stored.
        /// </summary>
        public int GetInt(string key, int defaultValue = 0) => defaultValue;

        public float GetFloat(string key, float defaultValue = 0) => defaultValue;

        public string GetString(string key, string defaultValue = "") => defaultValue;

        public void SetInt(string key, int value)
        {
        }

        public void SetFloat(string key, float value)
        {
        }

        public void SetString(string key, string value)
        {
        }

        public bool HasKey(string key) => false;

        public IReadOnlyDictionary<string, Engine.Storage.PreferenceValue> Previous { get; } = new Dictionary<string, Engine.Storage.PreferenceValue>();

        public void KeepAsFound()
        {
        }

        public void KeepPreviousAsFound()
        {
        }

        public void DeleteKey(string key)
        {
        }

        public void DeleteAll()
        {
        }

        public void Save() => saved();
    }
}
