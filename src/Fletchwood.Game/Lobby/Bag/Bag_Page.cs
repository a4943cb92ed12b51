using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Bag;

/// <summary>
/// One page of the bag: the grid of what the player holds, drawn afresh each time the page shows
/// (so after every save), and the name of the cell the player tapped. The tapped item stays picked
/// through those redraws, with its new count, for as long as the player still holds some.
/// </summary>
public sealed class Bag_Page : Component
{
    private List<BagItem> items = [];
    private int picked = -1;

    /// <summary>Which page: 0 materials, 1 stones and tickets, 2 box tickets.</summary>
    public int Page;

    internal ItemGrid? Grid;

    internal Label? Detail;

    public int Count => items.Count;

    /// <summary>Shows the name and count of item <paramref name="index"/> of the list.</summary>
    public void Pick(int index)
    {
        if (index < 0 || index >= items.Count || Detail is null || DataTableManager.Instance is not { } tables)
        {
            return;
        }

        Show(index, tables);
        this.Click();
    }

    private void Show(int index, DataTableManager tables)
    {
        picked = index;
        Detail?.Text = index < 0 ? "" : tables.Get_Name_Data(items[index].Name) + "  x" + items[index].Count.ToString(CultureInfo.InvariantCulture);
        Grid?.Refresh();
    }

    internal void Bind(ItemCell cell, int index)
    {
        var item = items[index];
        cell.Icon.Name = item.Sprite;
        cell.Rarity = item.Rarity;
        cell.Owned = true;
        cell.Count.Text = item.Count.ToString(CultureInfo.InvariantCulture);
        cell.Selected = index == picked;
    }

    protected override void OnEnable()
    {
        if (DataTableManager.Instance is not { } tables)
        {
            return;
        }

        // The item, not its place: a count that runs out moves the items after it up.
        var kept = picked >= 0 && picked < items.Count ? items[picked].Sprite : null;
        items = BagStock.Page(Page, tables, this.Wallet(), DataManager.Instance.gameData);
        Grid?.SetCount(items.Count);
        Show(kept is null ? -1 : items.FindIndex(i => i.Sprite == kept), tables);
    }
}
