namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>The output format and the curve that every envelope shares.</summary>
public static class Synth
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const double Curvature = 4;
    private static readonly double Floor = Math.Exp(-Curvature);

    /// <summary>Falls from 1 at 0 to exactly 0 at 1, quickly at first like a natural decay.</summary>
    public static double Fall(double x) =>
        x <= 0 ? 1 : x >= 1 ? 0 : (Math.Exp(-Curvature * x) - Floor) / (1 - Floor);
}
