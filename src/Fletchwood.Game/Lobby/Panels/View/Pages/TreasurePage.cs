/*
 * Builds the treasure page with one top tab for each of six equipment kinds, storing badges by tab
 * position and tying four of the tabs to their locks.
 */
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The treasure page: charms, artifacts, souls, secret books, earrings and wings.</summary>
internal static class TreasurePage
{
    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var page = new MenuPage("treasure", ShellText.Treasure, ui.to_Close_btn);
        var tabs = TabStrip.Top(page.Tabs, page.Body, ui.UI_INVEN_Treasuret_TAP, ui.toselect_top_tap_treasure, KindLooks.Tabs([8, 9, 12, 13, 18, 19]));
        var u = b.Unlocks;
        for (var i = 0; i < tabs.Count; i++)
        {
            u.RedIcon_Treasure_Tap[i] = tabs[i].Badge.Object;
        }

        // These indexes are tab positions, not kinds: tabs[3] is kind 13. Tabs 0 and 2, charms and
        // souls, get no lock here.
        LockVeil.Into(u.Tap_Artipact, tabs[1]);
        LockVeil.Into(u.Tap_SecrectBook, tabs[3]);
        LockVeil.Into(u.Tap_Earring, tabs[4]);
        LockVeil.Into(u.Tap_Wing, tabs[5]);
        b.Page(STATE_MENU_PAGE.Treasure, page);
    }
}
