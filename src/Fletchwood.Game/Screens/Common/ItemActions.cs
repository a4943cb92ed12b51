namespace Fletchwood.Game.Screens.Common;

/// <summary>How an upgrade sounds, and whether it counts as one for the statistics.</summary>
public enum UpgradeCheer : byte
{
    /// <summary>The success sound and the upgrade counter (bows, arrows, pets).</summary>
    Counted,

    /// <summary>The success sound, no counter (gear).</summary>
    Success,

    /// <summary>The click service's upgrade sound, no counter (skins).</summary>
    Upgrade,
}

/// <summary>
/// The item card's actions on any kind, through the rule book's per-kind fields: an upgrade paid in
/// spare copies, a dismantle of one or all spare copies into materials, and a lock. The caller has
/// already asked its offer; these pay, save and show.
/// </summary>
internal static class ItemActions
{
    private const int RewardKinds = 3;

    /// <summary>Pays the price in copies and raises the level by one; saves with the power popup and refreshes the hero.</summary>
    public static void Upgrade(int eq_type, int k, UpgradeCheer cheer)
    {
        var rules = Current.Rules;
        var price = rules.Get_Price_Upgrade_Eq(eq_type, rules.Get_Eq_Plus_by_type(eq_type, k));
        rules.toGet_Eq_Have_by_Type(eq_type, k, -price);
        rules.toPlus_Eq_Plus_by_type(eq_type, k, 1);
        Current.SaveWithPower();
        Effects.Flash();
        if (cheer == UpgradeCheer.Upgrade)
        {
            Effects.Pop(eq_type);
            Effects.LevelUp(eq_type);
            Effects.UpgradeSound();
            return;
        }

        Effects.SuccessSound();
        Effects.Pop(eq_type);
        Effects.LevelUp(eq_type);
        if (cheer == UpgradeCheer.Counted)
        {
            Current.Tracking?.TRK_UPGRADE();
        }
    }

    /// <summary>
    /// Dismantles <paramref name="n"/> spare copies: each gives the reward of one, the press counts
    /// one dismantle, and the message shows what all of them gave. A plain save: only copies and
    /// materials change.
    /// </summary>
    public static int[] Dismantle(int eq_type, int k, int n)
    {
        var rules = Current.Rules;
        rules.toGet_Eq_Have_by_Type(eq_type, k, -n);
        var reward = rules.Get_Break_Material_Equipment(eq_type, k);
        for (var i = 0; i < RewardKinds; i++)
        {
            reward[RewardKinds + i] *= n;
            Current.Hunt?.Plus_Material(reward[i], reward[RewardKinds + i]);
        }

        Current.Tracking?.TRK_BREAK();
        Current.Save();
        Effects.Flash();
        Effects.SuccessSound();
        Effects.Pop(eq_type);
        Effects.Broken(eq_type);
        Effects.BreakMessage(reward);
        return reward;
    }

    /// <summary>Locks or unlocks an item against dismantling; a plain save and no sound.</summary>
    public static void SetLock(bool[] locks, int eq_type, int k, bool tolock)
    {
        if ((uint)k < (uint)locks.Length)
        {
            locks[k] = tolock;
        }

        Current.Save();
        Effects.Pop(eq_type);
        Effects.Locked(tolock, eq_type);
    }
}
