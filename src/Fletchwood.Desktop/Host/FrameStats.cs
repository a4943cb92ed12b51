/*
 * The window's loop counts updates through Frame and drawings through Drew, and calls Report after
 * each update; Report writes a line only when a second or more has passed since the last. Frames
 * and draws in that line are running totals, while allocation is averaged over the frames since
 * the line before.
 */
using System.Diagnostics;
using System.Globalization;

namespace Fletchwood.Desktop.Host;

/// <summary>Counts the loop's work and writes one line a second: frames, draws, time in draw, calls, allocation.</summary>
internal sealed class FrameStats(TextWriter output)
{
    private long lastReport = Stopwatch.GetTimestamp();
    private long framesAtReport;
    /// <summary>
    /// Counts the current thread's allocations only, so construction and Report belong on the same
    /// thread.
    /// </summary>
    private long allocatedAtReport = GC.GetAllocatedBytesForCurrentThread();

    public long Frames { get; private set; }

    public long Draws { get; private set; }

    /// <summary>
    /// Stays at -1 in the output until the first frame has been presented.
    /// </summary>
    public double FirstFrameMilliseconds { get; set; } = -1;

    public void Frame() => Frames++;

    public void Drew() => Draws++;

    public void Report(bool minimised, TimeSpan drawTime, int drawCalls, int triangles)
    {
        if (Stopwatch.GetElapsedTime(lastReport) < TimeSpan.FromSeconds(1))
        {
            return;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // At least 1, so the division below cannot be by zero.
        var frames = Math.Max(1, Frames - framesAtReport);
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"stats frames={Frames} draws={Draws} minimised={(minimised ? 1 : 0)} first-frame-ms={FirstFrameMilliseconds:F0} draw-ms={drawTime.TotalMilliseconds:F3} draw-calls={drawCalls} triangles={triangles} alloc-per-frame={(allocated - allocatedAtReport) / frames} memory-mb={Environment.WorkingSet / (1024 * 1024)}");
        output.WriteLine(line);
        output.Flush();
        lastReport = Stopwatch.GetTimestamp();
        framesAtReport = Frames;
        // Read afresh after writing, so that building the line is not charged to the next
        // interval.
        allocatedAtReport = GC.GetAllocatedBytesForCurrentThread();
    }
}
