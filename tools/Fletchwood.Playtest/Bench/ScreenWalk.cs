using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// Goes through every screen of the lobby in a running window by the player's taps: each menu page,
/// each of its tabs and their tabs, each side button's page, closing each page again; popups on
/// the way are closed. It taps a few times a second, and says when it has been everywhere.
/// </summary>
public sealed class ScreenWalk : IWorldSystem
{
    private const int FramesPerTap = 12;
    private const int MenuSlots = 6;
    private IEnumerator<string?>? plan;
    private int frames;

    public bool Done { get; private set; }

    public int Screens { get; private set; }

    public void Update(World world)
    {
        if (Done || ++frames % FramesPerTap != 0 || world.SceneName != SceneNames.Gameplay_Lobby || world.SceneLoadPending)
        {
            return;
        }

        var reachable = Reachables.Paths(world);
        if (PathMatch.First(reachable, Popups.Dismiss()) is { } popup)
        {
            WidgetProbe.Tap(world, popup);
            return;
        }

        plan ??= Plan(world).GetEnumerator();
        if (!plan.MoveNext())
        {
            Done = true;
            return;
        }

        if (plan.Current is not { } next)
        {
            return;
        }

        if (next == Back)
        {
            world.Services.Get<InputQueue>().PushKey(Key.Back);
        }
        else if (WidgetProbe.Check(world, next, out _, out _) == Reach.Reachable)
        {
            WidgetProbe.Tap(world, next);
            Screens++;
        }
    }

    private const string Back = "<back>";

    /// <summary>The taps, worked out as the walk goes (each page's tabs once it is open); null waits a beat.</summary>
    private static IEnumerable<string?> Plan(World world)
    {
        var roots = Enumerable.Range(0, MenuSlots).Select(ScreenPaths.MenuButton)
            .Concat(PathMatch.All(Reachables.Paths(world), ScreenPaths.SideButton())).ToList();
        foreach (var root in roots)
        {
            yield return root;
            yield return null;
            foreach (var tab in PathMatch.All(Reachables.Paths(world), ScreenPaths.PageTab()))
            {
                yield return tab;
                yield return null;
                foreach (var sub in PathMatch.All(Reachables.Paths(world), ScreenPaths.SubTab()))
                {
                    yield return sub;
                    yield return null;
                }
            }

            if (PathMatch.First(Reachables.Paths(world), ScreenPaths.PageClose()) is not null)
            {
                yield return Back;
                yield return null;
            }
        }
    }
}
