/*
 * Checks how the rule book finds an item's rarity, name, stats, element, sprite, colour, upgrade
 * level and equipped state when each kind keeps them in different columns or fields. Most tests
 * start from Items(), which builds a new RuleBook with a few rows per kind, and then ask by kind
 * and index. The expected values also cover missing rows, index zero and codes that are no kind,
 * since these must give a default and not throw.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Registry;

public sealed class ItemLookupTests
{
    /// <summary>
    /// Builds a new book on each call, so a test may change the record or add texts without
    /// affecting another.
    /// </summary>
    private static RuleBook Items()
    {
        var book = new RuleBook();
        var t = book.Tables;
        t.refWeapon[1] = new RefWeapon { ITEM_RARE = 2, ITEM_NAME_INT = 11001, ITEM_SP_INDEX = 28, ITEM_SP_VALUE = 3 };
        t.refWeapon[7] = new RefWeapon { ITEM_RARE = 4, ITEM_NAME_INT = 11007, ITEM_SP_INDEX = 1, ITEM_SP_VALUE = 9 };
        t.refArrow[2] = new RefArrow { AR_RARE = 3, AR_NAME_INT = 12002, AR_ELEMENTAL = 4 };
        // The filled columns hold mostly different numbers, so a value read from the wrong column
        // shows up in the data record. The stat codes 29 and 31 are repeated on the orbs below to
        // tell apart which of the two a kind uses for its element.
        t.ref3Glove[5] = new Ref3Glove { ITEM_RARE = 3, ITEM_HP = 40, ITME_SP_1_INDEX = 29, ITME_SP_1_VAL = 2, ITME_SP_2_INDEX = 31, ITME_SP_2_VAL = 6, EQ_DAM_PASSIVE = 7, ITEM_TYPE = 2, ITEM_ANTIMAGIC = 5 };
        t.ref16Orbs[5] = new Ref16Orbs { ITEM_RARE = 1, ITEM_HP = 10, ITME_SP_1_INDEX = 29, ITME_SP_1_VAL = 2, ITME_SP_2_INDEX = 31, ITME_SP_2_VAL = 6 };
        t.ref15Pet[4] = new Ref15Pet { ITEM_RARE = 5, ITEM_DAM = 30, ITME_SP_1_INDEX = 5, ITME_SP_1_VAL = 8, ITME_SP_2_INDEX = 32, ITME_SP_2_VAL = 1, PET_DAM_PASSIVE = 12 };
        t.ref18Earing[6] = new Ref18Earing { ITEM_RARE = 6, ITEM_HP = 90, ITME_SP_1_INDEX = 11, ITME_SP_1_VAL = 4, EQ_DROPUP_PASSIVE = 3 };
        t.refSkin[9] = new RefSkin { S_RARE = 7, S_NAME = 13009, S_A_ELE_INDEX = 2 };
        // Carries the code that means fire on a bow, yet a charm must still report element 0 and
        // an all-zero data record.
        t.ref8Charm[7] = new Ref8Charm { ITEM_RARE = 2, ITME_SP_1_INDEX = 28, ITME_SP_1_VAL = 1 };
        t.ref8Charm[12] = new Ref8Charm { ITEM_RARE = 5 };
        t.ref17Advanturer[3] = new Ref17Advanturer { S_STAR = 11, S_NAME = 17003 };
        t.refMaterial[5] = new RefMaterial { ITEM_RARE = 4 };
        return book;
    }

    [Theory]
    [InlineData(0, 1, 2)] // index 0 reads item 1
    [InlineData(7, 1, 4)]
    [InlineData(2, 2, 3)]
    [InlineData(9, 7, 7)]
    [InlineData(3, 17, 11)]
    [InlineData(5, 0, 4)] // kind 0: a material
    [InlineData(5, 20, 1)]
    [InlineData(8, 1, 1)] // no row
    public void The_rarity_comes_from_the_kinds_own_column(int index, int kind, int rare)
    {
        // The index comes first here and the kind second, the reverse of Get_Eq_Datas_by_csv and
        // the element lookup. Swapped integers would still compile.
        Assert.Equal(rare, Items().Rules.Get_Rare_Equipment(index, kind));
    }

    [Fact]
    public void Names_come_from_the_item_name_table_and_the_empty_quiver_slot_has_its_own()
    {
        // Name fills the item-name table and Text the interface table. Id 1100 serves arrow index
        // 0, and id 1 is what an item without a row falls back to.
        var book = Items().Name(11001, "Ash Bow").Name(12002, "Spark").Name(1100, "No arrow").Name(1, "?")
            .Text(48, "Arrow").Text(857, "Secret Book");
        var rules = book.Rules;

        Assert.Equal("Ash Bow", rules.Get_String_Name_Equipment(1, 0));
        Assert.Equal("Spark", rules.Get_String_Name_Equipment(2, 2));
        Assert.Equal("No arrow", rules.Get_String_Name_Equipment(2, 0));
        Assert.Equal("?", rules.Get_String_Name_Equipment(40, 2));
        Assert.Equal(17003, rules.Get_Name_Int_Equipment(17, 3));
        Assert.Equal(1, rules.Get_Name_Int_Equipment(17, 8));
        Assert.Equal("Ash Bow", rules.GetName_Weapon(1));
        // The weapon-only getter returns an empty text for a missing row, unlike the general
        // lookup, which falls back to name 1.
        Assert.Equal("", rules.Get_Name_Weapon(99));
        Assert.Equal("Arrow", rules.GetName_Eq_By_eq_type(2));
        Assert.Equal("", rules.GetName_Eq_By_eq_type(0));
        Assert.Equal("Secret Book 12", rules.Get_Name_TB(12));
        Assert.Empty(book.Log.Errors);
    }

    /// <summary>
    /// The order is base stat, first code and value, second code and value, passive, type,
    /// antimagic. The base is HP for gloves and earrings but damage for pets. Bows and arrows give
    /// only a 1 in the passive place, even when the row has a stat code.
    /// </summary>
    public static TheoryData<int, int, int[]> Records => new()
    {
        { 1, 7, [0, 0, 0, 0, 0, 1, 0, 0] },
        { 2, 2, [0, 0, 0, 0, 0, 1, 0, 0] },
        { 3, 5, [40, 29, 2, 31, 6, 7, 2, 5] },
        { 6, 4, [30, 5, 8, 32, 1, 12, 0, 0] },
        { 18, 6, [90, 11, 4, 0, 0, 3, 0, 0] },
        { 8, 7, [0, 0, 0, 0, 0, 0, 0, 0] },
        { 7, 9, [0, 0, 0, 0, 0, 0, 0, 0] },
        { 3, 1, [0, 0, 0, 0, 0, 0, 0, 0] },
        { 0, 5, [0, 0, 0, 0, 0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void The_data_record_takes_each_kinds_columns(int kind, int index, int[] expected)
    {
        Assert.Equal(expected, Items().Rules.Get_Eq_Datas_by_csv(kind, index));
    }

    /// <summary>
    /// An element is its stat code minus 27, so 28 gives 1 and 32 gives 5, while bow 7 with code 1
    /// gives 0. Glove 5 and orbs 5 carry the same two codes and differ only in which one is read.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)] // bow: its one stat code, 28 is fire
    [InlineData(1, 7, 0)]
    [InlineData(2, 2, 4)] // arrow: stored
    [InlineData(3, 5, 4)] // gear: second code, 31 is light
    [InlineData(16, 5, 2)] // orbs: first code, 29 is water
    [InlineData(6, 4, 5)]
    [InlineData(7, 9, 2)] // skin: stored
    [InlineData(8, 7, 0)] // charms have no element
    [InlineData(3, 0, 0)]
    [InlineData(2, -2, 0)]
    public void The_element_is_read_where_each_kind_keeps_it(int kind, int index, int element)
    {
        Assert.Equal(element, Items().Rules.Get_Equipment_Elemental_by_Type_Index(kind, index));
    }

    /// <summary>
    /// The number after "eq_" is a picture set, not the kind: gloves use 4, charms 13 and kind 19
    /// uses 7. Codes 100 and 101 are not equipment but still have sprites, and an unknown code
    /// gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "m5")]
    [InlineData(1, 7, "wp_7")]
    [InlineData(3, 5, "eq_4_5")] // a glove is picture set 4
    [InlineData(7, 9, "h9")]
    [InlineData(8, 12, "eq_13_5")] // a charm shows its rarity's picture
    [InlineData(9, 3, "AR3")]
    [InlineData(19, 2, "eq_7_2")]
    [InlineData(100, 3, "box_3")]
    [InlineData(101, 2, "Icon_Gem")]
    [InlineData(50, 1, "")]
    public void Sprite_names_use_the_picture_set_of_the_kind(int kind, int index, string sprite)
    {
        Assert.Equal(sprite, Items().Rules.Get_Eq_Sprite_Name(kind, index));
    }

    [Fact]
    public void Currencies_have_their_own_colours_and_book_gems_follow_rarity()
    {
        var rules = Items().Rules;

        Assert.Equal(new Rgba(1, 0.92157f, 0.01569f), rules.Get_Color_Items(1));
        Assert.Equal(new Rgba(1, 0, 1), rules.Get_Color_Equipment(101, 4));
        Assert.Equal(Rgba.White, rules.Get_Color_Items(5));
        Assert.Equal(rules.Get_Color_By_Star(4), rules.Get_Color_Equipment(0, 5)); // material 5 is of rarity 4
        // Index 0 reads weapon 1, whose rarity is 2.
        Assert.Equal(rules.Get_Color_By_Star(2), rules.Get_Color_Equipment(1, 0));
        Assert.Equal(rules.Get_Color_Advanturer_Grade(3), rules.Get_Color_Equipment(17, 3));
        Assert.NotEqual(rules.Get_Color_By_Star(11), rules.Get_Color_Equipment(17, 3)); // grade 3, not its star
        // Gems rise by 5 per rarity from 10 to 40, jump to 50 at rarity 7, and fall back to 10 at
        // 8.
        Assert.Equal([10, 15, 20, 25, 30, 35, 40, 50, 10], new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }.Select(rules.Get_Gem_By_Book_Rare));
    }

    [Fact]
    public void The_upgrade_writer_ignores_index_zero_and_readers_below_one_read_zero()
    {
        var book = Items();
        // A value placed directly in slot 0 shows both halves of the rule: the writer leaves the 2
        // alone, and the reader reports 0 in spite of it.
        book.Record.Eq_3_Glove_Plus[0] = 2;

        book.Rules.toPlus_Eq_Plus_by_type(3, 0, 5);

        Assert.Equal(2, book.Record.Eq_3_Glove_Plus[0]);
        Assert.Equal(0, book.Rules.Get_Eq_Plus_by_type(3, 0));
        Assert.False(book.Rules.Get_Bool_Equipment_Book(0, 3));
    }

    [Fact]
    public void The_equipped_item_is_read_from_each_kinds_field()
    {
        var book = Items();
        // Two slots are filled with different arrows to show that the first slot is the one
        // reported.
        book.Record.Equiped_Arrow[0] = 4;
        book.Record.Equiped_Arrow[1] = 9;
        book.Record.Now_Advanturer = 3;
        book.Record.Equiped_15_Keck = 6;
        book.Record.Eq_8_Charm_Equiped[2] = true;

        Assert.Equal(4, book.Rules.Get_Equiped_Eq_by_Type(2));
        Assert.Equal(3, book.Rules.Get_Equiped_Eq_by_Type(17));
        Assert.Equal(6, book.Rules.Get_Equiped_Eq_by_Type(15));
        // Charms are worn through a flag per item, so there is no single index to report and the
        // answer is 0.
        Assert.Equal(0, book.Rules.Get_Equiped_Eq_by_Type(8));
        Assert.Equal(0, book.Rules.Get_Equiped_Eq_by_Type(9));
        // Nothing above equips a bow; the 1 is what a fresh record gives.
        Assert.Equal(1, book.Rules.Get_Equiped_Eq_by_Type(1));
    }
}
