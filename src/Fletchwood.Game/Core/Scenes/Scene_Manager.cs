using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.Scenes;

/// <summary>Moves to another scene by name; the current scene is replaced whole at the end of the frame.</summary>
public sealed class Scene_Manager : Component
{
    public static Scene_Manager? instance;

    protected override void Awake() => instance = this;

    /// <summary>An automatic move (the walk to the next map, a battle repeat, a loading screen).</summary>
    public void toLoadScene_Auto(string string_name_) => World.LoadScene(string_name_);

    /// <summary>A move a button asked for.</summary>
    public void toLoadScene_Btn(string string_name_) => World.LoadScene(string_name_);

    public void toLoadScene_tolobby() => World.LoadScene(SceneNames.Gameplay_Lobby);
}
