using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Arrows;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The arrow screen's operations (hero tab 2): the quiver's slots and the selected arrow. Every
/// quiver change saves with the power popup and refreshes the hunting hero, who loads its arrows
/// from the quiver; the hunt's quiver strip follows the hero's loaded arrows.
/// </summary>
public sealed partial class GameScript_UI
{
    private ArrowScreen? arrowScreen;

    /// <summary>
    /// Redraws the quiver, the selected arrow and the grid of the current element, and the hunt's
    /// quiver strip, which otherwise waits for the main view to follow the hero's loaded arrows.
    /// </summary>
    public void SetUI_Arrow()
    {
        var screen = HeroScreen(ref arrowScreen, HeroTab.Arrow, (body, ui) => new ArrowScreen(body, ui));
        screen?.Show(UI_Selected_Arrow_Index, UI_Selected_Arrow_Num);
        SetUI_Arrow_Game();
        SetUI_OnOff_Inven_Arrow(INS_Arrow_Eletype, false);
    }

    /// <summary>Shows the owned arrows of an element (0 all), marks its filter, and optionally scrolls back to the top.</summary>
    public void SetUI_OnOff_Inven_Arrow(int ele_type, bool with_scroll_reset) => arrowScreen?.ShowGrid(ele_type, with_scroll_reset);

    public void toequip_arrow()
    {
        var (s, k) = (UI_Selected_Arrow_Num, UI_Selected_Arrow_Index);
        if (Arrow.Of(k, s).Equip != Offer.Open)
        {
            return;
        }

        var swapped = Quiver.Equip(Current.Record.Equiped_Arrow, s, k);
        Quiver_Saved();
        Effects.Flash();
        Effects.Pop(EQ_TYPE.ARROW);
        Effects.Equipped(EQ_TYPE.ARROW);
        Effects.SlotPop(s);
        if (swapped >= 0)
        {
            Effects.SlotPop(swapped);
        }

        Effects.EquipSound();
    }

    public void tounequip_arrow()
    {
        var s = UI_Selected_Arrow_Num;
        if (Arrow.Of(UI_Selected_Arrow_Index, s).Unequip != Offer.Open)
        {
            return;
        }

        Current.Record.Equiped_Arrow[s] = Arrow.None;
        UI_Selected_Arrow_Index = Arrow.None;
        Quiver_Saved();
        Effects.Flash();
        Effects.Pop(EQ_TYPE.ARROW);
        Effects.Equipped(EQ_TYPE.ARROW);
        Effects.SlotPop(s);
        Effects.EquipSound();
    }

    /// <summary>Fills the quiver with the owned arrows of the highest numbers and selects slot 0.</summary>
    public void toequip_auto_arrow()
    {
        Quiver.Fill(Current.Record.Equiped_Arrow, Current.Record.Arrow_Unlock, Current.Rules.MAX_INDEX_ARROW);
        Quiver_Refilled();
    }

    public void tounequip_auto_arrow()
    {
        Quiver.Clear(Current.Record.Equiped_Arrow);
        Quiver_Refilled();
    }

    public void toupgrade_arrow()
    {
        if (Arrow.Of(UI_Selected_Arrow_Index, UI_Selected_Arrow_Num).Upgrade == Offer.Open)
        {
            ItemActions.Upgrade(EQ_TYPE.ARROW, UI_Selected_Arrow_Index, UpgradeCheer.Counted);
            SetUI_Arrow();
        }
    }

    public void tobreak_arrow() => Break_Arrow(all: false);

    public void tobreak_arrow_all() => Break_Arrow(all: true);

    public void tolock_arrow() => Lock_Arrow(tolock: true);

    public void tounlock_arrow() => Lock_Arrow(tolock: false);

    private void Quiver_Saved()
    {
        Current.SaveWithPower();
        SetUI_Arrow();
    }

    private void Quiver_Refilled()
    {
        UI_Selected_Arrow_Num = 0;
        UI_Selected_Arrow_Index = Current.Record.Equiped_Arrow[0];
        Quiver_Saved();
        Effects.Pop(EQ_TYPE.ARROW);
        Effects.Equipped(EQ_TYPE.ARROW);
        Effects.AllSlotsPop();
        Effects.EquipSound();
    }

    private void Break_Arrow(bool all)
    {
        var arrow = Arrow.Of(UI_Selected_Arrow_Index, UI_Selected_Arrow_Num);
        if (Current.UiActive && arrow.Dismantle == Offer.Open)
        {
            ItemActions.Dismantle(EQ_TYPE.ARROW, arrow.Index, all ? arrow.Have : 1);
            SetUI_Arrow();
        }
    }

    private void Lock_Arrow(bool tolock)
    {
        var arrow = Arrow.Of(UI_Selected_Arrow_Index, UI_Selected_Arrow_Num);
        if (Current.UiActive && (tolock ? arrow.Lock : arrow.Unlock) == Offer.Open)
        {
            ItemActions.SetLock(Current.Record.Arrow_LOCK, EQ_TYPE.ARROW, arrow.Index, tolock);
            SetUI_Arrow();
        }
    }
}
