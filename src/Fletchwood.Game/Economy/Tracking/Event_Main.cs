using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>The server events of double drops and double gold. They live in memory only: every new one starts with both off.</summary>
public sealed class Event_Main : Component, IEventFlags
{
    public static Event_Main? instance;

    public bool ON_Event_Drop2x { get; set; }

    public bool ON_Event_Gold2x { get; set; }

    protected override void Awake()
    {
        instance = this;
        ON_Event_Drop2x = false;
        ON_Event_Gold2x = false;
        World.Services.Set<IEventFlags>(this);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
