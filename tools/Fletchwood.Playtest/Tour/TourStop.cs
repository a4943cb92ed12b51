using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>One screen of the tour: its file name and the clicks that reach it from a fresh start.</summary>
public sealed record TourStop(string Name, Func<int, TestGame> Reach);
