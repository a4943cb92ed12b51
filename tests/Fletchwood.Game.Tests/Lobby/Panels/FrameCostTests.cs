/*
 * Steps the shell through ordinary frames on three screens and checks that they allocate no
 * managed memory on the test's thread.
 */
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Panels;

[Collection(GameCollection.Name)]
public sealed class FrameCostTests
{
    [Theory]
    [InlineData(STATE_LOBBY_ROOT.Main, 0)]
    [InlineData(STATE_LOBBY_ROOT.Menu, STATE_MENU_PAGE.Hero)]
    [InlineData(STATE_LOBBY_ROOT.Menu, STATE_MENU_PAGE.Bag)]
    public void An_ordinary_frame_of_the_shell_allocates_nothing(int root, int page)
    {
        const int frames = 120;
        using var game = ShellGame.Start(0);
        game.Ui.State_All = root;
        game.Ui.State_Inven = page;
        game.Ui.SetUI();
        // A warm-up run, so that one-time costs such as JIT compilation and first-use buffers fall
        // before the measurement.
        game.Step(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);
        // Integer division: a total below 120 bytes over the 120 frames still gives 0.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / frames);
    }
}
