using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Enemies;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// A fallen enemy leaves the fight in the frame it dies; this leaves its picture behind to swell,
/// whiten and shrink away, so a kill reads as a death and not as a vanishing.
/// </summary>
internal sealed class DeathFade : Component
{
    /// <summary>A little past the clip, so that its last pose shows before the picture goes.</summary>
    private const float Life = 0.35f;

    public required Enemy_InGame Enemy { get; init; }

    public required SpriteRenderer Look { get; init; }

    protected override void OnDestroy()
    {
        if (!Enemy.Dead_This || World is not { } world)
        {
            return;
        }

        var sprite = Look.Sprite;
        var size = Look.Size;
        var pivot = Look.Pivot;
        var order = Look.Order;
        // Its own size in the fight (a lobby enemy stands larger), not the pose of the blow that felled it.
        var scale = Transform.LossyScale / (GameObject.IsAlive(world.InstanceParent) ? world.InstanceParent!.Transform.LossyScale : Vector2.One);
        var corpse = new Template("corpse", () =>
        {
            var o = new GameObject("corpse");
            o.Transform.LocalScale = new Vector3(scale, 1);
            var look = Parts.Child(o, Rigs.EnemyRoot, Vector3.Zero);
            look.Add(new SpriteRenderer { Sprite = sprite, Size = size, Pivot = pivot, Order = order });
            o.Add(new Animator { Controller = Rigs.Corpse });
            o.Add(new Des_Second { DesTime = Life });
            return o;
        });
        world.Instantiate(corpse, Transform.Position);
    }
}
