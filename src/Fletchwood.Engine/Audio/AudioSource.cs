using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Audio;

/// <summary>
/// Plays sounds of the game at an object through the world's <see cref="IAudioDevice"/> (none:
/// silence). One clip of its own (looped for music), any number of overlapping one-shots. Mute
/// silences without stopping, so a muted loop keeps its place; hiding the object stops it all.
/// Sound runs on real time, whatever the time scale.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<IVoice> oneShots = [];
    private IVoice? voice;
    private float volume = 1f;
    private bool mute;

    public string Clip { get; set; } = "";

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice is not null)
            {
                voice.Volume = volume;
            }
        }
    }

    public bool Loop { get; set; }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (voice is not null)
            {
                voice.Muted = value;
            }

            foreach (var v in oneShots)
            {
                v.Muted = value;
            }
        }
    }

    /// <summary>Plays its clip whenever its object is shown.</summary>
    public bool PlayOnShow { get; set; }

    public bool IsPlaying => voice?.Playing ?? false;

    /// <summary>Starts its clip from the beginning (the one playing stops).</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Start(Clip, volume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        foreach (var v in oneShots)
        {
            v.Stop();
        }

        oneShots.Clear();
    }

    /// <summary>Plays a clip once over whatever else plays.</summary>
    public void PlayOneShot(string clip, float volumeScale = 1f)
    {
        oneShots.RemoveAll(static v => !v.Playing);
        if (Start(clip, Math.Clamp(volume * volumeScale, 0f, 1f), loop: false) is { } v)
        {
            oneShots.Add(v);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnShow)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    private IVoice? Start(string clip, float level, bool loop)
    {
        if (clip.Length == 0 || !IsActiveAndEnabled || GameObject.World?.Services.TryGet<IAudioDevice>() is not { } device)
        {
            return null;
        }

        try
        {
            var v = device.Play(clip, level, loop);
            if (v is not null && mute)
            {
                v.Muted = true;
            }

            return v;
        }
        catch (Exception e)
        {
            // A failing device plays on in silence.
            World.Report(device, e);
            return null;
        }
    }
}
