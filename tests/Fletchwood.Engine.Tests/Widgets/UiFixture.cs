/*
 * Gives widget tests a small running world: the constructor wires drawing and pointer routing and
 * spawns the root, Add hangs widgets under it, and Push or Click queue input. Queued input and new
 * widgets are acted on when Step advances the world, so a test steps before it looks at results.
 * Items builds the draw list on demand, without a step.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Engine.Tests.Widgets;

/// <summary>A world with drawing, pointer routing and an interface root named "ui", stepped by hand.</summary>
internal sealed class UiFixture
{
    /// <summary>
    /// Seconds per frame, so Step(60) advances the world by one second.
    /// </summary>
    public const double Frame = 1.0 / 60;

    public UiFixture(DrawLayer layer = DrawLayer.Menu)
    {
        // Property initialisers run before this body, so Log, Catalog and Fonts already exist when
        // they are passed on here.
        World = new World(Log);
        Draw = World.AddSystem(new DrawSystem(Catalog, Fonts));
        Router = PointerRouter.Install(World);
        Ui = World.Spawn(new GameObject("ui"));
        Ui.Add(new DrawRoot { Layer = layer });
    }

    public MemoryLog Log { get; } = new();

    public FakeCatalog Catalog { get; } = new();

    public FakeFonts Fonts { get; } = new();

    public World World { get; }

    public DrawSystem Draw { get; }

    public PointerRouter Router { get; }

    public GameObject Ui { get; }

    public InputQueue Input => World.Services.Get<InputQueue>();

    /// <summary>Adds a child of <paramref name="parent"/> (the root when null) holding a widget.</summary>
    public T Add<T>(string name, T widget, Vector2 at = default, GameObject? parent = null)
        where T : Widget
    {
        var o = new GameObject(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        // The object gets its position and widget before it joins the tree.
        o.Add(widget);
        (parent ?? Ui).AddChild(o);
        return widget;
    }

    public Button AddButton(string name, Vector2 at, List<string> log, GameObject? parent = null) =>
        Add(name, new Button { Size = new Vector2(100, 60), Reacts = false, OnClick = () => log.Add(name) }, at, parent);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    public void Push(PointerAction action, Vector2 at, float wheel = 0) => Input.Push(new PointerEvent(action, at, wheel));

    /// <summary>
    /// Press and release are queued together at one point, so a single Step handles the whole tap;
    /// the caller has to make that Step.
    /// </summary>
    public void Click(Vector2 at)
    {
        Push(PointerAction.Down, at);
        Push(PointerAction.Up, at);
    }

    public DrawList Items() => Draw.Build(World);
}
