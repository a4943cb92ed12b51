using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Effects;

/// <summary>
/// What a condition looks like on a body ("fx_cond_" + slot, 0-49; the template shows it while the
/// slot is active, with the slot's icon "sp_" + slot over the head) and the flash when a buff starts
/// ("fx_buff_" + slot, 26-49): a ring at the feet in the condition's colour with its glyph as a rune,
/// and for the strongest ones an overlay.
/// </summary>
public sealed class ConditionArt(ArtLibrary lib)
{
    private const int Slots = 50;
    private const int FirstBuff = 26;

    public void Register(ArtCatalogue c)
    {
        var rows = lib.Rows("glyphs/conditions.csv").ToDictionary(r => int.Parse(r[0], System.Globalization.CultureInfo.InvariantCulture));
        for (var s = 0; s < Slots; s++)
        {
            var row = s == 0 ? null : rows[s];
            var slot = s;
            c.Add("fx condition", "fx_cond_" + s, () => Body(slot, row));
            if (s >= FirstBuff)
            {
                c.Add("fx buff", "fx_buff_" + s, () => Flash(row!));
            }
        }
    }

    /// <summary>Drawn around the body's feet: 240 wide, 300 tall, origin at the feet.</summary>
    private SpriteDefinition Body(int slot, string[]? row)
    {
        var doc = new SvgDocument(-120, -300, 240, 320);
        if (row is null)
        {
            return Sprites.Of(doc);
        }

        var paint = lib.Paint(row[2]);
        doc.Add(lib["fx/ring"], Place.At(0, 0, 1.3).Scale(1, 0.28), paint, 0.8);
        var overlay = slot switch
        {
            1 or 2 => "icespikes",
            3 => "flames",
            4 or 5 => "sparks",
            8 or 9 => "bubbles",
            30 => "aura",
            _ => null,
        };
        if (overlay is not null)
        {
            var at = overlay switch
            {
                "aura" => Place.Here,
                "flames" => Place.At(-30, -10, 0.5),
                _ => Place.At(0, -60, 0.9),
            };
            doc.Add(lib["fx/" + overlay], at, paint, 0.75);
            if (overlay == "flames")
            {
                doc.Add(lib["fx/" + overlay], Place.At(34, -30, 0.4), paint, 0.75);
            }
        }

        // The slot's glyph as a small rune on the front of the ring; the icon over the head is the fight's own.
        doc.Add(lib["glyphs/" + row[1]], Place.At(0, 10, 0.42), paint, 0.9);
        if (row[3] != "none")
        {
            doc.Add(lib["glyphs/mark-" + row[3]], Place.At(9, 18, 0.55), lib.Paint("gold"));
        }

        return Sprites.Of(doc);
    }

    private SpriteDefinition Flash(string[] row)
    {
        var doc = new SvgDocument(-120, -300, 240, 320);
        doc.Add(lib["fx/pillar"], Place.At(0, 0, 0.8), lib.Paint(row[2]), 0.8);
        doc.Add(lib["glyphs/" + row[1]], Place.At(0, -150, 1.2), lib.Paint(row[2]));
        return Sprites.Of(doc);
    }
}
