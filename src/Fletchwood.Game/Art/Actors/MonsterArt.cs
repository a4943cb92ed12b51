using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Art.Rig;

namespace Fletchwood.Game.Art.Actors;

/// <summary>
/// Monsters: enemy number n is one creature ("z" + n) and its boss dress ("zb" + n). The family steps
/// with n, the element with every twenty, the shade with every hundred; the fifth hundred grows horns.
/// 261 is the chest and 262 the chest king.
/// </summary>
public sealed class MonsterArt
{
    public const int Count = 500;
    public const int Chest = 261;
    public const int ChestKing = 262;

    /// <summary>Body ramps by element (1 fire to 5 dark), one for each hundred.</summary>
    private static readonly string[][] Shades =
    [
        [],
        ["fire", "ember", "coral", "orange", "blood"],
        ["water", "ocean", "sky", "ice", "teal"],
        ["leaf", "forest", "moss", "jade", "green"],
        ["light", "sun", "amber", "sand", "gold"],
        ["dark", "plum", "violet", "night", "obsidian"],
    ];

    /// <summary>How many creature families there are: the drawings, motions and names repeat with it.</summary>
    public const int Families = 20;

    /// <summary>How far a boss's crown stands over its head.</summary>
    private const double CrownRise = 30;
    private const int Horned = 4;

    private readonly ArtLibrary lib;
    private readonly IReadOnlyList<MonsterFrame> frames;

    public MonsterArt(ArtLibrary lib)
    {
        this.lib = lib;
        frames = MonsterFrame.Load(lib);
    }

    /// <summary>The element (1 fire to 5 dark) monster n is drawn in; the tables should give it the same.</summary>
    public static int ElementOf(int n) => (n / Families % 5) + 1;

    /// <summary>The frame (anchors and motion) of monster n.</summary>
    public MonsterFrame FrameOf(int n) => n switch
    {
        Chest => frames.First(f => f.Family == "chest"),
        ChestKing => frames.First(f => f.Family == "chest-king"),
        _ => frames[n % Families],
    };

    public void Register(ArtCatalogue c)
    {
        c.AddRange("monster", "z", 0, Count - 1, n => Sprites.Of(Draw(n, false)));
        c.AddRange("monster boss", "zb", 0, Count - 1, n => Sprites.Of(Draw(n, true)));
        for (var n = 0; n < Count; n++)
        {
            var m = n;
            c.Add("monster attack", "z" + m + "_attack", () => Sprites.Of(Draw(m, false, face: Face.Attack)));
            c.Add("monster boss attack", "zb" + m + "_attack", () => Sprites.Of(Draw(m, true, face: Face.Attack)));
            c.Add("monster hit", "z" + m + "_hit", () => Sprites.Of(Draw(m, false, face: Face.Hit)));
            c.Add("monster boss hit", "zb" + m + "_hit", () => Sprites.Of(Draw(m, true, face: Face.Hit)));
        }
        for (var n = 1; n <= 100; n++)
        {
            var m = n;
            c.Add("merged monster", "mm_" + m, () => Sprites.Of(Draw(m, false)));
            if (m >= 12)
            {
                c.Add("merged monster", "mm_" + m + "_2", () => Sprites.Of(Draw(m, false, crown: true)));
                c.Add("merged monster", "mm_" + m + "_3", () => Sprites.Of(Draw(m, true)));
            }
        }
    }

    /// <summary>The face a monster shows: its frame track's values (0 calm, 1 attacking, 2 hit).</summary>
    public enum Face
    {
        Calm,
        Attack,
        Hit,
    }

    /// <summary>
    /// Monster n; its attack frame ("_attack") roars, glares and wears an anger mark, its hit frame
    /// ("_hit") winces with its eyes shut. The clips' frame track says which shows.
    /// </summary>
    /// <remarks>The picture ends 3 units under the feet, so a renderer may pin its bottom centre to the ground.</remarks>
    public SvgDocument Draw(int n, bool boss, bool crown = false, Face face = Face.Calm)
    {
        var doc = new SvgDocument(-120, -215, 240, 218);
        var f = FrameOf(n);
        doc.Top = f.Height + (boss ? CrownRise : 0);
        var e = ElementOf(n);
        var shade = n / 100 % 5;
        var body = n is Chest or ChestKing ? lib.Paint(n == Chest ? "wood" : "gold") : lib.Paint(Shades[e][shade]);
        if (boss)
        {
            Markup.Glow(doc, 0, -f.Height / 2, f.Height * 0.75, Elements.Glow[e], 0.45);
        }

        if (boss || shade == Horned)
        {
            doc.Add(lib["monsters/addon-horns"], At(f.Horns), lib.Paint("cream"));
        }

        var suffix = face switch
        {
            Face.Attack => "-attack",
            Face.Hit => "-hit",
            _ => "",
        };
        var drawing = "monsters/" + f.Family + (suffix.Length > 0 && lib.Has("monsters/" + f.Family + suffix) ? suffix : "");
        doc.Add(lib[drawing], Place.Here, body);
        if (boss)
        {
            doc.Add(lib["monsters/addon-armour"], At(f.Chest), lib.Paint("steel"));
        }

        // The chest king wears its own crown.
        if ((boss || crown) && n != ChestKing)
        {
            doc.Add(lib["monsters/addon-crown"], At(f.Head).Turn(-6), lib.Paint("gold"));
        }
        else if (n is not Chest and not ChestKing)
        {
            doc.Add(lib["monsters/crest-" + Elements.Name[e]], At(f.Head), lib.Paint("gold"));
        }

        if (face == Face.Attack)
        {
            doc.Add(lib["fx/anger"], At(f.Head).Move(34 * f.Head.Z, 10 * f.Head.Z).Scale(1.1, 1.1), lib.Paint("red"));
        }

        return doc;
    }

    private static Place At(System.Numerics.Vector3 a) => Place.At(a.X, a.Y, a.Z);
}
