using System.Text;
using System.Text.RegularExpressions;

namespace Fletchwood.Game.Art.Compose;

/// <summary>
/// One drawing file, ready to be placed many times in one document: its ids are made local to
/// each placement and its key colours become slots. The file's <c>&lt;defs&gt;</c> go to the
/// document's defs; the rest of the root is the body, which holds no ids of its own.
/// </summary>
public sealed partial class Drawing
{
    /// <summary>Marks where a placement's id prefix goes.</summary>
    internal const char IdMark = '\u00A7';

    /// <summary>Marks a colour slot, followed by the slot (0-2) and the ramp step (0-2).</summary>
    internal const char SlotMark = '\u00A4';

    private Drawing(string path, string defs, string body, string viewBox)
    {
        Path = path;
        Defs = defs;
        Body = body;
        ViewBox = viewBox;
    }

    public string Path { get; }

    /// <summary>The file's own frame, "minX minY width height".</summary>
    public string ViewBox { get; }

    internal string Defs { get; }

    internal string Body { get; }

    public static Drawing Parse(string path, string svg, Paint keys)
    {
        var root = RootPattern().Match(svg);
        if (!root.Success)
        {
            throw new FormatException($"{path}: no <svg> root");
        }

        var viewBox = ViewBoxPattern().Match(root.Groups[1].Value);
        var inner = svg[(root.Index + root.Length)..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
        inner = CommentPattern().Replace(inner, "");
        inner = TitlePattern().Replace(inner, "");
        var defs = new StringBuilder();
        inner = DefsPattern().Replace(inner, m =>
        {
            defs.Append(m.Groups[1].Value);
            return "";
        });
        var text = Localise(defs + "\u0000" + inner, keys);
        var split = text.IndexOf('\u0000', StringComparison.Ordinal);
        return new Drawing(path, text[..split].Trim(), text[(split + 1)..].Trim(), viewBox.Success ? viewBox.Groups[1].Value : "0 0 100 100");
    }

    private static string Localise(string text, Paint keys)
    {
        foreach (Match m in IdPattern().Matches(text))
        {
            var id = m.Groups[1].Value;
            text = text.Replace($"id=\"{id}\"", $"id=\"{IdMark}{id}\"", StringComparison.Ordinal)
                .Replace($"#{id}\"", $"#{IdMark}{id}\"", StringComparison.Ordinal)
                .Replace($"url(#{id})", $"url(#{IdMark}{id})", StringComparison.Ordinal);
        }

        for (var slot = 0; slot < 3; slot++)
        {
            for (var step = 0; step < 3; step++)
            {
                text = text.Replace(keys[slot][step], $"{SlotMark}{slot}{step}", StringComparison.OrdinalIgnoreCase);
            }
        }

        return text;
    }

    [GeneratedRegex("<svg([^>]*)>", RegexOptions.Singleline)]
    private static partial Regex RootPattern();

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBoxPattern();

    [GeneratedRegex("<!--.*?-->", RegexOptions.Singleline)]
    private static partial Regex CommentPattern();

    [GeneratedRegex("<title>.*?</title>", RegexOptions.Singleline)]
    private static partial Regex TitlePattern();

    [GeneratedRegex("<defs>(.*?)</defs>", RegexOptions.Singleline)]
    private static partial Regex DefsPattern();

    [GeneratedRegex(" id=\"([^\"]+)\"")]
    private static partial Regex IdPattern();
}
