using Fletchwood.Engine.Audio;

namespace Fletchwood.Media.Audio;

/// <summary>
/// Keeps rapid hits from piling up: at most a few voices of one clip sound at once (the oldest gives way),
/// and a retrigger of a clip within a few milliseconds joins the voice just started. Loops pass straight through.
/// </summary>
public sealed class VoiceLimiter(IAudioDevice device, TimeProvider time, int voicesPerClip = VoiceLimiter.DefaultVoicesPerClip) : IAudioDevice
{
    public const int DefaultVoicesPerClip = 4;

    /// <summary>Two starts closer than this sound as one, only louder in the ear.</summary>
    public static readonly TimeSpan RetriggerWindow = TimeSpan.FromMilliseconds(30);

    private readonly Dictionary<string, List<(IVoice Voice, long Started)>> playing = new(StringComparer.Ordinal);

    public bool Available => device.Available;

    public IVoice? Play(string clip, float volume, bool loop)
    {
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
}
