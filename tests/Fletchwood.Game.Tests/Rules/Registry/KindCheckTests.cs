/*
 * Covers the yes-or-no checks and counts that scan a whole kind: a better adventurer, a charm left
 * to equip, an artifact ready to craft, artifact drop gains and the number of owned items. Each
 * test fills a RuleBook's record, either through the constructor callback or afterwards, and the
 * rules read that same record on each call, so a later change shows at once. Several cases turn on
 * whether a scan stops at the kind's cap or runs through the array.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Registry;

public sealed class KindCheckTests
{
    /// <summary>
    /// Owning 5 while using 5 is not better, since only a higher index counts.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, false)]
    [InlineData(new[] { 2, 5 }, 2, true)]
    [InlineData(new[] { 2, 5 }, 5, false)]
    [InlineData(new[] { 2, 99 }, 5, true)] // the whole array is searched, not only up to the cap
    public void A_better_adventurer_is_one_owned_above_the_one_in_use(int[] owned, int now, bool better)
    {
        var book = new RuleBook(d =>
        {
            foreach (var i in owned)
            {
                d.Bool_Advanturer[i] = true;
            }

            d.Now_Advanturer = now;
        });

        Assert.Equal(better, book.Rules.Check_Bool_Not_Best_Advanturer());
    }

    [Fact]
    public void An_owned_charm_not_worn_can_be_equipped_and_one_beyond_the_cap_does_not_count()
    {
        // Charm 4 is owned but already worn, and charm 61 is owned but past the cap, so neither
        // can make the check true.
        var book = new RuleBook(d =>
        {
            d.Eq_8_Charm_Bool[4] = true;
            d.Eq_8_Charm_Equiped[4] = true;
            d.Eq_8_Charm_Bool[61] = true;
        });
        Assert.False(book.Rules.Check_Charm_can_Equiped_exist());

        book.Record.Eq_8_Charm_Bool[9] = true;
        Assert.True(book.Rules.Check_Charm_can_Equiped_exist());
    }

    [Fact]
    public void An_artifact_can_be_crafted_when_it_is_not_owned_and_its_pieces_suffice()
    {
        var book = new RuleBook();
        book.Tables.ref9Artipact[1] = new Ref9Artipact { ITEM_RARE = 3 };
        book.Tables.ref9Artipact[2] = new Ref9Artipact { ITEM_RARE = 2 };
        // Artifact 1 has the 8 pieces that rarity 3 needs but is already owned; artifact 2 is not
        // owned but has 3 of the 4 that rarity 2 needs. Each fails one condition alone.
        book.Record.Eq_9_Artipact_Have[1] = 8;
        book.Record.Eq_9_Artipact_Bool[1] = true;
        book.Record.Eq_9_Artipact_Have[2] = 3;
        Assert.False(book.Rules.Check_Artifact_can_Craft_exist());

        book.Record.Eq_9_Artipact_Have[2] = 4;
        Assert.True(book.Rules.Check_Artifact_can_Craft_exist());
        // Rarity 1 needs one piece, and from rarity 2 the need doubles from 4 up to 128 at rarity
        // 7. Rarities 0 and 8 are outside the table and give 100.
        Assert.Equal([100, 1, 4, 8, 16, 32, 64, 128, 100], Enumerable.Range(0, 9).Select(book.Rules.Get_Artifact_Craft_Numb_By_Rare));
    }

    [Fact]
    public void An_artifacts_drop_gain_is_its_rarity_and_with_the_plus_its_level_while_owned()
    {
        var book = new RuleBook();
        book.Tables.ref9Artipact[5] = new Ref9Artipact { ITEM_RARE = 4 };
        book.Record.Eq_9_Artipact_Plus[5] = 3;
        // The level is already 3, but without ownership both gains stay 0. Once owned, rarity 4
        // plus level 3 makes 7.
        Assert.Equal((0, 0), (book.Rules.Get_Data_9_Artifact_Total_DropItem(5, true), book.Rules.Get_Data_9_Artifact_Plus_DropItem_lv_(5)));

        book.Record.Eq_9_Artipact_Bool[5] = true;
        Assert.Equal(4, book.Rules.Get_Data_9_Artifact_Total_DropItem(5, false));
        Assert.Equal(7, book.Rules.Get_Data_9_Artifact_Total_DropItem(5, true));
        Assert.Equal(3, book.Rules.Get_Data_9_Artifact_Plus_DropItem_lv_(5));
    }

    [Fact]
    public void The_owned_count_stops_at_the_kinds_cap_even_when_the_scene_sets_it_beyond_the_arrays()
    {
        var book = new RuleBook(d =>
        {
            d.Eq_3_Glove_Bool[2] = true;
            d.Eq_3_Glove_Bool[30] = true;
            d.Eq_3_Glove_Bool[199] = true;
        });
        Assert.Equal(1, book.Rules.Get_Now_numb_Unlocked_Equipment(3));

        // The cap is a settable field, so it may exceed the array length. The count must then end
        // with the array, finding items 2, 30 and 199 without throwing.
        book.Rules.MAX_INDEX_GLOVE = 1000;
        Assert.Equal(3, book.Rules.Get_Now_numb_Unlocked_Equipment(3));
    }
}
