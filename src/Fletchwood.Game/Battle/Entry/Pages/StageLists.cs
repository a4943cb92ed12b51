/*
 * Builds the panel of a list mode from the top down: page tabs, then a ticket line if the mode
 * spends tickets, then the pages in the height that is left. Each piece takes its room from a
 * PanelArea and passes on the smaller remainder, so the order of the steps sets the layout. Pages
 * start with an empty RowList, and BuildOnShow calls Rows when one is first enabled.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Entry.Rows;
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>
/// A mode whose stages stand in a list, ten to a page: the page tabs (in runs of ten under their
/// own headers, where there are more), the tickets where the mode takes them, and the pages, whose
/// rows are built when a page first shows.
/// </summary>
internal static class StageLists
{
    public const int StagesPerPage = 10;

    /// <summary>A run of page tabs sits under one header.</summary>
    public const int PagesPerHeader = 10;

    /// <summary>
    /// Select receives a page index counted over the whole group, not within one header. A null
    /// Paging means no arrows, and null Headers means a single strip.
    /// </summary>
    public sealed record Setup(int Mode, int Stages, TabGroup Pages, Action<int> Select, Paging? Paging, RowParts Parts, TabGroup? Headers = null);

    public static void Build(GameObject panel, Setup s)
    {
        MenuPage.DropNote(panel);
        var area = PanelArea.OfModePanel(panel);
        // Rounds up so that a partly filled page counts: 25 stages give 34 / 10 = 3 pages, and 0
        // stages give none.
        var pages = (s.Stages + StagesPerPage - 1) / StagesPerPage;
        Strips(panel, area, s, pages);
        area = area.Under(PageArea.SubTabHeight);
        if (Modes.DungeonMode.Of(s.Mode) is { SpendsTicket: true })
        {
            area = Tickets(panel, area, s.Mode);
        }

        var holder = panel.AddChild(new GameObject("stages"));
        holder.Transform.LocalPosition = new Vector3(0, area.Centre, 0);
        for (var p = 0; p < pages; p++)
        {
            var page = holder.AddChild(new GameObject("page" + p.ToString(CultureInfo.InvariantCulture)));
            var first = (p * StagesPerPage) + 1;
            // Cuts the last page short: with 25 stages the third page runs from 21 to 25, not to
            // 30.
            var last = Math.Min(first + StagesPerPage - 1, s.Stages);
            var list = new RowList(new Vector2(area.Width, area.Height), StageRowView.Height);
            page.AddChild(list.Object);
            // The captured list, first and last are declared inside the loop, so each page keeps
            // its own range.
            page.Add(new BuildOnShow { Build = () => Rows(list, s, first, last) });
            // Pages join the group in ascending order, matching the indexes the strips give their
            // tabs.
            s.Pages.Page(page);
        }
    }

    private static void Strips(GameObject panel, PanelArea area, Setup s, int pages)
    {
        var y = area.TopCentre(PageArea.SubTabHeight);
        if (s.Headers is not { } headers)
        {
            panel.AddChild(new PageStrip(area.Width, s.Pages, 0, Captions(0, pages), s.Select, s.Paging).At(0, y).Object);
            return;
        }

        // With 23 pages this makes three headers of 10, 10 and 3 tabs, all at the same height.
        for (var h = 0; h * PagesPerHeader < pages; h++)
        {
            var first = h * PagesPerHeader;
            var header = new PageStrip(area.Width, s.Pages, first, Captions(first, Math.Min(PagesPerHeader, pages - first)), s.Select, s.Paging).At(0, y)
                .Named("header" + h.ToString(CultureInfo.InvariantCulture));
            panel.AddChild(header.Object);
            headers.Page(header.Object);
        }
    }

    private static PanelArea Tickets(GameObject panel, PanelArea area, int mode)
    {
        var line = new TicketLine(mode).At(0, area.TopCentre(TicketLine.Height));
        line.Object.Add(new Btn_togo_dungeon_ticket { Mode = mode, Label_Ticket = line });
        panel.AddChild(line.Object);
        return area.Under(TicketLine.Height);
    }

    private static void Rows(RowList list, Setup s, int first, int last)
    {
        for (var stage = first; stage <= last; stage++)
        {
            var row = new Btn_togo_1_Dungeon { Mode = s.Mode, Stage = stage, On_Pass_Btn = s.Parts.Sweeps, On_Infor_Btn = s.Parts.Previews };
            // InList sets the row's View, so it must come before SetUI, which draws the row.
            list.Append(RowWiring.InList(row, list.RowWidth, s.Parts, stage));
            row.SetUI();
        }
    }

    /// <summary>
    /// Page indexes start at 0 and stages at 1, so index 2 reads "21-30".
    /// </summary>
    private static string[] Captions(int firstPage, int count) =>
        [.. Enumerable.Range(firstPage, count).Select(p => ((p * StagesPerPage) + 1).ToString(CultureInfo.InvariantCulture) + "-" + ((p + 1) * StagesPerPage).ToString(CultureInfo.InvariantCulture))];
}
