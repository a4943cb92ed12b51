using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The lobby's panel state machine as the hunt sees it: a root the test sets, and the redraws asked of it.</summary>
internal sealed class FakeShell : IHuntPanels
{
    public int State_All { get; set; }

    public List<string> Shown { get; } = [];

    public static FakeShell Into(World world)
    {
        var shell = new FakeShell();
        world.Services.Set<IHuntPanels>(shell);
        return shell;
    }

    public void SetUI() => Shown.Add("SetUI " + State_All);

    public void Open_UI_Review() => Shown.Add("review");

}
