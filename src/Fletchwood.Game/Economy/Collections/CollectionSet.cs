using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>
/// A family of collections: which exist and in which star tab, what each asks for at registering
/// and at each level-up, whether it holds, and what it gives. The rows draw from it and the
/// handlers test and spend through it, so a row offers exactly what its handler grants.
/// </summary>
internal abstract class CollectionSet
{
    /// <summary>The family's code in the row effects: 0 monster, 1 bow, 2 equipment, 3 material, 4 equipment 2, 5 skin.</summary>
    public abstract int Code { get; }

    /// <summary>Its top level; 0 for a family without levels.</summary>
    public virtual int TopLevel => 0;

    public abstract IEnumerable<int> Numbers(DataTableManager tables);

    /// <summary>The star tab the collection is listed under.</summary>
    public abstract int Star(int n);

    /// <summary>Registered for good; for skins, complete now.</summary>
    public abstract bool Registered(int n);

    public virtual int Level(int n) => 0;

    /// <summary>The stat it raises and its base value.</summary>
    public abstract (int Code, int Value) Bonus(int n);

    public abstract string BonusLine(int n);

    /// <summary>What registering asks, or with <paramref name="levelUp"/> what the next level asks.</summary>
    public abstract IReadOnlyList<CollectionPlace> Places(int n, bool levelUp);

    public bool CanRegister(int n) => !Registered(n) && Places(n, false).All(p => p.Enough);

    public bool CanLevelUp(int n) => TopLevel > 0 && Registered(n) && Level(n) < TopLevel && Places(n, true).All(p => p.Enough);

    /// <summary>Spends what registering (or the next level) asks, then records it.</summary>
    public void Take(int n, bool levelUp)
    {
        foreach (var place in Places(n, levelUp))
        {
            place.Spend((int)place.Need);
        }

        if (levelUp)
        {
            Raise(n);
        }
        else
        {
            Register(n);
        }
    }

    protected static DataBaseScript Rules => LobbyReach.Rules;

    protected static Core.Save.DataManager.GameData Record => LobbyReach.Record;

    protected static DataTableManager Tables => DataTableManager.Instance!;

    protected abstract void Register(int n);

    protected virtual void Raise(int n)
    {
    }

    protected static bool Flag(bool[] flags, int n) => (uint)n < (uint)flags.Length && flags[n];

    protected static int At(int[] counts, int n) => (uint)n < (uint)counts.Length ? counts[n] : 0;

    /// <summary>A spare-copies place of item <paramref name="index"/> of a kind, lowering the record's count.</summary>
    protected static CollectionPlace Copies(int kind, int index, int need, int[] have) =>
        new(Rules.Get_Eq_Sprite_Name(kind, index), Rules.Get_Rare_Equipment(index, kind), index, At(have, index), need, n => have[index] -= n);

    /// <summary>A material place, counted and spent in the live wallet.</summary>
    protected static CollectionPlace Material(int index, int need) =>
        new("m" + index, Rules.Get_Rare_Material(index), index, LobbyReach.Hunt?.Now_Material(index) ?? 0, need, n => LobbyReach.Hunt?.Minus_Material(index, n));
}
