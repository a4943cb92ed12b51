using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Common;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.Accessories;

/// <summary>The earring panel (treasure tab 4): every owned earring adds its item drop.</summary>
public sealed class UI_Lobby_Equipment_18 : AccessoryPanel
{
    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static UI_Lobby_Equipment_18? instance => GameScript_UI.Live?.EQ_SCRIPT_E18_EARRING as UI_Lobby_Equipment_18;

    internal UI_Lobby_Equipment_18(GameScript_UI ui, GameObject? page)
        : base(ui, Kinds.EARRING, page, PanelText.DropWhileOwned, "icon_chest", TextId.ItemDrop)
    {
    }

    private protected override int OwnedTotal() => Current.Rules.Get_Eq_Owend_Passive_Drop_up_Earing();
}
