using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The lobby shell as the hunt sees it: a panel state the test sets, and the messages it was asked to show.</summary>
internal sealed class FakeShell : IHuntPanels, IHuntMessages
{
    public int State_All { get; set; }

    public List<string> Shown { get; } = [];

    public Template? LUMO_WARNING => null;

    public Template? LUMO_CLEAR => null;

    public Template? LUMO_FAIL => null;

    public static FakeShell Into(World world)
    {
        var shell = new FakeShell();
        world.Services.Set<IHuntPanels>(shell);
        world.Services.Set<IHuntMessages>(shell);
        return shell;
    }

    public void SetUI() => Shown.Add("SetUI " + State_All);

    public void Open_UI_Review() => Shown.Add("review");

    public void ToScreen_Black(int index) => Shown.Add("black " + index);

    public void Msg_LVUP(int level_before) => Shown.Add("level up from " + level_before);

    public void Msg_Tutorial(int page) => Shown.Add("tutorial " + page);

    public void Msg_IAP_ADS() => Shown.Add("offer");

    public void SystemMessage_Get_Material(int index, int count) => Shown.Add($"material {index} x{count}");

    public void Make_Popup_Get_Item(int type, int index, int count) => Shown.Add($"item {type}/{index} x{count}");

    public void LOBBY_POWER_CHANGE_POPUP(int power, int up_power) => Shown.Add($"power {power} {up_power:+0;-0}");
}
