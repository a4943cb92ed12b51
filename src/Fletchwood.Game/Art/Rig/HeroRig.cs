using System.Numerics;

namespace Fletchwood.Game.Art.Rig;

/// <summary>
/// The hero as rigid pieces, back to front, with the joints they turn about. The sprites of skin s
/// are named "h" + s + "_" + piece; the nocked arrow is "hero_arrow"; the bow is the equipped bow's "wpv_" sprite, placed with its grip
/// at <see cref="BowGrip"/> and scaled by <see cref="BowScale"/>. 250 units tall, facing right.
/// </summary>
public static class HeroRig
{
    public const float Height = 250f;

    /// <summary>Where the bow's grip sits in rig space.</summary>
    public static readonly Vector2 BowGrip = new(126, -99);

    /// <summary>The bow's scale in the hand (it is drawn upright at full size).</summary>
    public static readonly Vector2 BowScale = new(0.95f, 0.86f);

    /// <summary>The arrow's nock when drawn; shots leave from the tip of the nocked arrow.</summary>
    public static readonly Vector2 Muzzle = new(182, -99);

    /// <summary>Head, chest and over-head anchors for effects, numbers and the level badge.</summary>
    public static readonly Vector2 HeadAnchor = new(20, -175);
    public static readonly Vector2 ChestAnchor = new(2, -85);
    public static readonly Vector2 OverHead = new(10, -300);

    /// <summary>Where the equipped orb floats and where the pet hovers, beside the hero.</summary>
    public static readonly Vector2 OrbAnchor = new(-70, -210);
    public static readonly Vector2 PetAnchor = new(-20, -330);

    public const string Bow = "bow";

    /// <summary>The shoulder joint the reload swings the drawing arm about, and the bow arm's brace.</summary>
    public const string Reach = "reach";
    public const string Brace = "brace";
    public const string String = "string";
    public const string Arrow = "arrow";

    public static readonly IReadOnlyList<RigPiece> Pieces =
    [
        new("cape", new(-130, -136, 146, 108), new(-8, -118), "torso"),
        new("quiver", new(-112, -164, 124, 126), new(-40, -92), "torso"),
        new("legback", new(-58, -68, 64, 76), new(-12, -56)),
        new("legfront", new(-4, -68, 72, 76), new(12, -57)),
        new("armbow", new(10, -120, 112, 42), new(22, -101), "torso"),
        new("torso", new(-42, -128, 86, 92), new(2, -58)),
        new("scarf", new(-40, -136, 88, 36), new(4, -120), "torso"),
        new(String, new(2, -178, 96, 158), new(89, -99), "handbow"),
        new("head", new(-124, -330, 232, 250), new(12, -120), "torso"),
        new(Bow, new(59.5f, -202.2f, 133f, 206.4f), BowGrip, "handbow"),
        new("handbow", new(106, -112, 38, 36), new(113, -96), "armbow"),
        new(Arrow, new(4, -116, 184, 34), new(8, -99), "armdraw"),
        new("armdraw", new(-62, -124, 84, 44), new(-14, -114), "torso"),
    ];

    /// <summary>
    /// The reload's own joints: the drawing arm swings back to the quiver from its shoulder and the
    /// bow arm dips a little, while the shot and cast motions keep the pieces below them.
    /// </summary>
    public static readonly IReadOnlyList<RigJoint> Joints =
    [
        new(Reach, new(-50, -104), "armdraw"),
        new(Brace, new(22, -101), "armbow"),
    ];

    /// <summary>The joint that carries a piece, if any.</summary>
    public static RigJoint? JointOver(string piece) => Joints.FirstOrDefault(j => j.Piece == piece);

    /// <summary>
    /// The sprite of a piece for a skin; the bow and the string have their own names. The piece's
    /// frame (its <see cref="Channel.Frame"/> track, rounded) picks the drawn string (1), the
    /// hurt face ("h" + skin + "_head_hit", 1) and the empty hand while the next arrow is still in
    /// the quiver (arrow 1, no picture).
    /// </summary>
    public static string SpriteOf(string piece, int skin, int bow, int frame = 0) => piece switch
    {
        Bow => "wpv_" + bow,
        String => frame == 1 ? "hero_string_drawn" : "hero_string_rest",
        Arrow => frame == 1 ? "" : "hero_arrow",
        "head" when frame == 1 => "h" + skin + "_head_hit",
        _ => "h" + skin + "_" + piece,
    };
}
