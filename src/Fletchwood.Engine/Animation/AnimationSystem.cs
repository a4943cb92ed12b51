using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Animation;

/// <summary>
/// Plays the world's tweens and animators after the components' update, in the order they were
/// made. Tweens made by a callback start on the next frame. Allocates nothing in a steady frame.
/// </summary>
public sealed class AnimationSystem : IWorldSystem
{
    private readonly List<Tween> tweens = [];
    private readonly Roster<Animator> animators = new();

    /// <summary>Tweens that are playing or waiting to be played.</summary>
    public int TweenCount => tweens.Count;

    /// <summary>The world's animation, added on first use.</summary>
    public static AnimationSystem Of(World world) => world.GetOrAddSystem<AnimationSystem>();

    public void ComponentAdded(Component component) => animators.Added(component);

    public void ComponentRemoved(Component component) => animators.Removed(component);

    public void Update(World world)
    {
        var clock = world.Clock;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            try
            {
                // A finished tween may have been restarted by its own callback: ask afterwards.
                t.Advance(clock);
                t.Tracked = !t.IsKilled && !t.IsFinished;
            }
            catch (Exception e)
            {
                // A throwing setter or callback ends its tween only.
                world.Report(t.Target, e);
                t.Kill();
                t.Tracked = false;
            }
        }

        tweens.RemoveAll(static t => !t.Tracked);
        for (var i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            if (a.ShownNow && !a.IsDestroyed)
            {
                try
                {
                    a.Advance(world.Clock);
                }
                catch (Exception e)
                {
                    world.Report(a, e);
                }
            }
        }
    }

    internal void Track(Tween t)
    {
        if (!t.Tracked)
        {
            t.Tracked = true;
            tweens.Add(t);
        }
    }

    internal void Kill(object key, bool byOwner)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (byOwner ? t.Owner == key : t.Target == key)
            {
                t.Kill();
            }
        }
    }
}
