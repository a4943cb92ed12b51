using System.Diagnostics;
using Fletchwood.Engine.Audio;

namespace Fletchwood.Desktop.Audio;

/// <summary>A voice with no device behind it: it plays for the clip's length (or forever when looped), unheard.</summary>
internal sealed class SilentVoice(double seconds, bool loop) : IVoice
{
    private readonly long started = Stopwatch.GetTimestamp();
    private bool stopped;

    public float Volume { get; set; }

    public bool Muted { get; set; }

    public bool Playing => !stopped && (loop || Stopwatch.GetElapsedTime(started).TotalSeconds < seconds);

    public void Stop() => stopped = true;
}
