/*
 * Checks that World.Step survives failing code and unusable frame times. Throwing and
 * ThrowingSystem fail at set points, MemoryLog collects what is reported, and a Probe counts the
 * updates that still get through. The second test feeds single odd frame lengths and compares the
 * clock and the number of fixed steps.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>Faults inside a frame and frames of odd lengths.</summary>
public sealed class FaultTests
{
    private sealed class Throwing : Component
    {
        /// <summary>
        /// Update is expected to run and fail too, even though Awake has already thrown.
        /// </summary>
        protected internal override void Awake() => throw new InvalidOperationException("bad wake");

        protected internal override void Update() => throw new InvalidOperationException("bad update");
    }

    private sealed class ThrowingSystem : IWorldSystem
    {
        public void Update(World world) => throw new InvalidOperationException("bad system");
    }

    [Fact]
    public void A_throwing_component_is_logged_once_with_its_stack_and_the_frame_goes_on()
    {
        var memory = new MemoryLog();
        var world = new World(memory);
        var log = new List<string>();
        var bad = new GameObject("bad");
        bad.Add(new Throwing());
        world.Spawn(bad);
        world.AddSystem(new ThrowingSystem());
        // The healthy object is spawned after the bad one, so its ten updates show that the
        // failures did not cut the frames short.
        var good = world.Spawn(Probe.Make("good", log));

        for (var i = 0; i < 10; i++)
        {
            world.Step(0.01);
        }

        var errors = memory.Errors.ToList();
        // Ten frames give one entry for each of the three failing places, because a repeated
        // failure is not logged again.
        Assert.Equal(3, errors.Count);
        Assert.Contains(errors, e => e.Contains("bad wake") && e.Contains("'bad'"));
        // The text " at " comes from the stack trace, which the entry has to include.
        Assert.Contains(errors, e => e.Contains("bad update") && e.Contains(" at "));
        Assert.Contains(errors, e => e.Contains("bad system"));
        Assert.Equal(10, good.GetComponent<Probe>()!.Updates);
    }

    /// <summary>
    /// A frame of 5 seconds counts as a third of a second, which holds 16 whole fixed steps; the
    /// rest is too short for another. NaN, infinite and negative lengths count as zero.
    /// </summary>
    [Theory]
    [InlineData(5.0, 1.0 / 3, 16)]
    [InlineData(double.NaN, 0.0, 0)]
    [InlineData(double.PositiveInfinity, 0.0, 0)]
    [InlineData(-1.0, 0.0, 0)]
    public void A_long_or_broken_frame_is_clamped(double real, double counted, int fixedSteps)
    {
        var world = new World();
        var o = new GameObject("o");
        var probe = o.Add(new Probe { LogFrames = false });
        var steps = 0;
        probe.OnFixed = _ => steps++;
        world.Spawn(o);

        world.Step(real);

        Assert.Equal(counted, world.Clock.Time, 6);
        Assert.Equal(fixedSteps, steps);
        // Even a frame of zero length updates each component once.
        Assert.Equal(1, probe.Updates);
    }
}
