namespace Fletchwood.Media.Audio.Notes;

/// <summary>One note (a chord is several); pitch in semitones on the MIDI scale, times in beats.</summary>
public readonly record struct NoteEvent(double Start, double Length, float Pitch, float SlideTo, float Velocity)
{
    public bool Slides => !float.IsNaN(SlideTo);

    public NoteEvent Shifted(double beats, float semitones, float velocity) =>
        this with
        {
            Start = Start + beats,
            Pitch = Pitch + semitones,
            SlideTo = SlideTo + semitones,
            Velocity = Velocity * velocity,
        };
}

/// <summary>Notes played on one or more voices at once (a snare's rattle and its body, say).</summary>
public sealed record Track(IReadOnlyList<Voice> Voices, IReadOnlyList<NoteEvent> Notes, double Length, int Line);

/// <summary>A parsed note file: a looping tune or a one-shot effect.</summary>
public sealed class Song
{
    public required string Name { get; init; }

    /// <summary>Beats per minute; the default makes one beat a second, handy for effects.</summary>
    public double Tempo { get; set; } = 60;

    public int Meter { get; set; } = 4;

    public bool Loop { get; set; }

    /// <summary>The peak after normalising, in dB below full scale.</summary>
    public double LevelDb { get; set; } = -1;

    /// <summary>Reverb room size 0 to 1, its damping 0 to 1.</summary>
    public double Room { get; set; } = 0.6;

    public double RoomDamping { get; set; } = 0.5;

    public double EchoBeats { get; set; } = 0.75;

    public double EchoFeedback { get; set; } = 0.3;

    public uint Seed { get; set; } = 1;

    public List<Track> Tracks { get; } = [];

    public double SecondsPerBeat => 60 / Tempo;

    public double Length => Tracks.Count == 0 ? 0 : Tracks.Max(t => t.Length);
}
