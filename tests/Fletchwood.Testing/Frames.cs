using Fletchwood.Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Testing;

/// <summary>How the headless fixtures play time: whole frames, the fake clock moving with the world.</summary>
public static class Frames
{
    /// <summary>Steps whole frames for this many game seconds, at least one.</summary>
    public static void Step(World world, FakeTimeProvider clock, double seconds, double frame)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / frame));
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(frame));
            world.Step(frame);
        }
    }

    /// <summary>Steps until the condition holds; false when the game seconds ran out first.</summary>
    public static bool RunUntil(Func<bool> condition, double seconds, double frame, Action step)
    {
        for (var t = 0.0; t < seconds; t += frame)
        {
            if (condition())
            {
                return true;
            }

            step();
        }

        return condition();
    }
}
