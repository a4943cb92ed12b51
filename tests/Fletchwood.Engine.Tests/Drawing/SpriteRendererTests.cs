/*
 * Checks the draw items that DrawSystem builds from sprites and solids. The constructor sets up a
 * camera at the origin and a spawned "fight" root that draws through it; Sprite hangs renderers
 * under that root. Each test then calls Build once and inspects the items in drawing order.
 * FakeCatalog supplies the sizes and remembers names it could not resolve.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Drawing;

/// <summary>World sprites and solids as draw items: size, pivot, mirror, tint, flash and order.</summary>
public sealed class SpriteRendererTests
{
    private const int Digits = 3;
    private readonly World world = new();
    private readonly FakeCatalog catalog = new FakeCatalog().With("hero", new Vector2(200, 250)).With("coin", new Vector2(40, 40));
    private readonly DrawSystem draw;
    private readonly GameObject fight;

    public SpriteRendererTests()
    {
        draw = world.AddSystem(new DrawSystem(catalog, catalog));
        var cameraObject = world.Spawn(new GameObject("camera"));
        // The canvas reaches 640 up from its middle, so 640 / 6.4 gives 100 canvas units to the
        // world unit.
        var camera = cameraObject.Add(new Camera { HalfHeight = 6.4f });
        fight = new GameObject("fight");
        fight.Add(new DrawRoot { Layer = DrawLayer.Fight, Camera = camera });
        world.Spawn(fight);
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_at_its_size_in_world_units_and_mirrors_with_a_negative_scale()
    {
        // The pivot is the middle of the bottom edge. At x = -1.8 the hero spans -180 - 100 to
        // -180 + 100, and it rises from -150 to 100.
        var hero = Sprite("hero", new Vector2(-1.8f, -1.5f), r => r.Pivot = new Vector2(0.5f, 0));
        var enemy = Sprite("hero", new Vector2(2, -1.5f), r => r.Pivot = new Vector2(0.5f, 0));
        enemy.Transform.LocalScale = new Vector3(-1.3f, 1.3f, 1);

        var items = draw.Build(world).Items.ToArray();

        // 100 canvas units to the world unit at half-height 6.4: the hero is 2 x 2.5 units.
        AssertCorners(items[0], new Vector2(-280, -150), new Vector2(-80, 100));
        Assert.Equal(new Vector2(200, 250), items[0].Size);
        // Scale 1.3 makes the enemy 260 wide, 130 to either side of 200. The negative x scale
        // swaps the sides, so the origin corner is at 330 and the far one at 70, while Size stays
        // positive.
        AssertCorners(items[1], new Vector2(330, -150), new Vector2(70, 175));
        Assert.Equal(new Vector2(260, 325), items[1].Size);
        Assert.All(items, i => Assert.Equal(DrawLayer.Fight, i.Layer));
        Assert.Equal(catalog.Resolve("hero"), items[0].Sprite);
    }

    [Fact]
    public void Tint_alpha_flash_and_a_set_size_reach_the_item_and_a_clear_or_missing_sprite_draws_nothing()
    {
        Sprite("coin", Vector2.Zero, r =>
        {
            r.Colour = Rgba.FromHex(0xFFD75E);
            r.Alpha = 0.5f;
            // Above the range on purpose: the item must carry 1.
            r.Flash = 2;
            r.Size = new Vector2(0.5f, 0.25f);
        });
        Sprite("coin", Vector2.Zero, r => r.Alpha = 0);
        Sprite("no-such-sprite", Vector2.Zero, _ => { });

        // Single also proves that the clear coin and the unknown sprite added no item.
        var item = draw.Build(world).Items.ToArray().Single();

        Assert.Equal(Rgba.FromHex(0xFFD75E, 0.5f), item.Colour);
        Assert.Equal(1f, item.Flash);
        // A size set on the renderer is in world units and replaces the catalog's 40 x 40: 0.5 x
        // 100 by 0.25 x 100.
        Assert.Equal(new Vector2(50, 25), item.Size);
        Assert.Equal(["no-such-sprite"], catalog.Missing);
    }

    [Fact]
    public void Order_sorts_within_a_layer_and_equal_orders_keep_tree_order()
    {
        var hud = world.Spawn(new GameObject("hud"));
        hud.Add(new DrawRoot { Layer = DrawLayer.Hud });
        // The lowest order of the four, yet it must come last: layers are compared before orders.
        // This root has no camera, and the size reaches the item unscaled.
        hud.AddChild(new GameObject("cover")).Add(new Solid { Size = new Vector2(720, 1280), Order = -5 });
        Sprite("coin", Vector2.Zero, r => r.Order = 3);
        Sprite("hero", Vector2.Zero, r => r.Order = -1);
        Sprite("hero", Vector2.One, r => r.Order = 3);

        var items = draw.Build(world).Items.ToArray();

        Assert.Equal([-1, 3, 3, -5], items.Select(i => i.Order));
        Assert.Equal([DrawLayer.Fight, DrawLayer.Fight, DrawLayer.Fight, DrawLayer.Hud], items.Select(i => i.Layer));
        // The coin and the second hero share order 3, and the coin was added to the tree first. An
        // unstable sort could swap them.
        Assert.Equal(catalog.Resolve("coin"), items[1].Sprite);
        Assert.Equal(DrawKind.Solid, items[3].Kind);
        Assert.Equal(new Vector2(720, 1280), items[3].Size);
    }

    private GameObject Sprite(string name, Vector2 at, Action<SpriteRenderer> set)
    {
        var o = new GameObject(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var r = o.Add(new SpriteRenderer { Sprite = name });
        set(r);
        fight.AddChild(o);
        return o;
    }

    private static void AssertCorners(DrawItem item, Vector2 origin, Vector2 far)
    {
        // The item's transform maps the unit square onto the canvas, so (0, 0) and (1, 1) give
        // opposite corners. Comparing both catches a mirrored item, which its Size would not show.
        var a = Vector2.Transform(Vector2.Zero, item.Transform);
        var b = Vector2.Transform(Vector2.One, item.Transform);
        Assert.Equal(origin.X, a.X, Digits);
        Assert.Equal(origin.Y, a.Y, Digits);
        Assert.Equal(far.X, b.X, Digits);
        Assert.Equal(far.Y, b.Y, Digits);
    }
}
