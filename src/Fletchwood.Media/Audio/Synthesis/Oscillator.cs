/*
 * Generates one sample per call from a phase kept between 0 and 1, reading the waveform before
 * advancing. It is a mutable struct, so it must be held in a variable and not copied midway. Noise
 * ignores the phase and steps its own generator, repeating exactly for the same seed.
 */
using Fletchwood.Media.Audio.Notes;

namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>One band-limited oscillator; the steps of saw and pulse are smoothed so high notes do not alias.</summary>
internal struct Oscillator(Wave wave, float shape, uint seed)
{
    private double phase;
    private double modulatorPhase;
    /// <summary>
    /// Forced odd because shifts and xors can never leave zero.
    /// </summary>
    private uint noise = seed | 1;

    /// <summary>The next sample at this frequency; <paramref name="fmIndex"/> bends a sine by its modulator.</summary>
    public double Next(double frequency, double fmRatio, double fmIndex)
    {
        var step = frequency / Synth.SampleRate;
        var value = wave switch
        {
            Wave.Sine => Math.Sin((2 * Math.PI * phase) + (fmIndex * Math.Sin(2 * Math.PI * modulatorPhase))),
            Wave.Triangle => 1 - (4 * Math.Abs(phase - 0.5)),
            Wave.Saw => (2 * phase) - 1 - Blep(phase, step),
            Wave.Square => Pulse(0.5, step),
            Wave.Pulse => Pulse(shape, step),
            _ => NextNoise(),
        };

        phase += step;
        phase -= Math.Floor(phase);
        modulatorPhase += step * fmRatio;
        modulatorPhase -= Math.Floor(modulatorPhase);
        return value;
    }

    public double NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise / (double)uint.MaxValue * 2) - 1;
    }

    private readonly double Pulse(double width, double step)
    {
        var level = phase < width ? 1.0 : -1.0;
        // The wave rises at phase 0 and falls at width, so the second correction is shifted to be
        // 0 at the fall and is subtracted.
        level += Blep(phase, step) - Blep((phase + 1 - width) % 1, step);
        // Removes the mean: width 0.25 averages -0.5, so 0.5 is added.
        return level - ((2 * width) - 1);
    }

    /// <summary>
    /// Correction for an upward jump of 2, within one step either side of the wrap: it climbs to 1
    /// just before and restarts at -1. Subtracted from a saw, both sides meet at 0.
    /// </summary>
    private static double Blep(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - (t * t) - 1;
        }

        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return (t * t) + t + t + 1;
        }

        return 0;
    }
}
