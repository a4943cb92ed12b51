/*
 * Turns tab presses into state: Pick stores the chosen index, redraws through SetUI and then
 * clicks, and PickGated does the same only while the input gate is open. Handlers with more to do
 * add their steps around these two or repeat the sequence themselves. SetUI reads the fields as it
 * runs, so whatever a redraw must show has to be written before it. The arrow handlers take their
 * upper bound from the number of pages in the group, or rely on the arrows being hidden.
 */
using Fletchwood.Game.Core;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The tab handlers: each selects one tab, redraws and clicks. Those that spend or buy wait for the input gate.</summary>
public sealed partial class GameScript_UI
{
    private const int ShopStatResetTab = 3;

    public void toselect_hero_inven_in_1(int n) => Pick(ref UI_State_Hero_In_1, n);

    public void select_skincl_tap_star(int n) => Pick(ref UI_State_Skincl_Tap, n);

    public void select_moncl_tap_star(int n) => Pick(ref UI_State_Moncl_Tap, n);

    public void select_bowcl_tap_star(int n) => Pick(ref UI_State_Bowcl_Tap, n);

    public void select_eqcl_tap_star(int n) => Pick(ref UI_State_Eqcl_Tap, n);

    public void select_eq2cl_tap_star(int n) => Pick(ref UI_State_Eq2cl_Tap, n);

    public void select_matcl_tap_star(int n) => Pick(ref UI_State_Matcl_Tap, n);

    public void select_herocl_tap_star(int n) => Pick(ref UI_State_Herocl_Tap, n);

    public void totap_collection_top(int n) => Pick(ref UI_State_Collection, n);

    public void toselect_book_tap(int n) => Pick(ref State_Tap_Book, n);

    /// <summary>The next book page; at the last page nothing happens at all.</summary>
    public void toright_book()
    {
        // With three pages this passes from 0 and 1 and stops at 2; an empty group gives a bound
        // of -1, so nothing moves.
        if (State_Tap_Book < UI_INVEN_BOOK.Pages.Count - 1)
        {
            Pick(ref State_Tap_Book, State_Tap_Book + 1);
        }
    }

    public void toleft_book()
    {
        if (State_Tap_Book > 0)
        {
            Pick(ref State_Tap_Book, State_Tap_Book - 1);
        }
    }

    public void totoptap_craft(int n) => Pick(ref UI_State_Craft, n);

    public void totap_craft_eq(int n) => Pick(ref State_Tap_Craft_Eq, n);

    public void totap_craft_mat(int n) => Pick(ref State_Tap_Craft_Mat, n);

    public void toselect_Shop_inven(int n)
    {
        // The gate is tested here and not left to PickGated, because the sub-tab below must also
        // stay unchanged when the press is refused.
        if (!UiActive)
        {
            return;
        }

        if (n == ShopLinks.OffersTab)
        {
            // Set before Pick, so that a single redraw shows the offers tab already at its packs.
            UI_State_Shop_2 = ShopLinks.PacksTab;
        }

        Pick(ref UI_State_Shop, n);
    }

    public void toselect_Shop_inven_in_1(int n) => PickGated(ref UI_State_Shop_1, n);

    public void toselect_Shop_inven_in_2(int n) => PickGated(ref UI_State_Shop_2, n);

    public void toselect_Shop_inven_in_3(int n) => PickGated(ref UI_State_Shop_3, n);

    public void toselect_Shop_inven_in_4(int n)
    {
        if (!UiActive)
        {
            return;
        }

        Pick(ref UI_State_Shop_4, n);
        // Runs after the redraw has shown the tab; PageOpened makes the same call when the shop
        // page opens.
        if (n == ShopStatResetTab)
        {
            this.Neighbour<IShellShop>()?.Setui_Reset_Stat();
        }
    }

    public void totap_3_0_charm(int n) => PickGated(ref UI_State_3_0_Charm, n);

    public void toselect_Option_inven(int n) => PickGated(ref UI_State_Option, n);

    public void toselect_top_tap_skin(int n)
    {
        UI_State_Skin_Tap = n;
        SetUI();
        // The skin screen draws between the redraw and the click, which is why this handler does
        // not use Pick. Tabs other than 0 need no redraw of it.
        if (n == 0)
        {
            Redraw_Skin_Screen();
        }

        this.Click();
    }

    public void toselect_top_tap_skill(int n)
    {
        if (n == 0)
        {
            // Coming back to the first skill tab returns to the upgrade view; the other tabs leave
            // the chain state as it was.
            UI_STATE_2_SKILL_CHAIN_STATE = 0;
        }

        Pick(ref State_Tap_Skill, n);
    }

    public void toselect_top_tap_treasure(int n) => Pick(ref UI_State_Treasure, n);

    public void toselect_Quest_inven(int n) => Pick(ref UI_State_Quest, n);

    public void toselect_Quest_inven_in_1(int n) => Pick(ref UI_State_Quest_1, n);

    /// <summary>The bag's arrows; they hide at the first and last page, so they need no bound.</summary>
    public void toright_bag() => Pick(ref UI_State_Bag, UI_State_Bag + 1);

    public void toleft_bag() => Pick(ref UI_State_Bag, UI_State_Bag - 1);

    /// <summary>The next hero information page; the click sounds even at the last.</summary>
    public void toright_infor()
    {
        if (UI_State_14_Infor < UI_INVEN_14_Infor_TAP.Pages.Count - 1)
        {
            // Changed directly and not through Pick, which would sound the click a second time.
            UI_State_14_Infor++;
            SetUI();
        }

        this.Click();
    }

    public void toleft_infor()
    {
        if (UI_State_14_Infor > 0)
        {
            UI_State_14_Infor--;
            SetUI();
        }

        this.Click();
    }

    /// <summary>
    /// Takes the field by reference, so the new index is in place when SetUI reads it. The index is
    /// stored as given, which leaves any bound to the caller.
    /// </summary>
    private void Pick(ref int field, int n)
    {
        field = n;
        SetUI();
        this.Click();
    }

    /// <summary>
    /// A refused press leaves the field as it was, with no redraw and no click.
    /// </summary>
    private void PickGated(ref int field, int n)
    {
        if (UiActive)
        {
            Pick(ref field, n);
        }
    }

    /// <summary>Redraws the skin screen (its first tab).</summary>
    partial void Redraw_Skin_Screen();
}
