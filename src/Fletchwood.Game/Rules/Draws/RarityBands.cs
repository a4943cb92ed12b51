namespace Fletchwood.Game.Rules.Draws;

/// <summary>
/// A rarity roll: bands in order, each with its share in percent. A draw lands in the first band
/// whose running total it is below; a draw equal to a bound belongs to the next band, and a draw
/// past every band gets the last rarity.
/// </summary>
internal sealed class RarityBands(int lastRare, params (int Rare, float Share)[] bands)
{
    public int Roll(float x)
    {
        var bound = 0f;
        foreach (var (rare, share) in bands)
        {
            bound += share;
            if (x < bound)
            {
                return rare;
            }
        }

        return lastRare;
    }
}
