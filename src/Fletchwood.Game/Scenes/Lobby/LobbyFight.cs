using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;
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

    private static readonly Vector2 HeroBox = new(1.2f, 2.4f);
    private static readonly Vector2 EnemyArea = new(3f, 4f);
    private static readonly Vector2 CollectBox = new(1.4f, 1.4f);

    public sealed record Parts(GameObject Root, Camera Camera, GameObject EnemyPos, MapLayers Layers, GameObject Weather, MapWalk Walk);

    public static Parts Build()
    {
        var root = new GameObject("Fight");
        var camera = root.AddChild(new GameObject("Camera")).Add(new Camera { HalfHeight = HalfHeight });
        var zoom = camera.Zoom;
        camera.Transform.LocalPosition = new Vector3(0, GroundY - (GroundOnCanvas / zoom), 0);
        root.Add(new DrawRoot { Layer = DrawLayer.Fight, Camera = camera });
        root.Add(new FightRoot());
        var layers = MapLayers.Build(root, camera.HalfWidth);
        var weather = root.AddChild(new GameObject("Weather"));
        Point(root, "Floor", new Vector3(0, GroundY, 0)).Add(new Floor());
        root.AddChild(Hero());
        var enemyPos = Point(root, FightTags.Enemy_Pos, new Vector3(EnemyX, GroundY, 0));
        var box = Point(root, FightTags.Enemy_Box, new Vector3(EnemyX, GroundY + (EnemyArea.Y / 2), 0));
        box.Tag = FightTags.ENEMY_BOX;
        box.Add(new BoxCollider { Size = EnemyArea });
        var wallet = (WalletOnCanvas / zoom) + new Vector2(camera.Transform.LocalPosition.X, camera.Transform.LocalPosition.Y);
        var itemBox = Point(root, "ItemBox", new Vector3(wallet, 0));
        itemBox.Tag = FightTags.ItemBox;
        itemBox.Add(new BoxCollider { Size = CollectBox });
        Point(itemBox, FightTags.GoldFormPos, Vector3.Zero);
        var walk = root.Add(new MapWalk());
        layers.AddTo(walk);
        return new Parts(root, camera, enemyPos, layers, weather, walk);
    }

    private static GameObject Hero()
    {
        var hero = new GameObject("Player", FightTags.Player);
        hero.Transform.LocalPosition = new Vector3(HeroX, GroundY, 0);
        hero.Add(new BoxCollider { Size = HeroBox, Offset = new Vector2(0, HeroBox.Y / 2) });
        var look = hero.AddChild(new GameObject("Look"));
        var body = look.Add(new SpriteRenderer { Sprite = "hero_preview_1", Pivot = new Vector2(0.4f, 0.03f) });
        var bodyPoint = Point(hero, "PLAYER_BODY", new Vector3(0, HeroBox.Y / 2, 0));
        bodyPoint.Tag = FightTags.PLAYER_BODY;
        hero.Add(new Player_Hero_Lobby
        {
            Pos_Body = bodyPoint,
            Pos_Slash = Point(hero, "Pos_Slash", new Vector3(0.9f, 1.3f, 0)),
            Pos_Skill_Ping = Point(hero, "Pos_Skill_Ping", new Vector3(0, 2.7f, 0)),
            Sprite_This = [body],
        });
        return hero;
    }

    private static GameObject Point(GameObject parent, string name, Vector3 at)
    {
        var p = parent.AddChild(new GameObject(name));
        p.Transform.LocalPosition = at;
        return p;
    }
}
