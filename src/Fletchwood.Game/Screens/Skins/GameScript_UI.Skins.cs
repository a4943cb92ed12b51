using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;
using Fletchwood.Game.Screens.Skins;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The skin screen's operations (page 0 of hero tab 7), on the skin selected in its grid.</summary>
public sealed partial class GameScript_UI
{
    private SkinScreen? skinScreen;

    /// <summary>Redraws the selected skin, the skin grid and its rarity tabs.</summary>
    public void SetUI_Skin()
    {
        if (Screen(ref skinScreen, SkinScreenPage, (body, ui) => new SkinScreen(body, ui)) is not { } screen)
        {
            return;
        }

        screen.Show(UI_Selected_Eq_Index[EQ_TYPE.SKIN]);
        SetUI_OnOff_Inven_Skin(false);
        SetUI_Taps_Skin();
    }

    /// <summary>Shows the owned skins of the rarity filter (0 or less: every rarity, rarest first).</summary>
    public void SetUI_OnOff_Inven_Skin(bool bool_with_scroll_reset) =>
        now_in_am_skin = skinScreen?.ShowGrid(Rare_Type_Skin, bool_with_scroll_reset) ?? 0;

    public void SetUI_Taps_Skin() => skinScreen?.MarkFilter(Rare_Type_Skin);

    public void toequip_skin()
    {
        var s = UI_Selected_Eq_Index[EQ_TYPE.SKIN];
        if (Skin.Of(s).Equip != Offer.Open)
        {
            return;
        }

        Current.Record.Equiped_Skin = s;
        Current.SaveWithPower();
        SetUI_Skin();
        Effects.Flash();
        Effects.Pop(EQ_TYPE.SKIN);
        Effects.Equipped(EQ_TYPE.SKIN);
        Effects.EquipSound();
    }

    public void toupgrade_skin()
    {
        var s = UI_Selected_Eq_Index[EQ_TYPE.SKIN];
        if (Skin.Of(s).Upgrade == Offer.Open)
        {
            ItemActions.Upgrade(EQ_TYPE.SKIN, s, UpgradeCheer.Upgrade);
            SetUI_Skin();
        }
    }
}
