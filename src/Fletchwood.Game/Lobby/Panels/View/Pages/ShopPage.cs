using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The shop: draws, offers, the material shop and supplies, each with its own sub-tabs.</summary>
internal static class ShopPage
{
    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var u = b.Unlocks;
        var page = new MenuPage("shop", TextId.Shop, ui.to_Close_btn);
        TabLook[] looks = [new("icon_chest", TextId.Summon), new("icon_gift", ShellText.Offers), new("icon_gem", TextId.SupplyShop), new("po2_2", ShellText.Provisions)];
        var tabs = TabStrip.Top(page.Tabs, page.Body, ui.UI_INVEN_Shop_TAP, ui.toselect_Shop_inven, looks);
        for (var i = 0; i < tabs.Count; i++)
        {
            u.RedIcon_Shop_Tap[i] = tabs[i].Badge.Object;
        }

        u.RedIcon_Shop_Tap3_Custom = tabs[3].Badge.Object;
        LockVeil.Into(u.Tap_Shop_MagicShop, tabs[2]);

        TabLook[] draws = [new(null, ShellText.SkinsAndPets), new(null, TextId.Arrow), new(null, ShellText.BowsAndGear), new(null, ShellText.Jewels), new(null, TextId.SecretBook)];
        var drawTabs = PageParts.Subs(page, tabs[0].Page, ui.UI_INVEN_Shop_1, ui.toselect_Shop_inven_in_1, draws);
        PageParts.Badges(drawTabs, u.RedIcon_Shop_Tap0_Item);

        TabLook[] offers =
        [
            new(null, ShellText.DailyDeal), new(null, ShellText.Packs), new(null, ShellText.GoalPack), new(null, ShellText.DailyPacks),
            new(null, ShellText.Gold), new(null, ShellText.Free), new(null, ShellText.GoalPack2),
        ];
        var offerTabs = PageParts.Subs(page, tabs[1].Page, ui.UI_INVEN_Shop_2, ui.toselect_Shop_inven_in_2, offers);
        PageParts.Badges(offerTabs, u.RedIcon_Shop_Tap1_Gem);
        VideoBadges(u, tabs, drawTabs, offerTabs);

        // The material shop is one page, inside its tab's page.
        MenuPage.DropNote(tabs[2].Page);
        ui.UI_INVEN_Shop_3.Page(tabs[2].Page.AddChild(EmptyNote.Page("stock")));

        TabLook[] supplies = [new(null, TextId.Potions), new(null, ShellText.MagicArrows), new(null, ShellText.Keys), new(null, ShellText.StatReset)];
        var supplyTabs = PageParts.Subs(page, tabs[3].Page, ui.UI_INVEN_Shop_4, ui.toselect_Shop_inven_in_4, supplies);
        LockVeil.Into(u.Tap_Shop_Potion, supplyTabs[0]);
        LockVeil.Into(u.Tap_Shop_MagicArrow, supplyTabs[1]);
        LockVeil.Into(u.Tap_Shop_Ticket, supplyTabs[2]);
        b.Page(STATE_MENU_PAGE.Shop, page);
    }

    /// <summary>
    /// The ready videos sit in the draw rows (skins, arrows, bows) and among the offers (the daily
    /// item, the free rubies and boss coins): their badges light those same tabs. A tab badge is
    /// only ever lit after all are cleared, so two rules may share one.
    /// </summary>
    private static void VideoBadges(Lobby_Unlock_UI_Script u, List<BuiltTab> tabs, List<BuiltTab> draws, List<BuiltTab> offers)
    {
        const int DrawsTab = 0, OffersTab = 1, DailyItem = 0, Freebies = 5;
        u.RedIcon_Shop_Ads_Tap[DrawsTab] = tabs[DrawsTab].Badge.Object;
        u.RedIcon_Shop_Ads_Tap[OffersTab] = tabs[OffersTab].Badge.Object;
        PageParts.Badges(draws, u.RedIcon_Shop_Ads_Tap0_Item);
        u.RedIcon_Shop_Ads_Tap1_Gem[DailyItem] = offers[DailyItem].Badge.Object;
        u.RedIcon_Shop_Ads_Tap1_Gem[Freebies] = offers[Freebies].Badge.Object;
    }
}
