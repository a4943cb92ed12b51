/*
 * Covers what a scene change resets and what it must leave alone. State_Manager is made anew with
 * each scene and puts its flags and two hand-over preferences back to their starting values, while
 * the DataManager that owns the record is found in the scene or made on first use. Whether a found
 * owner outlives its scene depends on the Main_DontDes component beside it.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Tests.Core.State;

[Collection(GameCollection.Name)]
public sealed class StateAndSingletonTests
{
    [Fact]
    public void Every_scene_starts_with_open_input_waiting_fighters_and_the_two_hand_over_keys_reset()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Logo);
        var first = State_Manager.instance!;
        // State and preferences are moved off their starting values first, otherwise the checks
        // after the next load would pass without any reset.
        first.UI_ACTIVE = false;
        first.State_GAME_ZUV = State_Manager.STATE_GAME.LOBBY;
        game.Prefs.SetInt(PrefKeys.play10x, 3);
        game.Prefs.SetInt(PrefKeys.LOBBY_INVEN, 2);

        game.Load(SceneNames.Gameplay_Battle);

        var state = State_Manager.instance!;
        // The static instance must point to the new scene's object; a reference kept from the
        // scene before is stale.
        Assert.NotSame(first, state);
        Assert.True(state.UI_ACTIVE);
        Assert.Equal(State_Manager.STATE_GAME.LOADING, state.State_GAME_ZUV);
        Assert.Equal(State_Manager.STATE_BATTLE.WAIT, state.State_BATTLE_ZUV);
        Assert.Equal(State_Manager.STATE_SCENE.LOADING, state.State_Scene_This);
        Assert.True(state.ON_DataStreamManager);
        Assert.Equal((0, 0), (game.Prefs.GetInt(PrefKeys.play10x), game.Prefs.GetInt(PrefKeys.LOBBY_INVEN)));
    }

    [Fact]
    public void The_record_owner_is_made_once_and_survives_scene_changes()
    {
        using var game = new CoreGame();
        game.World.AddScene(new SceneDefinition("Empty", _ => []));
        game.Load("Empty");

        // The scene is empty, so this first read of Instance has to create the owner itself.
        var made = DataManager.Instance;

        Assert.Same(made, DataManager.Instance);
        Assert.Equal("_DataManager", made.GameObject.Name);
        game.Load(SceneNames.Gameplay_Lobby);
        Assert.Same(made, DataManager.Instance);
        Assert.False(made.IsDestroyed);
        // Guards against a second owner: the lobby load must neither add nor leave another root of
        // this name.
        Assert.Single(game.World.Roots, r => r.Name == "_DataManager");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_owner_found_in_a_scene_survives_only_with_its_keeper(bool keeper)
    {
        using var game = new CoreGame();
        game.World.AddScene(new SceneDefinition("Owner", _ => [Owner()]));
        game.World.AddScene(new SceneDefinition("Empty", _ => []));
        game.Load("Owner");
        game.Run(0.1);
        var found = DataManager.Instance;
        Assert.Equal("Save owner", found.GameObject.Name);

        game.Load("Empty");

        // With the keeper the owner is alive after the load; without it the owner is destroyed
        // along with its scene.
        Assert.Equal(keeper, !found.IsDestroyed);
        // The name tells the two cases apart: the scene's own object, or one made on demand once
        // the first was gone.
        Assert.Equal(keeper ? "Save owner" : "_DataManager", DataManager.Instance.GameObject.Name);

        GameObject Owner()
        {
            var o = new GameObject("Save owner");
            o.AddComponent<DataManager>();
            if (keeper)
            {
                o.AddComponent<Main_DontDes>();
            }

            return o;
        }
    }

    [Fact]
    public void After_the_quit_event_the_owner_is_found_or_made_anew()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        var before = DataManager.Instance;

        game.World.SendApplicationQuit();

        // Must be read before Instance, since that getter looks the owner up again and would hide
        // that the quit event had cleared it.
        Assert.False(DataManager.HasInstance);
        // The owner's object is still in the world after the event, so the lookup returns it and
        // no new one is made.
        Assert.Same(before, DataManager.Instance);
    }
}
