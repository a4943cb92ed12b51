using System.Diagnostics;
using System.Runtime.InteropServices;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Save;
using Fletchwood.Testing;

namespace Fletchwood.Desktop.Tests.Saves;

/// <summary>
/// The real game in a process of its own, on a data folder of its own, as a player starts it; with
/// what it writes to the error stream and a way to end it with a signal it cannot catch.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    public const int SigKill = 9;
    public const int SigTerm = 15;

    private readonly Process process;
    private readonly List<string> errors = [];

    private GameProcess(Process process)
    {
        this.process = process;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { Length: > 0 } line)
            {
                lock (errors)
                {
                    errors.Add(line);
                }
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public int Pid => process.Id;

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
            {
                return [.. errors];
            }
        }
    }

    /// <summary>Writes the settings (JSON members) into the folder and starts the game on it.</summary>
    public static GameProcess Start(string folder, string settings)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{" + settings + "}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Fletchwood.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(folder);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return new GameProcess(Process.Start(start)!);
    }

    // Straight to the system: no managed handler, no flush, no quit event.
    public void Signal(int signal) => Assert.Equal(0, Kill(Pid, signal));

    public bool WaitForExit(TimeSpan limit) => process.WaitForExit(limit);

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }

    /// <summary>Whether the bytes read as a preference file.</summary>
    public static bool Reads(byte[] file)
    {
        try
        {
            PreferenceJson.Read(file);
            return true;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    public static DataManager.GameData? ReadRecord(byte[] file) => SavedRecord.Read(file);

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);
}
