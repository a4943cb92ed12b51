using System.Numerics;
using Fletchwood.Engine.Animation.Particles;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Art.Places;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// The map behind and before the fight, from the art of places: the background's four tiling
/// layers (sky, peaks, far and mid trees), the ground with its front fringe, the props on the path
/// and the weather. Each group takes the chapter's variant by "SetOb"; while the hero walks every
/// strip scrolls at its own parallax and wraps a tile at a time, so the walk never runs out of map.
/// </summary>
public sealed class MapLayers
{
    /// <summary>Tiles each side of the centre: enough for the widest camera plus one tile of scroll.</summary>
    private const int TilesEachSide = 2;

    /// <summary>Extra sky above the canvas top and ground under its bottom, for the widest camera.</summary>
    private const float Margin = 2f;

    private const int SkyOrder = -100;
    private const int PropOrder = -55;
    private const int FrontOrder = 60;
    private const int WeatherOrder = 70;

    /// <summary>Props stand at the back edge of the path, smaller than the fighters, behind the enemy.</summary>
    private const float PropX = 3.3f;
    private const float PropBack = 0.35f;
    private const float PropScale = 0.55f;

    private const int WeatherEmitters = 6;

    private readonly List<(Transform Strip, float Parallax)> strips = [];

    private MapLayers(GameObject root)
    {
        Background = root.AddChild(new GameObject("Background"));
        Obstacle = root.AddChild(new GameObject("Obstacle"));
        Ground = root.AddChild(new GameObject("Ground"));
        Weather = root.AddChild(new GameObject("WeatherLayer"));
        ActiveWeather = root.AddChild(new GameObject("Weather"));
    }

    public GameObject Background { get; }

    public GameObject Obstacle { get; }

    public GameObject Ground { get; }

    public GameObject Weather { get; }

    /// <summary>The falling weather itself, shown and hidden by the hunt.</summary>
    public GameObject ActiveWeather { get; }

    /// <summary>Canvas pixels to one world unit under the fight's camera.</summary>
    private static float Zoom => Camera.CanvasHeight / 2f / LobbyFight.HalfHeight;

    private static float TileWidth => PlaceLayer.TileWidth / Zoom;

    public static MapLayers Build(GameObject root)
    {
        var m = new MapLayers(root);
        m.BuildBackground();
        m.BuildGround();
        m.BuildProps();
        m.BuildWeather();
        return m;
    }

    /// <summary>Every strip scrolls back at its share of the walking speed.</summary>
    public void AddTo(MapWalk walk)
    {
        foreach (var s in strips)
        {
            walk.Layers.Add(s);
        }
    }

    private MapLayer? background;

    private void BuildBackground()
    {
        var map = Background.Add(new MapLayer { Count = PlaceArt.Backgrounds });
        background = map;
        var order = SkyOrder;
        foreach (var layer in PlaceLayer.Background)
        {
            var name = layer.Name;
            var strip = Strip(Background, layer, order++, layer.Stretches ? 0 : TilesEachSide);
            if (layer.Stretches)
            {
                // The sky is a narrow gradient: stretched over the widest view and past the top.
                var sky = strip.Sprites[0];
                sky.Size = new Vector2(TileWidth * ((TilesEachSide * 2) + 1), (layer.Height / Zoom) + Margin);
                sky.Pivot = new Vector2(0.5f, 0);
                sky.Transform.LocalPosition = new Vector3(0, CanvasY(layer.Top + layer.Height), 0);
            }

            map.Sprites.AddRange(strip.Sprites.Select(s => (s, (Func<int, string>)(n => $"bg_{n}_{name}"))));
        }
    }

    private void BuildGround()
    {
        // The ground follows the landscape the background shows (each scene sends the background first).
        var shown = background;
        var map = Ground.Add(new MapLayer { Count = PlaceArt.Grounds, Remap = _ => PlaceArt.GroundFor(shown?.Shown ?? 0) });
        var under = Ground.AddChild(new GameObject("underfoot"));
        under.Transform.LocalPosition = new Vector3(0, CanvasY(PlaceLayer.Ground.Top + PlaceLayer.Ground.Height) + 0.05f, 0);
        var deep = under.Add(new SpriteRenderer { Sprite = "ground_0_under", Size = new Vector2(TileWidth * ((TilesEachSide * 2) + 1), Margin * 2), Pivot = new Vector2(0.5f, 1), Order = SkyOrder + 9 });
        map.Sprites.Add((deep, n => $"ground_{n}_under"));
        var ground = Strip(Ground, PlaceLayer.Ground, SkyOrder + 10, TilesEachSide);
        map.Sprites.AddRange(ground.Sprites.Select(s => (s, (Func<int, string>)(n => $"ground_{n}"))));
        var front = Strip(Ground, PlaceLayer.Front, FrontOrder, TilesEachSide);
        map.Sprites.AddRange(front.Sprites.Select(s => (s, (Func<int, string>)(n => $"ground_{n}_front"))));
    }

