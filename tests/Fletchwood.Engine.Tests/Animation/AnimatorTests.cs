/*
 * Plays small clips on a two-object rig and checks state names and poses at chosen moments. The
 * animator sits on "hero", and its clips address the child "body" by name. Tests set triggers or
 * booleans, then advance the world, because a state changes only as time runs. The clips and the
 * Hero controller are static and shared, while the world and the rig are built anew for each test.
 */
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Scenes;

namespace Fletchwood.Engine.Tests.Animation;

/// <summary>An animator plays clips of tweens on a rig, moved by triggers, booleans and a speed.</summary>
public sealed class AnimatorTests
{
    private const int Digits = 3;

    private static readonly AnimationClip Idle = new AnimationClip("idle")
        .Scale("body", 0, 0.6f, Vector2.One, new Vector2(1, 1.03f), Easing.InOutSine)
        .Scale("body", 0.6f, 0.6f, new Vector2(1, 1.03f), Vector2.One, Easing.InOutSine);

    /// <summary>
    /// Lasts 0.2 s: 0.06 s out and 0.14 s back. The flash tween of zero length at 0.06 s switches
    /// the flash off at a stroke, where a longer one would fade it.
    /// </summary>
    private static readonly AnimationClip Hit = new AnimationClip("hit")
        .Flash("body", 0, 0.06f, 1, 1)
        .Flash("body", 0.06f, 0, 0, 0)
        .Scale("body", 0, 0.06f, Vector2.One, new Vector2(1.15f, 0.85f))
        .Scale("body", 0.06f, 0.14f, new Vector2(1.15f, 0.85f), Vector2.One)
        .Move("body", 0, 0.06f, Vector2.Zero, new Vector2(-0.08f, 0))
        .Move("body", 0.06f, 0.14f, new Vector2(-0.08f, 0), Vector2.Zero);

    private static readonly AnimationClip Walk = new AnimationClip("walk")
        .Move("body", 0, 0.2f, Vector2.Zero, new Vector2(0, 0.1f))
        .Move("body", 0.2f, 0.2f, new Vector2(0, 0.1f), Vector2.Zero);

    private static readonly AnimationClip Death = new AnimationClip("death")
        .Scale("body", 0, 0.1f, Vector2.One, new Vector2(1.2f, 1.2f))
        .Scale("body", 0.1f, 0.2f, new Vector2(1.2f, 1.2f), Vector2.Zero)
        .Fade("body", 0.1f, 0.2f, 1, 0);

    /// <summary>
    /// "hit" names no following state, so it falls back to "idle"; "death" names itself and
    /// therefore stays. The two "walk" rules are bound to their from states, so the boolean cannot
    /// cut a hit short.
    /// </summary>
    private static readonly AnimatorController Hero = new AnimatorController("idle")
        .State("idle", Idle, loop: true)
        .State("hit", Hit)
        .State("walk", Walk, loop: true)
        .State("death", Death, then: "death")
        .OnTrigger("hit", "hit")
        .OnTrigger("death", "death")
        .WhileBool("walk", true, "walk", from: "idle")
        .WhileBool("walk", false, "idle", from: "walk");

    private readonly World world = new();
    private readonly Animator animator;
    private readonly GameObject body;
    private readonly SpriteRenderer sprite;

    public AnimatorTests()
    {
        var hero = new GameObject("hero");
        animator = hero.Add(new Animator { Controller = Hero });
        body = hero.AddChild(new GameObject("body"));
        // Set before the spawn, so that (0, 1, 0) is the rest pose the clips' offsets are added
        // to.
        body.Transform.LocalPosition = new Vector3(0, 1, 0);
        sprite = body.Add(new SpriteRenderer());
        world.Spawn(hero);
    }

    [Fact]
    public void A_trigger_plays_its_clip_relative_to_the_rest_pose_and_the_rig_goes_back_to_idle()
    {
        // Idle is half way through its first stretch here, with a Y scale of about 1.015. The 0.85
        // expected later therefore proves that "hit" works from the rest pose and not from the
        // pose it interrupted.
        world.Run(0.3);
        animator.SetTrigger("hit");

        world.Run(0.04);
        Assert.Equal("hit", animator.StateName);
        Assert.Equal(1f, sprite.Flash);
        world.Run(0.02);
        Assert.Equal(0f, sprite.Flash);
        Assert.Equal(1.15f, body.Transform.LocalScale.X, Digits);
        Assert.Equal(0.85f, body.Transform.LocalScale.Y, Digits);
        Assert.Equal(-0.08f, body.Transform.LocalPosition.X, Digits);
        Assert.Equal(1f, body.Transform.LocalPosition.Y, Digits);

        // 0.22 s after the trigger, just past the clip's 0.2 s. The position is compared exactly,
        // so no remainder of the offset may be left.
        world.Run(0.16);
        Assert.Equal("idle", animator.StateName);
        Assert.Equal(new Vector3(0, 1, 0), body.Transform.LocalPosition);
    }

