/*
 * Composes each bow from SVG parts and registers two pictures per number, a strung icon and an
 * unstrung one for the hero's hand. Icon and Held differ only in canvas, placement and string;
 * both hand over to Draw, which derives limb, wood, gem and tier from the number. The limb table
 * is read once, in the constructor, and shared by both. SVG paints in document order, so the
 * sequence of calls in Draw is also the stacking order.
 */
using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Art.Items;

/// <summary>
/// Bows: limb silhouette x ornament tier x ramp. Neighbours in the grid take the next limb; the
/// ramp moves on every full round of limbs, so no two bows of the hundred look alike.
/// </summary>
public sealed class BowArt
{
    public const int Kind = 1;
    public const int Cap = IndexCaps.Bow;

    private static readonly string[] Woods =
        ["wood", "red", "cream", "steel", "snow", "leaf", "orange", "light", "water", "teal", "violet", "dark", "fire", "pink"];

    private static readonly string[] Gems = ["water", "red", "leaf", "light", "dark", "teal", "violet"];

    private readonly ArtLibrary lib;
    private readonly ItemLooks looks;
    private readonly (string Name, double TipX, double TipY)[] limbs;

    public BowArt(ArtLibrary lib, ItemLooks looks)
    {
        this.lib = lib;
        this.looks = looks;
        // Row order in the table decides which bow gets which limb, and the row count sets how
        // often the wood changes, so adding or moving a row changes existing bows. Parsing is
        // culture-invariant so that a decimal point reads the same on every machine.
        limbs = [.. lib.Rows("bows/limbs.csv").Select(r =>
            (r[0], double.Parse(r[1], CultureInfo.InvariantCulture), double.Parse(r[2], CultureInfo.InvariantCulture)))];
    }

    public void Register(ArtCatalogue c)
    {
        c.AddRange("bow", "wp_", 1, Cap, Icon);
        c.AddRange("bow held", "wpv_", 1, Cap, Held);
    }

    /// <summary>The item picture: the strung bow on the diagonal, as the grid shows it.</summary>
    public SpriteDefinition Icon(int n)
    {
        // A bow may fill the 240 units of the held canvas, which 0.29 brings to about 70: too long
        // for the 64 side, but within the diagonal of about 90.
        var doc = SvgDocument.Square(64);
        Draw(doc, n, Place.At(3, -3, 0.29, -45), true);
        return Sprites.Of(doc);
    }

    /// <summary>The bow in the hero's hand: upright, without its string (the rig draws the string).</summary>
    public SpriteDefinition Held(int n)
    {
        var doc = new SvgDocument(-70, -120, 140, 240);
        Draw(doc, n, Place.Here, false);
        return Sprites.Of(doc);
    }

    /// <summary>Draws bow <paramref name="n"/> around its grip at <paramref name="at"/>.</summary>
    public void Draw(SvgDocument doc, int n, Place at, bool strung)
    {
        // Numbers start at 1; a lower one gives a negative index and throws.
        var i = n - 1;
        var limb = limbs[i % limbs.Length];
        var wood = Woods[i / limbs.Length % Woods.Length];
        // Steps of 3 through seven gems still reach them all, since 3 and 7 share no factor: bows
        // 1, 2, 3 and 4 get water, light, violet and leaf.
        var gem = Gems[(i * 3) % Gems.Length];
        var tier = looks.Tier(Kind, n, Cap);
        var trim = lib.Paint(tier > 3 ? "gold" : "steel", tier > 3 ? "gold" : "steel", gem);
        if (tier >= ItemLooks.TopTier)
        {
            doc.Open(at);
            Markup.Glow(doc, 0, 0, 112, "#FFD75E", 0.75);
            Markup.Circle(doc, 0, 0, 66, "none", 0.85, 3, "#FFF1A0");
            doc.Close();
        }

        if (strung)
        {
            // The vertical string runs from one limb tip to its mirror image, and is laid down
            // before the limbs so that they cover its ends.
            var d = $"M{Place.N(limb.TipX)},{Place.N(limb.TipY)}V{Place.N(-limb.TipY)}";
            doc.Open(at);
            Markup.Tube(doc, d, "#FFF6E0", 2.4, 1.4);
            doc.Close();
        }

        // One set of drawings serves both halves: the second pass repeats it mirrored, so anything
        // added here appears twice, while single parts belong after the loop.
        foreach (var half in new[] { at, at.Flip() })
        {
            if (tier >= 6)
            {
                doc.Add(lib["bows/wing"], half, lib.Paint(tier == 6 ? "cream" : "gold"));
            }

            if (tier >= 5)
            {
                doc.Add(lib["bows/spur"], half, trim);
            }

            doc.Add(lib["bows/limb-" + limb.Name], half, lib.Paint(wood));
            if (tier >= 2)
            {
                doc.Add(lib["bows/band"], half, tier == 2 ? lib.Paint("cream", "cream") : trim);
            }

            if (tier >= 3)
            {
                doc.Add(lib["bows/tip"], half.Move(limb.TipX, limb.TipY - 5).Turn(-32), trim);
            }

            if (tier >= 5)
            {
                doc.Add(lib["gems/jewel"], half.Move(0, -58).Turn(-28).Scale(0.95, 0.95), trim);
            }
        }

        doc.Add(lib["bows/grip"], at, lib.Paint("leather"));
        if (tier >= ItemLooks.TopTier)
        {
            doc.Add(lib["bows/sun"], at.Move(6, 0), trim);
        }

        if (tier >= 4)
        {
            doc.Add(lib["bows/boss"], at, trim);
            doc.Add(lib["gems/jewel"], at.Move(5, 0).Scale(1.1, 1.1), trim);
        }

        if (tier >= 6)
        {
            doc.Add(lib["fx/sparkle"], at.Move(56, -10).Scale(0.9, 0.9), trim);
            doc.Add(lib["fx/sparkle"], at.Move(-20, 46).Scale(0.7, 0.7), trim);
            doc.Add(lib["fx/sparkle"], at.Move(-22, -40).Scale(0.55, 0.55), trim);
        }
    }
}
