/*
 * Builds the craft page as two top tabs, with a second row inside the first tab that has one
 * sub-tab per kind in CraftKinds. Badges go to the unlock lists by tab position, and the finished
 * page is registered last.
 */
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The craft page: equipment by kind, and materials.</summary>
internal static class CraftPage
{
    private static readonly int[] CraftKinds = [1, 2, 3, 4, 5, 6, 10, 11, 14, 15, 16];

    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var page = new MenuPage("craft", TextId.Craft, ui.to_Close_btn);
        TabLook[] looks = [new("icon_anvil", TextId.Equipment), new("m21", TextId.Material)];
        var tabs = TabStrip.Top(page.Tabs, page.Body, ui.UI_INVEN_Craft_TAP, ui.totoptap_craft, looks);
        for (var i = 0; i < tabs.Count; i++)
        {
            b.Unlocks.RedIcon_Craft_Tap[i] = tabs[i].Badge.Object;
        }

        var equipment = tabs[0].Page;
        MenuPage.DropNote(equipment);
        var (row, pages) = MenuPage.SubRow(equipment, page.SubTabsY - (PageArea.SubTabHeight / 2f));
        var kinds = TabStrip.Top(row, pages, ui.UI_INVEN_CRAFT_EQ, ui.totap_craft_eq, KindLooks.Tabs(CraftKinds));
        for (var j = 0; j < kinds.Count; j++)
        {
            // Slot j is the place in CraftKinds, not the kind: kind 10 stands seventh, so its
            // badge is in slot 6.
            b.Unlocks.RedIcon_Craft_Tap0_Eq[j] = kinds[j].Badge.Object;
        }

        b.Page(STATE_MENU_PAGE.Craft, page);
    }
}
