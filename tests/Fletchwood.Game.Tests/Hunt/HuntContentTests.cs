/*
 * Checks the shipped data files against the game's own constants: the hunt's texts in the language
 * table, and the landscape behind each chapter name. The raw CSV files are read from the fixture's
 * folder and compared with the tables the game itself loaded from the shipped data. Because lines
 * are split on plain commas, a comma inside a text or a place field would shift the columns.
 */
using Fletchwood.Game.Art.Actors;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Tests.Tables;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>The hunt's own texts and the chapters' landscapes, as shipped.</summary>
public sealed class HuntContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private const int Languages = 10;

    /// <summary>What each chapter's name promises: its landscape's theme, and a colouring word where the theme alone says too little.</summary>
    public static TheoryData<string, string, string> Promises => new()
    {
        { "Greenwood", "forest", "" },
        { "Fen", "swamp", "" },
        { "Foothills", "pines", "" },
        { "Red Canyon", "desert", "ground-red" },
        { "Frostmarch", "snow", "" },
        { "Ash Barrens", "volcano", "ground-ash" },
        { "Sunken Coast", "beach", "" },
        { "Crystal Caves", "cave", "foliage-crystal" },
        { "Storm Peaks", "snow", "sky-storm" },
        { "Starfall Ruins", "ruins", "" },
    };

    [Fact]
    public void Every_hunt_text_reads_in_all_ten_languages_and_no_two_creatures_share_a_name()
    {
        // The range includes both ends, hence the + 1; an id added outside Power to ChestKing is
        // not checked.
        var ids = Enumerable.Range(HuntText.Power, HuntText.ChestKing - HuntText.Power + 1).ToList();
        // Column 0 is the id and columns 1 to 10 the languages, so a full row has 11 fields. A
        // repeated id makes ToDictionary throw.
        var rows = File.ReadAllLines(Path.Combine(shipped.Folder, "language.csv")).Skip(1).Select(l => l.Split(',')).ToDictionary(f => int.Parse(f[0], System.Globalization.CultureInfo.InvariantCulture)).Where(r => ids.Contains(r.Key)).ToDictionary();
        Assert.Equal(ids, rows.Keys.Order());
        Assert.All(rows.Values, f => Assert.True(f.Length == Languages + 1 && f.Skip(1).All(t => t.Trim().Length > 0), $"row {f[0]} misses a language"));
        Assert.All(ids, id => Assert.True(shipped.Tables.refLanguage.ContainsKey(id)));
        for (var language = 1; language <= Languages; language++)
        {
            // The family ids must lie inside the range above, as rows holds no others and the
            // lookup would throw.
            var names = Enumerable.Range(HuntText.FirstFamily, MonsterArt.Families).Select(id => rows[id][language]).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Theory]
    [MemberData(nameof(Promises))]
    public void Each_chapter_shows_the_landscape_its_name_promises(string name, string theme, string colouring)
    {
        // Background n is theme n % 12 in its colouring n / 12 % 6, in the order of the place table.
        var places = File.ReadAllLines(Path.Combine(shipped.Folder, "..", "art", "places", "themes.csv")).Where(l => !l.StartsWith('#')).Skip(1).Select(l => l.Split(',')).ToList();
        // Each theme takes six consecutive rows, one per colouring, so 72 rows make 12 themes.
        var themes = places.Count / 6;
        // The added space makes the name match as a whole word before the stage's own suffix.
        var chapters = shipped.Tables.refStage_Lobby.Values.Where(r => r.STAGE_NAME.StartsWith(name + " ", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a misspelt chapter name must fail here.
        Assert.NotEmpty(chapters);
        Assert.All(chapters, r =>
        {
            // With 12 themes, background 27 is theme 27 % 12 = 3 in colouring 27 / 12 % 6 = 2,
            // which is row 3 * 6 + 2 = 20.
            var place = places[(r.STAGE_BG % themes * 6) + (r.STAGE_BG / themes % 6)];
            Assert.Equal(theme, place[0]);
            Assert.True(colouring.Length == 0 || place.Contains(colouring), $"{r.STAGE_NAME} is {string.Join(' ', place)}");
        });
    }
}
