using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>The one way an item enters the record: the first copy unlocks it and raises its kind's badge, later ones are counted.</summary>
internal static class EquipmentGrant
{
    public static void Give(DataBaseScript rules, int eq_type, int eq_index)
    {
        if (rules.Get_Eq_Unlocked(eq_index, eq_type))
        {
            rules.toGet_Eq_Have_by_Type(eq_type, eq_index, 1);
            return;
        }

        rules.toUnlock_Eq_Unlock_by_Type(eq_type, eq_index);
        rules.toRedOn_Eq_by_eq_type(eq_type);
    }
}
