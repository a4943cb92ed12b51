/*
 * Checks how the time scale changes the clock, the number of fixed steps and the length of waits,
 * while the number of frames stays the same. The first test plays one real second at several
 * scales, and the second compares the delta seen in the fixed and update phases.
 */
using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>The time scale drives frame time, fixed steps and waits; frames run at every scale.</summary>
public sealed class TimeScaleTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 12)]
    [InlineData(1f, 50)]
    [InlineData(1.2f, 60)]
    [InlineData(1.4f, 70)]
    public void One_real_second_at_each_game_speed(float scale, int fixedSteps)
    {
        var world = new World();
        world.Clock.TimeScale = scale;
        var o = new GameObject("o");
        var probe = o.Add(new Probe { LogFrames = false });
        var fixedCount = 0;
        probe.OnFixed = _ => fixedCount++;
        var waited = new List<string>();
        world.Spawn(o);
        probe.StartSequence(Waits());

        for (var i = 0; i < 60; i++)
        {
            world.Step(1.0 / 60);
        }

        Assert.Equal(60, probe.Updates);
        Assert.Equal(scale, world.Clock.Time, 5);
        Assert.Equal(1.0, world.Clock.UnscaledTime, 5);
        Assert.Equal(scale / 60f, world.Clock.DeltaTime, 5);
        Assert.Equal(fixedSteps, fixedCount);
        var expected = new List<string>();
        if (scale >= 0.25f)
        {
            expected.Add("0.25 s");
        }

        // The second wait begins when the first ends, so it needs 0.25 + 0.9 = 1.15 seconds of
        // game time: scale 1 falls short and 1.2 gets there.
        if (scale >= 1.2f)
        {
            expected.Add("then 0.9 s");
        }

        Assert.Equal(expected, waited);

        IEnumerator Waits()
        {
            yield return Wait.Seconds(0.25f);
            waited.Add("0.25 s");
            yield return Wait.Seconds(0.9f);
            waited.Add("then 0.9 s");
        }
    }

    [Fact]
    public void The_fixed_step_sees_its_own_delta_and_the_frame_sees_the_scaled_frame_time()
    {
        var world = new World();
        world.Clock.TimeScale = 0.5f;
        var o = new GameObject("o");
        var probe = o.Add(new Probe { LogFrames = false });
        var fixedDeltas = new List<float>();
        var frameDeltas = new List<float>();
        // Both hooks read the same property; its value depends on the phase in which it is read.
        probe.OnFixed = p => fixedDeltas.Add(p.Time.DeltaTime);
        probe.OnUpdate = p => frameDeltas.Add(p.Time.DeltaTime);
        world.Spawn(o);

        // At half speed 0.08 becomes 0.04 of game time: two fixed steps of 0.02 and one frame of
        // 0.04.
        world.Step(0.08);

        Assert.Equal([0.02f, 0.02f], fixedDeltas);
        Assert.Equal([0.04f], frameDeltas);
    }
}
