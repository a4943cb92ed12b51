using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Scenes;

internal static class Running
{
    /// <summary>Steps the world through so many seconds of real time in frames of the given length.</summary>
    public static void Run(this World world, double seconds, double frame = 0.02)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            world.Step(frame);
        }
    }
}
