/*
 * Checks the font loading from the package assembly's bytes up to the measurements drawn from the
 * loaded faces. The first two tests call InterFont directly, for a good read and for two failing
 * ones. The others go through one shared FontSet, either wrapped in SkiaFontMetrics or asked which
 * typeface slot serves a character. The CJK cases depend on fonts installed on the machine and are
 * skipped where those are absent.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Media.Fonts;

namespace Fletchwood.Media.Tests.Fonts;

public sealed class FontTests
{
    /// <summary>
    /// Loaded at first use and shared by the tests that need a whole set, since xUnit makes a new
    /// instance of the class for each test.
    /// </summary>
    private static readonly Lazy<FontSet> Shared = new(FontSet.LoadDefault);

    [Fact]
    public void The_main_face_is_read_out_of_the_package_assembly_as_a_whole_font()
    {
        var bytes = InterFont.ReadBold(InterFont.DefaultPath);

        // A TrueType file starts with version 1.0 and names its tables.
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, bytes[..4]);
        using var face = FontSet.LoadMain(InterFont.DefaultPath);
        Assert.Equal("Inter", face.FamilyName);
        Assert.True(face.FontWeight >= 700);
    }

    [Fact]
    public void A_resource_without_the_file_or_a_file_that_is_not_an_assembly_says_why()
    {
        var assembly = File.ReadAllBytes(InterFont.DefaultPath);
        var missing = Assert.Throws<InvalidDataException>(() => InterFont.ReadFile(assembly, "/Assets/Nothing.ttf"));
        Assert.Contains("/Assets/Nothing.ttf", missing.Message);
        // Four bytes fail while being parsed as an assembly, so any exception type is accepted
        // here, unlike the missing resource above.
        Assert.ThrowsAny<Exception>(() => InterFont.ReadFile([1, 2, 3, 4], InterFont.BoldFile));
    }

    [Fact]
    public void Metrics_scale_with_size_and_report_characters_no_face_has()
    {
        var metrics = new SkiaFontMetrics(Shared.Value);

        var a20 = metrics.Advance('W', FontFace.Main, 20);
        Assert.InRange(a20, 10, 30);
        // The last argument is a number of decimal places: an advance of 18.5 at size 20 must give
        // 37 at size 40, to three places.
        Assert.Equal(a20 * 2, metrics.Advance('W', FontFace.Main, 40), 3);
        Assert.True(metrics.Advance('i', FontFace.Main, 20) < a20);
        Assert.InRange(metrics.LineHeight(FontFace.Main, 20), 20, 30);
        Assert.InRange(metrics.Ascent(FontFace.Main, 20), 15, 22);

        Assert.True(metrics.HasGlyph('Ж', FontFace.Main));
        Assert.False(metrics.HasGlyph(0x0378, FontFace.Main)); // unassigned: nobody draws it
        // A character without a glyph takes no width, so it cannot push the following text along.
        Assert.Equal(0, metrics.Advance(0x0378, FontFace.Main, 20));
    }

    [Theory]
    [InlineData(FontFace.CjkSimplified, "Noto Sans CJK SC", 0x4E2D)]
    [InlineData(FontFace.CjkTraditional, "Noto Sans CJK TC", 0x4E2D)]
    [InlineData(FontFace.CjkKorean, "Noto Sans CJK KR", 0xD55C)]
    [InlineData(FontFace.CjkJapanese, "Noto Sans CJK JP", 0x3042)]
    public void Cjk_faces_are_the_families_asked_for_by_name(FontFace face, string family, int codepoint)
    {
        var set = Shared.Value;
        Assert.SkipUnless(set.HasFace(face), $"{family} is not installed.");
        // The FontFace value doubles as the typeface's slot number, which is also what Choose
        // returns below.
        Assert.Equal(family, set.Typeface((int)face).FamilyName);

        var slot = set.Choose(codepoint, face);
        Assert.Equal((int)face, slot);

        // Latin inside CJK text comes from the CJK face itself; CJK inside main text falls back to a CJK face.
        Assert.NotEqual(FontSet.NoTypeface, set.Choose(codepoint, FontFace.Main));
    }
}
