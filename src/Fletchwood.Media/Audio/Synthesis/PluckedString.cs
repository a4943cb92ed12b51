/*
 * Fills a loop with smoothed noise once, then reads and rewrites one slot per sample. The pitch is
 * set by the total delay of the loop: the line itself, half a sample from averaging and a fraction
 * from the allpass. Averaging dulls each pass and Loss shrinks it, so the sound dies away unaided.
 */
namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>A plucked string: a burst of noise circulating in a delay line one period long, losing highs each pass.</summary>
internal sealed class PluckedString
{
    private const double AveragingDelay = 0.5;
    private const double Loss = 0.998;
    private readonly float[] line;
    private readonly double allpass;
    private int index;
    private double previous;
    private double allpassIn;
    private double allpassOut;

    public PluckedString(double frequency, double brightness, uint seed)
    {
        var period = Synth.SampleRate / frequency;
        var whole = Math.Max(2, (int)(period - 1));
        // For 441 Hz the period is 100: 99 slots, 0.5 from averaging and 0.5 left over, giving a
        // coefficient of 1/3.
        var fraction = period - AveragingDelay - whole;
        allpass = (1 - fraction) / (1 + fraction);
        line = new float[whole];

        // A duller pluck starts from smoother noise: fewer highs to lose.
        var source = new Oscillator(Notes.Wave.Noise, 0, seed);
        var smooth = 0.0;
        var mean = 0.0;
        for (var i = 0; i < whole; i++)
        {
            smooth += (source.NextNoise() - smooth) * (0.1 + (0.9 * brightness));
            line[i] = (float)smooth;
            mean += smooth / whole;
        }

        // Averaging passes a constant offset untouched, so one left in the burst would fade only
        // through Loss.
        for (var i = 0; i < whole; i++)
        {
            line[i] -= (float)mean;
        }
    }

    public double Next()
    {
        double output = line[index];
        var averaged = (output + previous) * 0.5;
        previous = output;
        var tuned = (allpass * averaged) + allpassIn - (allpass * allpassOut);
        allpassIn = averaged;
        allpassOut = tuned;
        line[index] = (float)(tuned * Loss);
        index = (index + 1) % line.Length;
        return output * 2;
    }
}
