/*
 * Checks that an effect started on a parent object reaches the sprites of its children and is
 * undone when its time is up or the object is hidden. The cape has its own colour and an alpha of
 * 0.8, so a tint that lost either would show.
 */
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Scenes;

namespace Fletchwood.Engine.Tests.Animation;

/// <summary>The hit flash and the timed tint of every sprite of a body.</summary>
public sealed class FlasherTests
{
    private readonly World world = new();
    private readonly GameObject hero;
    private readonly SpriteRenderer head;
    private readonly SpriteRenderer cape;

    public FlasherTests()
    {
        hero = world.Spawn(new GameObject("hero"));
        head = hero.AddChild(new GameObject("head")).Add(new SpriteRenderer());
        cape = hero.AddChild(new GameObject("cape")).Add(new SpriteRenderer { Colour = Rgba.FromHex(0x1C9C9E, 0.8f) });
    }

    [Fact]
    public void A_flash_whitens_every_sprite_for_its_time_and_then_lets_go()
    {
        Flashes.White(hero, 0.3f);
        Assert.Equal([1f, 1f], new[] { head.Flash, cape.Flash });

        world.Run(0.28);
        Assert.Equal(1f, head.Flash);
        world.Run(0.04);
        Assert.Equal([0f, 0f], new[] { head.Flash, cape.Flash });
    }

    [Fact]
    public void A_tint_colours_the_sprites_keeping_their_alpha_and_gives_their_own_colours_back_even_when_renewed()
    {
        var red = Rgba.FromHex(0xFF0000);
        Flashes.Tint(hero, red, 0.2f);
        world.Run(0.1);
        // Renewed at 0.1 s, the tint now ends at 0.3 s. The sprites are red at this moment, so red
        // must not be taken for their own colour.
        Flashes.Tint(hero, red, 0.2f);

        Assert.Equal(red.WithAlpha(0.8f), cape.Colour);
        world.Run(0.18);
        Assert.Equal(red, head.Colour);
        world.Run(0.04);
        Assert.Equal(Rgba.White, head.Colour);
        Assert.Equal(Rgba.FromHex(0x1C9C9E, 0.8f), cape.Colour);
    }

    [Fact]
    public void Hiding_the_body_ends_its_flash()
    {
        Flashes.White(hero, 1);
        world.Run(0.1);

        hero.SetActive(false);

        // No time has run since the object was hidden, so the flash must end at once, with 0.9 s
        // still to go.
        Assert.Equal(0f, head.Flash);
    }
}
