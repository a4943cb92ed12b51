using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The purchases the skill and potion pages share: an orb and an advance, each asking the orb set
/// first with the live wallet (the same answer that showed or dimmed its button), then paying and
/// saving with the plain save. The pages add their own redraw and feedback.
/// </summary>
public sealed partial class GameScript_UI
{
    /// <summary>Orb n of the set, paid from the live wallet; false when it was not on offer.</summary>
    private static bool Buy_Orb(OrbSet? set, int n)
    {
        if (set is null || Current.Hunt is not { } hunt || set.Buy(n, Purse.Live) != Offer.Open)
        {
            return false;
        }

        set.Recipe(n).Charge(hunt);
        set.TakeOrb(n);
        Current.Save();
        return true;
    }

    /// <summary>One rarity up for the set, for the advance's gold; false when it was not on offer.</summary>
    private static bool Advance_Orbs(OrbSet? set)
    {
        if (set is null || Current.Hunt is not { } hunt || set.Advance(Purse.Live) != Offer.Open)
        {
            return false;
        }

        hunt.GOLD -= set.AdvancePrice;
        hunt.SetUI_Material();
        set.RaiseRare();
        Current.Save();
        return true;
    }
}
