/*
 * Checks how label text becomes placed glyphs: colour markup, line breaking, shrinking to fit, and
 * the items drawn in the end. Most tests call Layout directly with the fake fonts, so the expected
 * widths can be counted in half and full ems. Overflows and MissingGlyph tell about a layout, so
 * they are read after Layout has run. Only the drawing test goes through a UiFixture.
 */
using System.Numerics;
using CsCheck;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Engine.Tests.Widgets;

public sealed class LabelTests
{
    private static readonly FakeFonts Fonts = new();

    /// <summary>
    /// The numbers are colour indexes for each shown character, with -1 for the label's own colour.
    /// Colours nest: in the second case "[-]" after "b" returns to colour 0, and the next one to
    /// -1. An empty list means the colours are not checked.
    /// </summary>
    [Theory]
    [InlineData("+10([99ff00]+5[-])", "+10(+5)", "-1 -1 -1 -1 0 0 -1")]
    [InlineData("[FF0000]a[00FF00]b[-]c[-]d", "abcd", "0 1 0 -1")]
    [InlineData("[b]x[/b] [12345] [GGGGGG] [#FFFFFF]", "[b]x[/b] [12345] [GGGGGG] [#FFFFFF]", "")]
    [InlineData("[-][-]a[ff0000", "a[ff0000", "")]
    [InlineData("[FF0000]", "", "")]
    public void Markup_takes_colours_and_returns_and_prints_every_other_bracket(string text, string shown, string colours)
    {
        var chars = new List<StyledChar>();
        Markup.Parse(text, true, chars, []);
        Assert.Equal(shown, string.Concat(chars.Select(c => char.ConvertFromUtf32(c.Codepoint))));
        if (colours.Length > 0)
        {
            Assert.Equal(colours, string.Join(' ', chars.Select(c => c.Colour)));
        }
    }

    [Fact]
    public void Markup_never_fails_and_leaves_text_without_tags_unchanged()
    {
        // Nothing is asserted: the sample fails only if Parse throws. The second call puts the
        // random text right behind an open bracket, where half-finished tags are likely.
        Gen.String[Gen.Char['\0', '\uFFFF'], 0, 40].Sample(s =>
        {
            var chars = new List<StyledChar>();
            Markup.Parse(s, true, chars, []);
            Markup.Parse("[" + s + "[-]" + s, true, chars, []);
        });
        Gen.String[Gen.Char.AlphaNumeric, 0, 40].Sample(s => Markup.Strip(s) == s);
    }

