using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Bag;

/// <summary>One thing in the bag: its picture, rarity, name id and how many the player holds.</summary>
internal readonly record struct BagItem(string Sprite, int Rarity, int Name, int Count);

/// <summary>
/// What each bag page lists: the materials, then the stones and carried tickets, then the box
/// tickets. Only what the player holds, and only keys the game really uses.
/// </summary>
internal static class BagStock
{
    public const int Pages = 3;
    private const int FirstSpecial = 140;
    private const int LastMaterial = 199;
    private const int TicketBase = 150;
    private const int LastBox = 49;

    /// <summary>A material row's name id that marks a reserved, unused key.</summary>
    private const int UnusedName = 1;

    public static List<BagItem> Page(int page, DataTableManager tables, IShellWallet? wallet, DataManager.GameData record)
    {
        var items = new List<BagItem>();
        if (page == Pages - 1)
        {
            for (var box = 1; box <= LastBox; box++)
            {
                var count = wallet?.Now_Box(box) ?? record.Box_HAVE[box];
                if (Used(tables, TicketBase + box) is { } row && count > 0)
                {
                    items.Add(new BagItem("box_" + box, row.ITEM_RARE, row.ITEM_NAME_INT, count));
                }
            }

            return items;
        }

        var (first, last) = page == 0 ? (1, FirstSpecial - 1) : (FirstSpecial, LastMaterial);
        for (var m = first; m <= last; m++)
        {
            var count = wallet?.Now_Material(m) ?? record.Material_Have[m];
            if (Used(tables, m) is { } row && count > 0)
            {
                items.Add(new BagItem("m" + m, row.ITEM_RARE, row.ITEM_NAME_INT, count));
            }
        }

        return items;
    }

    private static RefMaterial? Used(DataTableManager tables, int key) =>
        tables.refMaterial.TryGetValue(key, out var row) && row.ITEM_NAME_INT != UnusedName ? row : null;
}
