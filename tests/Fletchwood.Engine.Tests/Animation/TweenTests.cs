/*
 * Starts tweens through the extension calls on transforms and sprites, advances the world by hand
 * and compares values at known moments. A call returns a Tween that can be delayed, looped,
 * reversed, restarted or killed while the world's AnimationSystem moves it. Each test gets a fresh
 * world with one spawned "panel" carrying a sprite. Durations and run times are chosen so that
 * each expected value can be worked out by hand.
 */
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Scenes;

namespace Fletchwood.Engine.Tests.Animation;

/// <summary>Tweens as calls: goals, easings, delays, loops, direction, callbacks and time.</summary>
public sealed class TweenTests
{
    private const int Digits = 3;
    private readonly World world = new();
    private readonly GameObject panel;
    private readonly SpriteRenderer sprite;

    public TweenTests()
    {
        panel = world.Spawn(new GameObject("panel"));
        sprite = panel.Add(new SpriteRenderer());
    }

    [Fact]
    public void Each_kind_of_tween_reaches_its_goal_at_its_duration_and_passes_the_eased_midpoint()
    {
        var values = new List<float>();
        panel.Transform.LocalScale = new Vector3(0.94f, 0.94f, 1);
        panel.Transform.ScaleTo(1f, 0.2f);
        panel.Transform.MoveTo(new Vector3(2, 4, 0), 0.2f, Easing.OutQuad);
        panel.Transform.RotateTo(90, 0.2f);
        sprite.FadeTo(0, 0.2f);
        Tweens.Float(sprite, 10, 20, 0.2f, values.Add);

        world.Run(0.1, 0.05);
        // Half of the 0.2 s has passed. Scale, rotation, alpha and the float are half way; the
        // move uses OutQuad, which is at 0.75 there, so x is 0.75 * 2 = 1.5.
        Assert.Equal(0.97f, panel.Transform.LocalScale.X, Digits);
        Assert.Equal(1.5f, panel.Transform.Position.X, Digits);
        Assert.Equal(45f, panel.Transform.LocalRotation, Digits);
        Assert.Equal(0.5f, sprite.Alpha, Digits);
        Assert.Equal(15f, values[^1], Digits);

        world.Run(0.1, 0.05);
        // Goals are compared exactly: the last step must land on the goal itself, not on a rounded
        // sum. Finished tweens also leave the system, hence the count of 0.
        Assert.Equal(new Vector3(1, 1, 1), panel.Transform.LocalScale);
        Assert.Equal(new Vector3(2, 4, 0), panel.Transform.Position);
        Assert.Equal(0f, sprite.Alpha);
        Assert.Equal(20f, values[^1]);
        Assert.Equal(0, AnimationSystem.Of(world).TweenCount);
    }

    /// <summary>
    /// The quadratic and cubic values follow from the powers, such as 1 - 0.5 cubed = 0.875 for
    /// OutCubic. The two Back rows are picked where the curve leaves the range from 0 to 1, so
    /// callers must not expect eased values to stay within it.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0.25f, 0.25f)]
    [InlineData(Easing.InQuad, 0.5f, 0.25f)]
    [InlineData(Easing.OutQuad, 0.5f, 0.75f)]
    [InlineData(Easing.InOutSine, 0.5f, 0.5f)]
    [InlineData(Easing.OutCubic, 0.5f, 0.875f)]
    [InlineData(Easing.OutBack, 0.7f, 1.0802f)]
    [InlineData(Easing.InBack, 0.2f, -0.0464f)]
    public void Easings_start_at_nought_end_at_one_and_bend_as_named(Easing easing, float t, float expected)
    {
        Assert.Equal(0f, Ease.Apply(easing, 0), Digits);
        Assert.Equal(1f, Ease.Apply(easing, 1), Digits);
        Assert.Equal(expected, Ease.Apply(easing, t), Digits);
    }

