using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Time;
using Fletchwood.Game.Core.Timers;

namespace Fletchwood.Game.Core;

/// <summary>
/// The core's part of the scenes: the object every gameplay scene starts with, and the logo and
/// loading scenes, which hold nothing else. Their look comes with the widget kit.
/// </summary>
public static class CoreScenes
{
    // A returning player should be hunting within seconds: a short logo.
    private const float LogoFade = 1.2f;
    private const float LogoHold = 0.3f;
    private const int LoadingSeconds = 1;

    private static CoreLooks Looks = CoreLooks.None;

    /// <summary>
    /// The first object of a lobby or battle scene, its components in wake order: the state holder
    /// first, then the countdowns (which load the record), then the services the controllers call.
    /// </summary>
    public static GameObject Core()
    {
        var core = new GameObject("Core");
        core.AddComponent<State_Manager>();
        core.AddComponent<DataStreamManager>();
        core.AddComponent<DataTableManager>();
        core.AddComponent<Scene_Manager>();
        core.AddComponent<Time_Manager_Main>();
        core.AddComponent<Random_Manager>();
        core.AddComponent<FrameManager>();
        core.AddComponent<SleepMode_Manager>();
        core.AddComponent<Global_GameData>();
        core.AddComponent<Connect_Manager>();
        return core;
    }

    /// <summary>Registers the logo and the four loading scenes, drawn by the looks the game gives.</summary>
    public static void Install(World world, CoreLooks? looks = null)
    {
        Looks = looks ?? CoreLooks.None;
        world.AddScene(new SceneDefinition(SceneNames.Logo, _ => [Logo()]));
        world.AddScene(Loading(SceneNames.Loading_tolobby, () => new loading { ToLobby = true, Time_Next = LoadingSeconds, NextScene = SceneNames.Gameplay_Lobby }));
        world.AddScene(Loading(SceneNames.Loading_tolobby_from_battle, () => new loading { ToLobby = true, Time_Next = LoadingSeconds, NextScene = SceneNames.Gameplay_Lobby }));
        world.AddScene(Loading(SceneNames.Loading_tobattle, () => new loading { ToBattle = true, Time_Next = LoadingSeconds, NextScene = SceneNames.Gameplay_Battle }, showsStage: true));
        world.AddScene(Loading(SceneNames.Loading_tobattle_fast, () => new loading { ToBattle = true, Time_Next = 0, NextScene = SceneNames.Gameplay_Battle }));
    }

    private static GameObject Logo()
    {
        var logo = new GameObject("Logo");
        logo.AddComponent<State_Manager>();
        logo.AddComponent<FrameManager>();
        var fade = logo.Add(new NextScene_Alpha_Main { TransTime = LogoFade, WaitTime = LogoHold });
        if (Looks.Logo() is { } look)
        {
            logo.AddChild(look.Visual);
            fade.ThisSprite = look.Cover;
        }

        return logo;
    }

    private static SceneDefinition Loading(string name, Func<loading> screen, bool showsStage = false) => new(name, _ =>
    {
        var o = new GameObject("Loading");
        o.AddComponent<State_Manager>();
        o.AddComponent<Scene_Manager>();
        var controller = o.Add(screen());
        if (Looks.Loading() is { } look)
        {
            o.AddChild(look.Visual);
            controller.persent_bar = look.Bar;
        }

        return showsStage ? [o, .. Looks.ToBattle()] : [o];
    });
}
