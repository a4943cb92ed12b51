using System.Runtime.InteropServices;
using Fletchwood.Desktop.Host;
using Fletchwood.Engine.Input;

namespace Fletchwood.Desktop.Input;

/// <summary>
/// Pointer events taken as SDL queues them, so a press and release inside one frame both arrive
/// (polling the mouse state sees neither). Positions stay in window points until the frame drains them.
/// </summary>
internal sealed class PointerWatch : IDisposable
{
    // Offsets into SDL's event union (SDL 2): type at 0; mouse events' x and y, button and wheel.
    private const int ButtonOffset = 16;
    private const int ButtonXOffset = 20;
    private const int ButtonYOffset = 24;
    private const int WheelYOffset = 20;
    private const int WheelDirectionOffset = 24;
    private const int WheelPreciseYOffset = 32;
    private const int WindowEventOffset = 12;

    private static readonly Sdl.EventFilter Filter = OnEvent;
    private static readonly IntPtr FilterPointer = Marshal.GetFunctionPointerForDelegate(Filter);
    private static PointerWatch? current;

    private readonly Lock gate = new();
    private RawPointer[] pending = new RawPointer[256];
    private RawPointer[] draining = new RawPointer[256];
    private int count;

    public PointerWatch()
    {
        current = this;
        Sdl.AddEventWatch(FilterPointer, IntPtr.Zero);
    }

    /// <summary>Hands over what arrived since the last call, oldest first.</summary>
    public ReadOnlySpan<RawPointer> Take()
    {
        lock (gate)
        {
            (pending, draining) = (draining, pending);
            var n = count;
            count = 0;
            return draining.AsSpan(0, n);
        }
    }

    /// <summary>For tests: queue as the event watch would.</summary>
    internal void Add(RawPointer e)
    {
        lock (gate)
        {
            if (count == pending.Length)
            {
                Array.Resize(ref pending, pending.Length * 2);
            }

            pending[count++] = e;
        }
    }

    private static int OnEvent(IntPtr userdata, IntPtr e)
    {
        var watch = current;
        if (watch is null)
        {
            return 1;
        }

        var type = (uint)Marshal.ReadInt32(e);
        switch (type)
        {
            case Sdl.MouseMotion:
                watch.Add(new RawPointer(PointerAction.Move, Marshal.ReadInt32(e, ButtonXOffset), Marshal.ReadInt32(e, ButtonYOffset), 0));
                break;
            case Sdl.MouseButtonDown or Sdl.MouseButtonUp when Marshal.ReadByte(e, ButtonOffset) == Sdl.ButtonLeft:
                watch.Add(new RawPointer(
                    type == Sdl.MouseButtonDown ? PointerAction.Down : PointerAction.Up,
                    Marshal.ReadInt32(e, ButtonXOffset),
                    Marshal.ReadInt32(e, ButtonYOffset),
                    0));
                break;
            case Sdl.MouseWheel:
                watch.Add(new RawPointer(PointerAction.Wheel, 0, 0, WheelNotches(e)));
                break;
            case Sdl.WindowEvent when Marshal.ReadByte(e, WindowEventOffset) == Sdl.WindowEventLeave:
                watch.Add(new RawPointer(PointerAction.Leave, 0, 0, 0));
                break;
        }

        return 1;
    }

    private static float WheelNotches(IntPtr e)
    {
        var precise = BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, WheelPreciseYOffset));
        var notches = precise != 0 && float.IsFinite(precise) ? precise : Marshal.ReadInt32(e, WheelYOffset);
        return (uint)Marshal.ReadInt32(e, WheelDirectionOffset) == Sdl.WheelFlipped ? -notches : notches;
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(FilterPointer, IntPtr.Zero);
        if (current == this)
        {
            current = null;
        }
    }
}

/// <summary>A pointer event in window points, before the letterbox maps it to the canvas.</summary>
internal readonly record struct RawPointer(PointerAction Action, int X, int Y, float Wheel);
