using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>The lobby's counters, server events and reward log: one object, to be placed before the hunt so that its enemies see the events.</summary>
public static class TrackingObjects
{
    public static GameObject Build()
    {
        var o = new GameObject("Tracking");
        o.AddComponent<Event_Main>();
        o.AddComponent<TrackingManager>();
        o.AddComponent<RewardManager>();
        return o;
    }
}
