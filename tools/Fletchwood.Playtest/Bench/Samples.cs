/*
 * Keeps timings in the order they were added and sorts a copy for each percentile asked for.
 */
namespace Fletchwood.Playtest.Bench;

/// <summary>Timings in milliseconds, and their percentiles (nearest rank).</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public void Add(double milliseconds) => values.Add(milliseconds);

    public double Percentile(double p)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }

        var sorted = values.Order().ToArray();
        // With 4 samples, p = 50 gives rank 2, the second smallest; the clamp lets p = 0 take the
        // first.
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public double Median => Percentile(50);
}
