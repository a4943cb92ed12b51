/*
 * Plays one session through the installed core scenes: logo, lobby, battle and back, with the
 * record and the countdowns carried along. Each scene change goes through the real loading scenes,
 * and saves are made on both sides of the trip, so a scene that started from an old or empty
 * record would lose the gold set in the lobby.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Timers;

namespace Fletchwood.Game.Tests.Core.Scenes;

[Collection(GameCollection.Name)]
public sealed class StartChainTests
{
    [Fact]
    public void A_first_start_goes_from_the_logo_to_the_lobby_with_a_new_record_and_a_battle_trip_keeps_it()
    {
        using var game = new CoreGame();
        CoreScenes.Install(game.World);
        // Half a second of waiting fills the AD step and then leads to the lobby.
        game.World.AddScene(new SceneDefinition(SceneNames.AD, _ => [With(new loading_wait { Time_Next = 0.5f, NextScene = SceneNames.Gameplay_Lobby })]));
        game.World.AddScene(new SceneDefinition(SceneNames.Gameplay_Lobby, _ => [CoreScenes.Core()]));
        game.World.AddScene(new SceneDefinition(SceneNames.Gameplay_Battle, _ => [CoreScenes.Core()]));
        // With consent already given, the logo skips the consent scene and goes to AD.
        game.Prefs.SetInt(PrefKeys.GDPR_COUNTY_AGREE, 1);

        game.Load(SceneNames.Logo);
        game.Run(2.5);

        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);
        Assert.True(game.Record.Weapon_Unlock[1]);
        // Slot 10 begins at 660 s in a new record, so the range checked at the end is 660 - 3.5 =
        // 656.5 with a second either way.
        Assert.True(DataStreamManager.instance!.BuffBool[10]);
        game.Record.gold = 1500;
        DataManager.Instance.SaveData();

        Scene_Manager.instance!.toLoadScene_Btn(SceneNames.Loading_tobattle);
        game.Run(1.5);
        Assert.Equal(SceneNames.Gameplay_Battle, game.World.SceneName);
        // Saving from the battle scene would overwrite the 1500 gold if that scene held a
        // different record.
        DataManager.Instance.SaveData();

        Scene_Manager.instance!.toLoadScene_Btn(SceneNames.Loading_tolobby_from_battle);
        game.Run(1.5);
        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);
        Assert.Equal(1500, game.Record.gold);

        // About 3.5 s of countdown since the lobby began, each catch-up in whole seconds.
        Assert.InRange(DataStreamManager.instance!.TimeBuff[10], 655.5f, 657.5f);
        Assert.Empty(game.Log.Errors);
    }

    private static GameObject With(Component component)
    {
        var o = new GameObject(component.GetType().Name);
        o.Add(component);
        return o;
    }
}
