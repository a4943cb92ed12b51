/*
 * Applies one line of a voice block to the Voice being built. Apply parses the arguments as
 * numbers, then picks by keyword; settings that take words read the raw arguments instead. Helpers
 * check the values, change the voice and return null, or return a problem text that the reader
 * throws with the line number.
 */
namespace Fletchwood.Media.Audio.Notes;

/// <summary>Reads the settings of a voice block, one per line: a keyword and its numbers.</summary>
internal static class VoiceLines
{
    /// <summary>
    /// Used when a filter line gives no Q.
    /// </summary>
    private const float DefaultResonance = 0.707f;

    /// <summary>Applies one line; returns the problem, or null.</summary>
    public static string? Apply(Voice voice, string keyword, string[] args)
    {
        var values = new double[args.Length];
        var numeric = true;
        for (var i = 0; i < args.Length; i++)
        {
            // A failure is only noted here, since "wave saw" and "lowpass x2" are valid without
            // being plain numbers.
            numeric &= Numbers.TryParse(args[i], out values[i]);
        }

        // Arms above the numeric test take words or no arguments; those below it can rely on
        // values being fully parsed. A new setting belongs on the side that suits its arguments.
        // Where a third value is optional, leaving it out sets 0, even if an earlier line gave
        // one.
        return keyword switch
        {
            "wave" => SetWave(voice, args),
            "ring" => Set(args.Length == 0, () => voice.Ring = true),
            "lowpass" => AddFilter(voice, FilterKind.Lowpass, args),
            "highpass" => AddFilter(voice, FilterKind.Highpass, args),
            "bandpass" => AddFilter(voice, FilterKind.Bandpass, args),
            _ when !numeric => $"'{keyword}' takes numbers",
            "env" => Set(values.Length == 4 && values.All(v => v >= 0) && values[2] <= 1, () =>
            {
                (voice.Attack, voice.Decay, voice.Sustain, voice.Release) =
                    ((float)values[0], (float)values[1], (float)values[2], (float)values[3]);
            }),
            "filterenv" => Set(values.Length == 2 && values[1] > 0, () =>
                (voice.FilterEnvOctaves, voice.FilterEnvTime) = ((float)values[0], (float)values[1])),
            "pitchenv" => Set(values.Length == 2 && values[1] > 0, () =>
                (voice.PitchEnvSemitones, voice.PitchEnvTime) = ((float)values[0], (float)values[1])),
            "vibrato" => Set(values.Length is 2 or 3, () =>
                (voice.VibratoRate, voice.VibratoDepth, voice.VibratoDelay) =
                    ((float)values[0], (float)values[1], values.Length == 3 ? (float)values[2] : 0)),
            "fm" => Set(values.Length is 2 or 3 && values[0] > 0, () =>
                (voice.FmRatio, voice.FmIndex, voice.FmDecay) =
                    ((float)values[0], (float)values[1], values.Length == 3 ? (float)values[2] : 0)),
            "detune" => One(values, v => voice.DetuneCents = v),
            "transpose" => One(values, v => voice.Transpose = v),
            "gain" => One(values, v => voice.Gain = v),
            "pan" => Set(values.Length == 1 && Math.Abs(values[0]) <= 1, () => voice.Pan = (float)values[0]),
            "reverb" => One(values, v => voice.ReverbSend = v),
            "echo" => One(values, v => voice.EchoSend = v),
            _ => $"unknown voice setting '{keyword}'",
        };
    }

    private static string? SetWave(Voice voice, string[] args)
    {
        if (args.Length is < 1 or > 2 || !Enum.TryParse<Wave>(args[0], ignoreCase: true, out var wave))
        {
            return "wave takes sine, triangle, square, saw, pulse, noise or pluck, and an optional shape";
        }

        // Set before the shape is checked; a bad shape still ends the whole parse, so no half-set
        // voice gets played.
        voice.Wave = wave;
        if (args.Length == 2)
        {
            // Both ends are excluded. Without this argument the voice keeps the shape it has.
            if (!Numbers.TryParse(args[1], out var shape) || shape is <= 0 or >= 1)
            {
                return "the wave's shape lies between 0 and 1";
            }

            voice.Shape = (float)shape;
        }

        return null;
    }

    private static string? AddFilter(Voice voice, FilterKind kind, string[] args)
    {
        // x2 is a tracked cutoff of 2, which for a 440 Hz note means 880 Hz. The length test comes
        // first because the argument count is checked only below.
        var tracked = args.Length > 0 && args[0].StartsWith('x');
        var resonance = DefaultResonance;
        if (args.Length is < 1 or > 2
            || !Numbers.TryParse(tracked ? args[0][1..] : args[0], out var cutoff) || cutoff <= 0
            || (args.Length == 2 && !TryResonance(args[1], out resonance)))
        {
            return $"{kind.ToString().ToLowerInvariant()} takes a cutoff in Hz (or xN times the note) and an optional Q";
        }

        // Filter lines add up: two lowpass lines make two stages, in file order.
        voice.Filters.Add(new FilterStage(kind, (float)cutoff, tracked, resonance));
        return null;
    }

    private static bool TryResonance(string text, out float resonance)
    {
        var ok = Numbers.TryParse(text, out var q) && q > 0;
        // An out value must be set even on failure; AddFilter then returns a problem and does not
        // use it.
        resonance = (float)q;
        return ok;
    }

    /// <summary>
    /// Checks only that there is one value, not its range; a setting with limits calls Set
    /// directly.
    /// </summary>
    private static string? One(double[] values, Action<float> set) =>
        Set(values.Length == 1, () => set((float)values[0]));

    /// <summary>
    /// The change comes as a delegate so that it runs only after the check; run earlier, it could
    /// index past the end of a short list of values.
    /// </summary>
    private static string? Set(bool valid, Action apply)
    {
        if (!valid)
        {
            return "wrong number or range of values";
        }

        apply();
        return null;
    }
}
