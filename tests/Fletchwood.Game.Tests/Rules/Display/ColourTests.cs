/*
 * Pins the colours and names shown for rarities, materials, elements, bows and adventurer grades.
 * Each test creates a RulesGame, registers the texts or table rows it needs and disposes the game
 * at the end. Several expectations are expressed through Get_Color_By_Star, so a change to the
 * rarity palette carries over to materials and the top grades without edits here. The shared xUnit
 * collection keeps these classes from running in parallel with one another.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Display;

[Collection(GameCollection.Name)]
public sealed class ColourTests
{
    /// <summary>
    /// Channels are divided by 255 in single precision, and the colours are compared for equality,
    /// so expected values have to be formed the same way as the rules form theirs.
    /// </summary>
    private static Rgba Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>
    /// Rarities 7 and 11 share a colour but not a name. The last two rows lie outside the named
    /// rarities and must give white and an empty name, without an error in the log.
    /// </summary>
    public static TheoryData<int, Rgba, string> Grades => new()
    {
        { 1, Rgba.White, "Common" },
        { 2, new Rgba(0, 1, 0), "Fine" },
        { 3, Rgb(0, 160, 255), "Rare" },
        { 6, new Rgba(1, 235 / 255f, 4 / 255f), "Mythic" },
        { 7, Rgb(255, 164, 0), "Ancient" },
        { 11, Rgb(255, 164, 0), "Fire" },
        { 14, Rgb(201, 0, 170), "Light" },
        { 15, Rgb(255, 248, 0), "Dark" },
        { 8, Rgba.White, "" },
        { 0, Rgba.White, "" },
    };

    [Theory]
    [MemberData(nameof(Grades))]
    public void Each_rarity_has_a_colour_and_a_name(int rare, Rgba colour, string name)
    {
        using var game = new RulesGame();
        game.Text(420, "Common").Text(421, "Fine").Text(422, "Rare").Text(710, "Mythic").Text(709, "Ancient").Text(402, "Fire").Text(405, "Light").Text(406, "Dark");

        Assert.Equal(colour, game.Rules.Get_Color_By_Star(rare));
        Assert.Equal(name, game.Rules.Get_Name_Rare(rare));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Index 199 still reads its row, while 200 answers 1 although the test gives that row rarity
    /// 6. Index 999 answers 5 with no row set up, and a negative index or an unfilled row such as
    /// 55 answers 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 3)]
    [InlineData(199, 4)]
    [InlineData(200, 1)]
    [InlineData(999, 5)]
    [InlineData(-4, 1)]
    [InlineData(55, 1)]
    public void A_material_reads_its_rarity_from_its_row(int material, int rare)
    {
        using var game = new RulesGame();
        game.Tables.refMaterial[7] = new RefMaterial { ITEM_RARE = 3 };
        game.Tables.refMaterial[199] = new RefMaterial { ITEM_RARE = 4 };
        game.Tables.refMaterial[200] = new RefMaterial { ITEM_RARE = 6 };

        Assert.Equal(rare, game.Rules.Get_Rare_Material(material));
        Assert.Equal(game.Rules.Get_Color_By_Star(rare), game.Rules.Get_Color_Material(material));
        // The popup differs from the plain colour at rarity 1, where it shows green instead of
        // white.
        Assert.Equal(rare > 1 ? game.Rules.Get_Color_By_Star(rare) : new Rgba(0, 1, 0), game.Rules.Get_Color_Material_Popup(material));
    }

    /// <summary>
    /// Element colours are separate from the rarity colours even where the words match: Fire is
    /// 255, 100, 0 here but 255, 164, 0 as rarity 11. Number 6 is past the last element and gives
    /// an empty name and white.
    /// </summary>
    [Theory]
    [InlineData(0, "All", 204, 204, 204)]
    [InlineData(1, "Fire", 255, 100, 0)]
    [InlineData(5, "Dark", 201, 0, 170)]
    [InlineData(6, "", 255, 255, 255)]
    public void Elements_have_a_name_and_a_colour(int element, string name, int r, int g, int b)
    {
        using var game = new RulesGame();
        game.Text(401, "All").Text(402, "Fire").Text(406, "Dark");

        Assert.Equal(name, game.Rules.Get_String_Elemental(element));
        Assert.Equal(Rgb(r, g, b), game.Rules.Get_Color_Elemental_By_Numb(element));
    }

    /// <summary>
    /// Codes 28 to 32 map to elements 1 to 5, that is, the code minus 27. The codes on either side,
    /// 27 and 33, give 0.
    /// </summary>
    [Theory]
    [InlineData(28, 1)]
    [InlineData(29, 2)]
    [InlineData(32, 5)]
    [InlineData(27, 0)]
    [InlineData(33, 0)]
    public void A_stat_code_names_the_element_it_raises(int sp, int element)
    {
        using var game = new RulesGame();
        Assert.Equal(element, game.Rules.Get_Elemental_by_specal_index(sp));
    }

    /// <summary>
    /// Grades 1 to 11 have plain names, 12 to 22 add the Elite suffix and 23 to 33 the Hero suffix.
    /// So 31 is 31 - 22 = 9, the ninth name, Gold. Grade 34 starts again without a suffix, and 0
    /// has its own text.
    /// </summary>
    [Theory]
    [InlineData(1, "Bronze")]
    [InlineData(11, "World")]
    [InlineData(12, "Bronze(Elite)")]
    [InlineData(22, "World(Elite)")]
    [InlineData(23, "Bronze(Hero)")]
    [InlineData(31, "Gold(Hero)")]
    [InlineData(34, "Bronze")]
    [InlineData(0, "Nobody")]
    public void Adventurer_grades_run_three_times_through_eleven_names(int index, string text)
    {
        using var game = new RulesGame();
        game.Text(1020, "Bronze").Text(63, "World").Text(424, "Gold").Text(99, "Elite").Text(116, "Hero").Text(41, "Nobody");

        Assert.Equal(text, game.Rules.Get_String_Advanturer_Grade(index));
    }

    [Fact]
    public void The_top_adventurer_grades_wear_the_top_rarity_colours()
    {
        using var game = new RulesGame();
        var r = game.Rules;
        // Colours repeat every eleven grades like the names: 12 wears the first colour, 21 the
        // tenth and 33 the eleventh.
        Assert.Equal(Rgb(217, 144, 127), r.Get_Color_Advanturer_Grade(12));
        Assert.Equal(r.Get_Color_By_Star(5), r.Get_Color_Advanturer_Grade(9));
        Assert.Equal(r.Get_Color_By_Star(6), r.Get_Color_Advanturer_Grade(21));
        Assert.Equal(r.Get_Color_By_Star(7), r.Get_Color_Advanturer_Grade(33));
        Assert.Equal(Rgba.White, r.Get_Color_Advanturer_Grade(0));
    }

    [Fact]
    public void Fixed_colours_and_the_bows_rarity_colour()
    {
        using var game = new RulesGame();
        game.Tables.refWeapon[4] = new RefWeapon { ITEM_RARE = 4 };
        var r = game.Rules;

        Assert.Equal(new Rgba(1, 0, 0), r.Get_Color_Rare_By_Weapon_Index(4));
        // Bow 5 has no row in this game, so it falls back to white.
        Assert.Equal(Rgba.White, r.Get_Color_Rare_By_Weapon_Index(5));
        Assert.Equal(
            [Rgb(0, 219, 74), Rgb(109, 109, 109), Rgb(199, 119, 0), Rgb(255, 178, 94), Rgb(181, 112, 82), Rgb(68, 68, 68), Rgb(32, 131, 0)],
            new[] { r.Get_Color_Green(), r.Get_Color_Gray(), r.Get_Color_Orange(), r.Get_Color_Orange2(), r.Get_Color_Brown(), r.Get_Color_Gray_Dark(), r.Get_Color_Green_Dark() });
        Assert.Equal((Rgb(203, 130, 0), Rgb(114, 73, 0)), (r.Get_Color_Btn_On_Off(true), r.Get_Color_Btn_On_Off(false)));
        Assert.Equal(0.5f, r.Get_Alpha_Deactive_Float());
    }
}
