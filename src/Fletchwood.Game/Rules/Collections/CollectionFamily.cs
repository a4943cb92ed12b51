using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Collections;

/// <summary>One family of collections: its rows, its count, when a row is complete and what it gives.</summary>
internal abstract class CollectionFamily
{
    /// <summary>A fresh <see cref="Sp_Total_Table"/> of the family's complete collections.</summary>
    public int[] Totals(DataBaseScript rules)
    {
        var table = new int[Sp_Total_Table.Length];
        for (var i = 1; i <= Cap(rules); i++)
        {
            if (CompleteBonus(rules, i) is var (code, bonus) && (uint)code < (uint)table.Length)
            {
                table[code] += bonus;
            }
        }

        return table;
    }

    /// <summary>Slot <paramref name="sp_index"/> of <see cref="Totals"/>, without building the table.</summary>
    public int Total(DataBaseScript rules, int sp_index)
    {
        var sum = 0;
        for (var i = 1; i <= Cap(rules); i++)
        {
            if (CompleteBonus(rules, i, sp_index) is var (_, bonus))
            {
                sum += bonus;
            }
        }

        return sum;
    }

    public int CompleteCount(DataBaseScript rules)
    {
        var count = 0;
        for (var i = 1; i <= Cap(rules); i++)
        {
            count += IsComplete(rules, i) ? 1 : 0;
        }

        return count;
    }

    public abstract int Cap(DataBaseScript rules);

    public abstract bool IsComplete(DataBaseScript rules, int index);

    /// <summary>
    /// The stat code and bonus of a complete collection; null when it is not complete, or when
    /// <paramref name="only"/> is given and the collection's code is another (tested first, as it is cheap).
    /// </summary>
    public abstract (int Code, int Bonus)? CompleteBonus(DataBaseScript rules, int index, int? only = null);

    /// <summary>Collections of the star grade that are not complete and whose copies suffice.</summary>
    public abstract int ReadyCount(DataBaseScript rules, int star);
}

/// <summary>
/// A family whose rows are <typeparamref name="TRow"/>. The level multiplies the bonus by one
/// plus the level; families without levels read 0.
/// </summary>
internal sealed class CollectionFamily<TRow>(
    Func<DataBaseScript, int> cap,
    Func<DataTableManager, Dictionary<int, TRow>> table,
    Func<TRow, (int Code, int Value)> bonus,
    Func<DataManager.GameData, TRow, int, bool> complete,
    Func<DataManager.GameData, int, int>? level = null,
    Func<TRow, int>? star = null,
    Func<DataManager.GameData, TRow, bool>? ready = null) : CollectionFamily
    where TRow : class
{
    public override int Cap(DataBaseScript rules) => cap(rules);

    public override bool IsComplete(DataBaseScript rules, int index) =>
        Row(rules, index) is { } row && complete(rules.Record, row, index);

    public override (int Code, int Bonus)? CompleteBonus(DataBaseScript rules, int index, int? only = null)
    {
        if (Row(rules, index) is not { } row)
        {
            return null;
        }

        var (code, value) = bonus(row);
        if ((only is { } wanted && code != wanted) || !complete(rules.Record, row, index))
        {
            return null;
        }

        return (code, value * (1 + (level?.Invoke(rules.Record, index) ?? 0)));
    }

    public override int ReadyCount(DataBaseScript rules, int starGrade)
    {
        if (star is null || ready is null)
        {
            return 0;
        }

        var count = 0;
        for (var i = 1; i <= Cap(rules); i++)
        {
            if (Row(rules, i) is { } row && star(row) == starGrade && !complete(rules.Record, row, i) && ready(rules.Record, row))
            {
                count++;
            }
        }

        return count;
    }

    private TRow? Row(DataBaseScript rules, int index) => table(rules.Tables).GetValueOrDefault(index);
}
