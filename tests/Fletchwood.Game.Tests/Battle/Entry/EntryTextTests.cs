/*
 * Collects the public int constants of EntryText by reflection and looks each one up in
 * language.csv, so a newly added constant is checked without touching the test.
 */
using System.Reflection;
using Fletchwood.Game.Battle.Entry;
using Fletchwood.Game.Scenes;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>Every text the entry pages show has ten real translations in the language table.</summary>
public sealed class EntryTextTests
{
    private const int Languages = 10;

    [Fact]
    public void Every_text_of_the_entry_pages_reads_in_all_ten_languages()
    {
        var tables = Path.Combine(GameContent.FindRoot(AppContext.BaseDirectory)!, "tables");
        // The header line is skipped and rows are keyed by their first field; a repeated id makes
        // ToDictionary throw.
        var rows = File.ReadAllText(Path.Combine(tables, "language.csv")).Split('\n').Skip(1)
            .Select(line => line.Split(','))
            .ToDictionary(fields => int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture));
        var ids = typeof(EntryText).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .Select(f => (f.Name, Id: (int)f.GetRawConstantValue()!));
        foreach (var (name, id) in ids)
        {
            Assert.True(rows.TryGetValue(id, out var fields), $"{name} ({id}) has no row");
            // A row is the id plus ten texts, 11 fields. The split knows no quoting, so a comma
            // inside a text also fails here.
            Assert.True(fields.Length == Languages + 1 && fields.Skip(1).All(t => t.Trim().Length > 0), $"{name} ({id}) lacks a language");
        }
    }
}
