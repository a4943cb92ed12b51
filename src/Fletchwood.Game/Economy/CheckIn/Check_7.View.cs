using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.CheckIn;

// The panel: the claimed marks, which of the three buttons shows, the red dot and the time to the
// next claim, which counts down to the moment the claim opens and then opens it.
public sealed partial class Check_7
{
    public GameObject?[] UI_REWARD_END = new GameObject?[CheckInDays.Count];
    public GameObject? BTN_GET;
    public GameObject? BTN_LOCK;
    public GameObject? BTN_NOTCONNECT;
    public Label? Label_LastTime;
    public GameObject? RedIcon_Event;

    /// <summary>The day tiles, marked where the next claim is.</summary>
    public GameObject?[] UI_DAY_NEXT = new GameObject?[CheckInDays.Count];

    /// <summary>Seconds of play a claim needs after the previous one (the record owner's rule of the claim).</summary>
    private const float PlaySpacing = 100;

    private bool shownOpen;
    private int shownSeconds = -1;

    /// <summary>The claim button shows: a new day has come and the play since the last claim is long enough.</summary>
    public bool Check_Claim_Open() => Connected_Internet && Ready_Get_Reward && DataManager.Instance.Check_Can_Get_7day();

    public void SetUI_CheckIn()
    {
        RedIcon_Event?.SetActive(false);
        for (var i = 0; i < CheckInDays.Count; i++)
        {
            UI_REWARD_END[i]?.SetActive(GetReward_7[i]);
            UI_DAY_NEXT[i]?.SetActive(i == Day_7);
        }

        var open = Check_Claim_Open();
        BTN_GET?.SetActive(open);
        BTN_LOCK?.SetActive(Connected_Internet && !Ready_Get_Reward);
        BTN_NOTCONNECT?.SetActive(!Connected_Internet || (Ready_Get_Reward && !open));
        RedIcon_Event?.SetActive(open);
        shownOpen = open;
        Countdown();
    }

    protected override void Update()
    {
        // A day that turns while the lobby stays open opens the claim, as the countdown promised.
        if (Connected_Internet && !Ready_Get_Reward && NewDaySince(Now()))
        {
            Retake();
            Ready_Get_Reward = true;
        }

        if (Check_Claim_Open() != shownOpen)
        {
            SetUI_CheckIn();
        }
        else
        {
            Countdown();
        }
    }

    /// <summary>Seconds until the claim opens: the next calendar day after the last claim, and enough play since it.</summary>
    private double SecondsToOpen()
    {
        var play = Math.Max(0, PlaySpacing - LobbyReach.Record.Delay_Stream_7Day);
        var firstClaim = !LobbyReach.Record.First_7Day;
        if (Ready_Get_Reward || firstClaim)
        {
            return firstClaim ? 0 : play;
        }

        var day = (new DateTime(GetString_Time_Long).Date.AddDays(1) - Now()).TotalSeconds;
        return Math.Max(day, play);
    }

    private void Countdown()
    {
        var seconds = Connected_Internet && !Check_Claim_Open() ? (int)Math.Ceiling(SecondsToOpen()) : 0;
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        Time_Left = seconds > 0 ? LobbyReach.Rules.SecondToTime_3(seconds) : "";
        if (Label_LastTime is not null)
        {
            LobbyReach.Say(Label_LastTime, Time_Left.Length > 0 ? CheckInText.NextIn(Time_Left) : "");
        }
    }

    /// <summary>Takes the time again from the one carried on, so that a claim is dated now.</summary>
    private void Retake()
    {
        Nowed_Time_Long = Now().Ticks;
        takenAt = this.Clock().GetTimestamp();
    }
}
