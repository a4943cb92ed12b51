/*
 * Asks the device for its reachability at each call and caches nothing; Awake makes the component
 * reachable through its static instance.
 */
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.Device;

/// <summary>Whether the device can reach a network.</summary>
public sealed class Connect_Manager : Component
{
    public static Connect_Manager? instance;

    public bool Always_Connected;

    protected override void Awake() => instance = this;

    public bool IsInterneted() => this.Device().InternetReachable;
}
