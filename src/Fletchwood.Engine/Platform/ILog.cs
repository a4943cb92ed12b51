namespace Fletchwood.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine log. Errors fail tests and the playtest tool.</summary>
public interface ILog
{
    void Write(LogLevel level, string message, Exception? exception = null);
}

public static class LogExtensions
{
    public static void Info(this ILog log, string message) => log.Write(LogLevel.Info, message);

    public static void Warning(this ILog log, string message) => log.Write(LogLevel.Warning, message);

    public static void Error(this ILog log, string message, Exception? exception = null) =>
        log.Write(LogLevel.Error, message, exception);
}

/// <summary>Keeps lines in memory; used headless and by tests, which assert on <see cref="Errors"/>.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    /// <summary>Also copies every line here (the file log, the console).</summary>
    public ILog? Next { get; set; }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => lines;

    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    public int ErrorCount { get; private set; }

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var text = exception is null ? message : $"{message}\n{exception}";
        if (lines.Count < 10_000)
        {
            lines.Add((level, text));
        }

        if (level == LogLevel.Error)
        {
            ErrorCount++;
        }

        Next?.Write(level, message, exception);
    }

    public void Clear()
    {
        lines.Clear();
        ErrorCount = 0;
    }
}
