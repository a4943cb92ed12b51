using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Tests.Kit;

/// <summary>Latin half an em wide (a little wider than the game's face), everything drawable.</summary>
internal sealed class HalfEmFonts : IFontMetrics
{
    /// <summary>
    /// At size 20 a CJK character is 20 wide and any other 10, so text widths can be worked out by
    /// hand.
    /// </summary>
    public float Advance(int codepoint, FontFace face, float size) => LineBreaker.IsCjk(codepoint) ? size : size * 0.5f;

    public float LineHeight(FontFace face, float size) => size * 1.2f;

    public float Ascent(FontFace face, float size) => size * 0.95f;

    public bool HasGlyph(int codepoint, FontFace face) => true;
}

/// <summary>A catalog over the kit's own art that knows sizes and borders without rasterising.</summary>
internal sealed class ArtCatalog(ISpriteSource source) : ISpriteCatalog
{
    /// <summary>
    /// Runs in parallel with definitions, and a sprite's id is its index in both. Slot 0 is a blank
    /// entry that no resolved name gets.
    /// </summary>
    private readonly List<string> names = [""];
    private readonly List<SpriteDefinition> definitions = [default];
    private readonly HashSet<string> missing = [];

    public IReadOnlyCollection<string> Missing => missing;

    public SpriteId Resolve(string name)
    {
        var i = names.IndexOf(name);
        // Rules out both -1, for a name not seen yet, and the blank slot 0.
        if (i > 0)
        {
            return new SpriteId(i);
        }

        if (!source.TryGet(name, out var d))
        {
            // A failed name gets no slot, so it is looked up again next time; the set still lists
            // it once.
            missing.Add(name);
            return SpriteId.None;
        }

        names.Add(name);
        definitions.Add(d);
        return new SpriteId(names.Count - 1);
    }

    /// <summary>
    /// Only asks the source: unlike Resolve, it neither gives an id nor marks the name as missing.
    /// </summary>
    public bool Exists(string name) => source.TryGet(name, out _);

    public Vector2 SizeOf(SpriteId sprite) => definitions[sprite.Value].Size;

    public Vector4 BorderOf(SpriteId sprite) => definitions[sprite.Value].Border;

    public string NameOf(SpriteId sprite) => names[sprite.Value];

    public SpriteId RegisterImage(string name, ReadOnlyMemory<byte> encoded) => SpriteId.None;
}

/// <summary>A world with the kit's art, drawing and pointer routing, and an interface root "ui".</summary>
internal sealed class KitFixture
{
    public const double Frame = 1.0 / 60;

    public static readonly string ArtFolder = UiArt.FindFolder(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("content/art/ui not found above the test folder.");

    /// <summary>
    /// The order follows the needs: the catalog reads the art, and the draw system takes the
    /// catalog. Log is set by its initializer before this body runs.
    /// </summary>
    public KitFixture()
    {
        Art = new UiArt(ArtFolder, DiskFileSystem.Instance);
        Catalog = new ArtCatalog(Art);
        World = new World(Log);
        Draw = World.AddSystem(new DrawSystem(Catalog, new HalfEmFonts()));
        Router = PointerRouter.Install(World);
        Ui = World.Spawn(new Canvas("ui", DrawLayer.Menu));
    }

    public MemoryLog Log { get; } = new();

    public UiArt Art { get; }

    public ArtCatalog Catalog { get; }

    public World World { get; }

    public DrawSystem Draw { get; }

    public PointerRouter Router { get; }

    public GameObject Ui { get; }

    public InputQueue Input => World.Services.Get<InputQueue>();

    /// <summary>
    /// Returns the same element, so a test can create, attach and keep it in one expression.
    /// </summary>
    public T Add<T>(T element)
        where T : Element
    {
        Ui.AddChild(element.Object);
        return element;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    public void Tap(string path)
    {
        WidgetProbe.Tap(World, path);
        // One frame lets the world handle the tap before the test looks at the result.
        Step();
    }

    /// <summary>
    /// Only queues the event, as Release does; the caller has to step, which lets a test look at
    /// the state between press and release.
    /// </summary>
    public void Press(Vector2 at) => Input.Push(new PointerEvent(PointerAction.Down, at));

    public void Release(Vector2 at) => Input.Push(new PointerEvent(PointerAction.Up, at));
}
