/*
 * Builds the hero's pictures by layering drawings from the art library into SVG documents,
 * coloured by each skin's SkinLooks. Register gives the catalogue a name and a drawing function
 * for each picture. Rig pieces, the hurt head and the full pose share one coordinate space: a
 * piece is drawn at its place on the whole hero, and its document's bounds frame it. Piece and
 * Pose both go through DrawPiece, and every head, including the icon's, goes through Head, so a
 * change there shows in all of them.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Art.Rig;

namespace Fletchwood.Game.Art.Actors;

/// <summary>
/// The hero in every skin: the rig's pieces ("h" + skin + "_" + piece), the skin's picture ("h" + skin,
/// the head as a portrait), the bow string in both states and the nocked arrow.
/// </summary>
public sealed class HeroArt(ArtLibrary lib, ItemLooks looks)
{
    /// <summary>
    /// The kind under which Icon asks ItemLooks for a skin's tier.
    /// </summary>
    public const int Kind = 7;

    public void Register(ArtCatalogue c)
    {
        c.AddRange("skin", "h", 1, SkinLooks.Cap, Icon);
        foreach (var piece in HeroRig.Pieces)
        {
            // These three do not vary with the skin: string and arrow are registered once further
            // down, and the bow is drawn by BowArt.
            if (piece.Name is HeroRig.Bow or HeroRig.String or HeroRig.Arrow)
            {
                continue;
            }

            var p = piece;
            for (var s = 1; s <= SkinLooks.Cap; s++)
            {
                // A for variable is shared by all its iterations, so without this copy a function
                // called after the loop would see Cap + 1 instead of its own skin.
                var skin = s;
                c.Add("hero " + p.Name, "h" + skin + "_" + p.Name, () => Piece(p, skin));
            }
        }

        var head = HeroRig.Pieces.First(p => p.Name == "head");
        for (var s = 1; s <= SkinLooks.Cap; s++)
        {
            var skin = s;
            c.Add("hero head hurt", "h" + skin + "_head_hit", () => HurtHead(head, skin));
        }

        // Both string states are framed by the same rig piece's bounds, so one can replace the
        // other without shifting.
        c.Add("hero string", "hero_string_rest", () => Whole("hero/string-rest", HeroRig.Pieces.First(p => p.Name == HeroRig.String)));
        c.Add("hero string", "hero_string_drawn", () => Whole("hero/string-drawn", HeroRig.Pieces.First(p => p.Name == HeroRig.String)));
        c.Add("hero arrow", "hero_arrow", () => Whole("hero/arrow-nocked", HeroRig.Pieces.First(p => p.Name == HeroRig.Arrow)));
        // The whole hero in one picture per skin, without bow, string and arrow (those are drawn
        // apart), centred on the feet at the bottom edge: for fights that do not pose the rig.
        for (var o = 1; o <= SkinLooks.Cap; o++)
        {
            var skin = o;
            // Bow 0 leaves out bow, string and arrow. The frame runs from -170 to 170 across,
            // which puts x = 0 in the middle, and from -335 to 1 down, which puts y = 0 just above
            // the lower edge.
            c.Add("hero preview", "hero_preview_" + skin, () => Sprites.Of(Pose(skin, 0, new SvgDocument(-170, -335, 340, 336))));
        }
    }

    /// <summary>Skin s's picture: the head, in a glow that grows with the rarity.</summary>
    public SpriteDefinition Icon(int skin)
    {
        var doc = SvgDocument.Square(64);
        var tier = looks.Tier(Kind, skin, SkinLooks.Cap);
        // Extras build up with the tier: below 5 the head stands alone, 5 adds a glow, 6 changes
        // the glow's colour and adds a sparkle, and the top tier adds a ring. The glow keeps its
        // size and strength throughout.
        if (tier >= 5)
        {
            Markup.Glow(doc, 0, 0, 34, tier >= 6 ? "#FFD75E" : "#FF9AF0", 0.6);
        }

        // Head drawings sit high up in whole-hero coordinates, so they are shrunk and moved down:
        // a point at y = -211 lands at 57 - 0.27 * 211, about 0, the middle of the icon. Drawn
        // after the glow so that it lies on top.
        Head(doc, SkinLooks.Of(skin), Place.At(1.5, 57, 0.27));
        if (tier >= 6)
        {
            doc.Add(lib["fx/sparkle"], Place.At(22, -22, 0.7), lib.Paint("gold"));
        }

        if (tier >= ItemLooks.TopTier)
        {
            Markup.Circle(doc, 0, 0, 30, "none", 0.8, 2, "#FFF1A0");
        }

        return Sprites.Of(doc);
    }

    /// <summary>The whole hero in skin s with bow b (0 none), at rest: what the rig looks like unposed.</summary>
    public SvgDocument Pose(int skin, int bow, SvgDocument? into = null)
    {
        // A caller's document is drawn into and returned as the same object, which lets it choose
        // the frame; the default is wider on the right.
        var doc = into ?? new SvgDocument(-135, -335, 335, 345);
        var bows = new Items.BowArt(lib, looks);
        // The order of HeroRig.Pieces is the painting order here: later pieces cover earlier ones.
        foreach (var p in HeroRig.Pieces)
        {
            // The "or" joins the three names into one pattern, so the bow test applies to all of
            // them: with bow 0 they are all skipped, otherwise none is.
            if (bow == 0 && p.Name is HeroRig.Bow or HeroRig.String or HeroRig.Arrow)
            {
                continue;
            }

            switch (p.Name)
            {
                case HeroRig.Bow:
                    // BowArt draws around its own origin, so the bow is moved to the rig's grip
                    // point and scaled to match the hero.
                    bows.Draw(doc, bow, Place.Here.Move(HeroRig.BowGrip.X, HeroRig.BowGrip.Y).Scale(HeroRig.BowScale.X, HeroRig.BowScale.Y), false);
                    break;
                case HeroRig.String:
                    doc.Add(lib["hero/string-drawn"], Place.Here, lib.Paint("cream"));
                    break;
                case HeroRig.Arrow:
                    doc.Add(lib["hero/arrow-nocked"], Place.Here, lib.Paint("gold", "gold"));
                    break;
                default:
                    DrawPiece(doc, p.Name, SkinLooks.Of(skin), Place.Here);
                    break;
            }
        }

        return doc;
    }

    /// <summary>
    /// No offset is needed: the document's frame is the piece's bounds, which cuts it out of the
    /// whole hero's space.
    /// </summary>
    private SpriteDefinition Piece(RigPiece p, int skin)
    {
        var doc = new SvgDocument(p.Bounds.X, p.Bounds.Y, p.Bounds.Z, p.Bounds.W);
        DrawPiece(doc, p.Name, SkinLooks.Of(skin), Place.Here);
        return Sprites.Of(doc);
    }

    /// <summary>The head with the hurt face, shown while the hit and death clips' head frame is 1.</summary>
    private SpriteDefinition HurtHead(RigPiece p, int skin)
    {
        var doc = new SvgDocument(p.Bounds.X, p.Bounds.Y, p.Bounds.Z, p.Bounds.W);
        // Only the face drawing differs from the normal head; hair, hat and bounds are the same,
        // so the two pictures line up when swapped.
        Head(doc, SkinLooks.Of(skin), Place.Here, "hero/face-hit");
        return Sprites.Of(doc);
    }

    /// <summary>
    /// For pieces that look the same in every skin: fixed colours, framed by the given rig piece's
    /// bounds.
    /// </summary>
    private SpriteDefinition Whole(string drawing, RigPiece p)
    {
        var doc = new SvgDocument(p.Bounds.X, p.Bounds.Y, p.Bounds.Z, p.Bounds.W);
        doc.Add(lib[drawing], Place.Here, lib.Paint("cream", "steel"));
        return Sprites.Of(doc);
    }

    /// <summary>
    /// Maps a rig piece's name to its drawing and the skin colours it takes. A name without a case
    /// draws nothing and raises no error, so a new piece in HeroRig needs a case here.
    /// </summary>
    private void DrawPiece(SvgDocument doc, string piece, SkinLooks s, Place at)
    {
        // Shared by torso, arms and bow hand, so that the sleeves match the tunic.
        var cloth = lib.Paint(s.Tunic, s.Trim, s.Accent);
        switch (piece)
        {
            case "cape":
                doc.Add(lib["hero/cape"], at, lib.Paint(s.Cape, s.Trim));
                break;
            case "quiver":
                doc.Add(lib["hero/quiver"], at, lib.Paint(s.Tunic, s.Trim, s.Accent));
                break;
            case "legback":
                doc.Add(lib["hero/leg-back"], at, lib.Paint(s.Trousers, "cream"));
                break;
            case "legfront":
                doc.Add(lib["hero/leg-front"], at, lib.Paint(s.Trousers, "cream"));
                break;
            case "armbow":
                doc.Add(lib["hero/arm-bow"], at, cloth);
                break;
            case "torso":
                doc.Add(lib["hero/torso"], at, cloth);
                break;
            case "scarf":
                doc.Add(lib["hero/scarf"], at, lib.Paint(s.Scarf));
                break;
            case "head":
                Head(doc, s, at);
                break;
            case "handbow":
                doc.Add(lib["hero/hand-bow"], at, cloth);
                break;
            case "armdraw":
                doc.Add(lib["hero/arm-draw"], at, cloth);
                break;
        }
    }

    /// <summary>
    /// Layers run from back to front: back hair, back of the hat, face, hair, front of the hat.
    /// Changing the order would put hair over the hat or the face over the fringe.
    /// </summary>
    private void Head(SvgDocument doc, SkinLooks s, Place at, string face = "hero/face")
    {
        var hat = lib.Paint(s.Hat, s.Trim, s.Accent);
        var hair = lib.Paint(s.HairColour);
        // "none" marks a hairstyle with nothing behind the head, so no drawing is looked up for
        // it.
        if (s.HairBack != "none")
        {
            doc.Add(lib["hero/hairback-" + s.HairBack], at, hair);
        }

        // Either half of a hat may be absent for an outfit, so the library is asked first; the
        // hair drawing below has no such check and must exist for every style a skin names.
        if (lib.Has($"hero/hat-{s.Outfit}-back"))
        {
            doc.Add(lib[$"hero/hat-{s.Outfit}-back"], at, hat);
        }

        doc.Add(lib[face], at, lib.Paint("skin", "gold", s.Eyes));
        doc.Add(lib["hero/hair-" + s.Hair], at, hair);
        if (lib.Has($"hero/hat-{s.Outfit}-front"))
        {
            doc.Add(lib[$"hero/hat-{s.Outfit}-front"], at, hat);
        }
    }
}
