/*
 * Builds the hero detail page's two pages when it first shows, and has UI_Etc redraw at each show.
 * Infor_Hero_Stat and UI_Etc keep the labels, so both must exist before anything is built.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Screens.Equipment;
using Fletchwood.Game.Screens.HeroInfo;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The hero detail page: its two pages are filled together the first time it shows.</summary>
public sealed partial class GameScript_UI
{
    private const int DetailTotals = 0;
    private const int DetailBonuses = 1;

    private void Detail_Shown()
    {
        if (Infor_Hero_Stat.instance is not { } stat || UI_Etc.instance is not { } etc)
        {
            return;
        }

        // DetailPage doubles as the mark that the pages are built; the count check covers both
        // indexes.
        if (stat.DetailPage is null && UI_INVEN_14_Infor_TAP.Pages.Count > DetailBonuses)
        {
            var totals = UI_INVEN_14_Infor_TAP.Pages[DetailTotals];
            var bonuses = UI_INVEN_14_Infor_TAP.Pages[DetailBonuses];
            // Without whenHidden, Fill would refuse a page that is not active. The views add their
            // own rows, so there is no root to return.
            Fill(totals, p => { HeroDetailView.Totals(p, stat, Room(p)); return null; }, whenHidden: true);
            Fill(bonuses, p => { HeroDetailView.Bonuses(p, stat, etc, Room(p)); return null; }, whenHidden: true);
            stat.DetailPage = UI_INVEN[STATE_MENU_PAGE.HeroDetail];
            // Has to follow both fills, which assign the labels.
            stat.SetUI_Hero_Inven();
        }

        etc.SetUI_Etc();
    }

    /// <summary>The room above the page arrows, in a page's own frame.</summary>
    private static Vector2 Room(GameObject page) => ScreenPage.Body(page) - new Vector2(2 * Spacing.Padding, (2 * Spacing.Padding) + PageArea.SubTabHeight);
}
