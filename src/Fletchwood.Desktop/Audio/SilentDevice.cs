using Fletchwood.Engine.Audio;

namespace Fletchwood.Desktop.Audio;

/// <summary>The sound output of a world without a sound device: clips play unheard for their length.</summary>
internal sealed class SilentDevice(IClipLibrary clips) : IAudioDevice
{
    public bool Available => false;

    public IVoice? Play(string clip, float volume, bool loop) =>
        clips.TryGet(clip, out var data) ? new SilentVoice(data.Seconds, loop) { Volume = volume } : null;
}
