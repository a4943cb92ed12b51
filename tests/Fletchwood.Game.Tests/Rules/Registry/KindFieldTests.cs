/*
 * Checks that the rule book's general readers and writers, which pick a record array by kind
 * number, reach the right one for kinds 1 to 19. One test writes through the rules, looks at the
 * arrays directly through the selectors in Kinds, and then reads back through the rules. The other
 * passes codes that are no kind and compares the serialized record before and after to show that
 * nothing was written. Adding a kind to the rules calls for a row in Kinds.
 */
using System.Text.Json;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Tests.Rules.Registry;

/// <summary>Each kind reaches its own arrays of the record, whatever the order of the arguments.</summary>
public sealed class KindFieldTests
{
    /// <summary>
    /// One index serves all kinds, so it has to exist in each array and lie within each kind's cap,
    /// or the owned count below would not be 1.
    /// </summary>
    private const int Item = 3;

    /// <summary>Kind, owned flags, book flags, upgrade levels and spare copies, named as the record names them.</summary>
    public static TheoryData<int, Func<DataManager.GameData, bool[]>, Func<DataManager.GameData, bool[]>, Func<DataManager.GameData, int[]>?, Func<DataManager.GameData, int[]>?> Kinds => new()
    {
        { 1, d => d.Weapon_Unlock, d => d.Weapon_Book, d => d.Weapon_Lv, d => d.Weapon_Have },
        { 2, d => d.Arrow_Unlock, d => d.Arrow_Book, d => d.Arrow_Plus, d => d.Arrow_Have },
        { 3, d => d.Eq_3_Glove_Bool, d => d.Eq_3_Glove_Book, d => d.Eq_3_Glove_Plus, d => d.Eq_3_Glove_Have },
        { 4, d => d.Eq_4_Belt_Bool, d => d.Eq_4_Belt_Book, d => d.Eq_4_Belt_Plus, d => d.Eq_4_Belt_Have },
        { 5, d => d.Eq_5_Ring_Bool, d => d.Eq_5_Ring_Book, d => d.Eq_5_Ring_Plus, d => d.Eq_5_Ring_Have },
        { 6, d => d.Eq_6_Pet_Bool, d => d.Eq_6_Pet_Book, d => d.Eq_6_Pet_Plus, d => d.Eq_6_Pet_Have },
        { 7, d => d.Skin_Bool, d => d.Skin_Book, d => d.Skin_Plus, d => d.Skin_Have },
        { 8, d => d.Eq_8_Charm_Bool, d => d.Eq_8_Charm_Book, d => d.Eq_8_Charm_Plus, d => d.Eq_8_Charm_Have },
        { 9, d => d.Eq_9_Artipact_Bool, d => d.Eq_9_Artipact_Book, d => d.Eq_9_Artipact_Plus, d => d.Eq_9_Artipact_Have },
        { 10, d => d.Eq_10_Helmet_Bool, d => d.Eq_10_Helmet_Book, d => d.Eq_10_Helmet_Plus, d => d.Eq_10_Helmet_Have },
        { 11, d => d.Eq_11_Armor_Bool, d => d.Eq_11_Armor_Book, d => d.Eq_11_Armor_Plus, d => d.Eq_11_Armor_Have },
        { 12, d => d.Eq_12_Soul_Bool, d => d.Eq_12_Soul_Book, d => d.Eq_12_Soul_Plus, d => d.Eq_12_Soul_Have },
        { 13, d => d.Eq_13_Tb_Bool, d => d.Eq_13_Tb_Book, d => d.Eq_13_Tb_Plus, d => d.Eq_13_Tb_Have },
        { 14, d => d.Eq_14_Shoes_Bool, d => d.Eq_14_Shoes_Book, d => d.Eq_14_Shoes_Plus, d => d.Eq_14_Shoes_Have },
        { 15, d => d.Eq_15_Keck_Bool, d => d.Eq_15_Keck_Book, d => d.Eq_15_Keck_Plus, d => d.Eq_15_Keck_Have },
        { 16, d => d.Eq_16_Orbs_Bool, d => d.Eq_16_Orbs_Book, d => d.Eq_16_Orbs_Plus, d => d.Eq_16_Orbs_Have },
        { 17, d => d.Bool_Advanturer, d => d.Eq_17_Advanturer_Book, null, null },
        { 18, d => d.Eq_18_Earing_Bool, d => d.Eq_18_Earing_Book, d => d.Eq_18_Earing_Plus, d => d.Eq_18_Earing_Have },
        { 19, d => d.Eq_19_Wing_Bool, d => d.Eq_19_Wing_Book, d => d.Eq_19_Wing_Plus, d => d.Eq_19_Wing_Have },
    };