    /// <summary>
    /// Widths are in ems. "ab 一" takes 3 x 0.5 + 1 = 2.5 and just fits. In "一二三。" three characters
    /// would fit, but the full stop may not start a line, so 三 goes down with it; ッ pulls 二 along
    /// in the same way. Hangul breaks at spaces first, and cutting a long run of it is no overflow,
    /// while a cut Latin word is.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4f, LabelFit.Wrap, "one two|three", false)]
    [InlineData("一二三四五六", 2f, LabelFit.Wrap, "一二|三四|五六", false)]
    [InlineData("ab 一二三", 2.5f, LabelFit.Wrap, "ab 一|二三", false)]
    [InlineData("unbreakable", 3f, LabelFit.Wrap, "unbrea|kable", true)]
    [InlineData("line\nnext", 99f, LabelFit.Wrap, "line|next", false)]
    [InlineData("一二三。", 3f, LabelFit.Wrap, "一二|三。", false)]
    [InlineData("一二ッ三", 2f, LabelFit.Wrap, "一|二ッ|三", false)]
    [InlineData("가나 다라마.", 4.5f, LabelFit.Wrap, "가나|다라마.", false)]
    [InlineData("가나다라마바", 3f, LabelFit.Wrap, "가나다|라마바", false)]
    public void Wrapping_breaks_at_spaces_and_between_han_and_kana_keeps_closing_marks_on_their_line_and_reports_a_cut_word(
        string text, float widthInEms, LabelFit fit, string lines, bool overflows)
    {
        const float size = 20f;
        // The great height and the fixed scale leave the width as the only limit.
        var label = new Label { Text = text, FontSize = size, Fit = fit, Size = new Vector2(widthInEms * size, 1000), MinScale = 1 };
        var layout = label.Layout(Fonts);
        Assert.Equal(lines, Lines(layout));
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Shrinking_fits_the_width_down_to_the_smallest_scale_and_reports_what_still_does_not_fit()
    {
        var label = new Label { Text = "1234567890", FontSize = 20, Fit = LabelFit.Shrink, Size = new Vector2(50, 40) };
        // Ten digits at size 20 are 100 wide; half that size fits the width of 50 exactly.
        Assert.Equal(10f, label.Layout(Fonts).DrawnSize, 0.01f);
        Assert.False(label.Overflows);

        label.Text = "12345678901234567890";
        // Twenty digits would need size 5, but the smallest scale stops at half, 10, so the text
        // stays too wide and says so.
        Assert.Equal(10f, label.Layout(Fonts).DrawnSize, 0.01f);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Wrap_and_shrink_makes_the_lines_fit_the_height()
    {
        // At size 20 only two pairs fit the 60 wide line, so three lines of 25 make 75, more than
        // the height of 50. The size has to go down.
        var label = new Label { Text = "aa bb cc dd ee ff", FontSize = 20, Fit = LabelFit.WrapShrink, Size = new Vector2(60, 50) };
        var layout = label.Layout(Fonts);
        Assert.False(label.Overflows);
        Assert.True(layout.LineCount * Fonts.LineHeight(FontFace.Main, layout.DrawnSize) <= 50.01f);
        Assert.True(layout.DrawnSize < 20f);

        label.Fit = LabelFit.Wrap;
        // Overflows is brought up to date by a new layout under the changed fit.
        label.Layout(Fonts);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void A_label_draws_one_item_a_glyph_at_its_pen_with_the_outline_flag_and_its_markup_colour()
    {
        var ui = new UiFixture();
        ui.Add("l", new Label { Text = "a [FF0000]b", Outline = true, Size = new Vector2(200, 40), Alpha = 0.5f }, new Vector2(10, 0));
        var items = ui.Items().Items.ToArray();

        // Three characters are shown but only two items drawn: the space moves the pen and emits
        // nothing.
        Assert.Equal([true, true], items.Select(i => i.Glyph.Outline));
        Assert.Equal(new Rgba(1, 1, 1, 0.5f), items[0].Colour);
        // The markup sets the colour only; the label's alpha of 0.5 still applies to it.
        Assert.Equal(Rgba.FromHex(0xFF0000, 0.5f), items[1].Colour);
        Assert.Equal(20f, items[1].Glyph.Size);

        // Centred: "a b" is 30 wide, so its pen starts 15 left of the label's centre, and "b" 20 further.
        Assert.Equal(new Vector2(10 - 15, 10 - 15 + 20), new Vector2(items[0].Transform.M31, items[1].Transform.M31));
        Assert.Equal(1f, items[0].Transform.M11);
    }

    [Fact]
    public void A_character_without_a_glyph_is_reported()
    {
        var label = new Label { Text = $"ok{char.ConvertFromUtf32(FakeFonts.NoGlyph)}", Size = new Vector2(200, 40) };
        label.Layout(Fonts);
        Assert.Equal(FakeFonts.NoGlyph, label.MissingGlyph);
    }

    /// <summary>
    /// Rebuilds the lines from the glyphs: an equal pen height means the same line, and a greater y
    /// is higher up. Spaces left at a break are trimmed so that expected texts need not show them.
    /// </summary>
    private static string Lines(LabelLayout layout)
    {
        var byLine = layout.Glyphs.GroupBy(g => g.Pen.Y).OrderByDescending(g => g.Key);
        return string.Join('|', byLine.Select(l => string.Concat(l.Select(g => char.ConvertFromUtf32(g.Codepoint))).TrimEnd()));
    }
}