    [Fact]
    public void A_boolean_holds_a_state_and_a_trigger_meanwhile_comes_back_to_it()
    {
        animator.SetBool("walk", true);
        world.Run(0.1);
        Assert.Equal("walk", animator.StateName);
        // Half way up the 0.2 s rise: rest height 1 plus half of 0.1.
        Assert.Equal(1.05f, body.Transform.LocalPosition.Y, Digits);

        animator.SetTrigger("hit");
        world.Run(0.1);
        Assert.Equal("hit", animator.StateName);
        world.Run(0.2);
        Assert.Equal("walk", animator.StateName);

        animator.SetBool("walk", false);
        // Idle never moves the body, so the height of 1 shows that a part the new state doesn't
        // drive goes back to rest.
        world.Run(0.04);
        Assert.Equal("idle", animator.StateName);
        Assert.Equal(1f, body.Transform.LocalPosition.Y, Digits);
    }

    /// <summary>
    /// The clip's 0.2 s is divided by the speed and the time scale: 0.2 / 2 = 0.1 and 0.2 / 0.25 =
    /// 0.8. In the last row the scale of 0 is ignored, so it stays 0.2.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.2)]
    [InlineData(2f, 1f, false, 0.1)]
    [InlineData(1f, 0.25f, false, 0.8)]
    [InlineData(1f, 0f, true, 0.2)]
    public void Speed_and_the_time_scale_set_how_long_a_clip_lasts(float speed, float timeScale, bool unscaled, double seconds)
    {
        animator.Speed = speed;
        animator.IgnoreTimeScale = unscaled;
        world.Clock.TimeScale = timeScale;
        animator.SetTrigger("hit");

        // Checks both sides of the end: still in "hit" 0.04 s before it and back in "idle" 0.02 s
        // after it.
        world.Run(seconds - 0.04);
        Assert.Equal("hit", animator.StateName);
        world.Run(0.06);
        Assert.Equal("idle", animator.StateName);
    }

    [Fact]
    public void A_state_that_goes_on_to_itself_holds_its_last_pose()
    {
        animator.SetTrigger("death");
        world.Run(0.5);

        // The clip ended at 0.3 s. Had the state started over on itself, scale and alpha would
        // have left zero by now.
        Assert.Equal("death", animator.StateName);
        Assert.Equal(0f, body.Transform.LocalScale.X);
        Assert.Equal(0f, sprite.Alpha);
    }

    [Fact]
    public void A_trigger_with_no_way_out_of_the_state_is_dropped_and_code_may_move_an_undriven_part()
    {
        // Hero has no rule for "attack". Idle only scales the body, which leaves its position free
        // for code to set.
        animator.SetTrigger("attack");
        world.Run(0.1);
        body.Transform.LocalPosition = new Vector3(0.5f, 1, 0);
        world.Run(0.1);
        animator.SetTrigger("hit");
        world.Run(0.06);

        // The hit's offset is added to the place code chose, 0.5 - 0.08 = 0.42, and the body
        // returns to 0.5 and not to its position at spawn.
        Assert.Equal(0.42f, body.Transform.LocalPosition.X, Digits);
        world.Run(0.2);
        Assert.Equal(0.5f, body.Transform.LocalPosition.X, Digits);
    }

    [Fact]
    public void A_controller_that_names_a_missing_state_is_reported_once_and_the_frame_goes_on()
    {
        var memory = new MemoryLog();
        var w = new World(memory);
        var o = new GameObject("o");
        // This controller has no states at all and no trigger is set, so the missing target must
        // be found without being reached. Five frames must still give a single error.
        o.Add(new Animator { Controller = new AnimatorController("idle").OnTrigger("go", "nowhere") });
        w.Spawn(o);

        for (var i = 0; i < 5; i++)
        {
            w.Step(0.02);
        }

        Assert.Single(memory.Errors);
        Assert.Contains("nowhere", memory.Errors.Single());
    }
}
