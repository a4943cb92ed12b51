/*
 * Builds and registers seven menu pages, each under its own STATE_MENU_PAGE number. Options,
 * world, book and quests are a single row of tabs made by PageParts.Tabbed, and event and connect
 * reward are a body without tabs. Collections is built by hand, since each of its tabs holds a
 * further row of star tabs. Only the book and the collections hand badges to the unlock lists
 * here.
 */
using System.Globalization;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The pages of the round buttons: options, world, collections, book, quests, event and connect reward.</summary>
internal static class SidePages
{
    private const int WorldTabs = 10;
    private const int ChaptersPerTab = 10;
    /// <summary>
    /// Must not exceed the highest kind in KindLooks, or building the book's tabs throws.
    /// </summary>
    private const int BookKinds = 19;

    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        TabLook[] options =
        [
            new("icon_gear", ShellText.Settings), new("icon_auto", ShellText.Automation), new("icon_globe", ShellText.Language),
            new("icon_shield", ShellText.Account), new("icon_mail", ShellText.Links),
        ];
        PageParts.Tabbed(b, STATE_MENU_PAGE.Option, "options", ShellText.Options, ui.UI_INVEN_Option_TAP, ui.toselect_Option_inven, options);
        PageParts.Tabbed(b, STATE_MENU_PAGE.World, "world", TextId.World, ui.UI_INVEN_World_TAP, ui.toselect_World_inven, [.. Enumerable.Range(0, WorldTabs).Select(WorldTab)]);
        Collections(b);
        var book = PageParts.Tabbed(b, STATE_MENU_PAGE.Book, "book", ShellText.Book, ui.UI_INVEN_BOOK, ui.toselect_book_tap, KindLooks.Tabs(Enumerable.Range(1, BookKinds)));
        // Tab 0 is kind 1, so the offset of 1 stores each badge under its kind. Kind 19 needs slot
        // 19; tabs beyond the end of the list are passed over.
        PageParts.Badges(book, b.Unlocks.RedIcon_Book_Tap, offset: 1);
        TabLook[] quests =
        [
            new("icon_calendar", ShellText.Daily), new("icon_up", ShellText.Level), new("icon_gift", ShellText.Gifts),
            new("icon_trophy", ShellText.Achievements), new("icon_clock", TextId.Repeat),
        ];
        PageParts.Tabbed(b, STATE_MENU_PAGE.Quest, "quests", ShellText.Quests, ui.UI_INVEN_Quest_TAP, ui.toselect_Quest_inven, quests);
        Plain(b, STATE_MENU_PAGE.Event, "event", TextId.Event);
        Plain(b, STATE_MENU_PAGE.ConnectReward, "connect", ShellText.ConnectReward);
    }

    private static TabLook WorldTab(int tab)
    {
        // Chapters count from 1 but the picture's number from 0: tab 0 gives "1-10" with MAP_0,
        // and tab 9 gives "91-100" with MAP_90. The text id is 0 because the caption is given
        // directly.
        var first = (tab * ChaptersPerTab) + 1;
        var caption = first.ToString(CultureInfo.InvariantCulture) + "-" + (first + ChaptersPerTab - 1).ToString(CultureInfo.InvariantCulture);
        return new TabLook("MAP_" + (first - 1).ToString(CultureInfo.InvariantCulture), 0, caption);
    }

    /// <summary>
    /// Each top tab is paired by position with a row of stars, which names the group, the select
    /// action and the lists for its star tabs.
    /// </summary>
    private static void Collections(ShellBuild b)
    {
        var ui = b.Ui;
        var u = b.Unlocks;
        var page = new MenuPage("collections", TextId.Collection, ui.to_Close_btn);
        TabLook[] kinds =
        [
            new("z1", TextId.Monsters), new("icon_bow", TextId.Bow), new("icon_armour", TextId.Equipment), new("m1", TextId.Material),
            new("icon_hero", ShellText.Skin), new("icon_helmet", ShellText.Equipment2),
        ];
        var tabs = TabStrip.Top(page.Tabs, page.Body, ui.UI_INVEN_Collection, ui.totap_collection_top, kinds);
        PageParts.Badges(tabs, u.RedIcon_Collection_Tap);
        (Kit.TabGroup Group, Action<int> Select, Engine.Scenes.GameObject?[]? Badges, Engine.Widgets.Label?[]? Counts)[] stars =
        [
            (ui.UI_INVEN_Moncl_TAP, ui.select_moncl_tap_star, u.RedIcon_Collection_Tap0_Moncl, u.Label_Num_RedIcon_Collection_Tap0_Moncl),
            (ui.UI_INVEN_Bowcl_TAP, ui.select_bowcl_tap_star, u.RedIcon_Collection_Tap1_Bowcl, u.Label_Num_RedIcon_Collection_Tap1_Bowcl),
            (ui.UI_INVEN_Eqcl_TAP, ui.select_eqcl_tap_star, u.RedIcon_Collection_Tap2_Eqcl, u.Label_Num_RedIcon_Collection_Tap2_Eqcl),
            (ui.UI_INVEN_Matcl_TAP, ui.select_matcl_tap_star, u.RedIcon_Collection_Tap3_Matcl, u.Label_Num_RedIcon_Collection_Tap3_Matcl),
            (ui.UI_INVEN_Herocl_TAP, ui.select_herocl_tap_star, null, null),
            (ui.UI_INVEN_Eq2cl_TAP, ui.select_eq2cl_tap_star, u.RedIcon_Collection_Tap4_Eq2cl, u.Label_Num_RedIcon_Collection_Tap4_Eq2cl),
        ];
        // Needs a row in stars for every entry of kinds, in the same order; a tab without one
        // would throw. The numbers in the field names are no guide, as the last tab, 5, uses the
        // Tap4 lists.
        for (var t = 0; t < tabs.Count; t++)
        {
            var (group, select, badges, counts) = stars[t];
            var starTabs = PageParts.Subs(page, tabs[t].Page, group, select, StarTabs.Looks);
            // The skin row has null lists, so its star tabs are built but the loop never runs.
            for (var s = 0; s < starTabs.Count && badges is not null && counts is not null; s++)
            {
                // Slot 0 is one star and slot 5 is six stars; the badge and its count label must
                // share a slot to describe the same tab.
                badges[s] = starTabs[s].Badge.Object;
                counts[s] = starTabs[s].Badge.Label;
            }
        }

        b.Page(STATE_MENU_PAGE.Collection, page);
    }

    /// <summary>
    /// The body gets a single page holding the empty note, with no tab group to switch it.
    /// </summary>
    private static void Plain(ShellBuild b, int number, string name, int title)
    {
        var page = new MenuPage(name, title, b.Ui.to_Close_btn, tabs: false);
        page.Body.AddChild(EmptyNote.Page("page"));
        b.Page(number, page);
    }
}
