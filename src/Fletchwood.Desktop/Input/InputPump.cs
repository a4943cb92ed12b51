using System.Numerics;
using Fletchwood.Desktop.Host;
using Fletchwood.Engine.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Fletchwood.Desktop.Input;

/// <summary>
/// Moves the frame's raw input into the world's queue in canvas units: pointer events in order
/// (runs of moves reduced to their last), keys and typed text.
/// </summary>
internal sealed class InputPump(InputQueue queue)
{
    public InputQueue Queue { get; } = queue;

    /// <summary>
    /// Converts window points: <paramref name="pointsToPixels"/> is back-buffer pixels per window point
    /// (above 1 on a high-density screen).
    /// </summary>
    public void Pointer(ReadOnlySpan<RawPointer> events, in Letterbox box, float pointsToPixels)
    {
        for (var i = 0; i < events.Length; i++)
        {
            var e = events[i];
            if (e.Action == PointerAction.Move && i + 1 < events.Length && events[i + 1].Action == PointerAction.Move)
            {
                continue;
            }

            var at = e.Action is PointerAction.Wheel or PointerAction.Leave
                ? Queue.PointerPosition ?? Vector2.Zero
                : box.ToCanvas(e.X * pointsToPixels, e.Y * pointsToPixels);
            if (e.Action == PointerAction.Leave)
            {
                Queue.PointerPosition = null;
            }
            else
            {
                Queue.PointerPosition = at;
            }

            Queue.Push(new PointerEvent(e.Action, at, e.Wheel));
        }
    }

    public void KeyDown(XnaKeys key)
    {
        if (Map(key) is { } k)
        {
            Queue.PushKey(k);
        }
    }

    /// <summary>Typed characters; control characters (Escape, Backspace, Enter arrive as text too) are dropped.</summary>
    public void Text(char c)
    {
        if (!char.IsControl(c))
        {
            Queue.PushText(c.ToString());
        }
    }

    public static Key? Map(XnaKeys key) => key switch
    {
        XnaKeys.Escape => Key.Back,
        XnaKeys.Enter => Key.Enter,
        XnaKeys.Back => Key.Backspace,
        XnaKeys.Delete => Key.Delete,
        XnaKeys.Left => Key.Left,
        XnaKeys.Right => Key.Right,
        XnaKeys.Home => Key.Home,
        XnaKeys.End => Key.End,
        XnaKeys.Tab => Key.Tab,
        _ => null,
    };
}
