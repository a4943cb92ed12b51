/*
 * Builds each side's reverb from the same mono send and adds it to that side's output. Side sums
 * the combs into a wet buffer, passes that through the allpasses in place, and only then scales it
 * into the mix. The combs make the decaying repeats; the allpasses multiply them into a denser
 * wash. Different line lengths per side keep left and right from matching.
 */
namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>A room: eight damped combs in parallel and four allpasses in series per side, the right side a little longer.</summary>
internal static class Reverb
{
    /// <summary>Seconds a big room takes to fall below a thousandth.</summary>
    public const double Tail = 6;

    private const int StereoSpread = 23;
    private const double InputGain = 0.015;
    private const double WetGain = 3;
    private const double AllpassFeedback = 0.5;
    private static readonly int[] Combs = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] Allpasses = [556, 441, 341, 225];

    public static void Apply(float[] send, double room, double damping, float[] left, float[] right)
    {
        // The two sides share only the send, which they just read, so left and right must be
        // separate arrays.
        Parallel.Invoke(
            () => Side(send, room, damping, 0, left),
            () => Side(send, room, damping, StereoSpread, right));
    }

    private static void Side(float[] send, double room, double damping, int spread, float[] output)
    {
        // Room 0 gives 0.7 and room 1 gives 0.98; at 1 or above the combs would not die away.
        var feedback = 0.7 + (0.28 * room);
        var damp = damping * 0.4;
        var wet = new float[send.Length];
        foreach (var length in Combs)
        {
            var line = new float[length + spread];
            var stored = 0.0;
            for (int i = 0, j = 0; i < send.Length; i++, j = j + 1 == line.Length ? 0 : j + 1)
            {
                var delayed = line[j];
                // A lowpass inside the loop, so highs fade faster than lows with each pass.
                stored = (delayed * (1 - damp)) + (stored * damp);
                line[j] = (float)((send[i] * InputGain) + (stored * feedback));
                wet[i] += delayed;
            }
        }

        foreach (var length in Allpasses)
        {
            var line = new float[length + spread];
            for (int i = 0, j = 0; i < wet.Length; i++, j = j + 1 == line.Length ? 0 : j + 1)
            {
                var delayed = line[j];
                // The line must take the old wet value before the next statement overwrites it.
                line[j] = (float)(wet[i] + (delayed * AllpassFeedback));
                wet[i] = (float)(delayed - wet[i]);
            }
        }

        for (var i = 0; i < wet.Length; i++)
        {
            output[i] += (float)(wet[i] * WetGain);
        }
    }
}
