using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Rules.Tickets;

/// <summary>The material shop's fixed slots: {price, currency, item, count}. An item above 150 is box tickets of box item − 150.</summary>
internal static class MagicShopSlots
{
    private const int Gold = CURRENCY_INDEX.GOLD;
    private const int Gems = CURRENCY_INDEX.GEM;
    private const int ManaStones = MaterialCodes.MANA_STONE;

    private static readonly int[] Unknown = [100, 0, 1, 1];

    private static readonly Dictionary<int, int[]> BySlot = Build();

    /// <summary>A fresh <see cref="MagicShop_Slot"/> of the slot.</summary>
    public static int[] Of(int ms_numb) => [.. BySlot.GetValueOrDefault(ms_numb, Unknown)];

    private static Dictionary<int, int[]> Build()
    {
        var slots = new Dictionary<int, int[]>();

        // Boxes 1 to 6 alternate eleven cheap tickets and one dear one; boxes 7 to 9 sell singly.
        // The gold run starts at slot 0, the mana-stone run at slot 40.
        (int GoldPrice, int StonePrice, int Count)[] boxes = [(20000, 25, 11), (50000, 50, 1), (20000, 25, 11), (50000, 50, 1), (20000, 25, 11), (50000, 50, 1), (50000, 50, 1), (50000, 50, 1), (50000, 50, 1)];
        for (var b = 0; b < boxes.Length; b++)
        {
            slots[b] = [boxes[b].GoldPrice, Gold, Box(b + 1), boxes[b].Count];
            slots[40 + b] = [boxes[b].StonePrice, ManaStones, Box(b + 1), boxes[b].Count];
        }

        for (var m = 0; m < 5; m++)
        {
            slots[11 + m] = [5000, Gold, 1 + m, 50];
            slots[17 + m] = [5000, Gold, MaterialCodes.FIRST_ORB_MATERIAL + m, 1];
            slots[62 + m] = [500, Gems, MaterialCodes.FIRST_ORB_MATERIAL + m, 5];
        }

        slots[16] = [5000, Gold, MaterialCodes.FIRST_RAINBOW_STONE, 10];
        slots[31] = [5000000, Gold, MaterialCodes.TB_DRAW_STONE, 10];
        slots[32] = [50000000, Gold, MaterialCodes.TB_DRAW_STONE, 100];
        slots[33] = [100, ManaStones, MaterialCodes.TB_DRAW_STONE, 10];
        slots[34] = [1000, ManaStones, MaterialCodes.TB_DRAW_STONE, 100];
        slots[61] = [200, Gems, MaterialCodes.FIRST_RAINBOW_STONE, 50];
        return slots;
    }

    private static int Box(int box) => MagicShop_Slot.BOX_ITEM_BASE + box;
}
