using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>
/// One screen of the tour: its file name, the clicks that reach it from a fresh start, and how long
/// to let it settle before the picture (long enough for openings and fades, short enough to catch a splash).
/// </summary>
public sealed record TourStop(string Name, Func<int, TestGame> Reach, double Settle = TourStop.DefaultSettle)
{
    public const double DefaultSettle = 1.5;
}
