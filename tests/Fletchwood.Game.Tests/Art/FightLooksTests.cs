/*
 * Fires animation triggers on a hero or enemy in a real fight, runs the game for fractions of a
 * second and reads which picture, alpha or scale its renderers show. Sprite and Tree find the
 * pieces by name in the object tree. The run times are cumulative within a test and are chosen to
 * land inside or after a clip's effect, so a change to a clip's timing can break them.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Hunt;

namespace Fletchwood.Game.Tests.Art;

/// <summary>What the fighters' clips show on the real templates: picture swaps, fades and what a death leaves.</summary>
[Collection(GameCollection.Name)]
public sealed class FightLooksTests
{
    [Fact]
    public void The_hero_draws_the_string_on_a_shot_and_shows_the_hurt_face_of_its_skin_on_a_hit()
    {
        using var game = HuntGame.Start();
        var hero = game.Hero.GameObject;
        var str = Sprite(hero, "string");
        var head = Sprite(hero, "head");
        Assert.Equal("hero_string_rest", str.Sprite);
        // The drawn string must show 0.1 s after the trigger and be back at rest by 0.4 s.
        game.Hero.Player_Animator!.SetTrigger("attack");
        game.Run(0.1);
        Assert.Equal("hero_string_drawn", str.Sprite);
        game.Run(0.3);
        Assert.Equal("hero_string_rest", str.Sprite);

        // Skin 5 is put on first, so the hurt face must come from that skin: h5_head_hit at 0.06
        // s, then h5_head again by 0.36 s.
        hero.Find("skin")!.SendMessage("SetOb", 5);
        game.Hero.Player_Animator.SetTrigger("hit");
        game.Run(0.06);
        Assert.Equal("h5_head_hit", head.Sprite);
        game.Run(0.3);
        Assert.Equal("h5_head", head.Sprite);
    }

    [Fact]
    public void The_hero_fades_out_piece_by_piece_when_it_dies()
    {
        using var game = HuntGame.Start();
        var sprites = new List<SpriteRenderer>();
        game.Hero.GameObject.Find("skin")!.GetComponentsInChildren(sprites);
        game.Hero.Player_Animator!.SetTrigger("death");
        // At 0.3 s each piece is still opaque; the fade has to finish by 1.3 s.
        game.Run(0.3);
        Assert.All(sprites, s => Assert.Equal(1f, s.Alpha, 0.01f));
        game.Run(1);
        Assert.All(sprites, s => Assert.Equal(0f, s.Alpha, 0.01f));
    }

    [Theory]
    [InlineData(false, "z5")]
    [InlineData(true, "zb5")]
    public void An_enemy_bares_its_attack_frame_and_winces_on_a_hit(bool boss, string picture)
    {
        using var game = HuntGame.Start();
        var enemy = game.Spawn(5, boss);
        var look = Sprite(enemy.GameObject, "look");
        // The attack frame shows at 0.15 s and is gone by 0.75 s, so the hit below starts from the
        // plain picture.
        enemy.AniThis!.SetTrigger("attack");
        game.Run(0.15);
        Assert.Equal(picture + "_attack", look.Sprite);
        game.Run(0.6);
        Assert.Equal(picture, look.Sprite);
        enemy.AniThis.SetTrigger("hit");
        game.Run(0.06);
        Assert.Equal(picture + "_hit", look.Sprite);
        game.Run(0.3);
        Assert.Equal(picture, look.Sprite);
    }

    [Fact]
    public void A_fallen_enemy_leaves_its_picture_to_swell_and_shrink_away_but_one_that_leaves_does_not()
    {
        using var game = HuntGame.Start(r => r.Hp = 10);
        var enemy = game.Spawn(3);
        // The enemies have 10 hit points here, so 1000 damage kills in one blow; the step that
        // follows lets the death play out.
        enemy.GetDamage(1000, TextStyle.Normal);
        game.Step();
        var corpse = game.World.Roots.SelectMany(Tree).FirstOrDefault(o => o.Name == "corpse");
        Assert.NotNull(corpse);
        var look = corpse.Find("look")!;
        // Only the first two characters are compared, so a suffix such as _hit on the picture left
        // behind does not matter.
        Assert.Equal("z3", look.GetComponent<SpriteRenderer>()!.Sprite[..2]);
        // The swelling must have passed 1.1 times by 0.08 s, and the corpse must be gone by 0.48
        // s.
        game.Run(0.08);
        Assert.True(look.Transform.LocalScale.X > 1.1f);
        game.Run(0.4);
        Assert.True(corpse.IsDestroyed);

        var leaving = game.Spawn(4);
        leaving.Delete_This();
        game.Step();
        // The first enemy's corpse is destroyed by now; the IsDestroyed test leaves it out should
        // it still be listed, so only a new corpse can fail this.
        Assert.DoesNotContain(game.World.Roots.SelectMany(Tree), o => o.Name == "corpse" && !o.IsDestroyed);
    }

    /// <summary>
    /// Takes the first match from the top down and throws when no object has the name.
    /// </summary>
    private static SpriteRenderer Sprite(GameObject root, string name) =>
        Tree(root).First(o => o.Name == name).GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Yields an object before its descendants, one branch after another. It is lazy, so the tree
    /// is walked as it stands when the result is read.
    /// </summary>
    private static IEnumerable<GameObject> Tree(GameObject o) => o.Children.SelectMany(Tree).Prepend(o);
}
