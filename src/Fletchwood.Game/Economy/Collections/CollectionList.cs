/*
 * Fills one star tab's list with a row for each collection of its family that has that star.
 * OnEnable does the work on the first showing that finds the tables up, and Built stops later
 * showings from adding the rows again.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.Quests;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>The collections of one family and one star tab, built when the tab first shows (the tables are up by then).</summary>
internal sealed class CollectionList : Component
{
    public required CollectionSet Family { get; init; }

    public required int StarTab { get; init; }

    public required RowList List { get; init; }

    public required Func<CollectionRow> MakeRow { get; init; }

    public bool Built { get; private set; }

    protected override void OnEnable()
    {
        // Without tables Built stays false, so the next showing tries again.
        if (Built || DataTableManager.Instance is not { IsDestroyed: false } tables)
        {
            return;
        }

        Built = true;
        foreach (var n in Family.Numbers(tables).Where(n => Family.Star(n) == StarTab))
        {
            var row = MakeRow();
            row.SCL_Numb = n;
            var view = new CollectionRowView(List.RowWidth, row).Named(n.ToString(CultureInfo.InvariantCulture));
            row.View = view;
            view.Add(row);
            List.Append(view.Object);
            // Lobby_Collection finds a row's object by collection number; a number past its array
            // is still listed, only not entered there.
            if (Lobby_Collection.instance?.Rows(Family.Code) is { } rows && n < rows.Length)
            {
                rows[n] = view.Object;
            }
        }

        List.NoteWhenEmpty(List.Count);
    }
}
