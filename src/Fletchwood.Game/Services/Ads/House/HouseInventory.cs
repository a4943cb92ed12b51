using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Services.Ads.House;

/// <summary>
/// The cards the house's networks can fill with, and how long a load takes. With no card the
/// house has nothing to show: every load fails as a network's would with no fill.
/// </summary>
public sealed class HouseInventory(World world, IReadOnlyList<int> tips, double loadSeconds = HouseInventory.DefaultLoadSeconds)
{
    public const double DefaultLoadSeconds = 1.5;

    private int next;

    public World World { get; } = world;

    public LoopQueue Loop { get; } = LoopQueue.Of(world);

    public double LoadSeconds { get; } = loadSeconds;

    /// <summary>Answers a card's tip after the load time, or null when there is none.</summary>
    public void Load(Action<int?> answer) => Loop.Post(() => answer(Take()), LoadSeconds);

    private int? Take()
    {
        if (tips.Count == 0)
        {
            World.Log.Info("House ads: no card to fill with.");
            return null;
        }

        return tips[next++ % tips.Count];
    }
}
