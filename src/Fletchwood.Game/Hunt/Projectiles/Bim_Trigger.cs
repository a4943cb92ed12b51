using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>A plain projectile with the fixed damage, pass count and style of its template.</summary>
public sealed class Bim_Trigger : HitObject
{
    private const float Life = 2f;
    private const int DamageAt = 0;
    private const int PassAt = 1;
    private const int StyleAt = 2;
    private static readonly Vector3 NumberRise = new(0, 2, 0);

    public int Damage;
    public int Pass_Number;
    public int Critical_Bool;

    /// <summary>The float payload is ignored: a plain projectile keeps its template's damage.</summary>
    public override void SET_DAMAGE(float[] payload)
    {
    }

    /// <summary>The integer form {damage, pass count, style}, reached only by the named message.</summary>
    public void SET_DAMAGE(int[] values)
    {
        Damage = values[DamageAt];
        Pass_Number = values[PassAt];
        Critical_Bool = values[StyleAt];
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message == nameof(SET_DAMAGE) && argument is int[] values)
        {
            SET_DAMAGE(values);
            return true;
        }

        return base.OnMessage(message, argument);
    }

    protected override void Start()
    {
        Launch();
        World.Destroy(GameObject, Life);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(FightTags.ENEMY))
        {
            return;
        }

        var at = EffectPoint(other);
        if (FX_HIT is not null)
        {
            World.Instantiate(FX_HIT, at, Transform.Rotation);
        }

        BodyOf(other)?.GetDamage(Damage, TextStyle.Normal);
        this.Registry()?.MAKE_FX_TEXT_DAMAGE(Critical_Bool, Damage, at + NumberRise, Transform.Rotation);
        if (Pass_Number <= 0)
        {
            DestroySelf();
        }
        else
        {
            Pass_Number--;
        }
    }
}
