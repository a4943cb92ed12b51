using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>
/// The charm panel (treasure tab 0): the selected charm's card with wear and take off, over every
/// charm in number order. Each charm is worn by itself, as many at once as the player likes.
/// </summary>
public sealed class UI_Lobby_Equipment_8_Charm : EquipmentPanel
{
    private static readonly float[] Rows = [StatRow.Height, StatRow.Height];

    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static UI_Lobby_Equipment_8_Charm? instance => GameScript_UI.Live?.EQ_SCRIPT_E8_CHARM as UI_Lobby_Equipment_8_Charm;

    internal UI_Lobby_Equipment_8_Charm(GameScript_UI ui, GameObject? page)
        : base(ui, Kinds.CHARM, page)
    {
    }

    public int EQ_TYPE => Kind;

    public int UI_Selected_EQ_Index { get; private set; } = 1;

    public override void SetUI_Eq()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        UI_Selected_EQ_Index = Selection;
        screen.Show(CharmLook.For(UI_Selected_EQ_Index));
        SetUI_OnOff_Inven_Eq();
    }

    public void SetUI_OnOff_Inven_Eq() => Page.Screen?.ShowGrid(KindGrid.All(Kind));

    /// <summary>Only the panel redraws: choosing a charm changes nothing else on screen.</summary>
    public void toselect_charm(int index_)
    {
        Select(index_, withLobby: false);
        UI_Selected_EQ_Index = index_;
    }

    public void toequip_charm() => Wear();

    public void tounequip_charm() => TakeOff();

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        "charms",
        Kind,
        Rows,
        new CardHandlers(Equip: toequip_charm, Unequip: tounequip_charm, ShowsNotOwned: true),
        KindTitles.Of(Kind),
        () => new BTN_eq { EQ_Type = Kind },
        nameof(toselect_charm),
        toselect_charm));
}
