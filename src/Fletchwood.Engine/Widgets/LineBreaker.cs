using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Widgets;

/// <summary>One line of laid-out text: a range of characters and its width without trailing spaces.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Greedy line breaking: at spaces, and between any two Han or kana characters (those scripts have
/// no spaces), with a break inside a word only when a word alone is wider than the line. Korean
/// spaces its words, so it breaks at spaces like Latin. Closing punctuation never starts a line.
/// </summary>
public static class LineBreaker
{
    /// <summary>Breaks the characters into lines; returns whether a word had to be cut.</summary>
    public static bool Break(List<StyledChar> chars, IFontMetrics fonts, FontFace face, float size, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var cut = false;
        var n = chars.Count;
        var i = 0;
        while (true)
        {
            var start = i;
            var x = 0f;
            var breakAt = -1;
            var wrapped = false;
            var newline = false;
            for (; i < n; i++)
            {
                var c = chars[i].Codepoint;
                if (c == '\n')
                {
                    newline = true;
                    break;
                }

                var advance = fonts.Advance(c, face, size);
                if (x + advance > maxWidth && i > start && !IsSpace(c))
                {
                    wrapped = true;
                    break;
                }

                if (BreaksAnywhere(c) && i > start && !Closes(c))
                {
                    breakAt = i;
                }

                x += advance;
                if ((IsSpace(c) || BreaksAnywhere(c)) && (i + 1 >= n || !Closes(chars[i + 1].Codepoint)))
                {
                    breakAt = i + 1;
                }
            }

            if (newline)
            {
                lines.Add(Line(chars, fonts, face, size, start, i));
                i++;
                continue;
            }

            if (!wrapped)
            {
                lines.Add(Line(chars, fonts, face, size, start, n));
                return cut;
            }

            var end = breakAt > start ? breakAt : i;
            cut |= breakAt <= start && !IsCjk(chars[i].Codepoint) && !IsCjk(chars[i - 1].Codepoint);
            lines.Add(Line(chars, fonts, face, size, start, end));
            i = end;
            while (i < n && IsSpace(chars[i].Codepoint))
            {
                i++;
            }

            if (i >= n)
            {
                return cut;
            }
        }
    }

    public static bool IsSpace(int c) => c == ' ' || c == '\t' || c == 0x3000;

    /// <summary>Han, kana, Hangul and the CJK punctuation and full-width forms.</summary>
    public static bool IsCjk(int c) =>
        c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsHangul(int c) => c is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    private static bool BreaksAnywhere(int c) => IsCjk(c) && !IsHangul(c);

    /// <summary>Punctuation that belongs to the character before it: a line may not begin with it.</summary>
    private static bool Closes(int c) => c is '.' or ',' or '!' or '?' or ':' or ';' or ')' or ']' or '%'
        or '。' or '、' or '，' or '．' or '！' or '？' or '：' or '；' or '）' or '」' or '』' or '】' or '〉' or '》'
        or 'ー' or '々' or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ';

    private static TextLine Line(List<StyledChar> chars, IFontMetrics fonts, FontFace face, float size, int start, int end)
    {
        var visibleEnd = end;
        while (visibleEnd > start && IsSpace(chars[visibleEnd - 1].Codepoint))
        {
            visibleEnd--;
        }

        var width = 0f;
        for (var k = start; k < visibleEnd; k++)
        {
            width += fonts.Advance(chars[k].Codepoint, face, size);
        }

        return new TextLine(start, end, width);
    }
}
