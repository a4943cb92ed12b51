/*
 * Runs the sheets command: it reads the options, opens the art source, and then lists the names,
 * draws a chosen few, or draws whole kinds. The full path composes each sprite once for timing,
 * clears old sheets, writes pages of up to 160 sprites for each kind through ContactSheet, and
 * adds the hero clips through RigSheet. It ends with a JSON summary and returns 1 if any sprite
 * failed to draw on those pages.
 */
using System.Text.Json;
using Fletchwood.Game.Art;

namespace Fletchwood.Playtest.Sheets;

/// <summary>
/// Writes contact sheets (PNG) of every kind of picture, one sheet per kind, to compare with the
/// style sheets: <c>sheets [--out DIR] [--kind TEXT] [--names A,B,...] [--list] [--art DIR]</c>.
/// </summary>
public static class SheetsVerb
{
    private const int MaxPerSheet = 160;

    public static Task<int> RunAsync(string[] args)
    {
        var outDir = Option(args, "--out") ?? Path.Combine("out", "sheets");
        var only = Option(args, "--kind");
        var files = FolderArtFiles.Find(Option(args, "--art"));
        var source = new ArtSource(files);
        if (args.Contains("--list"))
        {
            // Every sprite name with its kind, one a line, for scripts that check their own names.
            foreach (var n in source.Catalogue.Names)
            {
                Console.WriteLine($"{n}\t{source.Catalogue.KindOf(n)}");
            }

            return Task.FromResult(0);
        }

        if (Option(args, "--names") is { } picked)
        {
            // A sheet of chosen names, for a close look at a few pictures.
            var sheet = new ContactSheet("chosen", 240, 6, true);
            foreach (var n in picked.Split(','))
            {
                // Names the source does not know are left out without a message.
                if (source.TryGet(n, out var chosen))
                {
                    sheet.Add(n, chosen.Svg);
                }
            }

            sheet.Write(Path.Combine(outDir, "chosen.png"));
            return Task.FromResult(0);
        }

        var failed = new List<string>();
        var sheets = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        foreach (var n in source.Catalogue.Names)
        {
            // The result is dropped: this pass only measures composing apart from drawing.
            source.TryGet(n, out _);
        }

        var composeMs = clock.Elapsed.TotalMilliseconds;
        // Only a full run clears the folder, so sheets of vanished kinds or pages do not linger.
        // Every PNG directly inside goes, chosen.png included; a run with --kind leaves the others
        // in place.
        if (only is null && Directory.Exists(outDir))
        {
            foreach (var old in Directory.GetFiles(outDir, "*.png"))
            {
                File.Delete(old);
            }
        }

        foreach (var group in source.Catalogue.Names.GroupBy(source.Catalogue.KindOf))
        {
            // The kind filter matches any part of the name and minds upper and lower case.
            if (only is not null && !group.Key.Contains(only, StringComparison.Ordinal))
            {
                continue;
            }

            var names = group.ToList();
            for (var page = 0; page * MaxPerSheet < names.Count; page++)
            {
                var slice = names.Skip(page * MaxPerSheet).Take(MaxPerSheet).ToList();
                // The first sprite stands for the whole page: its longer side sets the cell size,
                // the columns and the background.
                var first = source.TryGet(slice[0], out var d) ? d.Size : default;
                var big = Math.Max(first.X, first.Y);
                var cell = big <= 64 ? 96 : big <= 160 ? 160 : big <= 300 ? 240 : 360;
                var tiles = group.Key.StartsWith("place ", StringComparison.Ordinal) && group.Key != "place preview" || group.Key.StartsWith("ground", StringComparison.Ordinal);
                // Columns fall as cells grow, which keeps a full row between 1744 and 1884 px
                // wide.
                var sheet = new ContactSheet(group.Key, cell, cell <= 96 ? 16 : cell <= 160 ? 10 : cell <= 240 ? 7 : 5, big > 64, tiles);
                foreach (var n in slice)
                {
                    if (source.TryGet(n, out var def))
                    {
                        sheet.Add(n, def.Svg);
                    }
                }

                // The first page has no number: 161 sprites of one kind give a plain file name and
                // a second ending in -2.
                var file = Path.Combine(outDir, $"{group.Key.Replace(' ', '-')}{(page > 0 ? "-" + (page + 1) : "")}.png");
                failed.AddRange(sheet.Write(file));
                Console.WriteLine($"{file}: {sheet.Count}");
                sheets++;
            }
        }

        if (only is null || only == "rig")
        {
            // RigSheet does not create its folder, and with --kind rig there may have been no
            // other sheet to do it.
            Directory.CreateDirectory(outDir);
            RigSheet.Write(source, Path.Combine(outDir, "hero-rig-clips.png"), 1, 37);
            sheets++;
        }

        Console.WriteLine(JsonSerializer.Serialize(new { sheets, sprites = source.Catalogue.Names.Count, composeMs = Math.Round(composeMs), drawMs = Math.Round(ContactSheet.DrawTime.TotalMilliseconds), failed }));
        return Task.FromResult(failed.Count == 0 ? 0 : 1);
    }

    /// <summary>
    /// Takes whatever follows the first match as the value, even another option; null when the name
    /// is absent or comes last.
    /// </summary>
    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
