using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Battle.Entry;

/// <summary>
/// Leaving the lobby for a run. The record is saved first, since the battle reads everything from
/// it; only the mode and the stage travel beside it. No ticket is spent here: a won run spends one.
/// </summary>
public static class DungeonEntry
{
    /// <summary>No popup holds the input gate.</summary>
    public static bool UiActive => State_Manager.Live is not { UI_ACTIVE: false };

    public static void Enter(GameScript_ZUV hunt, int mode, int stage)
    {
        if (!UiActive || !EntryGate.CanEnter(HuntRules.Book, mode, stage))
        {
            return;
        }

        // Entering is seeing what the badge announced; the save below keeps it out.
        DataManager.Instance.gameData.Red_On_Dungeons[mode] = false;
        hunt.PlayerData_Save();
        var prefs = hunt.Prefs();
        prefs.SetInt(PrefKeys.MODE, mode);
        prefs.SetInt(PrefKeys.STAGE, stage);

        // A series cut off by a closed window must not carry on into this run.
        prefs.SetInt(PrefKeys.REPEAT_NUM, 0);
        Load(hunt, SceneNames.Loading_tobattle);
    }

    public static void Load(Component from, string scene)
    {
        if (Scene_Manager.instance is { IsDestroyed: false } loader)
        {
            loader.toLoadScene_Btn(scene);
        }
        else
        {
            from.World.LoadScene(scene);
        }
    }
}
