using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>Pieces several pages share: a row of sub-tabs in a tab's page, and badges by tab.</summary>
internal static class PageParts
{
    /// <summary>A row of sub-tabs at the top of a tab's page, whose pages take the note in its place.</summary>
    public static List<BuiltTab> Subs(MenuPage page, GameObject tabPage, TabGroup group, Action<int> select, TabLook[] looks, float below = 0)
    {
        MenuPage.DropNote(tabPage);
        var (row, pages) = MenuPage.SubRow(tabPage, page.SubTabsY - below);
        return TabStrip.Sub(row, pages, group, select, looks);
    }

    /// <summary>Hands each tab's badge to the badge list (by tab).</summary>
    public static void Badges(List<BuiltTab> tabs, GameObject?[] into, int offset = 0)
    {
        for (var i = 0; i < tabs.Count && i + offset < into.Length; i++)
        {
            into[i + offset] = tabs[i].Badge.Object;
        }
    }

    /// <summary>A page of the given menu number with tabs of one group and nothing under them yet.</summary>
    public static List<BuiltTab> Tabbed(ShellBuild b, int number, string name, int title, TabGroup group, Action<int> select, TabLook[] looks)
    {
        var page = new MenuPage(name, title, b.Ui.to_Close_btn);
        var tabs = TabStrip.Top(page.Tabs, page.Body, group, select, looks);
        b.Page(number, page);
        return tabs;
    }
}
