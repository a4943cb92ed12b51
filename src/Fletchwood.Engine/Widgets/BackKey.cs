namespace Fletchwood.Engine.Widgets;

/// <summary>
/// The back key (Escape) of this frame: set when it went down since the last frame, read by anyone
/// during the frame, and cleared at the start of the next. Reading it consumes nothing.
/// </summary>
public sealed class BackKey
{
    public bool WentDown { get; internal set; }
}
