namespace Fletchwood.Game.Core.Device;

/// <summary>
/// How the host should pace frames, as the game last asked. The host reads it every frame; the
/// frame-rate components write it.
/// </summary>
public sealed class FramePacing
{
    public const int Default = 60;

    public int TargetFrameRate { get; set; } = Default;

    public bool VSync { get; set; }

    /// <summary>The screen must not dim or sleep while the game runs (it plays by itself).</summary>
    public bool KeepScreenOn { get; set; }
}
