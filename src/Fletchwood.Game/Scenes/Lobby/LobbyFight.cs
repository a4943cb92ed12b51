using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// The lobby's fight: the camera, the map layers, the hero, the spawn point and enemy area, the
/// floor the loot rests on and the collection point under the wallet.
/// </summary>
public static class LobbyFight
{
    public const float HalfHeight = 7f;
    public const float GroundY = -1.5f;
    public const float HeroX = -1.9f;
    public const float EnemyX = 2.2f;

    /// <summary>Where the ground line sits on the canvas (the hero's feet), 150 below its centre.</summary>
    private const float GroundOnCanvas = -150f;

    /// <summary>The gold label of the top bar, on the canvas; loot flies there.</summary>
    private static readonly Vector2 WalletOnCanvas = new(-215, 548);

    private static readonly Vector2 EnemyArea = new(3f, 4f);
    private static readonly Vector2 CollectBox = new(1.4f, 1.4f);

    public sealed record Parts(GameObject Root, Camera Camera, GameObject EnemyPos, MapLayers Layers, GameObject Weather, MapWalk Walk);

    /// <summary>The cover over a fight scene until its first wave is ready.</summary>
    public static GameObject BlackCover()
    {
        var o = new GameObject("BLACK_UI");
        o.Add(new DrawRoot { Layer = DrawLayer.Fades });
        o.Add(new Solid { Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight), Colour = Rgba.FromHex(0x100C26) });
        return o;
    }

    public static Parts Build(Template hero)
    {
        var root = new GameObject("Fight");
        var rig = root.AddChild(new GameObject("CameraRig"));
        var camera = rig.AddChild(new GameObject("Camera")).Add(new Camera { HalfHeight = HalfHeight });
        CameraShake.On(camera.GameObject);
        var zoom = camera.Zoom;
        var ground = rig.Add(new GroundLine { Camera = camera, GroundY = GroundY, OnCanvas = GroundOnCanvas });
        ground.Place();
        root.Add(new DrawRoot { Layer = DrawLayer.Fight, Camera = camera });
        root.Add(new FightRoot());
        var layers = MapLayers.Build(root);
        var weather = layers.ActiveWeather;
        Point(root, "Floor", new Vector3(0, GroundY, 0)).Add(new Floor());
        var player = root.AddChild(hero.Build());
        player.Transform.LocalPosition = new Vector3(HeroX, GroundY, 0);
        var enemyPos = Point(root, FightTags.Enemy_Pos, new Vector3(EnemyX, GroundY, 0));
        var box = Point(root, FightTags.Enemy_Box, new Vector3(EnemyX, GroundY + (EnemyArea.Y / 2), 0));
        box.Tag = FightTags.ENEMY_BOX;
        box.Add(new BoxCollider { Size = EnemyArea });
        var wallet = (WalletOnCanvas / zoom) + new Vector2(ground.Transform.LocalPosition.X, ground.Transform.LocalPosition.Y);
        var itemBox = Point(root, "ItemBox", new Vector3(wallet, 0));
        itemBox.Tag = FightTags.ItemBox;
        itemBox.Add(new BoxCollider { Size = CollectBox });
        Point(itemBox, FightTags.GoldFormPos, Vector3.Zero);
        var walk = root.Add(new MapWalk());
        layers.AddTo(walk);
        return new Parts(root, camera, enemyPos, layers, weather, walk);
    }

    private static GameObject Point(GameObject parent, string name, Vector3 at)
    {
        var p = parent.AddChild(new GameObject(name));
        p.Transform.LocalPosition = at;
        return p;
    }
}
