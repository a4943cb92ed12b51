using System.Numerics;

namespace Fletchwood.Engine.Input;

public enum PointerAction : byte
{
    Down,
    Move,
    Up,

    /// <summary>A wheel turn; <see cref="PointerEvent.Wheel"/> is in notches (positive away from the user).</summary>
    Wheel,

    /// <summary>The pointer left the window.</summary>
    Leave,
}

/// <summary>One pointer event, in canvas units. The host queues them so none is lost inside a frame.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0);

public enum Key : byte
{
    /// <summary>Escape: the phone's back key.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
}

/// <summary>
/// Input of the coming frame. The host (or a test) fills it between frames; the pointer router
/// drains it at the start of the update phase.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<PointerEvent> pointer = new();
    private readonly Queue<Key> keys = new();
    private readonly System.Text.StringBuilder text = new();

    public void Push(PointerEvent e) => pointer.Enqueue(e);

    public void PushKey(Key key) => keys.Enqueue(key);

    /// <summary>Typed text, control characters already removed by the host.</summary>
    public void PushText(string typed)
    {
        foreach (var ch in typed)
        {
            if (!char.IsControl(ch))
            {
                text.Append(ch);
            }
        }
    }

    public bool TryTakePointer(out PointerEvent e) => pointer.TryDequeue(out e);

    public bool TryTakeKey(out Key key) => keys.TryDequeue(out key);

    public string TakeText()
    {
        if (text.Length == 0)
        {
            return "";
        }

        var s = text.ToString();
        text.Clear();
        return s;
    }

    /// <summary>Last known pointer position, for hover.</summary>
    public Vector2? PointerPosition { get; set; }
}
