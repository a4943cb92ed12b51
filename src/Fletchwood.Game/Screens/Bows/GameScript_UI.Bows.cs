using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Bows;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The bow screen's operations (hero tab 1), on the bow selected in its grid. Each handler asks the
/// bow's offer first: the same answer that showed or dimmed its button.
/// </summary>
public sealed partial class GameScript_UI
{
    private BowScreen? bowScreen;

    /// <summary>Redraws the selected bow and the bow grid; runs on every redraw of the lobby.</summary>
    public void SetUI_Weapon_Inven()
    {
        if (HeroScreen(ref bowScreen, HeroTab.Bow, (body, ui) => new BowScreen(body, ui)) is not { } screen)
        {
            return;
        }

        screen.Show(UI_Selected_Weapon_Index);
        SetUI_OnOff_Inven_Bow();
    }

    /// <summary>Shows the owned bows, highest number first.</summary>
    public void SetUI_OnOff_Inven_Bow() => bowScreen?.Items.Cells.Show(BowGrid.Owned(), resetScroll: false);

    public void toequip_weapon()
    {
        var k = UI_Selected_Weapon_Index;
        if (Bow.Of(k).Equip != Offer.Open)
        {
            return;
        }

        Current.Record.Equiped_Bow = k;
        Current.SaveWithPower();
        Effects.Flash();
        Effects.Pop(EQ_TYPE.BOW);
        Effects.Equipped(EQ_TYPE.BOW);
        Effects.EquipSound();
    }

    public void toupgrade_weapon()
    {
        if (Bow.Of(UI_Selected_Weapon_Index).Upgrade == Offer.Open)
        {
            ItemActions.Upgrade(EQ_TYPE.BOW, UI_Selected_Weapon_Index, UpgradeCheer.Counted);
        }
    }

    public void tobreak_weapon() => Break_Weapon(all: false);

    public void tobreak_weapon_all() => Break_Weapon(all: true);

    public void tolock_weapon() => Lock_Weapon(tolock: true);

    public void tounlock_weapon() => Lock_Weapon(tolock: false);

    private void Break_Weapon(bool all)
    {
        var bow = Bow.Of(UI_Selected_Weapon_Index);
        if (Current.UiActive && bow.Dismantle == Offer.Open)
        {
            ItemActions.Dismantle(EQ_TYPE.BOW, bow.Index, all ? bow.Have : 1);
        }
    }

    private void Lock_Weapon(bool tolock)
    {
        var bow = Bow.Of(UI_Selected_Weapon_Index);
        if (Current.UiActive && (tolock ? bow.Lock : bow.Unlock) == Offer.Open)
        {
            ItemActions.SetLock(Current.Record.Weapon_LOCK, EQ_TYPE.BOW, bow.Index, tolock);
        }
    }
}
