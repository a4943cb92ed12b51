/*
 * Delays a mono send and feeds it back crosswise, adding only the repeats to the mix. Each side is
 * computed from the other side one delay earlier, so sound goes left, right, left. Tail sizes the
 * buffer that must hold those repeats.
 */
namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>A ping-pong echo: repeats bounce left and right, each quieter and darker.</summary>
internal static class Echo
{
    private const double Darkening = 0.35;

    public static void Apply(float[] send, int delay, double feedback, float[] left, float[] right)
    {
        var outLeft = new float[send.Length];
        var outRight = new float[send.Length];
        double darkLeft = 0, darkRight = 0;
        for (var i = delay; i < send.Length; i++)
        {
            // Both filters read outputs one delay old, so they must run before this sample's
            // outputs are written.
            darkRight += (outRight[i - delay] - darkRight) * (1 - Darkening);
            darkLeft += (outLeft[i - delay] - darkLeft) * (1 - Darkening);
            outLeft[i] = (float)(send[i - delay] + (feedback * darkRight));
            outRight[i] = (float)(feedback * darkLeft);
            left[i] += outLeft[i];
            right[i] += outRight[i];
        }
    }

    /// <summary>Seconds until the repeats fall below a thousandth.</summary>
    public static double Tail(double delaySeconds, double feedback) =>
        feedback <= 0 ? delaySeconds : delaySeconds * (1 + (Math.Log(0.001) / Math.Log(feedback)));
}
