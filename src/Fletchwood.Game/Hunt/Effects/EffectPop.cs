using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>
/// A one-shot effect picture: it pops out from small past its size, settles, then fades over the
/// last part of its life and removes its object, so an idle hunt never piles effects up.
/// </summary>
public sealed class EffectPop : Component
{
    private const float PopShare = 0.25f;
    private const float FadeShare = 0.45f;
    private const float StartScale = 0.5f;
    private const float Overshoot = 1.12f;

    public float Life = 0.45f;

    /// <summary>Degrees it turns over its life (sparks and rings spin a little).</summary>
    public float Spin;

    private float age;
    private Vector3 rest;
    private SpriteRenderer? sprite;

    protected override void Start()
    {
        rest = Transform.LocalScale;
        sprite = GetComponent<SpriteRenderer>();
        Pose();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= Life)
        {
            World.Destroy(GameObject);
            return;
        }

        Pose();
    }

    private void Pose()
    {
        var u = age / Life;
        var pop = u < PopShare ? StartScale + ((Overshoot - StartScale) * (u / PopShare)) : Overshoot - ((Overshoot - 1) * Math.Min(1, (u - PopShare) / PopShare));
        Transform.LocalScale = new Vector3(rest.X * pop, rest.Y * pop, rest.Z);
        Transform.LocalRotation = Spin * u;
        if (sprite is not null)
        {
            sprite.Alpha = u < 1 - FadeShare ? 1 : (1 - u) / FadeShare;
        }
    }
}
