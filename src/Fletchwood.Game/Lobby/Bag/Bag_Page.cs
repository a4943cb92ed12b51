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
/// (so after every save), and the name of the cell the player tapped.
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

        picked = index;
        Detail.Text = tables.Get_Name_Data(items[index].Name) + "  x" + items[index].Count.ToString(CultureInfo.InvariantCulture);
        Grid?.Refresh();
        this.Click();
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

        items = BagStock.Page(Page, tables, this.Wallet(), DataManager.Instance.gameData);
        picked = -1;
        Detail?.Text = "";
        Grid?.SetCount(items.Count);
        Grid?.Refresh();
    }
}
