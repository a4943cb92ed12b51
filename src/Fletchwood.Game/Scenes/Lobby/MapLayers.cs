using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// The four map layers behind the fight, far to near: sky and peaks (background), the forest bands
/// (obstacle), the path (ground) and the weather. Each takes the chapter's variant by "SetOb".
/// Pale and flat far away, darker near, as haze would have it; the band behind the fighters stays light.
/// </summary>
public sealed class MapLayers
{
    private const float Wide = 3f;

    private static readonly Rgba[][] Skies =
    [
        [Rgba.FromHex(0xA9DDF2), Rgba.FromHex(0xC6EAF3), Rgba.FromHex(0xDDF3E6), Rgba.FromHex(0xB9D9C9)],
        [Rgba.FromHex(0xBCE3F5), Rgba.FromHex(0xD3EEF2), Rgba.FromHex(0xE9F5DA), Rgba.FromHex(0xC3DDB8)],
        [Rgba.FromHex(0xF2C9A0), Rgba.FromHex(0xF6DDBE), Rgba.FromHex(0xF8EAD0), Rgba.FromHex(0xD9C7A5)],
        [Rgba.FromHex(0xB5B0E6), Rgba.FromHex(0xCBC7EE), Rgba.FromHex(0xE2DDF4), Rgba.FromHex(0xB9B3DA)],
    ];

    private static readonly Rgba[][] Forests =
    [
        [Rgba.FromHex(0x9CCB8E), Rgba.FromHex(0x5FA35A)],
        [Rgba.FromHex(0xA9C98A), Rgba.FromHex(0x6E9F4A)],
        [Rgba.FromHex(0x8FBF9F), Rgba.FromHex(0x4E8E64)],
    ];

    private static readonly Rgba[][] Grounds =
    [
        [Rgba.FromHex(0xE8C98F), Rgba.FromHex(0x5C9E3E)],
        [Rgba.FromHex(0xD9B77A), Rgba.FromHex(0x4F8F3A)],
        [Rgba.FromHex(0xE9D3A4), Rgba.FromHex(0x66A94A)],
    ];

    private MapLayers(GameObject bg, GameObject obstacle, GameObject ground, GameObject weather)
    {
        Background = bg;
        Obstacle = obstacle;
        Ground = ground;
        Weather = weather;
    }

    public GameObject Background { get; }

    public GameObject Obstacle { get; }

    public GameObject Ground { get; }

    public GameObject Weather { get; }

    public static MapLayers Build(GameObject root, float halfWidth)
    {
        var width = halfWidth * 2 * Wide;
        var ground = LobbyFight.GroundY;
        var bg = Layer(root, "Background", Skies, width, [(ground + 8, 6), (ground + 4.2f, 2.2f), (ground + 2.2f, 2.4f), (ground + 0.9f, 1.2f)]);
        var obstacle = Layer(root, "Obstacle", Forests, width, [(ground + 1.6f, 1.4f), (ground + 0.55f, 1.1f)]);
        var path = Layer(root, "Ground", Grounds, width, [(ground - 0.35f, 0.9f), (ground - 3.4f, 5.3f)]);
        var weather = root.AddChild(new GameObject("WeatherLayer"));
        weather.Add(new MapLayer());
        return new MapLayers(bg, obstacle, path, weather);
    }

    /// <summary>Far layers move less while the hero walks.</summary>
    public void AddTo(MapWalk walk)
    {
        walk.Layers.Add((Background.Transform, 0.05f));
        walk.Layers.Add((Obstacle.Transform, 0.45f));
        walk.Layers.Add((Ground.Transform, 1f));
    }

    private static GameObject Layer(GameObject root, string name, Rgba[][] variants, float width, (float Y, float Height)[] bands)
    {
        var o = root.AddChild(new GameObject(name));
        var solids = new Solid[bands.Length];
        for (var i = 0; i < bands.Length; i++)
        {
            var band = o.AddChild(new GameObject(name + "_" + i));
            band.Transform.LocalPosition = new Vector3(0, bands[i].Y, 0);
            solids[i] = band.Add(new Solid { Size = new Vector2(width, bands[i].Height), Colour = variants[0][i] });
        }

        o.Add(new MapLayer { Bands = solids, Variants = variants });
        return o;
    }
}
