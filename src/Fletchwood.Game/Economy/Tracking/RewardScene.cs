using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>The reward log as the event page lists it: the ten entries, newest first, drawn each time it is shown.</summary>
public sealed class RewardScene : Component
{
    /// <summary>Where the log returned to as a scene of its own; the lobby's page closes through the shell instead.</summary>
    public string BackScene = "";

    public string[] REWARDSTRING = new string[RewardManager.Entries];
    public Label?[] Label_Reard = new Label?[RewardManager.Entries];

    /// <summary>Said while the log holds no entry.</summary>
    public GameObject? OB_EMPTY;

    public void SetUI()
    {
        var shown = 0;
        for (var i = 0; i < RewardManager.Entries; i++)
        {
            REWARDSTRING[i] = RewardManager.instance?.DebugText[i] ?? "";
            if (Label_Reard[i] is { } label)
            {
                LobbyReach.Say(label, REWARDSTRING[i]);
            }

            shown += REWARDSTRING[i].Length > 0 ? 1 : 0;
        }

        OB_EMPTY?.SetActive(shown == 0);
    }

    public void Toback()
    {
        if (RewardManager.instance is { } log)
        {
            log.ShowText = false;
        }
    }

    protected override void OnEnable() => SetUI();
}
