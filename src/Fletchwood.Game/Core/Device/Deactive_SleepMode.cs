using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.Device;

/// <summary>Shows its object only while sleep mode is off, as of when it wakes.</summary>
public sealed class Deactive_SleepMode : Component
{
    public GameObject? OB_SLEEPMODE;

    protected override void Awake() => OB_SLEEPMODE?.SetActive(SleepMode_Manager.instance is not { ON_SleepMode: true });
}
