using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.SkinMerge;

/// <summary>
/// One merge: so many spare copies of one rarity in, so many skins out, by chance of the next
/// rarity or the next rarity for certain. Its entries hold one skin number per copy put in.
/// </summary>
public sealed class SkinMix(int capacity, int results, bool certain)
{
    public int[] Entries { get; } = new int[capacity];

    public int Capacity => capacity;

    /// <summary>Skins it gives: one roll each, unless <see cref="Certain"/>.</summary>
    public int Results => results;

    public bool Certain => certain;

    /// <summary>All its entries are filled.</summary>
    public bool Ready { get; private set; }

    public int Filled => Entries.Count(e => e != 0);

    /// <summary>Takes spare copies of the rarity, lowest skin number first, a skin once per copy.</summary>
    public void Fill(int rarity)
    {
        Array.Clear(Entries);
        var r = LobbyReach.Record;
        var next = 0;
        for (var k = 1; k <= LobbyReach.Rules.MAX_INDEX_SKIN && k < r.Skin_Have.Length && next < capacity; k++)
        {
            if (LobbyReach.Rules.Get_Rare_Equipment(k, EQ_TYPE.SKIN) != rarity)
            {
                continue;
            }

            for (var copy = 0; copy < r.Skin_Have[k] && next < capacity; copy++)
            {
                Entries[next++] = k;
            }
        }

        Ready = next == capacity;
    }

    public void Empty()
    {
        Array.Clear(Entries);
        Ready = false;
    }

    /// <summary>The record still holds every copy put in; copies spent elsewhere since make it false.</summary>
    public bool StillHeld()
    {
        var have = LobbyReach.Record.Skin_Have;
        return Entries.Where(e => e != 0).GroupBy(e => e).All(g => g.Key < have.Length && have[g.Key] >= g.Count());
    }

    /// <summary>Takes one spare copy for each entry.</summary>
    public void Spend()
    {
        var have = LobbyReach.Record.Skin_Have;
        foreach (var skin in Entries)
        {
            have[skin] -= 1;
        }
    }
}
