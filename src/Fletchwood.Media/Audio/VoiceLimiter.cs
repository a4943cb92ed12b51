using Fletchwood.Engine.Audio;

namespace Fletchwood.Media.Audio;

/// <summary>
/// Keeps rapid hits from piling up: at most a few voices of one clip sound at once (the oldest gives way),
/// and a retrigger of a clip within a few milliseconds joins the voice just started. Loops pass straight through.
/// Given the library's <see cref="IClipReadiness"/>, it never lets the frame wait for a clip still being
/// made: a one-shot that is not ready is skipped, a loop starts as soon as its clip is ready.
/// </summary>
public sealed class VoiceLimiter(IAudioDevice device, TimeProvider time, int voicesPerClip = VoiceLimiter.DefaultVoicesPerClip, IClipReadiness? clips = null) : IAudioDevice
{
    public const int DefaultVoicesPerClip = 4;

    /// <summary>Two starts closer than this sound as one, only louder in the ear.</summary>
    public static readonly TimeSpan RetriggerWindow = TimeSpan.FromMilliseconds(30);

    private readonly Dictionary<string, List<(IVoice Voice, long Started)>> playing = new(StringComparer.Ordinal);

    public bool Available => device.Available;

    private readonly List<PendingVoice> pending = [];

    public void Prepare(string clip)
    {
        if (clips is not null && clips.Has(clip) && !clips.IsReady(clip))
        {
            clips.Prepare(clip);
        }
    }

    public IVoice? Play(string clip, float volume, bool loop)
    {
        StartPending();
        if (clips is not null && clips.Has(clip) && !clips.IsReady(clip))
        {
            clips.Prepare(clip);
            if (!loop)
            {
                // A sound heard late is worse than none; one-shots are made first and are rarely missed.
                return null;
            }

            var wait = new PendingVoice(this, clip, volume);
            pending.Add(wait);
            return wait;
        }

        if (loop)
        {
            return device.Play(clip, volume, loop);
        }

        if (!playing.TryGetValue(clip, out var voices))
        {
            playing[clip] = voices = [];
        }

        voices.RemoveAll(v => !v.Voice.Playing);
        var now = time.GetTimestamp();
        if (voices.Count > 0 && time.GetElapsedTime(voices[^1].Started, now) < RetriggerWindow)
        {
            var latest = voices[^1].Voice;
            latest.Volume = Math.Max(latest.Volume, volume);
            return latest;
        }

        if (voices.Count >= voicesPerClip)
        {
            voices[0].Voice.Stop();
            voices.RemoveAt(0);
        }

        var voice = device.Play(clip, volume, loop);
        if (voice is not null)
        {
            voices.Add((voice, now));
        }

        return voice;
    }

    /// <summary>
    /// Each frame: starts the loops whose clips have become ready, so music made on demand begins as
    /// soon as it is made rather than at the scene's next sound.
    /// </summary>
    public void Update() => StartPending();

    /// <summary>Starts the loops whose clips have become ready; each frame, the players' next sound and a look at a voice call it.</summary>
    private void StartPending()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var p = pending[i];
            if (p.Stopped)
            {
                pending.RemoveAt(i);
            }
            else if (clips!.IsReady(p.Clip))
            {
                pending.RemoveAt(i);
                p.Start(device.Play(p.Clip, p.Volume, loop: true));
            }
        }
    }

    /// <summary>A loop waiting for its clip: it keeps the volume and mute it is given and hands them on.</summary>
    private sealed class PendingVoice(VoiceLimiter owner, string clip, float volume) : IVoice
    {
        private IVoice? voice;
        private float level = volume;
        private bool muted;

        public string Clip => clip;

        public bool Stopped { get; private set; }

        public float Volume
        {
            get => voice?.Volume ?? level;
            set
            {
                level = value;
                voice?.Volume = value;
            }
        }

        public bool Muted
        {
            get => voice?.Muted ?? muted;
            set
            {
                muted = value;
                voice?.Muted = value;
            }
        }

        public bool Playing
        {
            get
            {
                if (voice is null && !Stopped)
                {
                    owner.StartPending();
                }

                return voice?.Playing ?? !Stopped;
            }
        }

        public void Start(IVoice? real)
        {
            voice = real;
            if (real is not null)
            {
                real.Muted = muted;
            }
        }

        public void Stop()
        {
            Stopped = true;
            voice?.Stop();
        }
    }
}
