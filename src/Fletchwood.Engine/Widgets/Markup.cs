using System.Buffers;
using System.Text;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Widgets;

/// <summary>One character of a label after markup: the rune and the colour it takes (-1: the label's own).</summary>
public readonly record struct StyledChar(int Codepoint, int Colour);

/// <summary>
/// The label markup: "[RRGGBB]" starts a colour and "[-]" returns to the one before. Any other
/// bracket is plain text, and no input makes the parser fail.
/// </summary>
public static class Markup
{
    private const int ColourTagLength = 8;
    private const int PopTagLength = 3;

    /// <summary>Fills <paramref name="chars"/> and <paramref name="colours"/> from the text; reuses both lists.</summary>
    public static void Parse(string text, bool markup, List<StyledChar> chars, List<Rgba> colours)
    {
        chars.Clear();
        colours.Clear();
        var stack = 0;
        Span<int> open = stackalloc int[16];
        var i = 0;
        while (i < text.Length)
        {
            if (markup && text[i] == '[')
            {
                if (TryColour(text, i, out var colour))
                {
                    colours.Add(colour);
                    if (stack < open.Length)
                    {
                        open[stack] = colours.Count - 1;
                    }

                    stack++;
                    i += ColourTagLength;
                    continue;
                }

                if (i + PopTagLength <= text.Length && text[i + 1] == '-' && text[i + 2] == ']')
                {
                    stack = Math.Max(0, stack - 1);
                    i += PopTagLength;
                    continue;
                }
            }

            var current = stack == 0 ? -1 : open[Math.Min(stack, open.Length) - 1];
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used) != OperationStatus.Done)
            {
                rune = Rune.ReplacementChar;
                used = 1;
            }

            chars.Add(new StyledChar(rune.Value, current));
            i += used;
        }
    }

    /// <summary>The text without its markup.</summary>
    public static string Strip(string text)
    {
        var chars = new List<StyledChar>();
        Parse(text, true, chars, []);
        var b = new StringBuilder(text.Length);
        foreach (var c in chars)
        {
            b.Append(char.ConvertFromUtf32(c.Codepoint));
        }

        return b.ToString();
    }

    private static bool TryColour(string text, int at, out Rgba colour)
    {
        colour = Rgba.White;
        if (at + ColourTagLength > text.Length || text[at + ColourTagLength - 1] != ']')
        {
            return false;
        }

        var hex = text.AsSpan(at + 1, ColourTagLength - 2);
        foreach (var ch in hex)
        {
            if (!char.IsAsciiHexDigit(ch))
            {
                return false;
            }
        }

        return Rgba.TryParseHex(hex, out colour);
    }
}