    private void BuildProps()
    {
        var map = Obstacle.Add(new MapLayer { Count = PlaceArt.Obstacles.Length });
        var strip = NewStrip(Obstacle, "props", PlaceLayer.Ground.Parallax);
        for (var i = -TilesEachSide; i <= TilesEachSide; i++)
        {
            var prop = strip.AddChild(new GameObject("prop_" + i));
            prop.Transform.LocalPosition = new Vector3((i * TileWidth) + PropX, LobbyFight.GroundY + PropBack, 0);
            prop.Transform.LocalScale = new Vector3(PropScale, PropScale, 1);
            var sprite = prop.Add(new SpriteRenderer { Sprite = "obstacle_0", Pivot = new Vector2(0.5f, 10f / 170f), Order = PropOrder });
            map.Sprites.Add((sprite, n => "obstacle_" + n));
        }
    }

    /// <summary>Weather falls from a row of emitters over the top of the view, drifting a little.</summary>
    private void BuildWeather()
    {
        var map = Weather.Add(new MapLayer { Count = PlaceArt.Weathers.Length });
        var top = CanvasY(0) + 0.5f;
        var width = TileWidth * 1.3f;
        for (var i = 0; i < WeatherEmitters; i++)
        {
            var e = ActiveWeather.AddChild(new GameObject("weather_" + i));
            e.Transform.LocalPosition = new Vector3((-width / 2) + (width * (i + 0.5f) / WeatherEmitters), top, 0);
            var emitter = e.Add(new ParticleEmitter
            {
                Sprite = "weather_0",
                Rate = 0.5f,
                Duration = float.PositiveInfinity,
                Life = new Vector2(7f, 10f),
                Speed = new Vector2(0.7f, 1.3f),
                Direction = -100f,
                Spread = 40f,
                StartSize = 0.22f,
                EndSize = 0.16f,
                StartColour = Rgba.White.WithAlpha(0.9f),
                EndColour = Rgba.White.WithAlpha(0),
                Order = WeatherOrder,
                WhenDone = EmitterEnd.Keep,
            });
            map.Emitters.Add((emitter, n => "weather_" + n));
        }
    }

    /// <summary>A row of one layer's tiles side by side, each the layer's own crop of the canvas.</summary>
    private (GameObject Strip, SpriteRenderer[] Sprites) Strip(GameObject parent, PlaceLayer layer, int order, int eachSide)
    {
        var strip = NewStrip(parent, layer.Name, layer.Parallax);
        var sprites = new SpriteRenderer[(eachSide * 2) + 1];
        for (var i = -eachSide; i <= eachSide; i++)
        {
            var tile = strip.AddChild(new GameObject(layer.Name + "_" + i));
            tile.Transform.LocalPosition = new Vector3(i * TileWidth, CanvasY(layer.Top + (layer.Height / 2)), 0);

            // A hair wider than the tile, so that rounding never opens a seam between neighbours.
            sprites[i + eachSide] = tile.Add(new SpriteRenderer { Size = new Vector2(TileWidth + 0.01f, layer.Height / Zoom), Order = order });
        }

        return (strip, sprites);
    }

    private GameObject NewStrip(GameObject parent, string name, float parallax)
    {
        var strip = parent.AddChild(new GameObject(name));
        if (parallax > 0)
        {
            strip.Add(new TileStrip { TileWidth = TileWidth });
            strips.Add((strip.Transform, parallax));
        }

        return strip;
    }

    /// <summary>World y of a canvas row (pixels down from the top), with the feet's row on the ground line.</summary>
    private static float CanvasY(float row) => LobbyFight.GroundY + ((PlaceLayer.GroundLine - row) / Zoom);
}
