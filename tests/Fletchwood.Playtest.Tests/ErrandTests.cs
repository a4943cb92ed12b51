/*
 * Runs the errands on a save prepared to stand at one step of the guide, then reads the live
 * record to see where the stat points went.
 */
using Fletchwood.Playtest.Driving;
using Fletchwood.Playtest.Monkey;
using Fletchwood.Playtest.Play;

namespace Fletchwood.Playtest.Tests;

[Collection(VerbCollection.Name)]
public sealed class ErrandTests
{
    private const int GuideAsksCircle3To5 = 39;

    [Fact]
    public void The_errands_raise_the_circle_the_guide_asks_for_to_its_need_and_spread_the_rest()
    {
        using var session = SaveKind.Start(SaveKind.New, 3, r =>
        {
            r.playerLevel = 26;
            // Marks steps 1 to 38 as done, which leaves 39 as the one the guide asks for.
            for (var step = 1; step < GuideAsksCircle3To5; step++)
            {
                r.Fast_Quest[step] = true;
            }

            (r.Ability_Lv[1], r.Ability_Lv[2], r.Ability_Lv[3], r.Ability_Lv[4]) = (24, 7, 3, 1);
            // Circle 3 needs two of the four points to rise from 3 to 5. The other two may go to
            // any of circles 1, 2 and 4, so the test checks only their sum: 24 + 7 + 1 + 2 = 34.
            r.Stat_Point = 4;
        });

        // The returning player is asked for a review a moment after the lobby shows.
        session.Step(3);
        while (Popups.DismissOne(session))
        {
            session.Step(1);
        }

        new Errands(session).Run();

        var circles = session.Game.Save.Ability_Lv;
        Assert.Equal(5, circles[3]);
        Assert.Equal(24 + 7 + 1 + 2, circles[1] + circles[2] + circles[4]);
        Assert.Equal(0, session.Errors);
    }
}
