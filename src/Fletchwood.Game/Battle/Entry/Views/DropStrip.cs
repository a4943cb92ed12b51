using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>
/// The drops of a stage side by side, each an item cell in its rarity's frame with a number in its
/// corner and the owned mark in the other. The cells only show: they take no press.
/// </summary>
internal sealed class DropStrip : Element
{
    private readonly ItemCell[] cells;

    /// <param name="pictures">The picture each slot is built with (the slots a row does not draw keep it).</param>
    public DropStrip(int slots, float scale, IReadOnlyList<string?>? pictures = null)
        : base("drops")
    {
        cells = new ItemCell[slots];
        var pitch = Spacing.CellPitch * scale;
        for (var i = 0; i < slots; i++)
        {
            var cell = new ItemCell(pictures is not null && i < pictures.Count ? pictures[i] : null).At((i - ((slots - 1) / 2f)) * pitch, 0).Named("drop" + i);
            cell.ScaleTo(scale);
            cell.Button.HitEnabled = false;
            cells[i] = cell;
            Add(cell);
        }
    }

    public IReadOnlyList<ItemCell> Cells => cells;

    public void Show(IReadOnlyList<DropLook?> drops)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            if (i < drops.Count && drops[i] is { } drop)
            {
                var cell = cells[i];
                cell.Icon.Name = drop.Icon ?? cell.Icon.Name;
                cell.Rarity = drop.Rarity;
                cell.Count.Text = drop.Corner;
                cell.State = drop.Owned ? CellState.Equipped : CellState.None;
            }
        }
    }
}
