using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Places;

/// <summary>
/// Places: twelve landscapes, each in six colourings, as tiling layers ("bg_" + n + "_sky|peaks|far|mid"
/// for backgrounds 0-71), grounds ("ground_" + n, its "_front" and the flat "_under" below it, 0-23), obstacles ("obstacle_" + n),
/// weather particles ("weather_" + n) and map pictures ("MAP_" + n, 0-99). Background n is theme
/// n % 12, so neighbouring maps are different places.
/// </summary>
public sealed class PlaceArt
{
    public const int Backgrounds = 72;
    public const int Grounds = 24;
    public const int Maps = 100;

    public static readonly string[] Obstacles = ["rock", "stump", "sign", "crate", "bush", "mushrooms", "bones", "crystal"];
    public static readonly string[] Weathers = ["firefly", "rain", "snow", "leaf", "petal", "ember", "bubble", "ash", "dust", "sparkle"];

    private static readonly string[] ObstacleRamps = ["stone", "teal", "wood", "sand", "forest", "red", "ash", "violet"];

    private readonly ArtLibrary lib;
    private readonly string[][] themes;
    private readonly string[][] grounds;

    public PlaceArt(ArtLibrary lib)
    {
        this.lib = lib;
        themes = [.. lib.Rows("places/themes.csv")];
        grounds = [.. lib.Rows("places/grounds.csv")];
    }

    private int Themes => themes.Length / 6;

    public void Register(ArtCatalogue c)
    {
        for (var n = 0; n < Backgrounds; n++)
        {
            foreach (var layer in PlaceLayer.Background)
            {
                var (nn, l) = (n, layer);
                c.Add("place " + layer.Name, $"bg_{n}_{layer.Name}", () => Sprites.Of(Layer(nn, l), l.Stretches ? FlatAxes.X : FlatAxes.None));
            }
        }

        c.AddRange("ground", "ground_", 0, Grounds - 1, n => Sprites.Of(GroundLayer(n, false)));
        for (var n = 0; n < Grounds; n++)
        {
            var nn = n;
            c.Add("ground front", $"ground_{n}_front", () => Sprites.Of(GroundLayer(nn, true)));
            c.Add("ground under", $"ground_{n}_under", () => Sprites.Of(Under(nn), FlatAxes.Both));
        }

        c.AddRange("obstacle", "obstacle_", 0, Obstacles.Length - 1, Obstacle);
        c.AddRange("weather", "weather_", 0, Weathers.Length - 1, n => Plain("places/weather-" + Weathers[n], 64));
        c.AddRange("map", "MAP_", 0, Maps - 1, n => Sprites.Of(Map(n)));
        c.AddRange("place preview", "place_preview_", 0, Themes - 1, n => Sprites.Of(Preview(n)));
    }

    /// <summary>
    /// The ground that suits background n (the one the map pictures use). The fight lays the ground
    /// of the landscape it shows, whatever ground number the stage names, so that a forest never
    /// stands on snow.
    /// </summary>
    public static int GroundFor(int background) => (((background % ThemeCount) + ThemeCount) % ThemeCount) switch
    {
        0 => 0,
        1 => 8,
        2 => 1,
        3 => 2,
        4 => 3,
        5 => 4,
        6 => 5,
        7 => 6,
        8 => 7,
        9 => 11,
        10 => 9,
        _ => 10,
    } + (Math.Abs(background) / ThemeCount % 2 * ThemeCount);

    private string[] Theme(int n) => themes[(n % Themes * 6) + (n / Themes % 6)];

    private SvgDocument Layer(int n, PlaceLayer layer)
    {
        var doc = new SvgDocument(0, layer.Top, layer.Width, layer.Height);
        AddLayer(doc, n, layer);
        return doc;
    }

    private void AddLayer(SvgDocument doc, int n, PlaceLayer layer, bool whole = false)
    {
        var t = Theme(n);
        var drawing = layer.Name == "sky" ? "places/sky" : $"places/{t[0]}-{layer.Name}";
        var at = whole && layer.Stretches ? Place.Here.Scale(PlaceLayer.TileWidth / layer.Width, 1) : Place.Here;
        doc.Add(lib[drawing], at, lib.Paint(t[2], t[3], t[4]));
    }

