using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>One picture of a burst: where it goes, how it grows, how long it lasts.</summary>
public readonly record struct BurstPiece(string Sprite, Vector2 Size, Rgba Colour, Vector2 From, Vector2 To, float ScaleFrom, float ScaleTo, float Seconds, float Delay = 0, float Turn = 0);

/// <summary>
/// A short effect made of pictures that fly, grow and fade, then removes itself. Real time, so
/// that it plays out over a paused battle too.
/// </summary>
public sealed class Burst : Component
{
    private readonly List<(Sprite Sprite, BurstPiece Piece)> pieces = [];

    /// <summary>Builds the effect's tree: one child per piece, under a root that carries the burst.</summary>
    public static GameObject Build(string name, params BurstPiece[] pieces)
    {
        var root = new GameObject(name);
        var burst = root.Add(new Burst());
        foreach (var p in pieces)
        {
            var o = root.AddChild(new GameObject(p.Sprite));
            var s = o.Add(new Sprite { Name = p.Sprite, Size = p.Size, Colour = p.Colour });
            burst.pieces.Add((s, p));
        }

        return root;
    }

    /// <summary>When the last piece has faded.</summary>
    public float Seconds => pieces.Count == 0 ? 0 : pieces.Max(static p => p.Piece.Delay + p.Piece.Seconds);

    protected override void Start()
    {
        foreach (var (sprite, p) in pieces)
        {
            var t = sprite.Transform;
            t.LocalPosition = new Vector3(p.From, 0);
            t.LocalScale = new Vector3(p.ScaleFrom, p.ScaleFrom, 1);
            t.MoveLocalTo(new Vector3(p.To, 0), p.Seconds, Easing.OutCubic).Delay(p.Delay).Unscaled();
            t.ScaleTo(p.ScaleTo, p.Seconds, Easing.OutCubic).Delay(p.Delay).Unscaled();
            if (p.Turn != 0)
            {
                t.RotateTo(p.Turn, p.Seconds).Delay(p.Delay).Unscaled();
            }

            sprite.FadeTo(0f, p.Seconds, Easing.InQuad).Delay(p.Delay).Unscaled();
        }

        StartSequence(End());
    }

    private IEnumerator End()
    {
        yield return Wait.Realtime(Seconds);
        World.Destroy(GameObject);
    }
}
