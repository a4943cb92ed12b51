using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The bottom menu, the shop links and the handlers that open a root or a page.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>The equipment kind of charms, whose new-item mark clears when the treasure opens.</summary>
    private const int CharmKind = 8;

    private const float ReviewDelay = 0.5f;

    /// <summary>The potion shop draws once the lobby has settled.</summary>
    private const float PotionShopDelay = 0.5f;

    /// <summary>
    /// The menu button of page <paramref name="numb"/>: opens the page from the main view, switches
    /// to it from another page, and closes the menu when it is the page already open.
    /// </summary>
    public void selectbot(int numb)
    {
        if (MenuRefuses)
        {
            return;
        }

        if (State_All == STATE_LOBBY_ROOT.Menu)
        {
            if (numb == State_Inven)
            {
                State_All = STATE_LOBBY_ROOT.Main;
            }
            else
            {
                State_Inven = numb;
            }
        }
        else if (State_All == STATE_LOBBY_ROOT.Main)
        {
            State_All = STATE_LOBBY_ROOT.Menu;
            State_Inven = numb;
        }

        // The page's side effect runs even when the press closed the menu.
        PageOpened(numb);
        SetUI();
        this.Click();
    }

    public void tohero_inven()
    {
        UI_State_Hero = 0;
        selectbot(STATE_MENU_PAGE.Hero);
    }

    /// <summary>A link into the shop at one of its tabs; silent, and it works from any root.</summary>
    public void to_Shop(int numb)
    {
        if (MenuRefuses)
        {
            return;
        }

        if (ShopLinks.Find(numb) is { } link)
        {
            UI_State_Shop = link.Tab;
            link.Sub(this) = link.SubTab;
            State_All = STATE_LOBBY_ROOT.Menu;
            State_Inven = STATE_MENU_PAGE.Shop;
        }

        SetUI();
    }

    /// <summary>The packs of the shop, opened by the pack promotion.</summary>
    public void to_Shop_Iap()
    {
        State_All = STATE_LOBBY_ROOT.Menu;
        State_Inven = STATE_MENU_PAGE.Shop;
        UI_State_Shop = ShopLinks.OffersTab;
        UI_State_Shop_2 = ShopLinks.PacksTab;
        SetUI();
    }

    public void tohero_detail() => OpenPage(STATE_MENU_PAGE.HeroDetail);

    public void tohero_detail_close() => OpenPage(STATE_MENU_PAGE.Hero);

    /// <summary>The hero page at the tab of an equipment kind (a draw result's jump).</summary>
    public void Open_UI_Hero(int type)
    {
        State_All = STATE_LOBBY_ROOT.Menu;
        State_Inven = STATE_MENU_PAGE.Hero;
        UI_State_Hero_In_1 = 0;
        toselect_hero_inven(type);
    }

    public void Open_UI_Artifact(int numb)
    {
        State_All = STATE_LOBBY_ROOT.Menu;
        State_Inven = STATE_MENU_PAGE.Treasure;
        UI_State_Treasure = numb;
        SetUI();
    }

    /// <summary>Asks for a store review half a second from now.</summary>
    public void Open_UI_Review() => StartSequence(Wait_Open_Review());

    public void to_Close()
    {
        State_All = STATE_LOBBY_ROOT.Main;
        SetUI();
        this.Click();
    }

    public void to_Close_btn()
    {
        if (UiActive)
        {
            to_Close();
        }
    }

    /// <summary>Blocks the lobby behind the wait overlay (a cloud save that ends the game).</summary>
    public void to_Loading_Screen()
    {
        if (State_Manager.Live is { } state)
        {
            state.UI_ACTIVE = false;
        }

        State_All = STATE_LOBBY_ROOT.Wait;
        SetUI();
    }

    private void OpenPage(int page)
    {
        State_All = STATE_LOBBY_ROOT.Menu;
        State_Inven = page;
        SetUI();
        this.Click();
    }

    private void PageOpened(int page)
    {
        switch (page)
        {
            case STATE_MENU_PAGE.Skill:
                Redraw_Skill_Pages();
                break;
            case STATE_MENU_PAGE.Treasure:
                DataManager.Instance.gameData.Red_On_Equipment[CharmKind] = false;
                Lobby_Unlock_UI_Script.Live?.Check_ALL_Unlock();
                break;
            case STATE_MENU_PAGE.Dungeon:
                UI_State_Dungeon = 0;
                break;
            case STATE_MENU_PAGE.Shop:
                this.Neighbour<IShellShop>()?.Setui_Reset_Stat();
                break;
        }
    }

    private System.Collections.IEnumerator Wait_Open_Review()
    {
        yield return Engine.Timing.Wait.Seconds(ReviewDelay);
        State_All = STATE_LOBBY_ROOT.Review;
        SetUI();
    }

    private System.Collections.IEnumerator Refresh_Potion_Shop_Later()
    {
        yield return Engine.Timing.Wait.Seconds(PotionShopDelay);
        this.Neighbour<IShellShop>()?.SetUI_Potion();
    }

    /// <summary>Redraws the skill and potion screens as the skill page opens.</summary>
    partial void Redraw_Skill_Pages();
}