    [Fact]
    public void A_delay_holds_the_start_value_and_the_start_is_taken_when_the_tween_begins()
    {
        var tween = panel.Transform.MoveLocalTo(new Vector3(10, 0, 0), 1f).Delay(0.5f);
        // Moved after the tween was made but before its delay is over, so the start has to be 6
        // and not 0.
        panel.Transform.LocalPosition = new Vector3(6, 0, 0);

        world.Run(0.4, 0.05);
        Assert.Equal(6f, panel.Transform.LocalPosition.X);
        world.Run(0.6, 0.05);
        // After 1 s in all, the tween is 0.5 s in: 6 + (10 - 6) / 2 = 8. A start taken at creation
        // would give 5.
        Assert.Equal(8f, panel.Transform.LocalPosition.X, Digits);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void A_from_value_shows_at_once()
    {
        panel.Transform.ScaleTo(1f, 0.18f, Easing.OutBack).From(new Vector3(0.94f, 0.94f, 1));

        // No frame has run, so From itself must write the value; otherwise the panel would show at
        // full size first.
        Assert.Equal(0.94f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void Loops_restart_or_go_there_and_back_and_the_callback_comes_once_at_the_last_end()
    {
        var finished = 0;
        sprite.Alpha = 0;
        // PingPong counts single legs: 4 legs of 0.1 s go up, down, up and down, ending at 0 after
        // 0.4 s.
        sprite.FadeTo(1, 0.1f).PingPong(4).OnFinished(() => finished++);
        var bob = panel.Transform.MoveLocalTo(new Vector3(0, 1, 0), 0.1f).Loop();

        var alphas = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            world.Run(0.05, 0.05);
            alphas.Add(sprite.Alpha);
        }

        // The end falls on the eighth sample. The last two show that the value rests there, and
        // the callback count that the turns between legs don't count as ends.
        Assert.Equal([0.5f, 1f, 0.5f, 0f, 0.5f, 1f, 0.5f, 0f, 0f, 0f], alphas.Select(a => MathF.Round(a, 3)));
        Assert.Equal(1, finished);
        // 0.5 s is exactly five rounds, and at that border the loop already shows its start value,
        // not its goal.
        Assert.Equal(0f, panel.Transform.LocalPosition.Y, Digits);
        Assert.True(bob.IsPlaying);
    }

    [Fact]
    public void Played_back_rewound_or_restarted_a_tween_goes_where_it_is_told()
    {
        var tween = panel.Transform.MoveLocalTo(new Vector3(10, 0, 0), 1f);
        world.Run(0.6, 0.05);
        tween.PlayBackward();
        world.Run(0.2, 0.05);
        // Forward to 6, then back by 0.2 s to 4. Another second backwards is more than enough to
        // reach the start, where the tween stops.
        Assert.Equal(4f, panel.Transform.LocalPosition.X, Digits);
        world.Run(1, 0.05);
        Assert.Equal(0f, panel.Transform.LocalPosition.X, Digits);
        Assert.False(tween.IsPlaying);

        tween.PlayForward();
        world.Run(0.5, 0.05);
        // Rewind puts the start value back at once and also halts the tween, as the next half
        // second without movement shows.
        tween.Rewind();
        Assert.Equal(0f, panel.Transform.LocalPosition.X);
        world.Run(0.5, 0.05);
        Assert.Equal(0f, panel.Transform.LocalPosition.X);

        tween.Restart();
        world.Run(1.2, 0.05);
        Assert.True(tween.IsFinished);
        // On a tween that has finished forwards, PlayForward begins again from the start, so half
        // a second later x is 5 and not still 10.
        tween.PlayForward();
        world.Run(0.5, 0.05);
        Assert.Equal(5f, panel.Transform.LocalPosition.X, Digits);
    }

    [Fact]
    public void A_callback_may_restart_its_own_tween_and_a_killed_one_stops_without_it()
    {
        var rounds = 0;
        // Declared first so that the callback can refer to the tween it belongs to. The callback
        // runs only while the world runs, by which time the variable is set.
        Tween? pulse = null;
        pulse = sprite.FadeTo(0, 0.1f).OnFinished(() =>
        {
            rounds++;
            if (rounds < 3)
            {
                pulse!.Restart();
            }
        });
        // Three rounds of 0.1 s fit into 0.5 s. The third callback doesn't restart, so the count
        // stays at 3.
        world.Run(0.5, 0.05);
        Assert.Equal(3, rounds);

        var killed = false;
        var move = panel.Transform.MoveLocalTo(Vector3.One, 1).OnFinished(() => killed = true);
        world.Run(0.5, 0.05);
        panel.KillTweens();
        world.Run(1, 0.05);
        Assert.False(killed);
        Assert.True(move.IsKilled);
        // Killing leaves the panel where it was, half way, with no jump to the goal or back to the
        // start.
        Assert.Equal(0.5f, panel.Transform.LocalPosition.X, Digits);
    }

    /// <summary>
    /// x is 0.8 s times the scale: 0.25 gives 0.2, and 1.4 gives 1.12, which is held at the goal of
    /// 1. Ignoring a scale of 0 gives the plain 0.8.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(0.25f, false, 0.2f)]
    [InlineData(1.4f, false, 1f)]
    [InlineData(0f, true, 0.8f)]
    public void Tweens_follow_the_time_scale_unless_they_ignore_it(float scale, bool unscaled, float x)
    {
        world.Clock.TimeScale = scale;
        panel.Transform.MoveLocalTo(new Vector3(1, 0, 0), 1f).Unscaled(unscaled);

        world.Run(0.8, 0.05);

        Assert.Equal(x, panel.Transform.LocalPosition.X, Digits);
    }

    [Fact]
    public void A_hidden_object_holds_its_tweens_and_a_destroyed_one_ends_them_without_a_callback()
    {
        var called = false;
        panel.Transform.MoveLocalTo(new Vector3(1, 0, 0), 1f).OnFinished(() => called = true);
        world.Run(0.5, 0.05);
        panel.SetActive(false);
        // Twice the tween's whole duration passes while the panel is hidden, yet it must still
        // stand half way when shown again.
        world.Run(2, 0.05);
        panel.SetActive(true);
        Assert.Equal(0.5f, panel.Transform.LocalPosition.X, Digits);

        world.Destroy(panel);
        // Long enough for the remaining half second to finish, so a tween that outlived its object
        // would have made its callback.
        world.Run(1, 0.05);
        Assert.False(called);
        Assert.Equal(0, AnimationSystem.Of(world).TweenCount);
    }

    [Fact]
    public void A_tween_needs_a_live_object()
    {
        // Never spawned, so it belongs to no world whose time could move the tween. The call
        // itself must throw, not a later frame.
        var loose = new GameObject("loose");

        Assert.Throws<InvalidOperationException>(() => loose.Transform.MoveTo(Vector3.One, 1));
    }
}
