using Fletchwood.Engine.Audio;

namespace Fletchwood.Media.Tests.Audio;

/// <summary>What an ear would check, in numbers.</summary>
internal static class Measure
{
    public static float[] Left(AudioClipData clip) =>
        [.. Enumerable.Range(0, clip.Samples.Length / clip.Channels).Select(i => (float)clip.Samples[i * clip.Channels])];

    public static int Peak(AudioClipData clip) => clip.Samples.Max(s => Math.Abs((int)s));

    /// <summary>The fundamental, by autocorrelation around the expected period.</summary>
    public static double Frequency(float[] signal, int from, double expected, int sampleRate)
    {
        const int Window = 16384;
        var shortest = (int)(sampleRate / expected / 1.2);
        var longest = (int)(sampleRate / expected * 1.2);
        var scores = new double[longest + 2];
        for (var lag = shortest - 1; lag <= longest + 1; lag++)
        {
            for (var i = from; i < from + Window; i++)
            {
                scores[lag] += signal[i] * signal[i + lag];
            }
        }

        var best = Enumerable.Range(shortest, longest - shortest + 1).MaxBy(l => scores[l]);
        var (a, b, c) = (scores[best - 1], scores[best], scores[best + 1]);
        var period = best + (0.5 * (a - c) / (a - (2 * b) + c));
        return sampleRate / period;
    }

    /// <summary>The largest step between neighbouring samples, as a share of the steps in the clip.</summary>
    public static (int Seam, int Typical) SeamStep(AudioClipData clip)
    {
        var left = Left(clip);
        var steps = Enumerable.Range(1, left.Length - 1).Select(i => (int)Math.Abs(left[i] - left[i - 1])).Order().ToArray();
        var typical = steps[(int)(steps.Length * 0.999)];
        return ((int)Math.Abs(left[0] - left[^1]), typical);
    }

    /// <summary>The share of the power below about 180 Hz, in dB: where the bass and the kick live.</summary>
    public static double BassShareDb(AudioClipData clip)
    {
        var a = Math.Exp(-2 * Math.PI * 180 / clip.SampleRate);
        double low = 0, all = 0, lp = 0;
        foreach (var x in Left(clip))
        {
            lp = (a * lp) + ((1 - a) * x);
            low += lp * lp;
            all += x * x;
        }

        return 10 * Math.Log10(low / Math.Max(all, 1e-9));
    }

    /// <summary>
    /// How regularly the music strikes: the autocorrelation of its onsets (rises of a 10 ms loudness
    /// envelope above 300 Hz) at the best lag between 0.2 s and 1.5 s, from 0 (no pulse) to 1.
    /// </summary>
    public static double Pulse(AudioClipData clip)
    {
        var hop = clip.SampleRate / 100;
        var a = Math.Exp(-2 * Math.PI * 300 / clip.SampleRate);
        var lp = 0.0;
        // Above the bass, where the drums' attacks and the tune's notes start.
        var mono = Enumerable.Range(0, clip.Samples.Length / clip.Channels).Select(i => Enumerable.Range(0, clip.Channels).Average(c => (float)clip.Samples[(i * clip.Channels) + c]));
        var signal = mono.Select(x => x - (lp = (a * lp) + ((1 - a) * x))).ToArray();
        var env = Enumerable.Range(0, signal.Length / hop).Select(h => Math.Sqrt(Enumerable.Range(h * hop, hop).Average(i => (double)signal[i] * signal[i]))).ToArray();
        var onsets = env.Zip(env.Skip(1), (x, y) => Math.Max(0, y - x)).ToArray();
        var mean = onsets.Average();
        var spread = onsets.Average(o => (o - mean) * (o - mean));
        return Enumerable.Range(20, 130).Max(lag => Enumerable.Range(0, onsets.Length - lag).Average(i => (onsets[i] - mean) * (onsets[i + lag] - mean))) / spread;
    }
}
