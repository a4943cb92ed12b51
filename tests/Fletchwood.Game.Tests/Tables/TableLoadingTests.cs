/*
 * Pins down how the loader reads its comma-separated files, odd cases included. Each test builds a
 * world from a few lines of text, which loads the tables at once, and then looks at the rows, the
 * clean flag and the log. The cases show that fields go by position, that commas and carriage
 * returns get no special care, and that a bad line ends the loading.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

public sealed class TableLoadingTests
{
    private const string NameHeader = "ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA";
    private const string BowHeader = "ID,NAME,NAME_INT,RARE,ELE,HIT,DAM,CRI,CRID,PLUS,SPEED,SK,SKD,SKP,SP,SPV,ETC";

    [Fact]
    public void Rows_fill_their_fields_in_column_order_and_a_header_alone_is_an_empty_table()
    {
        var t = TableWorld.With(("bows.csv", $"{BowHeader}\n7,Ashwood,1007,2,1,5,30,4,50,0,10,12,150,8,28,3,0"));

        var bow = t.Tables.refWeapon[7];
        Assert.Equal(
            (1007, 2, 1, 5, 30, 12, 150, 8, 28, 3),
            (bow.ITEM_NAME_INT, bow.ITEM_RARE, bow.ITEM_ELEMENTAL, bow.ITME_HIT_SUCCESS, bow.ITME_DAMAGE, bow.ITEM_SKILL_INDEX,
                bow.ITEM_SKILL_DAM_PERSENT, bow.ITEM_SKILL_PER, bow.ITEM_SP_INDEX, bow.ITEM_SP_VALUE));
        // No arrow file was given, so the fixture served a bare header, which is no error.
        Assert.Empty(t.Tables.refArrow);
        Assert.True(t.Tables.LoadedCleanly);
        Assert.Empty(t.Log.Errors);
    }

    [Fact]
    public void A_carriage_return_stays_in_a_last_text_column_and_does_no_harm_to_a_last_number()
    {
        var t = TableWorld.With(
            ("names.csv", $"{NameHeader}\r\n1,a,b,c,d,e,f,g,h,i,Лук\r\n2,a,b,c,d,e,f,g,h,i,j"),
            ("bows.csv", $"{BowHeader}\n1,Ash,1,1,0,0,10,0,0,0,0,0,0,0,1,2,0\r"));

        // Lines are split at the line feed alone, so the carriage return ends up in the last
        // field; a number in that place still reads as 0.
        Assert.Equal("Лук\r", t.Tables.refInforText[1].RUA);
        Assert.Equal(0, t.Tables.refWeapon[1].ITEM_ETC);
        Assert.Empty(t.Log.Errors);
    }

    [Fact]
    public void A_comma_inside_a_text_moves_every_later_column_of_its_row()
    {
        var t = TableWorld.With(("names.csv", $"{NameHeader}\n1,Bow, long,b,c,d,e,f,g,h,i,j"));

        var row = t.Tables.refInforText[1];
        // The extra comma makes twelve fields for eleven columns: " long" lands in KO, RUA gets
        // the "i" meant for POR, and the "j" is left over.
        Assert.Equal(("Bow", " long", "i"), (row.EN, row.KO, row.RUA));
    }

    [Theory]
    [InlineData("a final line break", "\n", "line 3")]
    [InlineData("an empty line", "\n\n2,Ash,1,1,0,0,10,0,0,0,0,0,0,0,1,2,0", "line 3")]
    [InlineData("a repeated key", "\n1,Ash,1,1,0,0,10,0,0,0,0,0,0,0,1,2,0", "key 1 is repeated")]
    [InlineData("a short line", "\n2,Ash,1,1", "missing")]
    [InlineData("a number that is not one", "\n2,Ash,1,one,0,0,10,0,0,0,0,0,0,0,1,2,0", "\"one\" is not a whole number")]
    public void A_bad_line_stops_its_table_and_every_later_one(string _, string badTail, string expected)
    {
        var t = TableWorld.With(
            ("bows.csv", $"{BowHeader}\n1,Ash,1,1,0,0,10,0,0,0,0,0,0,0,1,2,0{badTail}"),
            ("arrows.csv", "ID,NAME\n1,Bodkin,1,1,0,1,0,0,0,0,0,0"));

        // The row read before the bad line is kept. The arrows have a valid row of their own but
        // stay empty, because loading stopped before them.
        Assert.Single(t.Tables.refWeapon);
        Assert.Empty(t.Tables.refArrow);
        Assert.False(t.Tables.LoadedCleanly);
        var error = Assert.Single(t.Log.Errors);
        Assert.Contains("bows.csv", error);
        Assert.Contains(expected, error);
    }
}
