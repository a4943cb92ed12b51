using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>
/// The soul panel (treasure tab 2): the selected soul's card with buy, show beside the hero and
/// put away, over every soul to choose from. Buying does not show the soul; showing changes no total.
/// </summary>
public sealed class Soul_Script : EquipmentPanel
{
    private static readonly float[] Rows = [StatRow.Height, StatRow.Height, StatRow.Height, StatRow.Height];

    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static Soul_Script? instance => GameScript_UI.Live?.EQ_SCRIPT_E12_SOUL as Soul_Script;

    internal Soul_Script(GameScript_UI ui, GameObject? page)
        : base(ui, Kinds.SOUL, page)
    {
    }

    public int EQ_TYPE => Kind;

    public override void SetUI_Eq() => SetUI_Soul();

    public void SetUI_Soul()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        screen.Show(SoulLook.For(Soul.Of(Selection, Ui)));
        screen.ShowGrid(KindGrid.All(Kind));
    }

    public void toselect_soul(int index_) => Select(index_);

    public void tobuy_soul()
    {
        var soul = Soul.Of(Selection, Ui);
        if (!Current.UiActive)
        {
            return;
        }

        if (soul.Buy != Offer.Open)
        {
            // Spent since the card was drawn: show what is in hand now.
            SetUI_Soul();
            return;
        }

        var s = soul.Item.Index;
        Ui.Minus_Have_Item_By_Type(soul.Currency, soul.Price);
        Current.Record.Eq_12_Soul_Bool[s] = true;
        Current.SaveWithPower();
        SetUI_Soul();
        Effects.Pop(Kind);
        Effects.Glow(WidgetEffects.Buy, Kind);
        Effects.UpgradeSound();
        Effects.ItemGotOpen(Kind, s);
    }

    public void toequip_soul() => Show(GearItem.Of(Kind, Selection).Equip, Selection);

    public void unequip_soul() => Show(GearItem.Of(Kind, Selection).Unequip, 0);

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        "souls",
        Kind,
        Rows,
        new CardHandlers(Equip: toequip_soul, Unequip: unequip_soul, ShowsNotOwned: true, Buy: tobuy_soul),
        KindTitles.Of(Kind),
        () => new BTN_eq { EQ_Type = Kind },
        nameof(toselect_soul),
        toselect_soul));

    /// <summary>Shows a soul beside the hero (0 none): a save for the record, and only the hero's look changes.</summary>
    private void Show(Offer offer, int s)
    {
        if (!Current.UiActive || offer != Offer.Open)
        {
            return;
        }

        Current.Record.Equiped_12_Soul = s;
        Current.Hunt?.PlayerData_Save_With_Power_Chanage();
        SetUI_Soul();
        Effects.Pop(Kind);
        Effects.ClickSound();
        Current.Hero?.Set_Soul();
    }
}
