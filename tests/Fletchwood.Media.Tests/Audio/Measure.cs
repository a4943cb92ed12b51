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
}
