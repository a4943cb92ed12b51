using Fletchwood.Desktop.Audio;
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Scenes;
using Fletchwood.Media;
using Fletchwood.Media.Atlas;
using Fletchwood.Media.Sprites;

namespace Fletchwood.Desktop;

/// <summary>
/// A world as the window runs it, without needing a window: the game installed, the real sprite
/// catalog and faces, the draw system and the input queue in its services. The window, tests and
/// the playtest tool all build their world here.
/// </summary>
public sealed class GameWorld : IDisposable
{
    /// <summary>
    /// Atlas pages 4096 wide: a whole screen's sprites and glyphs fit on one, so a frame is a call or
    /// two; on pages of 2048 a screen spilled over two, and every label over a panel switched page.
    /// </summary>
    public const int AtlasPageSize = 4096;

    /// <summary>
    /// Rows a page may fill: every lobby screen's pictures and type together pack into about 1,450,
    /// a fight's add to them. A page's texture holds only the rows filled so far, so this bounds a
    /// page at 48 MB (under software drawing textures live in main memory).
    /// </summary>
    public const int AtlasPageHeight = 3072;

    public const int AtlasPages = 2;

    private GameWorld(World world, GameMedia media, DrawSystem draw, InputQueue input)
    {
        World = world;
        Media = media;
        Draw = draw;
        Input = input;
    }

    public World World { get; }

    public GameMedia Media { get; }

    public DrawSystem Draw { get; }

    public InputQueue Input { get; }

    /// <summary>
    /// Builds the world. <paramref name="install"/> registers the scenes (the game's own by default);
    /// it may put an <see cref="ISpriteSource"/> and an <see cref="IClipLibrary"/> into the services,
    /// which are then used unless others are given here. <paramref name="audio"/> makes the sound
    /// output over the clips; without it sounds play unheard. <paramref name="platform"/> puts the
    /// clock, random source, web, store and the rest into the services before the game installs.
    /// </summary>
    public static GameWorld Create(
        ILog? log = null,
        Action<World>? install = null,
        ISpriteSource? sprites = null,
        IClipLibrary? clips = null,
        Func<IClipLibrary, IAudioDevice>? audio = null,
        PlatformServices? platform = null)
    {
        var world = new World(log);
        var input = new InputQueue();
        world.Services.Set(input);
        platform?.InstallInto(world);
        (install ?? GameSetup.Install)(world);

        var media = new GameMedia(sprites ?? world.Services.TryGet<ISpriteSource>() ?? new EmptySpriteSource(), world.Log, atlas: new TextureAtlas(AtlasPageSize, AtlasPages, AtlasPageHeight));
        var draw = world.AddSystem(new DrawSystem(media.Catalog, media.Metrics));
        world.Services.Set<ISpriteCatalog>(media.Catalog);
        world.Services.Set<IFontMetrics>(media.Metrics);
        var library = clips ?? world.Services.TryGet<IClipLibrary>() ?? new EmptyClipLibrary();
        world.Services.Set(library);
        world.Services.Set(audio?.Invoke(library) ?? new SilentDevice(library));
        return new GameWorld(world, media, draw, input);
    }

    /// <summary>Loads the first scene now (the game's, unless another is named).</summary>
    public GameWorld Start(string? scene = null)
    {
        World.LoadSceneNow(scene ?? GameSetup.FirstScene);
        return this;
    }

    public void Dispose() => Media.Dispose();
}
