using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.Device;

/// <summary>Sets the frame rate of its scene when it first runs.</summary>
public sealed class FPS60 : Component
{
    public int FrameRate = FramePacing.Default;

    protected override void Start()
    {
        var pacing = FrameManager.Pacing(this);
        pacing.VSync = false;
        pacing.TargetFrameRate = FrameRate;
    }
}

#pragma warning disable CS8981 // the scene data names this component in lower case
/// <summary>Sets 60 frames a second when it first runs.</summary>
public sealed class fps60 : Component
#pragma warning restore CS8981
{
    protected override void Start() => FrameManager.Pacing(this).TargetFrameRate = FramePacing.Default;
}
