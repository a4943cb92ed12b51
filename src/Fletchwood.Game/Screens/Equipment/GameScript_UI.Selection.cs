using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// What every equipment screen shares: the selected item of each kind, the open sub-pages and the
/// grid filters. It lives as long as the lobby scene and is rebuilt from the record each time the
/// lobby loads; nothing of it is saved.
/// </summary>
public sealed partial class GameScript_UI
{
    /// <summary>Slots of <see cref="UI_Selected_Eq_Index"/>; kinds 1 to 19 use their own entry.</summary>
    public const int SelectionSlots = 30;

    /// <summary>The selected item number of each equipment kind (0 none); entries 0 and 20 on are unused.</summary>
    public int[] UI_Selected_Eq_Index = new int[SelectionSlots];

    public int UI_Selected_Weapon_Index = 1;

    /// <summary>The selected arrow (0 none), through the grid or a quiver slot.</summary>
    public int UI_Selected_Arrow_Index = 1;

    /// <summary>The selected quiver slot, 0 to 9.</summary>
    public int UI_Selected_Arrow_Num;

    /// <summary>The bow screen's element tab: recorded, and it filters nothing.</summary>
    public int UI_Selected_Weapon_Elemental_Tap;

    /// <summary>The arrow grid's element filter: 0 every element, 1 to 5 one.</summary>
    public int INS_Arrow_Eletype;

    /// <summary>The skin grid's rarity filter: 0 or less every rarity, 1 to 7 one.</summary>
    public int Rare_Type_Skin;

    /// <summary>How many skin cells the last skin-grid refresh placed.</summary>
    public int now_in_am_skin;

    private bool selectionReady;

    /// <summary>
    /// Starts every kind's selection on its equipped item; charms and artifacts on item 1; souls,
    /// secret books, adventurers, earrings and wings on at least item 1.
    /// </summary>
    public void Check_Eq_Index_Start()
    {
        Array.Clear(UI_Selected_Eq_Index);
        for (var kind = EQ_TYPE.FIRST_KIND; kind <= EQ_TYPE.LAST_KIND; kind++)
        {
            UI_Selected_Eq_Index[kind] = SelectionStart.Of(kind, Current.Rules);
        }
    }

    /// <summary>The selection the lobby starts with: the equipped bow, the arrow of slot 0, then every kind's.</summary>
    private void Start_Selection()
    {
        var record = Current.Record;
        UI_Selected_Weapon_Index = record.Equiped_Bow;
        UI_Selected_Arrow_Index = record.Equiped_Arrow[0];
        UI_Selected_Weapon_Elemental_Tap = 0;
        UI_State_Hero_In_1 = 0;
        Check_Eq_Index_Start();
        selectionReady = true;
    }

    /// <summary>Screens that draw before the lobby has started read a selection taken from the record.</summary>
    private void EnsureSelection()
    {
        if (!selectionReady)
        {
            Start_Selection();
        }
    }
}
