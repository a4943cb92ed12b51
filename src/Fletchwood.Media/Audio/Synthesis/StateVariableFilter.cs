/*
 * Filters one sample at a time using two stored integrator states, which Tune leaves alone so the
 * cutoff can move mid-note. Tune must run before the first Next: with its coefficients still zero,
 * a lowpass or bandpass outputs silence.
 */
using Fletchwood.Media.Audio.Notes;

namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>A trapezoidal state-variable filter: stable while its cutoff moves.</summary>
internal struct StateVariableFilter(FilterKind kind, double resonance)
{
    private const double HighestCutoff = 0.45 * Synth.SampleRate;
    private const double LowestCutoff = 20;
    private readonly double damping = 1 / resonance;
    private double a1;
    private double a2;
    private double a3;
    private double ic1;
    private double ic2;

    public void Tune(double cutoff)
    {
        // The tangent grows without bound towards half the sample rate; the upper clamp holds g to
        // about 6.3.
        var g = Math.Tan(Math.PI * Math.Clamp(cutoff, LowestCutoff, HighestCutoff) / Synth.SampleRate);
        a1 = 1 / (1 + (g * (g + damping)));
        a2 = g * a1;
        a3 = g * a2;
    }

    public double Next(double x)
    {
        var v3 = x - ic2;
        var v1 = (a1 * ic1) + (a2 * v3);
        var v2 = ic2 + (a2 * ic1) + (a3 * v3);
        ic1 = (2 * v1) - ic1;
        ic2 = (2 * v2) - ic2;
        return kind switch
        {
            FilterKind.Lowpass => v2,
            FilterKind.Bandpass => v1,
            _ => x - (damping * v1) - v2,
        };
    }
}
