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
    // Keys and typed text share one queue so that "ab", Backspace, "c" stays in that order.
    private readonly List<(Key Key, string? Text)> typing = [];

    public void Push(PointerEvent e) => pointer.Enqueue(e);

    public void PushKey(Key key) => typing.Add((key, null));

    /// <summary>Typed text; control characters (Escape and Enter arrive as text too) are dropped.</summary>
    public void PushText(string typed)
    {
        var text = new System.Text.StringBuilder(typed.Length);
        foreach (var ch in typed)
        {
            if (!char.IsControl(ch))
            {
                text.Append(ch);
            }
        }

        if (text.Length > 0)
        {
            typing.Add((default, text.ToString()));
        }
    }

    /// <summary>The next key or piece of typed text, in the order they came; exactly one of the two is set.</summary>
    public bool TryTakeTyping(out Key key, out string? text)
    {
        key = default;
        text = null;
        if (typing.Count == 0)
        {
            return false;
        }

        (key, text) = typing[0];
        typing.RemoveAt(0);
        return true;
    }

    public bool TryTakePointer(out PointerEvent e) => pointer.TryDequeue(out e);

    public bool TryTakeKey(out Key key)
    {
        var at = typing.FindIndex(static t => t.Text is null);
        key = at < 0 ? default : typing[at].Key;
        if (at >= 0)
        {
            typing.RemoveAt(at);
        }

        return at >= 0;
    }

    public string TakeText()
    {
        var text = new System.Text.StringBuilder();
        for (var i = typing.Count - 1; i >= 0; i--)
        {
            if (typing[i].Text is { } t)
            {
                text.Insert(0, t);
                typing.RemoveAt(i);
            }
        }

        return text.ToString();
    }

    /// <summary>Last known pointer position, for hover.</summary>
    public Vector2? PointerPosition { get; set; }
}
