namespace Fletchwood.Desktop.Host;

/// <summary>
/// Tells when the loop really stood still: a gap in wall-clock time between two frames (system
/// sleep stops the monotonic clock, not the wall clock). Being minimised or unfocused is not one,
/// since the loop keeps running then.
/// </summary>
public sealed class StallWatch(TimeSpan threshold)
{
    public static readonly TimeSpan DefaultThreshold = TimeSpan.FromSeconds(5);

    private DateTimeOffset? last;

    public TimeSpan Threshold { get; } = threshold;

    /// <summary>Called once a frame with the wall clock; true when the time since the last frame was a stall.</summary>
    public bool Frame(DateTimeOffset now)
    {
        var stalled = last is { } previous && (now - previous) >= Threshold;
        last = now;
        return stalled;
    }
}
