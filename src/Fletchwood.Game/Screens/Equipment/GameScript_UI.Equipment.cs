using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The hero page's equipment screens: the redraw of one kind's screen, the selection handlers of
/// the grids and tabs, and the redraws the panel machine asks for.
/// </summary>
public sealed partial class GameScript_UI
{
    // The panels of the kinds without a screen of their own here; each sets its field when it wakes.
    public IEquipmentPanel? EQ_SCRIPT_E3_GLOVE;
    public IEquipmentPanel? EQ_SCRIPT_E4_BELT;
    public IEquipmentPanel? EQ_SCRIPT_E5_RING;
    public IEquipmentPanel? EQ_SCRIPT_E6_PET;
    public IEquipmentPanel? EQ_SCRIPT_E8_CHARM;
    public IEquipmentPanel? EQ_SCRIPT_E9_ARTIFACT;
    public IEquipmentPanel? EQ_SCRIPT_E10_HELMET;
    public IEquipmentPanel? EQ_SCRIPT_E11_ARMOR;
    public IEquipmentPanel? EQ_SCRIPT_E12_SOUL;
    public IEquipmentPanel? EQ_SCRIPT_E13_TB;
    public IEquipmentPanel? EQ_SCRIPT_E14_SHOES;
    public IEquipmentPanel? EQ_SCRIPT_E15_NECK;
    public IEquipmentPanel? EQ_SCRIPT_E16_ORBS;
    public IEquipmentPanel? EQ_SCRIPT_E17_ADVANTURER;
    public IEquipmentPanel? EQ_SCRIPT_E18_EARRING;
    public IEquipmentPanel? EQ_SCRIPT_E19_WING;

    /// <summary>The hero information panel, once it has registered itself.</summary>
    public IHeroInformation? Information_Hero_Stat;

    /// <summary>Redraws the screen of one equipment kind; a kind without a screen redraws nothing.</summary>
    public void SetUI_Equipment(int eq_type)
    {
        switch (eq_type)
        {
            case EQ_TYPE.BOW:
                SetUI_Weapon_Inven();
                break;
            case EQ_TYPE.ARROW:
                SetUI_Arrow();
                break;
            case EQ_TYPE.SKIN:
                SetUI_Skin();
                break;
            default:
                Panel(eq_type)?.SetUI_Eq();
                break;
        }
    }

    private IEquipmentPanel? Panel(int eq_type) => eq_type switch
    {
        EQ_TYPE.GLOVE => EQ_SCRIPT_E3_GLOVE,
        EQ_TYPE.BELT => EQ_SCRIPT_E4_BELT,
        EQ_TYPE.RING => EQ_SCRIPT_E5_RING,
        EQ_TYPE.PET => EQ_SCRIPT_E6_PET,
        EQ_TYPE.CHARM => EQ_SCRIPT_E8_CHARM,
        EQ_TYPE.ARTIFACT => EQ_SCRIPT_E9_ARTIFACT,
        EQ_TYPE.HELMET => EQ_SCRIPT_E10_HELMET,
        EQ_TYPE.ARMOR => EQ_SCRIPT_E11_ARMOR,
        EQ_TYPE.SOUL => EQ_SCRIPT_E12_SOUL,
        EQ_TYPE.TB => EQ_SCRIPT_E13_TB,
        EQ_TYPE.SHOES => EQ_SCRIPT_E14_SHOES,
        EQ_TYPE.NECKLACE => EQ_SCRIPT_E15_NECK,
        EQ_TYPE.ORBS => EQ_SCRIPT_E16_ORBS,
        EQ_TYPE.ADVENTURER => EQ_SCRIPT_E17_ADVANTURER,
        EQ_TYPE.EARRING => EQ_SCRIPT_E18_EARRING,
        EQ_TYPE.WING => EQ_SCRIPT_E19_WING,
        _ => null,
    };

    /// <summary>Redraws the hero information panel; runs on every redraw of the lobby.</summary>
    public void SetUI_Hero_Inven() => Information_Hero_Stat?.SetUI_Hero_Inven();

    public void toselect_weapon(int index)
    {
        UI_Selected_Weapon_Index = index;
        SetUI();
        Effects.ClickSound();
    }

    /// <summary>Records the bow screen's element tab; the bow grid does not filter by it.</summary>
    public void toselect_weapon_ele_tap(int tap_index)
    {
        UI_Selected_Weapon_Elemental_Tap = tap_index;
        SetUI();
    }

    public void toselect_arrow(int index)
    {
        UI_Selected_Arrow_Index = index;
        UI_Selected_Eq_Index[EQ_TYPE.ARROW] = index;
        SetUI_Arrow();
        Effects.ClickSound();
    }

    /// <summary>Selects a quiver slot and the arrow in it (0 when the slot is empty).</summary>
    public void toselect_arrow_tap(int tap_index)
    {
        UI_Selected_Arrow_Num = tap_index;
        UI_Selected_Arrow_Index = Slots.At(Current.Record.Equiped_Arrow, tap_index);
        SetUI();
        SetUI_Arrow();
    }

    public void totap_arrow_rare(int numb)
    {
        UI_State_Arrow_Rare_Tap = numb;
        SetUI();
    }

    public void totap_arrow_ele(int ele_type)
    {
        if (!Current.UiActive)
        {
            return;
        }

        INS_Arrow_Eletype = ele_type;
        SetUI_OnOff_Inven_Arrow(ele_type, true);
        Effects.ClickSound();
    }

    public void toselect_skin(int index)
    {
        UI_Selected_Eq_Index[EQ_TYPE.SKIN] = index;
        SetUI_Skin();
        Effects.ClickSound();
    }

    public void totap_top_skin_rare(int numb)
    {
        if (!Current.UiActive)
        {
            return;
        }

        Rare_Type_Skin = numb;
        SetUI_OnOff_Inven_Skin(true);
        SetUI_Taps_Skin();
        Effects.ClickSound();
    }

    // The panel machine's redraws. A scene without a rule book draws no equipment screen.
    partial void Redraw_Hero_Tab(int kind)
    {
        if (Current.Ready)
        {
            SetUI_Equipment(kind);
        }
    }

    partial void Redraw_Skin_Screen()
    {
        if (Current.Ready)
        {
            SetUI_Skin();
        }
    }

    partial void Redraw_Hero_And_Bow()
    {
        if (Current.Ready)
        {
            EnsureSelection();
            SetUI_Hero_Inven();
            SetUI_Weapon_Inven();
        }
    }

    partial void Redraw_Start_Screens()
    {
        if (Current.Ready)
        {
            EnsureSelection();
            Host_Screens();
            SetUI_Arrow();
            SetUI_Skin();
        }
    }
}
