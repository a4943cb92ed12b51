using System.Globalization;
using System.Numerics;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Rig;

/// <summary>
/// Where a family's boss add-ons and effects go, in its drawing's space (y down, feet at the origin,
/// facing left): crest and crown sit at the head, horns at the horn line, armour at the chest.
/// </summary>
public sealed record MonsterFrame(string Family, Vector3 Head, Vector3 Horns, Vector3 Chest, float Height, MonsterMotionKind Motion)
{
    /// <summary>Above the head, where the health bar and the numbers start.</summary>
    public Vector2 OverHead => new(Head.X, -Height - 16);

    /// <summary>Where bites, blows and shots leave from: in front of the chest.</summary>
    public Vector2 Muzzle => new(Chest.X - 40, Chest.Y);

    public IReadOnlyDictionary<string, Clip> Clips => MonsterMotion.For(Motion);

    public static IReadOnlyList<MonsterFrame> Load(ArtLibrary lib) =>
        [.. lib.Rows("monsters/families.csv").Select(r => new MonsterFrame(r[0], V(r, 1), V(r, 4), V(r, 7), F(r[10]),
            Enum.Parse<MonsterMotionKind>(r[11], ignoreCase: true)))];

    private static Vector3 V(string[] r, int i) => new(F(r[i]), F(r[i + 1]), F(r[i + 2]));

    private static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
}
