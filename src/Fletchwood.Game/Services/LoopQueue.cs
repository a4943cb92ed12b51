using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Services;

/// <summary>
/// Where the desktop's stand-in services answer: on the game loop, never inside the call that asked,
/// at the earliest on the next frame and after a wait of real seconds when one is given.
/// </summary>
public sealed class LoopQueue : IWorldSystem
{
    private readonly List<(double Due, long Order, Action Answer)> waiting = [];
    private readonly List<Action> due = [];
    private double now;
    private long order;

    /// <summary>Runs <paramref name="answer"/> on a later frame, once <paramref name="seconds"/> of real time have passed.</summary>
    public void Post(Action answer, double seconds = 0) => waiting.Add((now + Math.Max(0, seconds), order++, answer));

    public int Waiting => waiting.Count;

    /// <summary>The queue of the world, added on first use.</summary>
    public static LoopQueue Of(World world) => world.GetSystem<LoopQueue>() ?? world.AddSystem(new LoopQueue());

    public void EarlyUpdate(World world)
    {
        now = world.Clock.UnscaledTime;
        due.Clear();
        waiting.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        var taken = 0;
        while (taken < waiting.Count && waiting[taken].Due <= now + 1e-9)
        {
            due.Add(waiting[taken].Answer);
            taken++;
        }

        waiting.RemoveRange(0, taken);
        foreach (var answer in due)
        {
            try
            {
                answer();
            }
            catch (Exception e)
            {
                world.Report(this, e);
            }
        }
    }
}
