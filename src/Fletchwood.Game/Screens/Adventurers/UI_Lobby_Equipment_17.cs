using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Adventurers;

/// <summary>
/// The adventurer panel (hero tab 8): the selected adventurer's card with go along or stay,
/// over every adventurer, the ones not yet won in the trials shown locked.
/// </summary>
public sealed class UI_Lobby_Equipment_17 : EquipmentPanel
{
    private static readonly float[] Rows = [.. Enumerable.Repeat(StatRow.Height, 3)];

    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static UI_Lobby_Equipment_17? instance => GameScript_UI.Live?.EQ_SCRIPT_E17_ADVANTURER as UI_Lobby_Equipment_17;

    internal UI_Lobby_Equipment_17(GameScript_UI ui, GameObject? page)
        : base(ui, EQ_TYPE.ADVENTURER, page)
    {
    }

    public int Eq_Type => Kind;

    public int UI_Selected_Eq_Index { get; private set; } = 1;

    public override void SetUI_Eq()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        UI_Selected_Eq_Index = Selection;
        screen.Show(AdventurerLook.For(UI_Selected_Eq_Index));
        SetUI_OnOff_Inven();
    }

    public void SetUI_OnOff_Inven() => Page.Screen?.ShowGrid(KindGrid.All(Kind));

    public void toselect_eq(int index_) => Select(index_);

    public void toequip_eq() => Wear(flash: false);

    public void tounequip_eq() => TakeOff(flash: false);

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        "adventurers",
        Kind,
        Rows,
        new CardHandlers(Equip: toequip_eq, Unequip: tounequip_eq, ShowsNotOwned: true),
        KindTitles.Of(Kind),
        () => new BTN_eq { EQ_Type = Kind },
        nameof(toselect_eq),
        toselect_eq));
}
