using System.Collections;
using System.Globalization;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>The combat power change popup.</summary>
public sealed partial class EffectManager
{
    /// <summary>Lets the layout of the save settle before the popup comes.</summary>
    public const float PowerPopupDelay = 0.3f;

    public void LOBBY_POWER_CHANGE_POPUP(int power, int change)
    {
        if (this.SwitchedOff(PrefKeys.pw_popup))
        {
            return;
        }

        StartSequence(PowerPopup(power, change));
    }

    /// <summary>"Power : 12000 [99FF66](+250)[-]"; a loss shows its own minus sign in red.</summary>
    public static string PowerText(string word, int power, int change)
    {
        var amount = change.ToString(CultureInfo.InvariantCulture);
        var tail = change <= 0 ? " [FF0000](" + amount + ")[-]" : " [99FF66](+" + amount + ")[-]";
        return word + " : " + power.ToString(CultureInfo.InvariantCulture) + tail;
    }

    private IEnumerator PowerPopup(int power, int change)
    {
        yield return Wait.Seconds(PowerPopupDelay);
        Send(Replace(ref INS_OB_LOBBYPOPUP, SMSG_POWER_UPDOWN, "the power popup"), Label_Message.SetLabelMessage, PowerText(FeedbackServices.Say(FeedbackTexts.Power), power, change));
    }
}
