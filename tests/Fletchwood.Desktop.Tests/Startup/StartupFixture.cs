using Fletchwood.Desktop.Startup;

namespace Fletchwood.Desktop.Tests.Startup;

/// <summary>A fresh temporary data folder and captured output streams for one start.</summary>
public abstract class StartupFixture : IDisposable
{
    protected string Root { get; } = Directory.CreateTempSubdirectory("fletchwood-start-").FullName;

    protected string Folder => Path.Combine(Root, "data");

    protected StringWriter Output { get; } = new();

    protected StringWriter Error { get; } = new();

    public virtual void Dispose() => Directory.Delete(Root, recursive: true);

    protected Launcher.Prepared Start(params string[] args) =>
        Launcher.Prepare([.. args], Output, Error, HostEnvironment.Current);

    protected LaunchBundle StartReady(params string[] args)
    {
        var prepared = Start(["--data-dir", Folder, .. args]);
        Assert.True(prepared.Bundle is not null, Error.ToString());
        return prepared.Bundle!;
    }

    /// <summary>Every file under the root with its length and time of last write (the held lock file cannot be read).</summary>
    protected Dictionary<string, (long Length, DateTime Written)> Snapshot() =>
        Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => f, f => (new FileInfo(f).Length, File.GetLastWriteTimeUtc(f)));

    /// <summary>The error stream held exactly one line: the cause, with no stack trace.</summary>
    protected string OneErrorLine()
    {
        var lines = Error.ToString().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        Assert.Single(lines);
        Assert.StartsWith("fletchwood: ", lines[0], StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", lines[0], StringComparison.Ordinal);
        return lines[0];
    }
}
