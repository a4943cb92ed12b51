using Fletchwood.Engine.Platform;

namespace Fletchwood.Game.Rules.Drops;

/// <summary>The chest king pays by the damage dealt to it, up to a cap above which the pay is drawn.</summary>
internal sealed class ChestKing(float perDamage, int cap, int drawnFrom, int drawnBelow)
{
    public static readonly ChestKing Gold = new(0.1f, 500000, 460000, 500000);
    public static readonly ChestKing ManaStones = new(0.001f, 100, 100, 110);

    private const int Least = 1;

    public int Pay(IRandomSource random, double dam_all)
    {
        // The single-precision factor widens to double, so the product sits a little above the decimal value.
        var whole = Math.Floor(dam_all * perDamage);
        if (whole > cap)
        {
            return random.Range(drawnFrom, drawnBelow);
        }

        return whole <= Least ? Least : (int)whole;
    }
}
