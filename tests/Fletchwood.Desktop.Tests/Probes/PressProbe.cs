/*
 * Turns pointer events into counts, a held state and short messages that a test can follow. Start
 * plays a looping sound and reports whether it runs, each Update empties the world's input queue,
 * and Draw picks its colour from the held flag that Update left behind. Messages go through Said,
 * which may be null.
 */
using System.Numerics;
using Fletchwood.Desktop.Tests.Audio;
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Desktop.Tests.Probes;

/// <summary>
/// A rectangle that reacts to a press inside it, as a button would: it reads the world's input
/// queue, counts presses and releases, and draws itself lighter while held.
/// </summary>
internal sealed class PressProbe : Component, IDrawable
{
    public Vector2 Centre { get; init; }

    public Vector2 Size { get; init; } = new(240, 120);

    public int Presses { get; private set; }

    public int Releases { get; private set; }

    public int Updates { get; private set; }

    public Action<string>? Said { get; init; }

    /// <summary>
    /// Set by a press inside the rectangle and cleared by the next release anywhere, so dragging
    /// off still counts as a release, and a release without such a press is ignored.
    /// </summary>
    private bool held;

    /// <summary>
    /// The edges count as inside: centred on (120, -300) at the default size, it takes x from 0 to
    /// 240 and y from -360 to -240.
    /// </summary>
    public bool Contains(Vector2 p) =>
        MathF.Abs(p.X - Centre.X) <= Size.X / 2 && MathF.Abs(p.Y - Centre.Y) <= Size.Y / 2;

    protected override void Start()
    {
        var sound = World.Services.Get<IAudioDevice>();
        var voice = sound.Play(SoundDeviceTests.ToneClips.Blip, 1f, true);
        // A null voice is reported as playing=0.
        Said?.Invoke($"sound available={(sound.Available ? 1 : 0)} playing={(voice?.Playing == true ? 1 : 0)}");
    }

    protected override void Update()
    {
        Updates++;
        var queue = World.Services.Get<InputQueue>();
        // Empties the queue, so a press and release that arrive between two updates are both
        // counted.
        while (queue.TryTakePointer(out var e))
        {
            if (e.Action == PointerAction.Down && Contains(e.Position))
            {
                held = true;
                Presses++;
                Said?.Invoke($"pressed {Presses}");
            }
            else if (e.Action == PointerAction.Up && held)
            {
                held = false;
                Releases++;
                Said?.Invoke($"released {Releases}");
            }
        }
    }

    protected override void OnApplicationQuit() => Said?.Invoke("quit");

    protected override void OnApplicationPause(bool paused) => Said?.Invoke(paused ? "paused" : "resumed");

    public void Draw(DrawList list, in DrawContext context)
    {
        ref var item = ref list.Add();
        item.Kind = DrawKind.Solid;
        item.Layer = context.Layer;
        item.Colour = held ? Rgba.FromHex(0x74D2FF) : Rgba.FromHex(0x2A8CF0);
        item.Transform = Matrix3x2.CreateScale(Size) * Matrix3x2.CreateTranslation(Centre - (Size / 2));
        item.Size = Size;
    }
}
