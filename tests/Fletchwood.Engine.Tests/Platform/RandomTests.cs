/*
 * Pins the behaviour of the seeded generator, the interpolation helper and the scripted double.
 * Float ranges include both ends, while integer ranges leave out their maximum. Fixed seeds make
 * each run draw the same numbers, so the statistical checks cannot fail by chance.
 */
using Fletchwood.Engine.Platform;

namespace Fletchwood.Engine.Tests.Platform;

public sealed class RandomTests
{
    [Fact]
    public void One_seed_gives_one_sequence_and_another_seed_another()
    {
        static int[] Rolls(long seed)
        {
            var r = new SeededRandom(seed);
            return [.. Enumerable.Range(0, 20).Select(_ => r.Range(0, 1000))];
        }

        Assert.Equal(Rolls(42), Rolls(42));
        Assert.NotEqual(Rolls(42), Rolls(43));

        // Pinned, so that a change of the generator (which would redraw every seeded test) is seen.
        Assert.Equal([485, 267, 802], Rolls(1)[..3]);
    }

    [Fact]
    public void Float_ranges_reach_both_ends_and_stay_inside_them()
    {
        var r = new SeededRandom(7);
        bool sawMin = false, sawMax = false;
        // The loop ends once both ends have turned up; the cap makes an end that never comes a
        // failure.
        for (var i = 0; i < 60_000_000 && !(sawMin && sawMax); i++)
        {
            var v = r.Range(0f, 100f);
            Assert.InRange(v, 0f, 100f);
            sawMin |= v == 0f;
            sawMax |= v == 100f;
        }

        Assert.True(sawMin && sawMax);
        Assert.Equal(0.01f, RandomMath.Lerp(0.01f, 100f, 0));
        Assert.Equal(100f, RandomMath.Lerp(0.01f, 100f, 1));
        Assert.Equal(1f, RandomMath.Lerp(3f, 1f, 1));
    }

    [Fact]
    public void Integer_ranges_exclude_max_are_even_and_answer_min_when_empty()
    {
        var r = new SeededRandom(3);
        var counts = new int[6];
        for (var i = 0; i < 60_000; i++)
        {
            counts[r.Range(1, 7) - 1]++;
        }

        // 60,000 draws over six values give 10,000 each on average, and 5 percent either way is
        // allowed.
        Assert.All(counts, c => Assert.InRange(c, 9_500, 10_500));
        Assert.Equal(5, r.Range(5, 5));
        Assert.Equal(5, r.Range(5, 2));
        // This range is wider than an int can hold, so a width computed in int would overflow.
        Assert.InRange(r.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    [Fact]
    public void The_scripted_double_plays_its_fractions_onto_any_range()
    {
        // The fractions are played in order and then start over, so the fourth draw is 0 again.
        // Fraction 1 on the range 1 to 101 gives 100, as the maximum stays excluded.
        var r = new ScriptedRandom(0f, 0.5f, 1f);
        Assert.Equal(1, r.Range(1, 101));
        Assert.Equal(50f, r.Range(0f, 100f));
        Assert.Equal(100, r.Range(1, 101));
        Assert.Equal(0f, r.Value);
    }
}
