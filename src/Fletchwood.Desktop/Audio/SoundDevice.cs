/*
 * Play looks a clip up in the library, turns its PCM into a sound effect on first use, and starts
 * a new instance of it wrapped in a PlayingVoice. Those voices join a list that Update has to
 * sweep each frame, since that is where finished instances are disposed. Once an effect cannot be
 * made for want of a device, Play hands out SilentVoice objects instead, which are not listed.
 * Dispose stops the listed voices before it disposes the effects they came from.
 */
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Fletchwood.Desktop.Audio;

/// <summary>
/// Sound through the framework's sound effects, made from the clips' PCM once and kept. One-shots
/// overlap freely; a loop made from PCM in memory has no click at its seam. With no sound device
/// every voice is silent but still reports when it would have ended.
/// </summary>
internal sealed class SoundDevice(IClipLibrary clips, ILog log) : IAudioDevice, IDisposable
{
    private readonly Dictionary<string, SoundEffect> effects = new(StringComparer.Ordinal);
    private readonly List<PlayingVoice> voices = [];
    /// <summary>
    /// Set when making an effect fails, and not cleared again, so later plays skip straight to
    /// silent voices and the warning is not repeated.
    /// </summary>
    private bool failed;

    public bool Available => !failed;

    public int VoiceCount => voices.Count;

    public IVoice? Play(string clip, float volume, bool loop)
    {
        if (!clips.TryGet(clip, out var data))
        {
            // Null means only that the library has no such clip; a known clip that cannot be heard
            // still gets a voice.
            return null;
        }

        if (!failed && Effect(clip, data) is { } effect)
        {
            try
            {
                var voice = new PlayingVoice(effect.CreateInstance(), volume, loop);
                voices.Add(voice);
                return voice;
            }
            catch (Exception e) when (e is NoAudioHardwareException or InstancePlayLimitException)
            {
                // This costs one sound, not the device: failed stays false, so the next Play tries
                // for an instance again.
                log.Warning($"The sound '{clip}' could not start: {e.Message}");
            }
        }

        return new SilentVoice(data.Seconds, loop) { Volume = volume };
    }

    /// <summary>Each frame: releases one-shots that have finished.</summary>
    public void Update()
    {
        // Runs backwards because RemoveAt shifts later entries down: removing index 1 of three
        // moves index 2 into its place, and that one has already been checked.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Playing)
            {
                // A voice that ran out by itself still holds its instance, and Stop is what
                // disposes it. For a voice its owner already stopped, this does nothing.
                voices[i].Stop();
                voices.RemoveAt(i);
            }
        }
    }

    private SoundEffect? Effect(string name, AudioClipData data)
    {
        if (effects.TryGetValue(name, out var known))
        {
            return known;
        }

        try
        {
            // Each 16-bit sample takes two bytes and BlockCopy counts in bytes, so 1,000 samples
            // make a 2,000-byte buffer.
            var bytes = new byte[data.Samples.Length * sizeof(short)];
            Buffer.BlockCopy(data.Samples, 0, bytes, 0, bytes.Length);
            var effect = new SoundEffect(bytes, data.SampleRate, data.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
            effects[name] = effect;

            // The sound system keeps its own copy of the samples.
            (clips as SynthClipLibrary)?.Release(name);
            return effect;
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException)
        {
            failed = true;
            log.Warning($"No sound device; the game plays on in silence ({e.GetBaseException().Message}).");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var v in voices)
        {
            v.Stop();
        }

        voices.Clear();
        foreach (var e in effects.Values)
        {
            e.Dispose();
        }

        effects.Clear();
    }

    private sealed class PlayingVoice : IVoice
    {
        private readonly SoundEffectInstance instance;
        private float volume;
        private bool muted;
        private bool stopped;

        public PlayingVoice(SoundEffectInstance instance, float volume, bool loop)
        {
            this.instance = instance;
            this.volume = Math.Clamp(volume, 0f, 1f);
            instance.IsLooped = loop;
            instance.Volume = this.volume;
            instance.Play();
        }

        public float Volume
        {
            get => volume;
            set
            {
                // The level is kept even while muted, where Apply still sends 0, so unmuting
                // brings back the latest volume asked for.
                volume = Math.Clamp(value, 0f, 1f);
                Apply();
            }
        }

        // Muting turns the volume down and lets the voice run, so a loop keeps its place.
        public bool Muted
        {
            get => muted;
            set
            {
                muted = value;
                Apply();
            }
        }

        /// <summary>
        /// The flag is tested first because Stop disposes the instance, whose state should not be
        /// read afterwards.
        /// </summary>
        public bool Playing => !stopped && instance.State == SoundState.Playing;

        public void Stop()
        {
            if (stopped)
            {
                return;
            }

            stopped = true;
            instance.Stop();
            instance.Dispose();
        }

        private void Apply()
        {
            if (!stopped)
            {
                instance.Volume = muted ? 0f : volume;
            }
        }
    }
}
