/*
 * Converts between note names, semitone numbers and frequencies by plain arithmetic.
 */
using System.Globalization;

namespace Fletchwood.Media.Audio.Notes;

/// <summary>Note names to semitones: C4 is middle C (60), A4 is 440 Hz (69).</summary>
public static class Pitches
{
    private const int SemitonesPerOctave = 12;
    private const int OctaveZeroC = 12;
    /// <summary>
    /// Indexed by letter from A, but counted from C, where an octave starts; hence A is 9 and C is
    /// 0.
    /// </summary>
    private static readonly int[] NaturalOffsets = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static bool TryParse(string text, out float semitones)
    {
        semitones = 0;
        if (text.Length < 2 || text[0] < 'A' || text[0] > 'G')
        {
            return false;
        }

        var offset = NaturalOffsets[text[0] - 'A'];
        var rest = text.AsSpan(1);
        if (rest[0] is '#' or 'b')
        {
            offset += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        // Fails on an empty rest, as in "C#". Negative octaves are allowed: C-1 is 0.
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            return false;
        }

        // C#5 gives 12 + 60 + 1 = 73; Cb4 gives 59, the same as B3.
        semitones = OctaveZeroC + (octave * SemitonesPerOctave) + offset;
        return true;
    }

    /// <summary>
    /// Twelve semitones double the frequency: 81 gives 880.
    /// </summary>
    public static double Frequency(double semitones) => 440 * Math.Pow(2, (semitones - 69) / SemitonesPerOctave);
}
