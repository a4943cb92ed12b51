/*
 * Checks a size-limited file log inside a temporary folder that is made for each test and deleted
 * afterwards. The fake clock stands still, so every line carries the same known time stamp. The
 * errors writer receives what the log sends to its error stream, and ReadShared looks into the
 * files while a log still has them open.
 */
using Fletchwood.Engine.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Engine.Tests.Platform;

public sealed class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fletchwood-log-").FullName;
    private readonly StringWriter errors = new();
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.Zero));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Lines_reach_the_file_at_once_and_errors_also_reach_the_error_stream()
    {
        using var log = new FileLog(folder, time, errors);
        log.Info("started");
        log.Error("boom", new InvalidOperationException("inner"));

        // The log is not disposed yet, so this read succeeds only if each line is written out at
        // once.
        var text = ReadShared(log.Path);
        Assert.StartsWith("2030-05-06 07:08:09.000 INFO  started\n2030-05-06 07:08:09.000 ERROR boom\nSystem.InvalidOperationException: inner", text, StringComparison.Ordinal);
        // The error stream may use the platform's line ending, so it is normalised before
        // comparing.
        Assert.Equal("fletchwood: boom\nSystem.InvalidOperationException: inner\n", errors.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_one_old_file()
    {
        const int Limit = 2000;
        // Each line takes about 39 bytes, so 500 of them make some 19 kB and pass the limit many
        // times. Disposing here lets the second log open a file that already has content.
        using (var log = new FileLog(folder, time, errors, Limit))
        {
            for (var i = 0; i < 500; i++)
            {
                log.Info($"line {i}");
            }
        }

        using var reopened = new FileLog(folder, time, errors, Limit);
        reopened.Info("next run");
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(["fletchwood.log", "fletchwood.log.1"], files);
        Assert.All(Directory.GetFiles(folder), f => Assert.InRange(new FileInfo(f).Length, 1, Limit));
        // The old file comes first to keep time order, as the last two lines may lie on either
        // side of a file change.
        var both = ReadShared(reopened.Path + ".1") + ReadShared(reopened.Path);
        Assert.EndsWith("line 499\n2030-05-06 07:08:09.000 INFO  next run\n", both, StringComparison.Ordinal);
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void When_the_old_file_cannot_be_replaced_the_log_goes_on_in_the_current_file()
    {
        const int Limit = 200;
        // A folder with the old file's name blocks the replacement. Twenty lines exceed 200 bytes
        // several times, yet the failure is reported once.
        Directory.CreateDirectory(Path.Combine(folder, "fletchwood.log.1"));
        using var log = new FileLog(folder, time, errors, Limit);
        for (var i = 0; i < 20; i++)
        {
            log.Info($"line {i}");
        }

        Assert.EndsWith("line 19\n", ReadShared(log.Path), StringComparison.Ordinal);
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("fletchwood: cannot write the log", StringComparison.Ordinal));
    }

    private static string ReadShared(string path)
    {
        // The log still holds the file open for writing, so the reader must allow shared writing
        // or the open can fail.
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(s).ReadToEnd();
    }
}