    /// <summary>
    /// The background that a dungeon mode's stage shows: every mode has a landscape of its own and
    /// its stages walk through that landscape's six colourings. Mode 0 is the lobby's forest.
    /// </summary>
    public static int ModeBackground(int mode, int stage) =>
        ModeThemes[Math.Clamp(mode, 0, ModeThemes.Length - 1)] + (ThemeCount * (Math.Max(0, stage - 1) % Variants));

    /// <summary>The map picture of a background.</summary>
    public static string MapName(int background) => "MAP_" + background.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The map picture of the place a dungeon stage is fought in.</summary>
    public static string ModeMap(int mode, int stage) => MapName(ModeBackground(mode, stage));

    private const int ThemeCount = 12;
    private const int Variants = 6;

    /// <summary>
    /// Themes by dungeon mode 0-11, each its own place and fit for its name: forest, autumn (the
    /// expedition), desert (the beast den), ruins (the ring vault), volcano (the cinder spire), haunted
    /// (the chest king), cave (the relic crypt), beach (the pearl grotto), blossom (the orb sanctum),
    /// pines (the labyrinth's first floor), snow (the adventurers' trial), swamp (its second floor).
    /// </summary>
    private static readonly int[] ModeThemes = [0, 8, 2, 10, 5, 9, 6, 7, 11, 1, 3, 4];

    private SvgDocument GroundLayer(int n, bool front)
    {
        var layer = front ? PlaceLayer.Front : PlaceLayer.Ground;
        var doc = new SvgDocument(0, layer.Top, PlaceLayer.TileWidth, layer.Height);
        AddGround(doc, n, front);
        return doc;
    }

    private void AddGround(SvgDocument doc, int n, bool front)
    {
        var g = grounds[n % grounds.Length];
        doc.Add(lib[front ? "places/front-" + g[1] : "places/ground-" + g[0]], Place.Here, GroundPaint(n));
    }

    /// <summary>The deep ground under a ground tile, down past the widest view: a flat field of its shade.</summary>
    private SvgDocument Under(int n)
    {
        var doc = new SvgDocument(0, 0, 64, 64);
        doc.Add(lib["places/ground-under"], Place.Here, GroundPaint(n));
        return doc;
    }

    private Paint GroundPaint(int n)
    {
        var g = grounds[n % grounds.Length];
        var second = n / grounds.Length % 2 == 1;
        var ground = second ? Shift(g[2]) : g[2];
        var foliage = second ? Shift(g[3]) : g[3];
        return lib.Paint(foliage, ground, "sky-day");
    }

    /// <summary>The second round of grounds takes the next ramp of the same family.</summary>
    private string Shift(string ramp)
    {
        var family = ramp[..(ramp.IndexOf('-', StringComparison.Ordinal) + 1)];
        var all = lib.Palettes.Names.Where(x => x.StartsWith(family, StringComparison.Ordinal)).ToList();
        return all[(all.IndexOf(ramp) + 5) % all.Count];
    }

    private SpriteDefinition Obstacle(int n)
    {
        var doc = new SvgDocument(-80, -160, 160, 170);
        doc.Add(lib["places/obstacle-" + Obstacles[n % Obstacles.Length]], Place.Here, lib.Paint(ObstacleRamps[n]));
        return Sprites.Of(doc);
    }

    private SpriteDefinition Plain(string drawing, double size)
    {
        var doc = SvgDocument.Square(size);
        doc.Add(lib[drawing], Place.Here, lib.Paint("gold"));
        return Sprites.Of(doc);
    }

    /// <summary>Every layer of background n and its ground over the whole portrait, for review.</summary>
    public SvgDocument PreviewOf(int n) => Preview(n);

    private SvgDocument Preview(int n)
    {
        var doc = new SvgDocument(0, 0, PlaceLayer.TileWidth, 1020);
        foreach (var layer in PlaceLayer.Background)
        {
            AddLayer(doc, n, layer, whole: true);
        }

        AddGround(doc, GroundFor(n), false);
        AddGround(doc, GroundFor(n), true);
        return doc;
    }

    /// <summary>A map picture: background n over its ground, the band where the fight happens.</summary>
    private SvgDocument Map(int n)
    {
        var bg = n % Backgrounds;
        var doc = new SvgDocument(0, 420, PlaceLayer.TileWidth, 400);
        foreach (var layer in PlaceLayer.Background)
        {
            AddLayer(doc, bg, layer, whole: true);
        }

        AddGround(doc, (GroundFor(bg) + (n / Backgrounds * 5)) % Grounds, false);
        return doc;
    }
}
