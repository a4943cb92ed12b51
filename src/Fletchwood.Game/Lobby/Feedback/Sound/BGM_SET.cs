using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Lobby.Feedback.Sound;

/// <summary>A screen that mutes the lobby music while it shows (towards a battle) or gives it back.</summary>
public sealed class BGM_SET : Component
{
    public enum State_BGM
    {
        TOGAME = 0,
        TOLOBBY = 1,
    }

    public State_BGM STATE_BGM_;

    protected override void Start()
    {
        var value = STATE_BGM_ switch
        {
            State_BGM.TOLOBBY => BGM_MANAGER.BgmFollowsSwitch,
            State_BGM.TOGAME => BGM_MANAGER.BgmMuted,
            _ => -1,
        };
        if (value < 0)
        {
            return;
        }

        World.Services.TryGet<IPreferenceStore>()?.SetInt(PrefKeys.bgm, value);
        BGM_MANAGER.instance?.SetBgm();
    }
}
