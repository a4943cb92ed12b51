using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>
/// The panel of one gear kind (gloves, belts, rings, helmets, armor, shoes, necklaces, orbs): the
/// selected item's card with equip, take off, upgrade and dismantle, over the grid of the owned
/// items, six to a row in number order. Eight of these share the one design, one per kind.
/// </summary>
public sealed class UI_Lobby_Equipment_Eq : EquipmentPanel
{
    private static readonly float[] Rows = [.. Enumerable.Repeat(Common.StatRow.Height, 4)];

    internal UI_Lobby_Equipment_Eq(GameScript_UI ui, int eq_type, GameObject? page)
        : base(ui, eq_type, page)
    {
    }

    /// <summary>The panel's kind.</summary>
    public int EQ_TYPE => Kind;

    /// <summary>The panel's copy of the selection, taken again at every redraw.</summary>
    public int UI_Selected_EQ_Index { get; private set; } = 1;

    public override void SetUI_Eq()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        UI_Selected_EQ_Index = Selection;
        var s = UI_Selected_EQ_Index;
        var rules = Current.Rules;
        var note = ScreenText.Get(ScreenText.OwnedBonus) + "  " + ScreenText.Get(TextId.Damage) + " " + "+" + Numbers.Plain(rules.Get_Eq_Owend_Passive_Atk_up(Kind))
            + "  " + ScreenText.Get(TextId.HitPoints) + " " + "+" + Numbers.Plain(rules.Get_Eq_Upgrade_Passive_Hp_up(Kind));
        screen.Show(s < 1 ? GearLook.Empty(Kind, KindGrid.Owned(Kind).Count > 0) : Look(s), note);
        SetUI_OnOff_Inven_Eq();
    }

    /// <summary>Shows the owned items, packed six to a row in number order.</summary>
    public void SetUI_OnOff_Inven_Eq() => Page.Screen?.ShowGrid(KindGrid.Owned(Kind));

    public void toselect_eq(int index_)
    {
        Select(index_);
        UI_Selected_EQ_Index = index_;
    }

    public void toequip_eq() => Wear();

    /// <summary>Takes the item off; the selection stays on it.</summary>
    public void tounequip_eq() => TakeOff();

    public void toupgrade_eq() => Act(() => Ui.toupgrade_eq(Kind, Selection));

    public void tobreak_eq() => Act(() => Ui.tobreak_eq(Kind, Selection));

    public void tobreak_eq_all() => Act(() => Ui.tobreak_eq_all(Kind, Selection));

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        "gear",
        Kind,
        Rows,
        new CardHandlers(Equip: toequip_eq, Unequip: tounequip_eq, Upgrade: toupgrade_eq, Dismantle: tobreak_eq, DismantleAll: tobreak_eq_all, ShowsNotOwned: true),
        KindTitles.Of(Kind),
        () => new BTN_eq { EQ_Type = Kind },
        nameof(toselect_eq),
        toselect_eq));

    /// <summary>The card with the buttons the item offers; an item not owned shows only that.</summary>
    private CardLook Look(int s)
    {
        var item = GearItem.Of(Kind, s);
        return GearLook.For(Kind, s, PanelText.DamageWhileOwned, "icon_sword") with
        {
            Offers = new CardOffers(
                Equip: item.Equip,
                Unequip: item.Unequip,
                Upgrade: item.Upgrade,
                Max: item.AtMax,
                Dismantle: item.Dismantle,
                DismantleAll: item.Dismantle,
                NotOwned: !item.Owned),
        };
    }
}
