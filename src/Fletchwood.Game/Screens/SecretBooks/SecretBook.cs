using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.SecretBooks;

/// <summary>
/// One secret book as the record holds it now, and what may be done with it: wear it, raise it
/// with gold, merge five copies into the next book, or break a copy into draw stones. Only an
/// owned book offers any of these.
/// </summary>
internal readonly record struct SecretBook(int Index, int Rarity, int Level, int Have, bool Owned, bool Equipped, int MaxLevel, int Price, bool Last, double Gold)
{
    /// <summary>Copies that merge into one book of the next number.</summary>
    public const int MergeCopies = 5;

    public static SecretBook Of(int s)
    {
        var record = Current.Record;
        var rules = Current.Rules;
        var rarity = Row(s)?.ITEM_RARE ?? RARE_GRADE.DEFAULT;
        var level = Slots.At(record.Eq_13_Tb_Plus, s);
        return new SecretBook(
            s,
            rarity,
            level,
            Slots.At(record.Eq_13_Tb_Have, s),
            Slots.At(record.Eq_13_Tb_Bool, s),
            record.Equiped_13_Tb == s,
            rules.Get_Max_Lv_TB(rarity),
            rules.Get_Price_Upgrade_TB(level),
            s >= rules.MAX_INDEX_TB,
            Current.Hunt?.Now_Gold() ?? record.gold);
    }

    public static RefTB? Row(int s) => Current.Tables.refTB.GetValueOrDefault(s);

    public Offer Equip => Offers.When(Owned && !Equipped);

    /// <summary>Paid from the gold in hand, which the top bar shows.</summary>
    public Offer Upgrade => Offers.When(Owned && Level < MaxLevel, Gold >= Price);

    public bool AtMax => Owned && Level >= MaxLevel;

    /// <summary>The last book has nothing to merge into.</summary>
    public Offer Merge => Offers.When(Owned && !Last, Have >= MergeCopies);

    public Offer Dismantle => Offers.When(Owned, Have >= 1);

    /// <summary>
    /// Every five copies make one book of the next number: the first unlocks it when it is not
    /// owned, each other adds a copy. The copies beyond a multiple of five stay.
    /// </summary>
    public void MergeAll(DataManager.GameData d)
    {
        var next = Index + 1;
        for (var m = 0; m < Have / MergeCopies; m++)
        {
            d.Eq_13_Tb_Have[Index] -= MergeCopies;
            if (d.Eq_13_Tb_Bool[next])
            {
                d.Eq_13_Tb_Have[next] += 1;
            }
            else
            {
                d.Eq_13_Tb_Bool[next] = true;
            }
        }
    }
}
