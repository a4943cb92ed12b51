using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Lobby.Panels.View.Roots;

/// <summary>Shows its target only while the service it calls is up, so that no button waits on nothing.</summary>
internal sealed class ShownWith<T> : Component
    where T : class
{
    public required GameObject Target { get; init; }

    protected override void OnEnable() => Target.SetActive(this.Neighbour<T>() is not null);
}
