namespace Fletchwood.Engine.Audio;

/// <summary>Decoded sound: interleaved 16-bit PCM.</summary>
public sealed record AudioClipData(string Name, short[] Samples, int SampleRate, int Channels)
{
    /// <summary>The length; it stays when the samples are let go (<c>clip with { Samples = [] }</c>).</summary>
    public double Seconds { get; init; } = Samples.Length / (double)(SampleRate * Channels);
}

/// <summary>The game's sounds by name (synthesised from the note files).</summary>
public interface IClipLibrary
{
    bool TryGet(string name, out AudioClipData clip);
}

/// <summary>One playing sound.</summary>
public interface IVoice
{
    float Volume { get; set; }

    /// <summary>Silences without stopping: a muted loop keeps its position.</summary>
    bool Muted { get; set; }

    bool Playing { get; }

    void Stop();
}

/// <summary>The sound output. With no device it plays on in silence (voices still report progress).</summary>
public interface IAudioDevice
{
    bool Available { get; }

    /// <summary>Starts a clip; one-shots overlap freely. Null when the clip does not exist.</summary>
    IVoice? Play(string clip, float volume, bool loop);

    /// <summary>
    /// Gets a clip ready off the frame before its first play, where clips are made on demand (a scene
    /// about to load asks for its music). Elsewhere every clip is ready and this does nothing.
    /// </summary>
    void Prepare(string clip)
    {
    }
}
