using System.Diagnostics;

namespace Fletchwood.Desktop.Host;

/// <summary>
/// The loop's own pacing: sleeps out what is left of each frame instead of spinning, and gives the
/// real seconds since the last frame. Falling far behind starts the schedule afresh rather than racing.
/// </summary>
internal sealed class FramePacer
{
    private long last = Stopwatch.GetTimestamp();
    private long next = Stopwatch.GetTimestamp();

    /// <summary>Waits for the next frame at this rate; answers the real seconds since the previous one.</summary>
    public double Wait(double framesPerSecond)
    {
        var period = (long)(Stopwatch.Frequency / framesPerSecond);
        var now = Stopwatch.GetTimestamp();
        var ahead = next - now;
        if (ahead > 0)
        {
            Thread.Sleep(TimeSpan.FromTicks(ahead * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
            now = Stopwatch.GetTimestamp();
        }

        next = now - next > period ? now + period : next + period;
        return Took(now);
    }

    /// <summary>Takes a frame without waiting and starts the schedule afresh from it; answers as <see cref="Wait"/>.</summary>
    public double Now(double framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        next = now + (long)(Stopwatch.Frequency / framesPerSecond);
        return Took(now);
    }

    private double Took(long now)
    {
        var seconds = (now - last) / (double)Stopwatch.Frequency;
        last = now;
        return seconds;
    }
}
