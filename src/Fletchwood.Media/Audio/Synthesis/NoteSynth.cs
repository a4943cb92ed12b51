/*
 * Turns one note into samples by running an oscillator or a plucked string through the voice's
 * filters in series, then scaling by the envelope. Render works in two rates: pitch, cutoff, level
 * and modulation index are recomputed at the start of each short block, while sound is generated
 * per sample. PitchCurve and Envelope are pure functions of time; oscillators, string and filters
 * carry state from sample to sample, so they must be advanced in order and belong to a single
 * note.
 */
using Fletchwood.Media.Audio.Notes;

namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>Renders one note of one voice, dry and mono, into a scratch buffer.</summary>
internal static class NoteSynth
{
    private const int RetuneEvery = 16;
    private const double CentsPerSemitone = 100;
    private const double VibratoFadeIn = 0.25;
    private const double BandTop = 16000;

    /// <summary>Seconds the note sounds, release included.</summary>
    public static double Duration(Voice voice, double seconds) => Gate(voice, seconds) + voice.Release;

    /// <summary>Writes the note into <paramref name="output"/> and returns how many samples it took.</summary>
    public static int Render(Voice voice, NoteEvent note, double seconds, uint seed, float[] output)
    {
        var envelope = new Envelope(voice, Gate(voice, seconds));
        // Rounded up so the last fraction of the release is kept, and capped so a short buffer
        // cuts the note instead of overflowing.
        var count = Math.Min(output.Length, (int)Math.Ceiling(envelope.Length * Synth.SampleRate));
        var pitch = new PitchCurve(voice, note, seconds);
        var first = new Oscillator(voice.Wave, voice.Shape, seed);
        var second = new Oscillator(voice.Wave, voice.Shape, seed * 7919);
        // The string's length is fixed by the pitch at time 0, so later slides or vibrato don't
        // retune it.
        var pluck = voice.Wave == Wave.Pluck ? new PluckedString(pitch.Frequency(0), voice.Shape, seed) : null;
        var filters = voice.Filters.Select(f => new StateVariableFilter(f.Kind, f.Resonance)).ToArray();
        var detune = Math.Pow(2, voice.DetuneCents / CentsPerSemitone / 12);
        var loudness = voice.Gain * note.Velocity;

        // With neither pitch movement nor a filter envelope the cutoffs are constant, and the
        // single Retune below serves the whole note.
        var modulated = pitch.Moves || voice.FilterEnvTime > 0;
        Retune(voice, filters, pitch.Frequency(0), 0);
        double frequency = 0, level = 0, levelStep = 0, fm = voice.FmIndex;
        for (var i = 0; i < count; i++)
        {
            // Pitch, cutoff and envelope change slowly: work them out every few samples and glide between.
            if (i % RetuneEvery == 0)
            {
                var t = i / (double)Synth.SampleRate;
                frequency = pitch.Frequency(t);
                if (modulated)
                {
                    Retune(voice, filters, frequency, t);
                }

                level = envelope.Level(t) * loudness;
                // Aims at the level of the next block's start, so the ramp arrives where that
                // block begins and the gain has no steps.
                levelStep = ((envelope.Level((i + RetuneEvery) / (double)Synth.SampleRate) * loudness) - level) / RetuneEvery;
                // The index decays but is held under the band limit: at 1000 Hz and ratio 2,
                // (16000 - 1000) / 2000 - 1 caps it at 6.5.
                fm = Math.Min(CarsonLimit(frequency, voice.FmRatio), voice.FmDecay > 0 ? voice.FmIndex * Math.Exp(-t / voice.FmDecay) : voice.FmIndex);
            }

            var sample = pluck?.Next() ?? first.Next(frequency, voice.FmRatio, fm);
            if (voice.DetuneCents != 0 && pluck is null)
            {
                // Halving the sum keeps the detuned pair within the range of a single oscillator.
                sample = (sample + second.Next(frequency * detune, voice.FmRatio, fm)) * 0.5;
            }

            for (var f = 0; f < filters.Length; f++)
            {
                // The filters are structs, so they are called through the array; a copy in a local
                // would lose its state each sample.
                sample = filters[f].Next(sample);
            }

            output[i] = (float)(sample * level);
            level += levelStep;
        }

        return count;
    }

    /// <summary>
    /// The largest modulation index whose sidebands stay below the top of the band (Carson's rule):
    /// high bells keep their shimmer without folding back as grit.
    /// </summary>
    private static double CarsonLimit(double frequency, double ratio) =>
        ratio <= 0 ? 0 : Math.Max(0, ((BandTop - frequency) / (frequency * ratio)) - 1);

    /// <summary>
    /// A ringing voice finishes attack and decay however short the note: 0.5 seconds with attack
    /// 0.01 and decay 1 is held for 1.01.
    /// </summary>
    private static double Gate(Voice voice, double seconds) =>
        voice.Ring ? Math.Max(seconds, voice.Attack + voice.Decay) : seconds;

    private static void Retune(Voice voice, StateVariableFilter[] filters, double frequency, double t)
    {
        // The sweep starts at its full octaves and falls to none: 2 octaves open the cutoff 4
        // times at time 0 and 1 time at FilterEnvTime. Highpass stages ignore it.
        var sweep = voice.FilterEnvTime > 0
            ? Math.Pow(2, voice.FilterEnvOctaves * Synth.Fall(t / voice.FilterEnvTime))
            : 1;
        for (var f = 0; f < filters.Length; f++)
        {
            var stage = voice.Filters[f];
            var cutoff = stage.Tracked ? stage.Cutoff * frequency : stage.Cutoff;
            filters[f].Tune(stage.Kind == FilterKind.Highpass ? cutoff : cutoff * sweep);
        }
    }

    /// <summary>The note's pitch over time: slide, pitch envelope and vibrato.</summary>
    private readonly struct PitchCurve(Voice voice, NoteEvent note, double seconds)
    {
        public bool Moves => note.Slides || voice.PitchEnvTime > 0 || voice.VibratoDepth != 0;

        public double Frequency(double t)
        {
            double semitones = note.Pitch + voice.Transpose;
            if (note.Slides)
            {
                // The slide spans the written length, and the cap holds the target pitch through
                // any ring or release.
                semitones += (note.SlideTo - note.Pitch) * Math.Min(1, t / seconds);
            }

            if (voice.PitchEnvTime > 0)
            {
                semitones += voice.PitchEnvSemitones * Synth.Fall(t / voice.PitchEnvTime);
            }

            if (voice.VibratoDepth != 0 && t > voice.VibratoDelay)
            {
                // The sine runs from the note's start, so it may be anywhere in its cycle when the
                // delay ends; fading from zero depth avoids a pitch jump.
                var fadeIn = Math.Min(1, (t - voice.VibratoDelay) / VibratoFadeIn);
                semitones += voice.VibratoDepth * fadeIn * Math.Sin(2 * Math.PI * voice.VibratoRate * t);
            }

            return Pitches.Frequency(semitones);
        }
    }
}
