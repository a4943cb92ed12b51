/*
 * Checks that the item tables can answer each roll the game makes. Rolls pairs each source of
 * items with its kinds and rarities, and the theory asks ItemKinds whether each such kind has an
 * item of each such rarity. Secret books and materials are checked apart, by number and by
 * drawable flag.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>Every rarity a draw, a craft, a merge or a consolation drop can roll finds items to pick from.</summary>
public sealed class DrawContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private const int TopDrawLevel = 8;
    private const int TopDrawBand = 6;

    private DataTableManager T => shipped.Tables;

    /// <summary>
    /// Each row holds a label for the message, the kind codes as ItemKinds numbers them, and the
    /// rarities; all combinations of the two must exist.
    /// </summary>
    public static TheoryData<string, int[], int[]> Rolls => new()
    {
        { "normal odds of skin, bow and arrow boxes", [7, 1, 2], [1, 2, 3] },
        { "rare odds and the first rare draw", [7, 1, 2, 6, 5, 15, 16, 3, 4, 10, 11, 14], [2, 3, 4] },
        { "magic odds of the random equipment box", [3, 4, 10, 11, 14], [1, 2, 3, 4] },
        { "crafting", [1, 2, 3, 4, 5, 6, 10, 11, 14, 15, 16], [1, 2, 3, 4, 5, 6] },
        { "consolation drops of the expedition and fallbacks of the dens", [1, 2, 3, 4, 5, 6, 7, 10, 11, 14, 15, 16, 18, 19], [1, 2, 3] },
        { "skin merges up to the next rarity", [7], [1, 2, 3, 4, 5] },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void A_roll_always_finds_an_item_of_its_rarity(string source, int[] kinds, int[] rarities)
    {
        var breaches = new Breaches();
        foreach (var kind in kinds.Select(k => ItemKinds.Of(T, k)))
        {
            // HasRarity counts only items of type 0, so a rarity held only by other types is
            // reported as missing.
            foreach (var rare in rarities.Where(r => !kind.HasRarity(r)))
            {
                breaches.Add(kind.File, $"{source}: no item of rarity {rare}");
            }
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Secret_book_draws_reach_numbers_one_to_fourteen_and_merging_the_rest()
    {
        var books = T.refTB.Keys.ToHashSet();
        // 8 + 6 = 14 is the highest book number a draw must find.
        Assert.All(Enumerable.Range(1, TopDrawLevel + TopDrawBand), n => Assert.Contains(n, books));
    }

    [Fact]
    public void Material_draws_find_a_material_of_every_rarity_they_roll()
    {
        // A material counts only with a key up to 100 and its draw flag set; one of each rarity
        // from 1 to 5 is enough.
        var drawable = T.refMaterial.Where(p => p.Key <= 100 && p.Value.ITEM_CAN_DRAW > 0).Select(p => p.Value.ITEM_RARE).ToHashSet();
        Assert.All(Enumerable.Range(1, 5), r => Assert.Contains(r, drawable));
    }
}
