using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// The game and the empty window as a player gets them: self-contained, ahead-of-time compiled
/// builds for this machine, published as <c>publish.sh</c> publishes the game, and started through
/// their own launchers. Start-up is measured on these, since a developer build compiles as it runs.
/// </summary>
public sealed class PublishedBuilds : IDisposable
{
    private readonly string? scratch;

    private PublishedBuilds(string game, string empty, string? scratch, string how)
    {
        Game = game;
        Empty = empty;
        this.scratch = scratch;
        How = how;
    }

    /// <summary>The game's launcher.</summary>
    public string Game { get; }

    /// <summary>The empty window's launcher.</summary>
    public string Empty { get; }

    /// <summary>Where the builds came from, for the bench's notes.</summary>
    public string How { get; }

    /// <summary>
    /// Publishes the empty window, and the game unless <paramref name="gameFolder"/> holds a published
    /// one already; null (with the reason) when there is no source tree or a publish fails.
    /// </summary>
    public static PublishedBuilds? Make(string? gameFolder, out string failure)
    {
        failure = "";
        var root = SourceRoot(AppContext.BaseDirectory);
        if (root is null)
        {
            failure = "no source tree above the tool to publish from";
            return null;
        }

        var scratch = Directory.CreateTempSubdirectory("fletchwood-published-").FullName;
        var rid = RuntimeId();
        var empty = Path.Combine(scratch, "empty");
        var game = gameFolder ?? Path.Combine(scratch, "game");
        var clock = Stopwatch.StartNew();
        if (!Publish(root, Path.Combine("tools", "Fletchwood.EmptyWindow"), rid, empty, out failure) ||
            (gameFolder is null && !Publish(root, Path.Combine("src", "Fletchwood.Desktop"), rid, game, out failure)))
        {
            Directory.Delete(scratch, recursive: true);
            return null;
        }

        var gameProgram = Path.Combine(game, Launcher("Fletchwood"));
        if (!File.Exists(gameProgram))
        {
            failure = $"no published game at {gameProgram}";
            Directory.Delete(scratch, recursive: true);
            return null;
        }

        var how = gameFolder is null
            ? $"both published for {rid} in {clock.Elapsed.TotalSeconds:0} s"
            : $"the game published in {gameFolder}, the empty window for {rid} in {clock.Elapsed.TotalSeconds:0} s";
        return new PublishedBuilds(gameProgram, Path.Combine(empty, Launcher("Fletchwood.EmptyWindow")), scratch, how);
    }

    public void Dispose()
    {
        if (scratch is not null && Directory.Exists(scratch))
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static bool Publish(string root, string project, string rid, string output, out string failure)
    {
        // The same switches as publish.sh: a player's build.
        var start = new ProcessStartInfo("dotnet") { WorkingDirectory = root, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-r", rid, "--self-contained", "-p:PublishReadyToRun=true", "-o", output, "-nologo", "-v", "quiet", "-clp:ErrorsOnly" })
        {
            start.ArgumentList.Add(a);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        var errors = child.StandardError.ReadToEndAsync();
        var said = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        failure = child.ExitCode == 0 ? "" : $"publishing {project} failed: {(said + errors.Result).Trim()}";
        return child.ExitCode == 0;
    }

    private static string? SourceRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Fletchwood.slnx")))
            {
                return dir.FullName;
            }
        }

        return null;
    }

    private static string RuntimeId()
    {
        var os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        return $"{os}-{RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant()}";
    }

    private static string Launcher(string name) => OperatingSystem.IsWindows() ? name + ".exe" : name;
}
