/*
 * Sets the static instance fields of the feedback components to null in one call, so that a game
 * started later in the same process does not pick up components of the previous one. It only drops
 * references and destroys nothing. A new service with a static instance needs its own line in
 * Clear, or its old object stays reachable.
 */
using Fletchwood.Game.Lobby.Feedback.CombatTexts;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback;

/// <summary>The static instances of the feedback services, cleared when a new game starts in the same process.</summary>
public static class FeedbackStatics
{
    public static void Clear()
    {
        EffectManager.instance = null;
        EffectManager_Game.instance = null;
        EffectManager_InGame_VKR.instance = null;
        EffectManager_Click.instance = null;
        BGM_MANAGER.instance = null;
        InGameBgm.instance = null;
        FxManager_GamePlay.instance = null;
        InGameEFManager.instance = null;
        EffectManager_GamePlay.instance = null;
        EffectSound_Game.instance = null;
        EffectSound_Game2.instance = null;
        SfxManager_InGame_VKR.instance = null;
        UIEF_W_Script.instance = null;
        EffectManager_GamePlay_LUMO.instance = null;
        UI_Manager_Get_Item.instance = null;
        DataBase_Etc.instance = null;
        FontManager.Instance = null;
        DebugManager.instance = null;
    }
}
