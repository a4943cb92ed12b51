using System.Text;

namespace Fletchwood.Engine.Platform;

/// <summary>
/// The log file beside the preferences. Bounded: past <see cref="MaximumBytes"/> the file becomes
/// <c>fletchwood.log.1</c> (the one old file kept) and a new one starts. Each line reaches the file
/// as it is written, so a crash loses nothing. Errors also go to the error stream.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "fletchwood.log";
    public const string OldSuffix = ".1";
    public const long DefaultMaximumBytes = 1024 * 1024;

    /// <summary>One message longer than this (a runaway dump) is cut, so that it cannot push out the rest.</summary>
    private const int LongestMessage = 16 * 1024;

    private readonly Lock gate = new();
    private readonly TimeProvider time;
    private readonly TextWriter errors;
    private FileStream? stream;
    private bool failed;

    public FileLog(string folder, TimeProvider? time = null, TextWriter? errors = null, long maximumBytes = DefaultMaximumBytes)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        this.time = time ?? TimeProvider.System;
        this.errors = errors ?? Console.Error;
        MaximumBytes = maximumBytes;
        stream = OpenFile();
    }

    public string Path { get; }

    public long MaximumBytes { get; }

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var text = exception is null ? message : $"{message}\n{exception}";
        if (text.Length > LongestMessage)
        {
            text = text[..LongestMessage] + " [cut]";
        }

        if (level == LogLevel.Error)
        {
            errors.WriteLine($"fletchwood: {text}");
        }

        var line = $"{time.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {Tag(level)} {text}\n";
        lock (gate)
        {
            Append(Encoding.UTF8.GetBytes(line));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private static string Tag(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN ",
        _ => "INFO ",
    };

    private void Append(byte[] bytes)
    {
        try
        {
            if (stream is not null && stream.Length + bytes.Length > MaximumBytes)
            {
                Roll();
            }

            // Reopened here, so that a file that could not be opened once is tried again.
            stream ??= OpenFile();
            stream.Write(bytes);
            stream.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(e);
        }
    }

    private void Roll()
    {
        stream!.Dispose();
        stream = null;
        try
        {
            File.Move(Path, Path + OldSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Better a log past its bound than lost lines or a crash; the next line tries again.
            Failed(e);
        }
    }

    // The log cannot log its own failure; say it once where the player can see it.
    private void Failed(Exception e)
    {
        if (!failed)
        {
            failed = true;
            errors.WriteLine($"fletchwood: cannot write the log {Path}: {e.Message}");
        }
    }

    private FileStream OpenFile() => new(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
}
