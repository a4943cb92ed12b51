using Fletchwood.Game.Rules.Registry;

namespace Fletchwood.Game.Rules;

// Sums over a whole kind: indices 1 to the kind's cap in order, the owned flag read first, so
// items not owned add nothing. A cap above the record's arrays stops at their end.
public sealed partial class DataBaseScript
{
    internal int SumOwned(int eq_type, Func<int, int> term)
    {
        var sum = 0;
        foreach (var i in OwnedIndices(eq_type))
        {
            sum += term(i);
        }

        return sum;
    }

    /// <summary>As <see cref="SumOwned"/>, adding in single precision.</summary>
    internal float SumOwnedFloat(int eq_type, Func<int, float> term)
    {
        var sum = 0f;
        foreach (var i in OwnedIndices(eq_type))
        {
            sum += term(i);
        }

        return sum;
    }

    internal bool AnyOwned(int eq_type, Func<int, bool> test)
    {
        foreach (var i in OwnedIndices(eq_type))
        {
            if (test(i))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The owned items of a kind among indices 1 to its cap.</summary>
    internal IEnumerable<int> OwnedIndices(int eq_type)
    {
        if (EquipmentKinds.Of(eq_type) is not { } kind)
        {
            yield break;
        }

        var owned = kind.Fields.Owned(Record);
        for (var i = 1; i <= LastIndex(eq_type); i++)
        {
            if (owned[i])
            {
                yield return i;
            }
        }
    }

    /// <summary>The kind's cap, or the last index its arrays hold when the cap is set beyond them.</summary>
    internal int LastIndex(int eq_type) =>
        EquipmentKinds.Of(eq_type) is { } kind ? Math.Min(kind.Cap(this), kind.Fields.Owned(Record).Length - 1) : 0;
}
