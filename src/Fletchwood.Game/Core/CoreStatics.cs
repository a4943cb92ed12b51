/*
 * Drops what an earlier game left in static fields. CoreSetup.Install calls Clear before it gives
 * SceneHost the new world.
 */
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Time;
using Fletchwood.Game.Core.Timers;

namespace Fletchwood.Game.Core;

/// <summary>The static instances of the core, cleared when a new game starts in the same process.</summary>
internal static class CoreStatics
{
    /// <summary>
    /// A component that gains a static instance needs its own line here, or the earlier game's
    /// component would stay reachable through that field.
    /// </summary>
    public static void Clear()
    {
        SceneHost.Clear();
        Singleton<DataManager>.Forget();
        KessaroPro2.Reset();
        State_Manager.instance = null;
        DataStreamManager.instance = null;
        Random_Manager.intance = null;
        FrameManager.instance = null;
        Global_GameData.instance = null;
        SleepMode_Manager.instance = null;
        Connect_Manager.instance = null;
        Time_Manager_Main.instance = null;
        Time_Lobby.instance = null;
        Scene_Manager.instance = null;
        DataTableManager.Instance = null;
    }
}
