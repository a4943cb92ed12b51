using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>The hand fetching the next arrow between quivers, beside the hero's own motions.</summary>
[Collection(GameCollection.Name)]
public sealed class HeroReloadMotionTests
{
    private const string Reach = "skin/torso/reach";
    private const string Arrow = Reach + "/armdraw/arrow";

    /// <summary>When the hand, back at the quiver, first holds the new arrow, in clip seconds.</summary>
    private const float ArrowInHand = 0.26f;

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2f, true)]
    public void The_empty_quiver_sends_the_hand_to_the_quiver_at_the_reload_speed_and_the_full_one_rests_it(float attackSpeed, bool battle)
    {
        using var game = HuntGame.Start(r => r.AttackSpeed = attackSpeed, battle: battle);
        var reload = game.Hero.Ani_Charge_Speed.Single();
        Assert.Equal(attackSpeed, reload.Speed);
        EmptyQuiver(game);
        Assert.Equal("ready", reload.StateName);
        Assert.Equal("hero_arrow", ArrowSprite(game));

        game.Hero.Attack_Shot_Click();
        var seconds = 0f;
        do
        {
            game.Step();
            seconds += HuntGame.Frame;
            Assert.Equal("reload", reload.StateName);
            Assert.True(seconds < 1, "the arrow never came into the hand");
        }
        while (ArrowSprite(game).Length == 0);

        // The clip runs at the attack speed: the arrow comes out after its share of the clip, within a frame.
        Assert.InRange(seconds, (ArrowInHand / attackSpeed) - 1e-3f, (ArrowInHand / attackSpeed) + HuntGame.Frame + 1e-3f);
        Assert.NotEqual(0, Part(game, Reach).LocalRotation, 1);

        Assert.True(game.RunUntil(() => !game.Hero.IsCharging, 2));
        game.Step();
        Assert.Equal("ready", reload.StateName);
        Assert.Equal(0, Part(game, Reach).LocalRotation, 3);
        Assert.Equal("hero_arrow", ArrowSprite(game));
        Assert.Equal(0, game.Hero.Numb_Arrow);
    }

    [Fact]
    public void A_cast_and_a_hit_play_over_the_reload_and_every_piece_comes_back_to_its_rest()
    {
        using var game = HuntGame.Start();
        var rest = Pieces(game);
        EmptyQuiver(game);
        game.Hero.Attack_Shot_Click();
        game.Run(0.1);
        game.Hero.Player_Animator!.SetTrigger("skill_3");
        game.Run(0.1);

        // Both move the drawing arm at once: the cast turns the arm, the reload its shoulder.
        Assert.Equal("skill_3", game.Hero.Player_Animator.StateName);
        Assert.Equal("reload", game.Hero.Ani_Charge_Speed[0].StateName);
        Assert.NotEqual(0, Part(game, Reach + "/armdraw").LocalRotation, 1);
        Assert.NotEqual(0, Part(game, Reach).LocalRotation, 1);

        game.Hero.Player_Animator.SetTrigger("hit");
        game.Step();
        Assert.Equal("hit", game.Hero.Player_Animator.StateName);

        Assert.True(game.RunUntil(() => !game.Hero.IsCharging, 2));
        game.Run(0.7);
        Assert.Equal("idle", game.Hero.Player_Animator.StateName);
        Assert.Equal(rest, Pieces(game));
    }

    [Fact]
    public void Death_in_the_middle_of_a_reload_puts_the_arm_down_and_the_death_plays()
    {
        using var game = HuntGame.Start();
        EmptyQuiver(game);
        game.Hero.Attack_Shot_Click();
        game.Run(0.1);
        Assert.NotEqual(0, Part(game, Reach).LocalRotation, 1);

        game.Hero.Death_This();
        game.Step();
        Assert.True(game.Hero.IsCharging);
        Assert.Equal("ready", game.Hero.Ani_Charge_Speed[0].StateName);
        Assert.Equal("death", game.Hero.Player_Animator!.StateName);
        Assert.Equal(0, Part(game, Reach).LocalRotation, 3);
        Assert.Equal("hero_arrow", ArrowSprite(game));
    }

    private static void EmptyQuiver(HuntGame game)
    {
        for (var i = 0; i < 10; i++)
        {
            game.Hero.Attack_Shot_Click();
            game.Run(0.06);
        }

        // The last shot's own motion is over before the reload starts.
        game.Run(0.4);
        Assert.Equal(10, game.Hero.Numb_Arrow);
    }

    private static Transform Part(HuntGame game, string path) => game.Hero.GameObject.Find(path)!.Transform;

    private static string ArrowSprite(HuntGame game) => game.Hero.GameObject.Find(Arrow)!.GetComponent<SpriteRenderer>()!.Sprite;

    /// <summary>The local pose of the arms, the bow, the quiver and the arrow, which idle leaves alone.</summary>
    private static string Pieces(HuntGame game) => string.Join(
        "; ",
        new[] { Reach, Reach + "/armdraw", Arrow, "skin/torso/brace", "skin/torso/brace/armbow", "skin/torso/quiver" }.Select(p =>
        {
            var t = Part(game, p);
            return FormattableString.Invariant($"{p} {t.LocalPosition.X:0.000},{t.LocalPosition.Y:0.000} {t.LocalRotation:0.00} {t.LocalScale.X:0.000},{t.LocalScale.Y:0.000}");
        }));
}
