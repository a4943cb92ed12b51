/*
 * Checks the sprite art served by ArtFolder.Source: names formed by the rules must resolve,
 * catalogued pictures must parse and have a positive size, and pictures within one kind must
 * differ unless the kind is listed as shared. The last two tests put another source in front of
 * that art and check which one answers. Broken or missing names are gathered into a list before
 * the assertion, so one run can report several of them together.
 */
using System.Xml.Linq;
using Fletchwood.Game.Art;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Art;

public sealed class SpriteSourceTests
{
    /// <summary>
    /// Parts, not items: rig pieces repeat across skins and one layer serves several places (each place
    /// as a whole stays its own, which the map pictures check).
    /// </summary>
    private static readonly HashSet<string> SharedOnPurpose =
        ["place sky", "place peaks", "place far", "place mid", "ground front", "ground under", "hero legback", "hero legfront", "hero quiver", "hero handbow", "hero string", "hero cape", "hero scarf", "hero armbow", "hero armdraw", "hero torso"];

    [Fact]
    public void Every_name_the_rules_and_templates_form_resolves()
    {
        var source = ArtFolder.Source;
        var missing = SpriteNameRules.All().Concat(SpriteNameRules.Templates()).Where(n => !source.TryGet(n, out _)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_picture_is_well_formed_svg_with_every_slot_and_id_filled()
    {
        var source = ArtFolder.Source;
        var bad = new List<string>();
        foreach (var name in source.Catalogue.Names)
        {
            // A catalogued name that does not resolve ends the test at once, because there is no
            // picture to inspect; the faults found below are collected instead.
            Assert.True(source.TryGet(name, out var d));
            try
            {
                var doc = XDocument.Parse(d.Svg);
                var ids = doc.Descendants().Select(e => (string?)e.Attribute("id")).Where(i => i is not null).ToList();
                // Ids must be unique within a picture, since a reference to a repeated id would be
                // ambiguous. The two escaped characters, § and ¤, count as marks left by an
                // unfilled slot or id.
                if (ids.Count != ids.Distinct().Count() || d.Svg.Contains('\u00A7') || d.Svg.Contains('\u00A4') || d.Size.X <= 0 || d.Size.Y <= 0)
                {
                    bad.Add(name);
                }
            }
            catch (System.Xml.XmlException e)
            {
                // Caught inside the loop, so one malformed picture is listed with its parser
                // message and the remaining names are still checked.
                bad.Add(name + ": " + e.Message);
            }
        }

        Assert.Empty(bad);
    }

    [Fact]
    public void No_two_items_of_one_kind_share_a_picture()
    {
        var source = ArtFolder.Source;
        // The key pairs the kind with the whole SVG text, so equal pictures clash only within one
        // kind. Icon_Bcoin is left out because it must equal Icon_Bosscoin, as asserted at the
        // end.
        var clashes = source.Catalogue.Names
            .Where(n => !SharedOnPurpose.Contains(source.Catalogue.KindOf(n)) && n != "Icon_Bcoin")
            .GroupBy(n => (source.Catalogue.KindOf(n), Svg(source, n)))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g))
            .ToList();
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
        Assert.Equal(Svg(source, "Icon_Bosscoin"), Svg(source, "Icon_Bcoin"));
    }

    [Theory]
    [InlineData("wp_1", 32, 32)]
    [InlineData("z0", 120, 215)]
    [InlineData("pet_1", 80, 70)]
    [InlineData("h1_head", 124, 330)]
    public void Pivots_are_the_drawings_own_origin(string name, float x, float y)
    {
        Assert.True(ArtFolder.Source.TryGetPivot(name, out var pivot));
        Assert.Equal(new System.Numerics.Vector2(x, y), pivot);
    }

    [Fact]
    public void Unknown_names_are_refused()
    {
        var source = ArtFolder.Source;
        // One past the cap is the smallest index above the allowed range, so a limit that is off
        // by one would show here.
        Assert.False(source.TryGet("wp_" + (IndexCaps.Bow + 1), out _));
        Assert.False(source.TryGet("ar_" + (IndexCaps.Arrow + 1), out _));
        Assert.False(source.TryGet("", out _));
        Assert.False(source.TryGet("eq_2_1", out _));
    }

    [Fact]
    public void A_chained_source_answers_from_the_first_that_knows_the_name()
    {
        var kit = new OneSprite("Btn_On");
        var chain = new ChainedSpriteSource(kit, ArtFolder.Source);
        Assert.True(chain.TryGet("Btn_On", out var own));
        Assert.Equal(OneSprite.Svg, own.Svg);
        // The kit knows only Btn_On, so this name has to fall through to the second source.
        Assert.True(chain.TryGet("wp_1", out var bow));
        Assert.Contains("<svg", bow.Svg, StringComparison.Ordinal);
        Assert.False(chain.TryGet("nothing_here", out _));
    }

    [Fact]
    public void The_games_source_answers_the_kits_chrome_and_the_art_from_disk()
    {
        var all = GameArt.Create(ArtFolder.Root, Fletchwood.Engine.Storage.DiskFileSystem.Instance);
        Assert.True(all.TryGet("tab-on", out _));
        Assert.True(all.TryGet("wp_1", out var bow));
        Assert.True(ArtFolder.Source.TryGet("wp_1", out var same));
        Assert.Equal(same.Svg, bow.Svg);
    }

    /// <summary>
    /// An unresolved name gives an empty string, so two such names of one kind would be grouped as
    /// a clash.
    /// </summary>
    private static string Svg(ArtSource source, string name) => source.TryGet(name, out var d) ? d.Svg : "";

    private sealed class OneSprite(string name) : Fletchwood.Engine.Drawing.ISpriteSource
    {
        public const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1\" height=\"1\"/>";

        public bool TryGet(string n, out Fletchwood.Engine.Drawing.SpriteDefinition definition)
        {
            // The definition is filled even when the name does not match, so a caller has to go by
            // the returned bool and not by the out value.
            definition = new(Svg, System.Numerics.Vector2.One);
            return n == name;
        }
    }
}
