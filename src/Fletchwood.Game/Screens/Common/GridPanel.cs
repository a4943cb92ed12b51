using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Cells;

namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// The lower half of an equipment screen: a header with the grid's title and a note at its right,
/// the grid's filters when it has any, and the grid in a well below them.
/// </summary>
public sealed class GridPanel : KitElement
{
    public const float HeaderHeight = 34f;

    public GridPanel(Vector2 body, int title, Func<float, FilterTabs>? filters, Func<Vector2, SlotGrid> grid)
        : base("items", body)
    {
        var top = body.Y / 2f;
        var face = ScreenText.Face();
        var half = new Vector2((body.X / 2f) - Spacing.Gap, HeaderHeight);
        Title = Chrome.Text(Object, "title", ScreenText.Get(title), TypeScale.Button, half, new Vector2((-body.X / 4f) + (Spacing.Gap / 2f), top - (HeaderHeight / 2f)), align: TextAlign.Left);
        Note = Chrome.Text(Object, "note", "", TypeScale.Note, half, new Vector2((body.X / 4f) - (Spacing.Gap / 2f), top - (HeaderHeight / 2f)), align: TextAlign.Right);
        Title.Face = Note.Face = face;
        Object.Add(new TextWatch(Note, fonts => SharedLine.Lay(Title, Note, (-body.X / 2f) + Spacing.Gap, (body.X / 2f) - Spacing.Gap, half.X, fonts)));
        top -= HeaderHeight + (Spacing.Gap / 2f);
        if (filters is not null)
        {
            Filters = filters(body.X).At(0, top - (FilterTabs.Height / 2f));
            Add(Filters);
            top -= FilterTabs.Height + Spacing.Gap;
        }

        var wellBody = new Vector2(body.X, top + (body.Y / 2f));
        var well = new Well(wellBody).At(0, top - (wellBody.Y / 2f)).Named("well");
        Add(well);
        Cells = grid(wellBody - new Vector2(0, Spacing.Gap));
        well.Add(Cells);
    }

    public Label Title { get; }

    /// <summary>A line at the header's right (an owned bonus, a count).</summary>
    public Label Note { get; }

    public FilterTabs? Filters { get; }

    public SlotGrid Cells { get; }
}
