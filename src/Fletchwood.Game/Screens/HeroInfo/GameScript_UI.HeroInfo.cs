using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Screens.Abilities;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;
using Fletchwood.Game.Screens.HeroInfo;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// Where the hero information, the ability rows, the hero detail page and the equipment book live.
/// The hero information and the passive summary are the controller's companions: they join it
/// as it first shows, so that the side panel finds its stat box when it starts. Their pages are
/// filled the first time each shows and redraw each time it shows (every save shows the open
/// page again).
/// </summary>
public sealed partial class GameScript_UI
{
    /// <summary>The hero tab's sub-pages: stat points, archery, passives, books.</summary>
    private const int StatPointsPage = 0;
    private const int ArcheryPage = 1;
    private const int PassivesPage = 2;
    private const int BooksPage = 3;

    private readonly HashSet<GameObject> filledPages = [];
    private bool hostsReady;

    protected override void OnEnable()
    {
        if (hostsReady)
        {
            return;
        }

        hostsReady = true;

        // A scene without a rule book (the shell alone) has no totals to show.
        if (Current.Ready)
        {
            GameObject.Add(new Infor_Hero_Stat());
            GameObject.Add(new UI_Etc());
        }

        Host_Hero_Information();
        Host_Skill_Menu();
    }

    private void Host_Hero_Information()
    {
        ScreenPage.RedrawWhenShown(Page(UI_INVEN_Hero_TAP, 0), () => WhenReady(Hero_Tab_Shown));
        for (var i = 0; i < UI_INVEN_Hero_TAP_In_1.Pages.Count; i++)
        {
            var sub = i;
            ScreenPage.RedrawWhenShown(UI_INVEN_Hero_TAP_In_1.Pages[i], () => WhenReady(() => Ability_Page_Shown(sub)));
        }

        if (UI_INVEN[STATE_MENU_PAGE.HeroDetail] is { } detail)
        {
            ScreenPage.RedrawWhenShown(detail, () => WhenReady(Detail_Shown));
        }

        for (var t = 0; t < UI_INVEN_BOOK.Pages.Count; t++)
        {
            var kind = t + 1;
            var page = UI_INVEN_BOOK.Pages[t];
            ScreenPage.RedrawWhenShown(page, () => WhenReady(() => Fill(page, p => new BookPage(ScreenPage.Body(p), kind).Root)));
        }
    }

    private void Hero_Tab_Shown()
    {
        if (Infor_Hero_Stat.instance is not { } stat || Page(UI_INVEN_Hero_TAP, 0) is not { } page)
        {
            return;
        }

        // Once built, the tab redraws with every redraw of the lobby, which shows it.
        if (stat.HeroTab is null)
        {
            var room = ScreenPage.Body(page);
            var top = (room.Y / 2f) - Spacing.Padding - PageArea.SubTabHeight - Spacing.Gap;
            HeroTabView.Build(page, stat, room.X - (2 * Spacing.Padding), top);
            stat.HeroTab = page;
            stat.SetUI_Hero_Inven();
        }
    }

    /// <summary>Builds a sub-page's rows at the foot of the hero tab, under the summary and above the detail button.</summary>
    private void Ability_Page_Shown(int sub)
    {
        var page = UI_INVEN_Hero_TAP_In_1.Pages[sub];
        var built = Fill(page, p =>
        {
            var room = ScreenPage.Body(p);
            var width = room.X - (2 * Spacing.Padding);
            var top = (room.Y / 2f) - Spacing.Padding - Spacing.Gap - HeroTabView.Height - Spacing.Gap;
            switch (sub)
            {
                case StatPointsPage:
                    AbilityRows.StatPoints(p, this, width, top);
                    break;
                case ArcheryPage:
                    AbilityRows.Paid(p, this, width, top, PaidRow.Archery);
                    break;
                case PassivesPage:
                    AbilityRows.Paid(p, this, width, top, PaidRow.Passives);
                    break;
                case BooksPage:
                    AbilityRows.Paid(p, this, width, top, PaidRow.Books);
                    break;
            }

            return null;
        });
        if (built)
        {
            SetUI_Stat();
        }
    }

    /// <summary>Fills a page once, while it shows (or at once), and hides its note; true when it filled it now.</summary>
    private bool Fill(GameObject page, Func<GameObject, Engine.Widgets.Element?> make, bool whenHidden = false)
    {
        if (filledPages.Contains(page) || (!whenHidden && !page.ActiveInHierarchy))
        {
            return false;
        }

        filledPages.Add(page);
        page.Find("note")?.SetActive(false);
        if (make(page) is { } root)
        {
            page.AddChild(root.Object);
        }

        return true;
    }
}
