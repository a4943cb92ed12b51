using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Common;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.Accessories;

/// <summary>The wing panel (treasure tab 5): every owned wing adds its gold gain.</summary>
public sealed class UI_Lobby_Equipment_19 : AccessoryPanel
{
    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static UI_Lobby_Equipment_19? instance => GameScript_UI.Live?.EQ_SCRIPT_E19_WING as UI_Lobby_Equipment_19;

    internal UI_Lobby_Equipment_19(GameScript_UI ui, GameObject? page)
        : base(ui, Kinds.WING, page, PanelText.GoldWhileOwned, "Icon_Gold", TextId.GoldGain)
    {
    }

    private protected override int OwnedTotal() => Current.Rules.Get_Eq_Owend_Passive_Gold_up_Wing();
}