    /// <summary>
    /// A null selector marks a kind without that array: kind 17 has no upgrade levels or spare
    /// copies, so its writes must be ignored and its reads give 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Writers_change_only_the_kinds_own_arrays_and_readers_read_them_back(
        int kind, Func<DataManager.GameData, bool[]> owned, Func<DataManager.GameData, bool[]> book, Func<DataManager.GameData, int[]>? plus, Func<DataManager.GameData, int[]>? have)
    {
        var fixture = new RuleBook();
        var rules = fixture.Rules;
        var d = fixture.Record;

        rules.toUnlock_Eq_Unlock_by_Type(kind, Item);
        // Here the index comes before the kind, while the unlock, upgrade and copy writers take
        // the kind first. Both are integers, so only a test like this catches a swap.
        rules.toBook_on_Equipment_Book(Item, kind);
        rules.toPlus_Eq_Plus_by_type(kind, Item, 4);
        rules.toGet_Eq_Have_by_Type(kind, Item, 6);
        // Copies are added to the stock and a negative amount takes some away: 6 - 2 leaves 4.
        rules.toGet_Eq_Have_by_Type(kind, Item, -2);

        Assert.True(owned(d)[Item]);
        Assert.True(book(d)[Item]);
        // With no array both sides are 0 here; the reader's own default for such a kind is checked
        // further down.
        Assert.Equal(plus is null ? 0 : 4, plus?.Invoke(d)[Item] ?? 0);
        Assert.Equal(have is null ? 0 : 4, have?.Invoke(d)[Item] ?? 0);

        Assert.True(rules.Get_Eq_Unlocked(Item, kind));
        Assert.True(rules.Get_Bool_Equipment_Book(Item, kind));
        Assert.Equal(plus is null ? 0 : 4, rules.Get_Eq_Plus_by_type(kind, Item));
        Assert.Equal(have is null ? 0 : 4, rules.Get_Eq_Have_by_Type(kind, Item));
        Assert.Equal(1, rules.Get_Now_numb_Unlocked_Equipment(kind));
        // Looks at a second kind to catch a write that lands in a neighbour's array. Kind 3 is the
        // usual witness, so kind 3 itself is compared with kind 4.
        Assert.Equal(0, rules.Get_Now_numb_Unlocked_Equipment(kind == 3 ? 4 : 3));
    }

    /// <summary>
    /// Code 0 is used for materials and 100 for boxes in other lookups, but neither has equipment
    /// arrays, so both behave like 20 and -1 here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(100)]
    [InlineData(-1)]
    public void A_code_that_is_no_kind_reads_the_defaults_and_writes_nothing(int code)
    {
        var book = new RuleBook();
        // Taken as text before the writes. Keeping a reference to the record would compare the
        // object with itself and could not reveal a change.
        var before = Snapshot(book.Record);

        book.Rules.toUnlock_Eq_Unlock_by_Type(code, Item);
        book.Rules.toBook_on_Equipment_Book(Item, code);
        book.Rules.toPlus_Eq_Plus_by_type(code, Item, 4);
        book.Rules.toGet_Eq_Have_by_Type(code, Item, 6);

        Assert.Equal(before, Snapshot(book.Record));
        Assert.False(book.Rules.Get_Eq_Unlocked(Item, code));
        Assert.Equal(0, book.Rules.Get_Equiped_Eq_by_Type(code));
        // An unknown code has a cap of 10, not 0, yet its owned count is still 0 because there is
        // no array to scan.
        Assert.Equal(10, book.Rules.Get_Max_Index_Equipment(code));
        Assert.Equal(0, book.Rules.Get_Now_numb_Unlocked_Equipment(code));
    }

    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option a write to a field
    /// would not show in the snapshot.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    private static string Snapshot(DataManager.GameData d) => JsonSerializer.Serialize(d, AllFields);
}
