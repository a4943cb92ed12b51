/*
 * Checks rules about generated pictures by reading their SVG text: neighbours look different,
 * rarity adds ornaments, elements colour arrows, and a name gives the same drawing again. Outlines
 * and Parts reduce a picture to its set of shapes and its number of drawn elements. Tests that
 * need a fixed rarity or element build their own ArtSource with an ItemLooks that answers it; the
 * others use the shared one.
 */
using System.Text.RegularExpressions;
using Fletchwood.Game.Art;

namespace Fletchwood.Game.Tests.Art;

public sealed partial class LookRulesTests
{
    [Theory]
    [InlineData("wp_", 1, 100)]
    [InlineData("eq_4_", 1, 25)]
    [InlineData("eq_3_", 1, 30)]
    [InlineData("AR", 1, 73)]
    [InlineData("z", 0, 499)]
    [InlineData("h", 1, 137)]
    public void Grid_neighbours_differ_in_silhouette(string prefix, int first, int last)
    {
        var source = ArtFolder.Source;
        // Pairs n with n + 1, so the loop stops one short of last and last is still compared.
        // Because only shape names are compared, a change of colour alone does not pass.
        for (var n = first; n < last; n++)
        {
            Assert.NotEqual(Outlines(source, prefix + n), Outlines(source, prefix + (n + 1)));
        }
    }

    [Fact]
    public void Each_rarity_keeps_the_ornaments_of_the_one_below_and_adds_more()
    {
        // The same bow and glove, number 7, are drawn once per tier, with the rarity forced to
        // that tier whatever the item.
        var counts = Enumerable.Range(1, ItemLooks.TopTier).Select(tier =>
        {
            var source = new ArtSource(new ArtFolder(), new ItemLooks(rarity: (_, _) => tier));
            return (Bow: Outlines(source, "wp_7"), BowParts: Parts(source, "wp_7"), Glove: Parts(source, "eq_4_7"));
        }).ToList();
        for (var t = 1; t < counts.Count; t++)
        {
            // Index t holds tier t + 1. A bow must keep each shape of the tier below and gain
            // elements, while a glove may stay level but not lose any.
            Assert.Superset(counts[t - 1].Bow, counts[t].Bow);
            Assert.True(counts[t].BowParts > counts[t - 1].BowParts, $"tier {t + 1} adds no ornament to the bow");
            Assert.True(counts[t].Glove >= counts[t - 1].Glove, $"tier {t + 1} draws less than tier {t}");
        }
    }

    [Fact]
    public void Arrows_take_the_element_they_are_given_and_stay_apart()
    {
        // Kind 2 gets element 1 for each number, so the element cannot be what tells the 60 icons
        // apart.
        var fire = new ArtSource(new ArtFolder(), new ItemLooks(element: (kind, _) => kind == 2 ? 1 : 0));
        var icons = Enumerable.Range(1, 60).Select(n => fire.TryGet("ar_" + n, out var d) ? d.Svg : "").ToList();
        Assert.Equal(60, icons.Distinct().Count());
        Assert.All(Enumerable.Range(1, 60), n => Assert.Contains(Elements.Glow[1], fire.TryGet("shot_" + n, out var d) ? d.Svg : "", StringComparison.Ordinal));
    }

    [Fact]
    public void A_look_depends_on_the_number_only()
    {
        // A second source, built afresh, must give the same text as the shared one, so neither
        // earlier requests nor the source's own state may leak into a picture.
        var again = new ArtSource(new ArtFolder());
        foreach (var name in new[] { "wp_37", "z263", "h88", "MAP_42", "m147", "eq_15_33" })
        {
            Assert.True(ArtFolder.Source.TryGet(name, out var a));
            Assert.True(again.TryGet(name, out var b));
            Assert.Equal(a.Svg, b.Svg);
        }
    }

    [Fact]
    public void Each_dungeon_mode_is_a_place_of_its_own_and_its_stages_stay_in_it()
    {
        // A background's remainder by 12 is its theme, so 16 and 28 both belong to theme 4. The
        // twelve modes must each get a different one at stage 1.
        var themes = Enumerable.Range(0, 12).Select(m => Fletchwood.Game.Art.Places.PlaceArt.ModeBackground(m, 1) % 12).ToList();
        Assert.Equal(12, themes.Distinct().Count());
        // Walks mode 4 through 200 stages: the background may change but must keep its theme, stay
        // in range and have a far layer to draw.
        for (var stage = 1; stage <= 200; stage++)
        {
            var bg = Fletchwood.Game.Art.Places.PlaceArt.ModeBackground(4, stage);
            Assert.InRange(bg, 0, Fletchwood.Game.Art.Places.PlaceArt.Backgrounds - 1);
            Assert.Equal(themes[4], bg % 12);
            Assert.True(ArtFolder.Source.TryGet($"bg_{bg}_far", out _));
        }
    }

    /// <summary>The set of outline shapes a picture uses ("shape-bow-recurve", "shape-wolf-head").</summary>
    private static HashSet<string> Outlines(ArtSource source, string name)
    {
        Assert.True(source.TryGet(name, out var d), name);
        return [.. ShapeId().Matches(d.Svg).Select(m => m.Groups[1].Value)];
    }

    private static int Parts(ArtSource source, string name)
    {
        Assert.True(source.TryGet(name, out var d), name);
        // Counts opening tags of drawn elements only; groups and closing tags do not match.
        return Regex.Count(d.Svg, "<(path|ellipse|circle|rect|use)\\b");
    }

    /// <summary>
    /// The id's leading number is left out of the captured group, so p3-shape-wolf-head and
    /// p9-shape-wolf-head both give shape-wolf-head.
    /// </summary>
    [GeneratedRegex("id=\"p\\d+-(shape-[\\w-]+)\"")]
    private static partial Regex ShapeId();
}
