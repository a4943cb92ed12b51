using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Services.Ads;

/// <summary>
/// Where the interstitial's counter runs: on the way from the battle scene back to the lobby, once
/// the lobby is up (its tables give the card its tip). Repeats from battle to battle count nothing.
/// </summary>
public static class BattleExitAds
{
    public const string TriggerName = "Show_Fullad_BattleExit";

    public static void Install(World world)
    {
        var last = "";
        var pending = false;
        world.SceneStarting += scene =>
        {
            if (last == SceneNames.Gameplay_Battle && scene != SceneNames.Gameplay_Battle && scene != SceneNames.Loading_tobattle_fast && scene != SceneNames.Loading_tobattle)
            {
                pending = true;
            }

            last = scene;
        };
        world.SceneLoaded += scene =>
        {
            if (pending && scene == SceneNames.Gameplay_Lobby)
            {
                pending = false;
                var trigger = new GameObject(TriggerName);
                trigger.Add(new Show_Fullad { CheckAtStart = true });
                world.Spawn(trigger);
            }
        };
    }
}
