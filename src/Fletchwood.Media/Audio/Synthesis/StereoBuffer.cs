namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>The mix before mastering, one float array per side.</summary>
internal sealed class StereoBuffer(int length)
{
    public float[] Left { get; private set; } = new float[length];

    public float[] Right { get; private set; } = new float[length];

    public int Length => Left.Length;

    /// <summary>Wraps everything past <paramref name="period"/> onto the start, as a loop would play it.</summary>
    public void Fold(int period)
    {
        Left = FoldSide(Left, period);
        Right = FoldSide(Right, period);
    }

    /// <summary>Cuts the quiet end of a one-shot and fades its last moment, so it stops without a tick.</summary>
    public void Trim(double silenceDb, int fadeSamples)
    {
        var threshold = Peak() * Math.Pow(10, silenceDb / 20);
        var end = Length;
        while (end > 1 && Math.Abs(Left[end - 1]) <= threshold && Math.Abs(Right[end - 1]) <= threshold)
        {
            end--;
        }

        Left = Left[..end];
        Right = Right[..end];
        var fade = Math.Min(fadeSamples, end);
        for (var i = 0; i < fade; i++)
        {
            var gain = i / (float)fade;
            Left[end - 1 - i] *= gain;
            Right[end - 1 - i] *= gain;
        }
    }

    public double Peak()
    {
        var peak = 0.0;
        for (var i = 0; i < Length; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i])));
        }

        return peak;
    }

    /// <summary>Interleaved 16-bit samples whose peak sits at <paramref name="levelDb"/> below full scale.</summary>
    public short[] ToPcm(double levelDb)
    {
        var peak = Peak();
        var gain = peak > 0 ? Math.Pow(10, levelDb / 20) * short.MaxValue / peak : 0;
        var pcm = new short[Length * Synth.Channels];
        for (var i = 0; i < Length; i++)
        {
            pcm[2 * i] = (short)Math.Round(Left[i] * gain);
            pcm[(2 * i) + 1] = (short)Math.Round(Right[i] * gain);
        }

        return pcm;
    }

    /// <summary>Removes the offset that noise and uneven pulses leave, which would thump at start and stop.</summary>
    public void BlockDc()
    {
        BlockDcSide(Left);
        BlockDcSide(Right);
    }

    private static void BlockDcSide(float[] side)
    {
        const double Pole = 0.9995;
        double lastIn = 0, lastOut = 0;
        for (var i = 0; i < side.Length; i++)
        {
            lastOut = side[i] - lastIn + (Pole * lastOut);
            lastIn = side[i];
            side[i] = (float)lastOut;
        }
    }

    private static float[] FoldSide(float[] side, int period)
    {
        var folded = side[..period];
        for (var i = period; i < side.Length; i++)
        {
            folded[i % period] += side[i];
        }

        return folded;
    }
}
