/*
 * Computes a note's level at any time from its start without stepping state, so callers may ask
 * for times in any order.
 */
using Fletchwood.Media.Audio.Notes;

namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>Attack, decay to sustain while the note is held, release after it.</summary>
internal readonly struct Envelope(Voice voice, double gate)
{
    /// <summary>
    /// Release starts from the level actually reached: with an attack of 0.1 and a gate of 0.05 it
    /// falls from 0.5, not from sustain.
    /// </summary>
    private readonly double releaseFrom = Held(voice, gate);

    public double Gate => gate;

    public double Length => gate + voice.Release;

    public double Level(double t) => t < gate
        ? Held(voice, t)
        : voice.Release <= 0 ? 0 : releaseFrom * Synth.Fall((t - gate) / voice.Release);

    private static double Held(Voice voice, double t)
    {
        if (t < voice.Attack)
        {
            return t / voice.Attack;
        }

        var decay = voice.Decay <= 0 ? 1 : (t - voice.Attack) / voice.Decay;
        return voice.Sustain + ((1 - voice.Sustain) * Synth.Fall(decay));
    }
}
