using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Art.Rig;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// The hero's rig under one root at the feet: every piece an object at its joint, below the piece it
/// follows, its sprite laid over its bounds and drawn in the rig's order. The bow is the equipped
/// bow's picture in the hand; the skin renames every other piece.
/// </summary>
internal static class HeroRigParts
{
    private const float RigUnit = 0.01f;

    /// <summary>The hero's size in the lobby against the rig's own.</summary>
    private const float LobbyScale = 1.08f;

    public const int FirstOrder = 5;

    public sealed record Built(GameObject Root, GameObject Bow, SpriteRenderer[] Sprites);

    public static Built Build(GameObject player, string rootName)
    {
        var root = Parts.Child(player, rootName, Vector3.Zero);
        root.Transform.LocalScale = new Vector3(LobbyScale, LobbyScale, 1);
        var objects = new Dictionary<string, GameObject>();
        var sprites = new List<SpriteRenderer>();
        var pieces = HeroRig.Pieces;
        foreach (var piece in Ordered(pieces))
        {
            var parent = piece.Parent is { } p ? pieces.First(x => x.Name == p) : null;
            var holder = parent is null ? root : objects[parent.Name];
            var from = parent?.Pivot ?? Vector2.Zero;
            if (HeroRig.JointOver(piece.Name) is { } joint)
            {
                holder = Parts.Child(holder, joint.Name, Local(joint.Pivot - from));
                from = joint.Pivot;
            }

            var o = Parts.Child(holder, piece.Name, Local(piece.Pivot - from));
            objects[piece.Name] = o;
            var b = piece.Bounds;
            var sprite = o.Add(new SpriteRenderer
            {
                Sprite = HeroRig.SpriteOf(piece.Name, 1, 1),
                Size = new Vector2(b.Z, b.W) * RigUnit,
                Pivot = new Vector2((piece.Pivot.X - b.X) / b.Z, 1 - ((piece.Pivot.Y - b.Y) / b.W)),
                Order = FirstOrder + IndexOf(pieces, piece.Name),
            });
            sprites.Add(sprite);
            if (Framed.Contains(piece.Name))
            {
                o.Add(new FramedSprite { Sprite = sprite }).Rename(FramesOf(piece.Name, 1));
            }
        }

        var bow = objects[HeroRig.Bow];
        bow.Add(new LookSwitch { Prefix = "wpv_" });
        root.Add(new HeroSkin { Pieces = [.. pieces.Where(p => p.Name != HeroRig.Bow).Select(p => (p.Name, objects[p.Name].GetComponent<SpriteRenderer>()!))] });
        return new Built(root, bow, [.. sprites]);
    }

    private static Vector3 Local(Vector2 rig) => new(rig.X * RigUnit, -rig.Y * RigUnit, 0);

    /// <summary>The hero's motions as engine clips over the rig's objects below the animator.</summary>
    public static AnimationClip Clip(Art.Rig.Clip motion, string rootName) =>
        MotionClips.From(motion, piece => piece.Length == 0 ? rootName : rootName + "/" + PathOf(piece), [.. HeroRig.Pieces.Select(p => p.Name)]);

    /// <summary>A piece's or a joint's path below the rig root, through the joints that carry pieces.</summary>
    private static string PathOf(string name)
    {
        if (HeroRig.Joints.FirstOrDefault(j => j.Name == name) is { } joint)
        {
            return HolderPath(HeroRig.Pieces.First(x => x.Name == joint.Piece)) + joint.Name;
        }

        var p = HeroRig.Pieces.First(x => x.Name == name);
        return HolderPath(p) + (HeroRig.JointOver(name) is { } over ? over.Name + "/" : "") + name;
    }

    private static string HolderPath(RigPiece p) => p.Parent is { } parent ? PathOf(parent) + "/" : "";

    /// <summary>The pieces whose picture the clips switch: the string as it is drawn, the face when hurt, the arrow before it is drawn from the quiver.</summary>
    private static readonly string[] Framed = [HeroRig.String, "head", HeroRig.Arrow];

    private const int FrameCount = 2;

    internal static string[] FramesOf(string piece, int skin) => [.. Enumerable.Range(0, FrameCount).Select(f => HeroRig.SpriteOf(piece, skin, 1, f))];

    private static int IndexOf(IReadOnlyList<RigPiece> pieces, string name) => pieces.ToList().FindIndex(p => p.Name == name);

    /// <summary>Parents before their children, so that every piece finds the joint it hangs from.</summary>
    private static IEnumerable<RigPiece> Ordered(IReadOnlyList<RigPiece> pieces)
    {
        var done = new HashSet<string>();
        while (done.Count < pieces.Count)
        {
            foreach (var p in pieces.Where(p => !done.Contains(p.Name) && (p.Parent is null || done.Contains(p.Parent))))
            {
                done.Add(p.Name);
                yield return p;
            }
        }
    }
}

/// <summary>Puts skin n on every piece of the hero's rig ("SetOb" from the equipped skin).</summary>
internal sealed class HeroSkin : Component
{
    public (string Name, SpriteRenderer Sprite)[] Pieces = [];

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != "SetOb" || argument is not int skin)
        {
            return false;
        }

        foreach (var (name, sprite) in Pieces)
        {
            if (sprite.GetComponent<FramedSprite>() is { } framed)
            {
                framed.Rename(HeroRigParts.FramesOf(name, Math.Max(1, skin)));
            }
            else
            {
                sprite.Sprite = HeroRig.SpriteOf(name, Math.Max(1, skin), 1);
            }
        }

        return true;
    }
}
