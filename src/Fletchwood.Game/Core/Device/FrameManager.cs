using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Device;

/// <summary>Sets the frame rate from the "fps" choice of the options.</summary>
public sealed class FrameManager : Component
{
    public const int Low = 30;
    public const int High = 120;

    public static FrameManager? instance;

    protected override void Awake()
    {
        instance = this;
        SetFrame();
    }

    /// <summary>1 or 3 give 30 frames a second, 2 or 4 give 120, anything else 60; no vertical sync; the screen stays on.</summary>
    public void SetFrame()
    {
        var pacing = Pacing(this);
        pacing.TargetFrameRate = this.Prefs().GetInt(PrefKeys.fps) switch
        {
            1 or 3 => Low,
            2 or 4 => High,
            _ => FramePacing.Default,
        };
        pacing.VSync = false;
        pacing.KeepScreenOn = true;
    }

    internal static FramePacing Pacing(Component c)
    {
        if (c.World.Services.TryGet<FramePacing>() is { } known)
        {
            return known;
        }

        var made = new FramePacing();
        c.World.Services.Set(made);
        return made;
    }
}
