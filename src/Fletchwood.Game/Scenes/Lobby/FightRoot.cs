using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>Makes its object the place where the fight's run-time objects are made, so they draw through its camera.</summary>
public sealed class FightRoot : Component
{
    protected override void Awake() => World.InstanceParent = GameObject;

    protected override void OnDestroy()
    {
        if (World.InstanceParent == GameObject)
        {
            World.InstanceParent = null;
        }
    }
}
