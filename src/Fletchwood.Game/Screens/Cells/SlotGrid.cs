using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Cells;

/// <summary>
/// A screen's item grid: the kit's scrolling grid, which builds only the cells in view, with a cell
/// of the family on each. The screen hands it the item numbers to show in place order; each cell
/// is named by its item ("grid/content/7"), and a tap sends the item's number by name to the
/// handler the screen gave.
/// </summary>
public sealed class SlotGrid : Element
{
    private readonly Func<SlotCell> make;
    private readonly string message;
    private IReadOnlyList<int> items = [];

    public SlotGrid(Vector2 body, Func<SlotCell> make, string message, Action<int> onTap, string emptyNote, int columns = Spacing.CellsPerRow, float pitch = Spacing.CellPitch)
        : base("cells")
    {
        this.make = make;
        this.message = message;
        Object.Add(new CellTaps(message, onTap));
        Grid = new ItemGrid(body, Bind, emptyNote: emptyNote).Named("grid");
        Grid.List.Columns = columns;
        Grid.List.RowPitch = pitch;
        Grid.List.ColumnPitch = pitch;
        Grid.Note.Face = Common.ScreenText.Face();
        Add(Grid);
    }

    public ItemGrid Grid { get; }

    /// <summary>Shows these items and redraws every cell in view; optionally back at the top.</summary>
    public void Show(IReadOnlyList<int> shown, bool resetScroll)
    {
        items = shown;
        Grid.SetCount(shown.Count);
        if (resetScroll)
        {
            Grid.View.ScrollTo(0);
        }
    }

    private void Bind(ItemCell cell, int place)
    {
        var item = items[place];
        cell.Index = item;
        cell.Object.Name = item.ToString(CultureInfo.InvariantCulture);
        var slot = cell.Object.GetComponent<SlotCell>() ?? Attach(cell);
        slot.num = item;
        slot.SETUI();
    }

    private SlotCell Attach(ItemCell cell)
    {
        var slot = make();
        slot.Cell = cell;
        slot.functionName = message;
        slot.target = Object;
        return cell.Object.Add(slot);
    }

    /// <summary>Hears the cells' named message and hands the item number to the screen's handler.</summary>
    private sealed class CellTaps(string message, Action<int> onTap) : Component
    {
        protected override bool OnMessage(string name, object? argument)
        {
            if (name != message || argument is not int item)
            {
                return false;
            }

            onTap(item);
            return true;
        }
    }
}
