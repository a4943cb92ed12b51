using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.Accessories;

/// <summary>
/// The earring and wing panels, one design: the selected item's card (the gear card, its owned
/// bonus a percentage) with wear and take off, or, not owned yet, the craft and its three
/// materials; over every item of the kind, owned or not, in number order.
/// </summary>
public abstract class AccessoryPanel : EquipmentPanel
{
    private static readonly float[] Rows = [.. Enumerable.Repeat(StatRow.Height, 4)];

    private protected AccessoryPanel(GameScript_UI ui, int kind, GameObject? page, int ownedName, string ownedIcon, int statName)
        : base(ui, kind, page) => (OwnedName, OwnedIcon, StatName) = (ownedName, ownedIcon, statName);

    public int EQ_TYPE => Kind;

    /// <summary>The panel's copy of the selection, taken again at every redraw.</summary>
    public int UI_Selected_EQ_Index { get; private set; } = 1;

    /// <summary>The equipped item at the last redraw.</summary>
    public int index_equiped_eq { get; private set; }

    /// <summary>Whether the last redraw found the selected item craftable; the press asks again.</summary>
    public bool bool_can_craft { get; private set; }

    private int OwnedName { get; }

    private string OwnedIcon { get; }

    /// <summary>The stat the owned items add, named in the grid's header.</summary>
    private int StatName { get; }

    /// <summary>The sum of what the owned items of the kind add, in percent.</summary>
    private protected abstract int OwnedTotal();

    public override void SetUI_Eq()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        UI_Selected_EQ_Index = Selection;
        index_equiped_eq = Current.Rules.Get_Equiped_Eq_by_Type(Kind);
        var recipe = Recipe.Of(Kind, UI_Selected_EQ_Index);
        bool_can_craft = recipe.Craft == Offer.Open;
        var note = ScreenText.Get(ScreenText.OwnedBonus) + "  " + ScreenText.Get(StatName) + " " + Numbers.Percent(OwnedTotal());
        screen.Show(UI_Selected_EQ_Index < 1 ? GearLook.Empty(Kind, anyToPick: true) : Look(recipe), note);
        SetUI_OnOff_Inven_Eq();
    }

    /// <summary>Every item of the kind keeps its place, owned or not.</summary>
    public void SetUI_OnOff_Inven_Eq() => Page.Screen?.ShowGrid(KindGrid.All(Kind));

    public void toselect_eq(int index_)
    {
        Select(index_);
        UI_Selected_EQ_Index = index_;
    }

    public void toequip_eq() => Wear();

    /// <summary>Takes the item off; the selection stays on it.</summary>
    public void tounequip_eq() => TakeOff();

    /// <summary>
    /// Takes the three materials from the hand and grants the item, asking ownership and the three
    /// counts in hand now: a redraw earlier may have seen materials that have since been spent.
    /// </summary>
    public void tocraft_eq()
    {
        var s = Selection;
        var recipe = Recipe.Of(Kind, s);
        if (!Current.UiActive)
        {
            return;
        }

        if (recipe.Craft != Offer.Open)
        {
            // The card was drawn before the materials were spent: show what is in hand now.
            SetUI_Eq();
            return;
        }

        for (var i = 0; i < Recipe.Materials; i++)
        {
            Current.Hunt?.Minus_Material(recipe.Need_Mat_Index[i], recipe.Need_Mat_Numb[i]);
        }

        Economy.Draws.EquipmentGrant.Give(Current.Rules, Kind, s);
        Current.SaveWithPower();
        SetUI_Eq();
        Effects.BuySound();
        Effects.ItemGot(Kind, s);
    }

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        Kind == Kinds.WING ? "wings" : "earrings",
        Kind,
        Rows,
        new CardHandlers(Equip: toequip_eq, Unequip: tounequip_eq, Craft: tocraft_eq),
        KindTitles.Of(Kind),
        () => new BTN_eq { EQ_Type = Kind },
        nameof(toselect_eq),
        toselect_eq));

    private CardLook Look(Recipe recipe)
    {
        var item = recipe.Item;
        var look = GearLook.For(Kind, item.Index, OwnedName, OwnedIcon, "%");
        return look with
        {
            Offers = new CardOffers(Equip: item.Equip, Unequip: item.Unequip, Craft: recipe.Craft),
            PriceIcon = null,
            Price = null,
            Prices = new CardPrices(Craft: new PriceTag(look.Icon, ""), Costs: recipe.Costs()),
        };
    }
}
