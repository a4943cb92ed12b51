using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Pickups;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// The pick-ups: thrown so that they land in view, they rest on the floor and then glide to the
/// wallet (their timer starts at 0, so the flight speeds up as it goes).
/// </summary>
public static class DropTemplates
{
    public const int PotionKinds = 4;

    private const float Radius = 0.16f;

    // Materials thrown gently back towards the hero rather than across the screen.
    private const float ThrowForward = -120f;
    private const float ThrowUp = 200f;
    private const float ItemSize = 0.5f;
    private const int SoulLook = 999;

    private static readonly float[] CoinSizes = [0.34f, 0.42f, 0.5f];

    public static Template[] Coins() =>
        [.. CoinSizes.Select((size, k) => Make("Coin_" + k, "Icon_Gold", size, () => new Item_Gold { timer = 0 }))];

    public static Template Material() => new("Material", () =>
    {
        var o = Body("Material");
        var look = o.Add(new SpriteRenderer { Size = new Vector2(ItemSize, ItemSize) });
        o.Add(new Item_Mat { timer = 0, Speed = ThrowForward, Speed_Up = ThrowUp, Look = look });
        return o;
    });

    public static Template Soul() =>
        Make("Soul", Item_Mat.LookPrefix + SoulLook, ItemSize, () => new Item_Soul { timer = 0, Speed = ThrowForward, Speed_Up = ThrowUp });

    public static Template Heal() => Make("Heal", "icon_heart", ItemSize, () => new Item_Heal { timer = 0 });

    public static Template[] Potions() =>
        [.. Enumerable.Range(0, PotionKinds).Select(k => Make("Potion_" + k, $"po{k}_1", ItemSize, () => new Item_Potion { Index_Potion = k, timer = 0, Speed = ThrowForward, Speed_Up = ThrowUp }))];

    public static Template Chest() => Make("Chest", "icon_chest", ItemSize * 1.4f, () => new Item_Chest(), tag: "CHEST");

    private static Template Make(string name, string sprite, float size, Func<Pickup> pickup, string tag = "Untagged") => new(name, () =>
    {
        var o = Body(name);
        o.Tag = tag;
        o.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size, size) });
        o.Add(pickup());
        return o;
    });

    private static GameObject Body(string name)
    {
        var o = new GameObject(name);
        o.Add(new Rigidbody());
        o.Add(new CircleCollider { Radius = Radius, IsTrigger = false });
        return o;
    }
}
