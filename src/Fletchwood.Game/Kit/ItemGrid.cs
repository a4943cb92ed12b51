using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// A scrolling grid of item cells, six to a row on the standard pitch, that builds only the cells in
/// view. <see cref="Bind"/> draws item n into a cell; a tap reports the item's number. Empty, it says
/// why in its note.
/// </summary>
public sealed class ItemGrid : KitElement
{
    private readonly Dictionary<GameObject, ItemCell> cells = [];

    public ItemGrid(Vector2 body, Action<ItemCell, int> bind, Action<int>? onTap = null, string emptyNote = "")
        : base("grid", body, new ScrollView())
    {
        View = (ScrollView)Root;
        List = Object.Add(new VirtualList
        {
            Columns = Spacing.CellsPerRow,
            RowPitch = Spacing.CellPitch,
            ColumnPitch = Spacing.CellPitch,
            Padding = Spacing.Gap,
            CreateRow = () =>
            {
                var cell = new ItemCell();
                cell.Button.OnClick = () => onTap?.Invoke(cell.Index);
                cells[cell.Object] = cell;
                return cell.Object;
            },
            BindRow = (row, index) =>
            {
                // Named by item, so that a tap by path ("bows/grid/content/7") finds item 7 wherever it scrolled.
                var cell = cells[row];
                cell.Index = index;
                row.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
                bind(cell, index);
            },
        });
        Note = Chrome.Text(Object, "empty", emptyNote, TypeScale.Note, body - new Vector2(2 * Spacing.Padding, 0), fit: LabelFit.WrapShrink);
        SetCount(0);
    }

    public ScrollView View { get; }

    public VirtualList List { get; }

    /// <summary>Shown in place of the cells while there are none.</summary>
    public Label Note { get; }

    public int Count => List.Count;

    /// <summary>How many items there are; shows the empty note at 0.</summary>
    public void SetCount(int count)
    {
        List.Count = count;
        Note.GameObject.SetActive(count == 0);
    }

    /// <summary>Draws every cell in view again (after the items changed).</summary>
    public void Refresh() => List.Refresh();

    /// <summary>The cell showing item <paramref name="index"/> now, or null when it is out of view.</summary>
    public ItemCell? CellOf(int index) => List.RowOf(index) is { } row ? cells[row] : null;
}
