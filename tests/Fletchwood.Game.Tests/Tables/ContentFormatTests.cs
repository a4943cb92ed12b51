/*
 * Checks the shipped tables twice: first as raw text, line by line, and then as loaded by the
 * game. The first test reads the bytes in shipped.Texts and holds each file to its own header. The
 * second requires a load without errors and then passes each table's keys and cap to Gapless.
 * StageTables lists the battle stage tables for this check, and its Rows gives the other content
 * tests one sequence over all their rows.
 */
using System.Text;
using Fletchwood.Game.Art.Items;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>The shipped files keep the loader's format, and every table loads whole.</summary>
public sealed class ContentFormatTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    [Fact]
    public void Every_file_is_plain_utf8_with_lf_lines_one_field_count_rising_keys_and_no_final_line_break()
    {
        var breaches = new Breaches();
        foreach (var (file, bytes) in shipped.Texts)
        {
            // These three bytes are the UTF-8 byte-order mark, looked for before the text is
            // decoded.
            if (bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            {
                breaches.Add(file, "starts with a byte-order mark");
            }

            var text = Encoding.UTF8.GetString(bytes);
            if (text.Contains('\r'))
            {
                breaches.Add(file, "holds a carriage return");
            }

            if (text.EndsWith('\n'))
            {
                breaches.Add(file, "ends with a line break");
            }

            var lines = text.Split('\n');
            // The header sets the field count. The split knows no quoting, so a comma inside a
            // field would count as a separator.
            var width = lines[0].Split(',').Length;
            // The lowest integer lets a file begin with any key, even a negative one.
            var previous = int.MinValue;
            for (var i = 1; i < lines.Length; i++)
            {
                var fields = lines[i].Split(',');
                breaches.Require(lines[i].Length > 0, file, i + 1, "empty line");
                // A first field that is not an integer takes no part in the order check. The
                // comparison is strict, so a repeated key fails too.
                if (int.TryParse(fields[0], out var key))
                {
                    // Rows stay sorted by key, so that additions from parallel work merge.
                    breaches.Require(key > previous, file, i + 1, $"key {key} after key {previous}");
                    // Moving on even after a breach keeps one misplaced row from marking those
                    // after it: for keys 1, 5, 3, 4 only the 3 is reported.
                    previous = key;
                }

                breaches.Require(fields.Length == width, file, i + 1, $"{fields.Length} fields under a header of {width}");
                breaches.Require(fields.All(f => f == f.Trim()), file, i + 1, "a field with surrounding white space");
            }
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Every_table_loads_with_no_error_and_keys_run_from_one_to_the_cap()
    {
        // Load errors stop the test here, before they could show up as a long list of missing
        // keys.
        Assert.Empty(shipped.Log.Errors);
        Assert.True(shipped.Tables.LoadedCleanly);
        var t = shipped.Tables;
        var breaches = new Breaches();
        foreach (var kind in ItemKinds.All(t))
        {
            Gapless(breaches, kind.File, kind.Rows.Keys, kind.Cap);
        }

        // The collection caps come from the rule book that the scenes build, so raising a cap
        // there calls for new rows here. The caps given as plain numbers below must be changed by
        // hand with their tables.
        var book = ItemKinds.SceneBook;
        Gapless(breaches, "skin_collections.csv", t.refSkinCollect.Keys, book.MAX_SKINCL_INDEX);
        Gapless(breaches, "monster_collections.csv", t.refMonCollect.Keys, book.MAX_MONCL_INDEX);
        Gapless(breaches, "bow_collections.csv", t.refBowCollect.Keys, book.MAX_BOWCL_INDEX);
        Gapless(breaches, "equipment_collections.csv", t.refEqCollect.Keys, book.MAX_EQCL_INDEX);
        Gapless(breaches, "equipment2_collections.csv", t.refEq2Collect.Keys, book.MAX_EQ2CL_INDEX);
        Gapless(breaches, "material_collections.csv", t.refMatCollect.Keys, book.MAX_MATCL_INDEX);
        Gapless(breaches, "materials.csv", t.refMaterial.Keys, MaterialArt.Cap);
        Gapless(breaches, "skills.csv", t.refSkill.Keys, 100);
        Gapless(breaches, "guide_quest.csv", t.refFastquest.Keys, 99);
        Gapless(breaches, "stages_lobby.csv", t.refStage_Lobby.Keys, 100);
        foreach (var (file, keys, cap) in StageTables.All(t))
        {
            Gapless(breaches, file, keys, cap);
        }

        breaches.AssertNone();
    }

    /// <summary>
    /// Works in both directions: with a cap of 3, the keys 1, 2 and 4 report 3 as missing and 4 as
    /// outside. An empty table reports each number up to the cap.
    /// </summary>
    private static void Gapless(Breaches breaches, string file, IEnumerable<int> keys, int cap)
    {
        var set = keys.ToHashSet();
        foreach (var missing in Enumerable.Range(1, cap).Where(k => !set.Contains(k)))
        {
            breaches.Add(file, missing, "missing");
        }

        foreach (var extra in set.Where(k => k < 1 || k > cap))
        {
            breaches.Add(file, extra, $"outside 1 to {cap}");
        }
    }
}

/// <summary>The battle-mode stage tables with their sizes.</summary>
public static class StageTables
{
    /// <summary>
    /// The caps are the exact sizes expected, since Gapless allows neither fewer nor more rows. A
    /// table added here must also be added to Rows, or the rules common to all modes will not see
    /// it.
    /// </summary>
    public static IEnumerable<(string File, IEnumerable<int> Keys, int Cap)> All(DataTableManager t) =>
    [
        ("stages_1.csv", t.refStage_1.Keys, 200),
        ("stages_2.csv", t.refStage_2.Keys, 20),
        ("stages_3.csv", t.refStage_3.Keys, 20),
        ("stages_4.csv", t.refStage_4.Keys, 100),
        ("stages_6.csv", t.refStage_6.Keys, 73),
        ("stages_7.csv", t.refStage_7.Keys, 20),
        ("stages_8.csv", t.refStage_8.Keys, 20),
        ("stages_9.csv", t.refStage_9.Keys, 20),
        ("stages_10.csv", t.refStage_10.Keys, 8),
        ("stages_11.csv", t.refStage_11.Keys, 20),
    ];

    /// <summary>Every battle stage row with its file, for the rules common to all modes.</summary>
    public static IEnumerable<(string File, int Stage, RefStageBattle Row)> Rows(DataTableManager t) =>
        Each("stages_1.csv", t.refStage_1).Concat(Each("stages_2.csv", t.refStage_2)).Concat(Each("stages_3.csv", t.refStage_3))
            .Concat(Each("stages_4.csv", t.refStage_4)).Concat(Each("stages_6.csv", t.refStage_6)).Concat(Each("stages_7.csv", t.refStage_7))
            .Concat(Each("stages_8.csv", t.refStage_8)).Concat(Each("stages_9.csv", t.refStage_9)).Concat(Each("stages_10.csv", t.refStage_10))
            .Concat(Each("stages_11.csv", t.refStage_11));

    /// <summary>
    /// Casts each row to the shared base type, because a dictionary of a derived row type cannot be
    /// passed as one of the base type. Sorting by key keeps reports in stage order.
    /// </summary>
    private static IEnumerable<(string, int, RefStageBattle)> Each<T>(string file, Dictionary<int, T> rows)
        where T : RefStageBattle => rows.OrderBy(p => p.Key).Select(p => (file, p.Key, (RefStageBattle)p.Value));
}
