namespace Fletchwood.Engine.Audio;

/// <summary>
/// A device that plays nothing, for headless runs, tests and machines without sound. Its voices
/// still keep time: with a clip library and a clock, a one-shot plays for its clip's length;
/// without a clock it ends at once. A loop plays until stopped. A clip the library lacks gives no voice.
/// </summary>
public sealed class NullAudioDevice(IClipLibrary? clips = null, TimeProvider? time = null) : IAudioDevice
{
    public bool Available => false;

    public IVoice? Play(string clip, float volume, bool loop)
    {
        var seconds = 0.0;
        if (clips is not null)
        {
            if (!clips.TryGet(clip, out var data))
            {
                return null;
            }

            seconds = data.Seconds;
        }

        return new SilentVoice(time, seconds, loop) { Volume = volume };
    }

    private sealed class SilentVoice(TimeProvider? time, double seconds, bool loop) : IVoice
    {
        private readonly long started = time?.GetTimestamp() ?? 0;
        private bool stopped;

        public float Volume { get; set; }

        public bool Muted { get; set; }

        public bool Playing => !stopped && (loop || (time is not null && time.GetElapsedTime(started).TotalSeconds < seconds));

        public void Stop() => stopped = true;
    }
}
