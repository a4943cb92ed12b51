using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Entry.Rows;
using Fletchwood.Game.Battle.Entry.Views;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>Puts a row's logic on its view: the view is built around the row's buttons, the row draws into the view.</summary>
internal static class RowWiring
{
    public static GameObject InList(EntryRow row, float width, RowParts parts, int number)
    {
        var view = new StageRowView(width, row, parts).Named(number.ToString(CultureInfo.InvariantCulture));
        return Wire(row, view, view.Show);
    }

    public static GameObject AsCard(EntryRow row, RowParts parts, int ticketMode, bool arrows, string? enemy = null)
    {
        var view = new StageCardView(row, parts, ticketMode, arrows, enemy);
        return Wire(row, view, view.Show);
    }

    private static GameObject Wire(EntryRow row, Element view, Action<StageLook> show)
    {
        row.View = show;
        view.Object.Add(row);
        return view.Object;
    }
}
