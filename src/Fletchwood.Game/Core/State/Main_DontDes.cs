using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.State;

/// <summary>Keeps its scene object alive across scene changes.</summary>
public sealed class Main_DontDes : Component
{
    protected override void Start() => World.KeepAcrossScenes(GameObject);
}
