/*
 * Holds three checks that may open a panel or message: a review request from a set level, a pack
 * offer paced by a stored counter, and the first tutorial at level 0.
 */
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The lobby start's one-off checks: the review request, the pack offer and the first tutorial.</summary>
public sealed partial class GameScript_ZUV
{
    private const int AdRemovalPack = 4;
    private const int OfferEvery = 15;
    private const int FirstTutorial = 0;

    public void Check_Review()
    {
        if (LV >= Unlocks.LV_REVIEW)
        {
            Prefs.SetInt(PrefKeys.review, 1);
            Panels?.Open_UI_Review();
        }
    }

    public void Check_IAP_Ads()
    {
        // A set once-flag or an owned pack ends the check before the counter moves.
        if (Prefs.GetInt(PrefKeys.IAP_ADS_ONCE) != 0 || Record.INAPP[AdRemovalPack] != 0)
        {
            return;
        }

        var count = Prefs.GetInt(PrefKeys.IAP_ADS);
        // Starting from 0, fifteen calls only raise the counter to 15; the sixteenth resets it and
        // shows the offer.
        if (count < OfferEvery)
        {
            Prefs.SetInt(PrefKeys.IAP_ADS, count + 1);
            return;
        }

        Prefs.SetInt(PrefKeys.IAP_ADS, 0);
        Messages?.Msg_IAP_ADS();
    }

    public void Check_Tuto_0()
    {
        if (LV == 0)
        {
            Messages?.Msg_Tutorial(FirstTutorial);
        }
    }
}
