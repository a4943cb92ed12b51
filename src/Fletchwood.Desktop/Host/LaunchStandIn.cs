/*
 * Begin turns the command line into a launch whose log and preferences live in memory, so nothing
 * set here outlasts the process. An option it does not accept ends the parse at once with a
 * message, a null result and exit code 2; otherwise the exit code is 0.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Desktop.Host;

/// <summary>
/// Stands in for the launch step (options, data folder, store, log) until the real one is in:
/// the same calls, kept in memory.
/// </summary>
internal sealed class LaunchStandIn
{
    public required ILog Log { get; init; }

    public required IPreferenceStore Store { get; init; }

    public bool Stats { get; init; }

    /// <summary>A ready launch, or null with the exit code after saying why.</summary>
    public static LaunchStandIn? Begin(string[] args, TextWriter error, out int exitCode)
    {
        exitCode = 0;
        var stats = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--stats":
                    stats = true;
                    break;
                // The option's value is stepped over, not used, so that the loop does not read it
                // as an option itself. The guard covers both names: with "--language" as the last
                // argument there is no value to skip, and it falls through to the error below.
                case "--data-dir" or "--language" when i + 1 < args.Length:
                    i++;
                    break;
                default:
                    error.WriteLine($"Fletchwood: unknown option '{args[i]}'.");
                    exitCode = 2;
                    return null;
            }
        }

        return new LaunchStandIn { Log = new MemoryLog { Next = new ConsoleErrors(error) }, Store = new MemoryPreferences(), Stats = stats };
    }

    private sealed class ConsoleErrors(TextWriter error) : ILog
    {
        public void Write(LogLevel level, string message, Exception? exception = null)
        {
            // Info messages are dropped here, so the error stream carries only the other levels.
            if (level != LogLevel.Info)
            {
                error.WriteLine(exception is null ? $"{level}: {message}" : $"{level}: {message}\n{exception}");
            }
        }
    }

    private sealed class MemoryPreferences : IPreferenceStore
    {
        /// <summary>
        /// Values are boxed with the type they were set as, and a getter for another type answers
        /// its default: after SetInt("a", 3), GetFloat("a") gives 0 although HasKey("a") is true.
        /// </summary>
        private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

        public float GetFloat(string key, float defaultValue = 0) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

        public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

        public void SetInt(string key, int value) => values[key] = value;

        public void SetFloat(string key, float value) => values[key] = value;

        public void SetString(string key, string value) => values[key] = value;

        public bool HasKey(string key) => values.ContainsKey(key);

        public void DeleteKey(string key) => values.Remove(key);

        public void DeleteAll() => values.Clear();

        /// <summary>
        /// Nothing to commit, as the dictionary is the only storage; the window still calls this at
        /// quit.
        /// </summary>
        public void Save()
        {
        }
    }
}
