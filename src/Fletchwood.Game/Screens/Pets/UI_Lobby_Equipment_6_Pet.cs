using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.Pets;

/// <summary>
/// The pet panel (hero tab 6): the selected pet's card with wear, take off, upgrade and
/// dismantle, over the owned pets under their rarity filters.
/// </summary>
public sealed class UI_Lobby_Equipment_6_Pet : EquipmentPanel
{
    /// <summary>Filters: every rarity, then one each.</summary>
    public const int Rarities = 6;

    private static readonly float[] Rows = [.. Enumerable.Repeat(StatRow.Height, 6)];

    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static UI_Lobby_Equipment_6_Pet? instance => GameScript_UI.Live?.EQ_SCRIPT_E6_PET as UI_Lobby_Equipment_6_Pet;

    internal UI_Lobby_Equipment_6_Pet(GameScript_UI ui, GameObject? page)
        : base(ui, Kinds.PET, page)
    {
    }

    public int EQ_TYPE => Kind;

    /// <summary>The grid's rarity filter: 0 every rarity, else one.</summary>
    public int Rare_Type { get; private set; }

    public int UI_Selected_EQ_Index { get; private set; } = 1;

    public int index_equiped_pet { get; private set; } = 1;

    /// <summary>The hero's combat power at the last redraw, of which the card shows the pet's share.</summary>
    public int Total_Power { get; private set; }

    /// <summary>How many pets the last grid redraw placed.</summary>
    public int now_in_am { get; private set; }

    public override void SetUI_Eq()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        var rules = Current.Rules;
        index_equiped_pet = Current.Record.Equiped_6_Pet;
        UI_Selected_EQ_Index = Selection;
        Total_Power = rules.Get_Total_Power();
        var note = ScreenText.Get(ScreenText.OwnedBonus) + "  " + ScreenText.Get(TextId.Damage) + " +" + Numbers.Plain(rules.Get_Total_Passive_Eq_6_Pet())
            + "  " + Numbers.Percent(rules.Get_Total_Passive_Eq_6_Pet_MaxLV());
        screen.Show(UI_Selected_EQ_Index < 1 ? GearLook.Empty(Kind, KindGrid.Owned(Kind).Count > 0) : PetLook.For(UI_Selected_EQ_Index, Total_Power), note);
        SetUI_OnOff_Inven_Eq(false);
        SetUI_Taps();
    }

    public void SetUI_Taps() => Page.Screen?.MarkFilter(Rare_Type);

    /// <summary>The owned pets of the filter, six to a row in number order; back at the top when asked.</summary>
    public void SetUI_OnOff_Inven_Eq(bool bool_scroll_reset)
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        var shown = KindGrid.Owned(Kind, Rare_Type);
        screen.Items.Cells.Grid.Note.Text = PanelText.Get(Rare_Type == KindGrid.EveryRarity ? PanelText.NoneYet : PanelText.NoneOfRarity);
        screen.ShowGrid(shown, bool_scroll_reset);
        now_in_am = shown.Count;
    }

    public void totap_top(int numb_)
    {
        if (!Current.UiActive)
        {
            return;
        }

        Rare_Type = numb_;
        SetUI_OnOff_Inven_Eq(true);
        SetUI_Taps();
        Effects.ClickSound();
    }

    public void toselect_pet(int index_)
    {
        Select(index_);
        UI_Selected_EQ_Index = index_;
    }

    public void toequip_pet() => Wear();

    public void tounequip_pet() => TakeOff();

    /// <summary>Pays copies for a level; counted as an upgrade, unlike gear.</summary>
    public void toupgrade_pet() => Act(() =>
    {
        if (GearItem.Of(Kind, Selection).Upgrade == Offer.Open)
        {
            ItemActions.Upgrade(Kind, Selection, UpgradeCheer.Counted);
        }
    });

    public void tobreak_pet() => Act(() => Ui.tobreak_eq(Kind, Selection));

    public void tobreak_pet_all() => Act(() => Ui.tobreak_eq_all(Kind, Selection));

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        "pets",
        Kind,
        Rows,
        new CardHandlers(Equip: toequip_pet, Unequip: tounequip_pet, Upgrade: toupgrade_pet, Dismantle: tobreak_pet, DismantleAll: tobreak_pet_all),
        KindTitles.Of(Kind),
        () => new BTN_Pet(),
        nameof(toselect_pet),
        toselect_pet,
        Filters: RarityFilters.Specs(Rarities),
        OnFilter: totap_top));
}
