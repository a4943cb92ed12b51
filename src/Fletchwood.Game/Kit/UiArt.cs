/*
 * Loads the pictures into one dictionary by name, so that later lookups touch no files. The
 * constructor first reads every SVG below the folder, taking size and border from the root tag by
 * regular expression, and then applies the recolour list, whose rows need the drawings they name
 * to be present already. Malformed input throws while loading, with the file in the message.
 * FindFolder stands apart: it locates a folder that can be given to the constructor.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Kit;

/// <summary>
/// The kit's own pictures: every SVG file under a folder by its name without extension, plus the
/// recoloured variants listed in its "recolour.csv" (name, drawing, swaps "#FROM:#TO ..."). A
/// drawing's size is its width and height; its nine-slice border is its "data-slice" attribute
/// (left bottom right top), absent for pictures that never stretch.
/// </summary>
public sealed partial class UiArt : ISpriteSource
{
    public const string RecolourFile = "recolour.csv";

    private readonly Dictionary<string, SpriteDefinition> sprites = new(StringComparer.Ordinal);

    public UiArt(string folder, IFileSystem files)
    {
        foreach (var file in files.FilesBelow(folder, ".svg"))
        {
            // The folder part of the path is dropped, so "a/gem.svg" and "b/gem.svg" both become
            // "gem" and the second one throws.
            if (!sprites.TryAdd(Path.GetFileNameWithoutExtension(file), Define(Text(files, file), file)))
            {
                throw new InvalidDataException($"{file}: another drawing of the kit has the same name.");
            }
        }

        var recolour = Path.Combine(folder, RecolourFile);
        if (files.Exists(recolour))
        {
            // The first line is the column header and is skipped. Rows run in file order, so a row
            // may recolour a variant made by an earlier row, but not by a later one.
            foreach (var line in Text(files, recolour).Split('\n').Skip(1))
            {
                AddVariant(line.TrimEnd('\r'), recolour);
            }
        }
    }

    public IReadOnlyCollection<string> Names => sprites.Keys;

    public bool TryGet(string name, out SpriteDefinition definition) => sprites.TryGetValue(name, out definition);

    /// <summary>The kit's art folder in a checkout or beside the program: content/art/ui.</summary>
    public static string? FindFolder(string start)
    {
        // Climbs from the start towards the root and takes the nearest match; past the root Parent
        // is null and the result is null.
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "art", "ui");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static string Text(IFileSystem files, string path) => Encoding.UTF8.GetString(files.ReadAllBytes(path));

    private void AddVariant(string line, string file)
    {
        var parts = line.Split(',');
        // Blank lines pass silently. There is no quoting, so an extra comma makes a fourth part
        // and throws.
        if (parts.Length != 3 || parts[0].Length == 0)
        {
            if (line.Trim().Length > 0)
            {
                throw new InvalidDataException($"{file}: expected 'name,drawing,swaps' in '{line}'.");
            }

            return;
        }

        if (!sprites.TryGetValue(parts[1], out var source))
        {
            throw new InvalidDataException($"{file}: '{parts[0]}' recolours '{parts[1]}', which does not exist.");
        }

        var svg = source.Svg;
        foreach (var swap in parts[2].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = swap.Split(':');
            if (pair.Length != 2 || !Rgba.TryParseHex(pair[0], out _) || !Rgba.TryParseHex(pair[1], out _))
            {
                throw new InvalidDataException($"{file}: bad colour swap '{swap}' for '{parts[0]}'.");
            }

            // Swaps work on the result of the ones before: "#A:#B #B:#C", in short, turns both
            // colours into #C.
            svg = svg.Replace(pair[0], pair[1], StringComparison.OrdinalIgnoreCase);
        }

        // Only the SVG text changes; size and border come from the source. Unlike a drawing, a
        // variant replaces an entry of the same name.
        sprites[parts[0]] = source with { Svg = svg };
    }

    private static SpriteDefinition Define(string svg, string file)
    {
        var root = RootTag().Match(svg);
        if (!root.Success || Number(root.Value, "width") is not { } w || Number(root.Value, "height") is not { } h)
        {
            throw new InvalidDataException($"{file}: the svg element needs a width and a height.");
        }

        var border = Vector4.Zero;
        if (Attribute(root.Value, "data-slice") is { } slice)
        {
            var v = slice.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();
            border = v.Length == 4 ? new Vector4(v[0], v[1], v[2], v[3]) : throw new InvalidDataException($"{file}: data-slice needs four numbers.");
        }

        return new SpriteDefinition(svg, new Vector2(w, h), border);
    }

    /// <summary>
    /// Null when the attribute is missing or is not a plain number, such as "64px"; Define then
    /// rejects the file.
    /// </summary>
    private static float? Number(string tag, string name) =>
        Attribute(tag, name) is { } s && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;

    private static string? Attribute(string tag, string name)
    {
        // The leading whitespace keeps "width" from matching inside "stroke-width". Only
        // double-quoted values are found.
        var m = Regex.Match(tag, $@"\s{Regex.Escape(name)}=""([^""]*)""");
        return m.Success ? m.Groups[1].Value : null;
    }

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex RootTag();
}
