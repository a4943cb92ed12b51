namespace Fletchwood.Game.Rules.Prices;

/// <summary>
/// The gold price of the next level of the damage, hit-point, critical-damage and defence
/// abilities, in 32-bit integers. It falls from level 79 to 80 and jumps at 90, as shipped.
/// </summary>
internal static class GoldCurve
{
    private readonly record struct Band(int From, Func<int, int> Price);

    // Highest band first; a level takes the first band it reaches.
    private static readonly Band[] Bands =
    [
        new(90, lv => 1000 * lv * lv * lv),
        new(80, lv => (100 * lv * lv * lv) - 45000000),
        new(70, lv => (25 * lv * lv * lv) - 5000000),
        new(60, lv => 10 * lv * lv * lv),
        new(50, lv => 5 * lv * lv * lv),
        new(40, lv => 3 * lv * lv * lv),
        new(30, lv => (100 * lv * lv) - 50000),
        new(20, lv => (50 * lv * lv) - 10000),
        new(10, lv => 20 * lv * lv),
        new(int.MinValue, lv => (10 * lv * lv) + 10),
    ];

    public static int Price(int lv_) => Bands.First(b => lv_ >= b.From).Price(lv_);
}
