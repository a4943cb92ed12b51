namespace Fletchwood.Media.Audio.Notes;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Pulse,
    Noise,
    Pluck,
}

public enum FilterKind
{
    Lowpass,
    Highpass,
    Bandpass,
}

/// <summary>A filter stage; a tracked cutoff is a multiple of the note's frequency and follows slides.</summary>
public sealed record FilterStage(FilterKind Kind, float Cutoff, bool Tracked, float Resonance);

/// <summary>How one instrument sounds: oscillator, envelopes, filters, placement in the mix.</summary>
public sealed class Voice
{
    public required string Name { get; init; }

    public Wave Wave { get; set; } = Wave.Sine;

    /// <summary>Pulse width for <see cref="Wave.Pulse"/>, brightness of the pluck (0 to 1).</summary>
    public float Shape { get; set; } = 0.5f;

    public float Attack { get; set; } = 0.005f;

    public float Decay { get; set; } = 0.1f;

    public float Sustain { get; set; } = 1f;

    public float Release { get; set; } = 0.05f;

    /// <summary>Notes ring through their attack and decay even when written shorter (bells, harps, drums).</summary>
    public bool Ring { get; set; }

    public List<FilterStage> Filters { get; } = [];

    /// <summary>Lowpass and bandpass cutoffs start this many octaves away and glide home over the time.</summary>
    public float FilterEnvOctaves { get; set; }

    public float FilterEnvTime { get; set; }

    /// <summary>The pitch starts this many semitones away and glides home (drums, zaps).</summary>
    public float PitchEnvSemitones { get; set; }

    public float PitchEnvTime { get; set; }

    public float VibratoRate { get; set; }

    public float VibratoDepth { get; set; }

    public float VibratoDelay { get; set; }

    public float FmRatio { get; set; }

    public float FmIndex { get; set; }

    /// <summary>Seconds over which the modulation index falls to nothing; 0 keeps it.</summary>
    public float FmDecay { get; set; }

    /// <summary>Adds a second oscillator this many cents above the first (a chorus).</summary>
    public float DetuneCents { get; set; }

    public float Transpose { get; set; }

    public float Gain { get; set; } = 1f;

    public float Pan { get; set; }

    public float ReverbSend { get; set; }

    public float EchoSend { get; set; }
}
