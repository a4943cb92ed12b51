/*
 * Turns note tokens into timed events on a running beat position. Read hands each token to
 * ReadToken, which picks a bar check, velocity, pattern or note; these return null or a problem
 * text, which Read throws with file and line. Position, length and velocity last from line to
 * line, so lines must come in file order, and Finish after the last.
 */
using System.Text.RegularExpressions;

namespace Fletchwood.Media.Audio.Notes;

/// <summary>A named run of notes that tracks and other patterns play, shifted in pitch or repeated.</summary>
internal sealed record Pattern(IReadOnlyList<NoteEvent> Notes, double Length);

/// <summary>Reads the note lines of a track or pattern. Lengths and velocities carry on until changed.</summary>
internal sealed partial class NoteBody(string file, int meter, IReadOnlyDictionary<string, Pattern> patterns)
{
    /// <summary>
    /// Lengths such as 1/3 do not add up exactly in binary, so positions are compared with this
    /// much slack.
    /// </summary>
    private const double BeatTolerance = 1e-6;
    private readonly List<NoteEvent> notes = [];
    private double position;
    private double length = 1;
    private float velocity = 1;

    public void Read(string line, int lineNumber)
    {
        foreach (var token in line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var problem = ReadToken(token);
            if (problem is not null)
            {
                throw new NoteFileException(file, lineNumber, problem);
            }
        }
    }

    /// <summary>
    /// The length is the position reached, so closing rests count. The list is handed over without
    /// a copy.
    /// </summary>
    public Pattern Finish() => new(notes, position);

    private string? ReadToken(string token) => token[0] switch
    {
        '|' when token.Length == 1 => CheckBar(),
        'v' => Numbers.TryParse(token[1..], out var v) && v >= 0 ? SetVelocity((float)v) : $"bad velocity '{token}'",
        '@' => PlayPattern(token),
        _ => PlayNote(token),
    };

    private string? CheckBar()
    {
        var intoBar = position % meter;
        // Rounding can leave the position just short of a bar as well as just past it: in a 4-beat
        // bar 3.9999999 passes, 3.5 does not.
        return intoBar < BeatTolerance || meter - intoBar < BeatTolerance
            ? null
            : $"bar line at beat {intoBar:0.###} of a {meter}-beat bar";
    }

    private string? SetVelocity(float value)
    {
        velocity = value;
        return null;
    }

    private string? PlayPattern(string token)
    {
        var match = PatternReference().Match(token);
        if (!match.Success)
        {
            return $"bad pattern reference '{token}'";
        }

        if (!patterns.TryGetValue(match.Groups["name"].Value, out var pattern))
        {
            return $"unknown pattern '{match.Groups["name"].Value}' (define patterns before use)";
        }

        var shift = match.Groups["shift"].Success ? int.Parse(match.Groups["shift"].Value) : 0;
        var times = match.Groups["times"].Success ? int.Parse(match.Groups["times"].Value) : 1;
        for (var i = 0; i < times; i++)
        {
            // Velocities multiply: a note at 0.5 in a pattern played at v0.5 gets 0.25.
            notes.AddRange(pattern.Notes.Select(n => n.Shifted(position, shift, velocity)));
            position += pattern.Length;
        }

        return null;
    }

    private string? PlayNote(string token)
    {
        var colon = token.IndexOf(':');
        var sound = colon < 0 ? token : token[..colon];
        // The parse writes straight into the field, which is how a length carries on: in C4:1/2 D4
        // both notes last half a beat.
        if (colon >= 0 && (!Numbers.TryParse(token[(colon + 1)..], out length) || length <= 0))
        {
            return $"bad length in '{token}'";
        }

        // A rest adds no event but still sets the length and moves the position.
        if (sound != "r")
        {
            var problem = AddSound(sound);
            if (problem is not null)
            {
                return problem;
            }
        }

        position += length;
        return null;
    }

    private string? AddSound(string sound)
    {
        var slide = sound.Split('>');
        if (slide.Length == 2)
        {
            return Pitches.TryParse(slide[0], out var from) && Pitches.TryParse(slide[1], out var to)
                ? Add(from, to)
                : $"bad slide '{sound}'";
        }

        foreach (var name in sound.Split('+'))
        {
            if (!Pitches.TryParse(name, out var pitch))
            {
                return $"unknown note '{name}'";
            }

            // Chord notes share one start, since only PlayNote moves the position. NaN means no
            // slide, and stays NaN when a pattern is shifted.
            Add(pitch, float.NaN);
        }

        return null;
    }

    private string? Add(float pitch, float slideTo)
    {
        notes.Add(new NoteEvent(position, length, pitch, slideTo, velocity));
        return null;
    }

    [GeneratedRegex(@"^@(?<name>[A-Za-z0-9_]+)(?<shift>[+-]\d+)?(\*(?<times>\d+))?$")]
    private static partial Regex PatternReference();
}
