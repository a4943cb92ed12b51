/*
 * Times forty real clicks that wear and take off one ring, each with its save and redraw, and
 * holds the median to a 60 Hz frame.
 */
using System.Diagnostics;

namespace Fletchwood.Game.Tests.Screens.EquipmentB;

/// <summary>A click that saves and redraws fits in one frame at 60 Hz.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class PanelFrameTests
{
    private const double FrameMilliseconds = 1000.0 / 60.0;
    private const int Clicks = 40;

    [Fact]
    public void Wearing_and_taking_off_a_ring_saves_and_redraws_within_a_frame()
    {
        using var game = PanelGame.Lobby(d =>
        {
            for (var k = 1; k <= 25; k++)
            {
                (d.Eq_5_Ring_Bool[k], d.Eq_5_Ring_Have[k], d.Eq_5_Ring_Plus[k]) = (true, k, k % 7);
            }
        }).Pick(PanelAt.Ring, 9);
        var times = new List<double>();
        for (var i = 0; i < Clicks; i++)
        {
            var button = game.Button(PanelAt.Ring, i % 2 == 0 ? "equip" : "unequip");
            var clock = Stopwatch.StartNew();
            game.Tap(button);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        // Clicks is even, so the last press, at i = 39, is an unequip.
        Assert.Equal(0, game.Save.Equiped_5_Ring);
        times.Sort();
        // Element 20 of the 40 sorted times; a few slow clicks cannot fail the test as they would
        // with the worst.
        var median = times[Clicks / 2];
        Console.WriteLine($"click with save and redraw: median {median:0.00} ms, worst {times[^1]:0.00} ms");
        Assert.InRange(median, 0, FrameMilliseconds);
    }
}
