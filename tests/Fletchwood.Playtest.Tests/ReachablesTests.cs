/*
 * Holds the filtered search for reachable widgets to the plain one: filtering during the look must
 * give the same paths, in the same order, as filtering the full list afterwards.
 */
using System.Text.RegularExpressions;
using Fletchwood.Playtest.Driving;
using Fletchwood.Playtest.Monkey;

namespace Fletchwood.Playtest.Tests;

[Collection(VerbCollection.Name)]
public sealed class ReachablesTests
{
    [Fact]
    public void A_filtered_look_finds_what_the_whole_look_finds_with_the_same_filter()
    {
        using var session = SaveKind.Start(SaveKind.New, 3, r => r.playerLevel = 26);
        session.Step(3);
        // Dismisses one popup at a time and lets a second pass, since another may follow; one left
        // open could cover the lobby's buttons.
        while (Popups.DismissOne(session))
        {
            session.Step(1);
        }

        // The lobby alone, then a menu page over it: the page covers the lobby's buttons.
        foreach (var open in new[] { false, true })
        {
            if (open)
            {
                Assert.True(session.TryTap(ScreenPaths.MenuButton(0)));
                session.Step(1);
            }

            // No frame is stepped between this list and the filtered looks below, so they see the
            // same world.
            var all = Reachables.Paths(session.Game.World);
            Assert.NotEmpty(all);
            foreach (var pattern in new[] { Popups.Dismiss(), ScreenPaths.PageClose(), ScreenPaths.PageTab(), new Regex("^ShellUI/normal/main/") })
            {
                Assert.Equal(PathMatch.All(all, pattern), Reachables.Paths(session.Game.World, pattern));
                Assert.Equal(PathMatch.First(all, pattern), Reachables.First(session.Game.World, pattern));
            }
        }

        Assert.Equal(0, session.Errors);
    }
}
