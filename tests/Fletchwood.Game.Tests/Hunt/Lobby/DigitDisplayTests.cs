/*
 * Checks the sprite-digit displays by giving them numbers and reading back which renderers are
 * shown and with which sprite. Make builds a display with one object per digit, and Shown turns
 * the renderers into text in array order, so expected strings read backwards: 42 is "24".
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>What the sprite-digit displays show, read from their renderers: the digits shown, ones first.</summary>
public sealed class DigitDisplayTests
{
    [Theory]
    [InlineData(0, "_0")]
    [InlineData(7, "_7")]
    [InlineData(42, "24")]
    [InlineData(123, "99")]
    public void The_level_badge_shows_one_or_two_digits_and_99_past_it(int level, string shown)
    {
        // A single digit uses the second renderer and hides the first, so 7 reads "_7"; the
        // countdown does the opposite and shows "5_".
        var (display, renderers) = Make<Img_Level>(2);
        display.SetTextData(level);
        Assert.Equal(shown, Shown(renderers));
    }

    [Theory]
    [InlineData(999999, false, "999999", false)]
    [InlineData(1000000, false, "0001", true)]
    [InlineData(1234567, false, "4321", true)]
    [InlineData(1234567, true, "999999", false)]
    [InlineData(2000000000, false, "999999", false)]
    public void Numbers_past_six_digits_show_in_thousands_with_the_mark(int n, bool noMark, string shown, bool mark)
    {
        var (display, renderers) = Make<Img_Text>(6);
        var k = new GameObject("k");
        // The mark starts hidden, so a visible one can only come from SetTextData.
        k.SetActive(false);
        display.OB_K = k;
        display.Bool_Notuse_K = noMark;
        display.SetTextData(n);
        // Hidden renderers at the end are trimmed: 1234567 becomes 1234 thousand, read as "4321"
        // with two places unused. Without the mark the number is capped at 999999.
        Assert.Equal(shown, Shown(renderers).TrimEnd('_'));
        Assert.Equal(mark, k.ActiveSelf);
    }

    [Fact]
    public void The_countdown_turns_red_from_five_down()
    {
        var (display, renderers) = Make<Img_Text_Timer>(2);
        display.SetTextData(12);
        Assert.Equal("21", Shown(renderers));
        Assert.Equal(Rgba.White, renderers[0].Colour);
        display.SetTextData(5);
        Assert.Equal("5_", Shown(renderers));
        Assert.NotEqual(Rgba.White, renderers[0].Colour);
    }

    private static (T Display, SpriteRenderer[] Renderers) Make<T>(int count)
        where T : DigitDisplay, new()
    {
        // Each renderer sits on its own object, because a digit is hidden by switching its object
        // off.
        var renderers = Enumerable.Range(0, count).Select(i => new GameObject("digit" + i).Add(new SpriteRenderer())).ToArray();
        // The sprite's place in the list is its digit, and its name is "d" plus that digit, which
        // Shown cuts off again.
        var display = new T { NumberRender = renderers, Sprite = [.. Enumerable.Range(0, 10).Select(d => "d" + d)] };
        return (display, renderers);
    }

    /// <summary>Each renderer's digit, or "_" where it is hidden.</summary>
    private static string Shown(SpriteRenderer[] renderers) =>
        string.Concat(renderers.Select(r => r.GameObject.ActiveSelf ? r.Sprite[1..] : "_"));
}
