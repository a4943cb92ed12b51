using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>
/// What every kind's panel shares: its kind, its page, the kind's selection kept by the lobby
/// controller, and the order its handlers keep (refused while a popup is open; the change, whose
/// save redraws the lobby; the panel's redraw; then the pop, flash and sound).
/// </summary>
public abstract class EquipmentPanel : IEquipmentPanel
{
    private protected EquipmentPanel(GameScript_UI ui, int kind, Engine.Scenes.GameObject? page)
    {
        Ui = ui;
        Kind = kind;
        Page = new PanelPage(page, Build, SetUI_Eq);
    }

    /// <summary>The kind's selected item (0 none), shared with the lobby controller.</summary>
    public int Selection
    {
        get => Ui.UI_Selected_Eq_Index[Kind];
        private protected set => Ui.UI_Selected_Eq_Index[Kind] = value;
    }

    private protected GameScript_UI Ui { get; }

    private protected int Kind { get; }

    private protected PanelPage Page { get; }

    /// <summary>Redraws the card of the selection and the grid.</summary>
    public abstract void SetUI_Eq();

    private protected abstract PanelScreen Build(System.Numerics.Vector2 body);

    /// <summary>A cell's number becomes the selection; the lobby redraws (or only the panel).</summary>
    private protected void Select(int index_, bool withLobby = true)
    {
        if (!Current.UiActive)
        {
            return;
        }

        Selection = index_;
        if (withLobby)
        {
            Ui.SetUI();
        }

        SetUI_Eq();
        Effects.ClickSound();
        Effects.Pop(Kind);
    }

    /// <summary>Wears the selection through the lobby controller's action, while its card offers that.</summary>
    private protected void Wear(bool flash = true)
    {
        if (Current.UiActive && GearItem.Of(Kind, Selection).Equip == Offer.Open)
        {
            Ui.toequip_eq(Kind, Selection);
            Worn(flash);
        }
    }

    /// <summary>Takes the selection off (a charm by itself); the selection stays on it.</summary>
    private protected void TakeOff(bool flash = true)
    {
        if (!Current.UiActive || GearItem.Of(Kind, Selection).Unequip != Offer.Open)
        {
            return;
        }

        if (Kind == EQ_TYPE.CHARM)
        {
            Ui.tounequiped_eq_charm(Selection);
        }
        else
        {
            Ui.tounequip_eq(Kind);
        }

        Worn(flash);
    }

    /// <summary>An action of the lobby controller on the selection (it asks its own offer); then the panel's redraw (the lobby's came with the save).</summary>
    private protected void Act(Action action)
    {
        if (!Current.UiActive)
        {
            return;
        }

        action();
        SetUI_Eq();
    }

    /// <summary>After wearing or taking off: the redraw, the flash on the kind's widget, the pop and the sound.</summary>
    private void Worn(bool flash)
    {
        SetUI_Eq();
        if (flash)
        {
            Effects.Equipped(Kind);
        }

        Effects.Pop(Kind);
        Effects.EquipSound();
    }
}
