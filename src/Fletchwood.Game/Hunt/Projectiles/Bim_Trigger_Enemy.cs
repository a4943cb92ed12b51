/*
 * Delivers an enemy's payload to the hero, either as a launched bullet or as a melee area moved
 * onto the hero's body. SET_DAMAGE starts whichever it is, and the trigger handler reacts only to
 * the hero and to obstacles. A melee hit outlives its contacts until the Start timer removes it,
 * unless it explodes.
 */
using System.Collections;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>An enemy's bullet or melee hit on the hero.</summary>
public sealed class Bim_Trigger_Enemy : HitObject
{
    private const float Life = 5f;
    private const float PassRollLow = 1f;
    private const float PassRollTop = 100f;

    public bool Wait_Active;
    public float Wait_Active_Time = 0.2f;
    public bool Melee;
    public float PASS_Persent;

    public override void SET_DAMAGE(float[] payload)
    {
        Payload.Copy(payload, send_bim_data);
        // Resets the pass chance, so a caller wanting a piercing bullet must set it after this
        // call.
        PASS_Persent = 0;
        if (Melee)
        {
            MoveOnto(FightTags.PLAYER_BODY);
        }
        else
        {
            Launch();
        }
    }

    public void Des_This_Ob() => StopThenRemove();

    public void Stop_Rig() => StopBody();

    protected override void Awake()
    {
        base.Awake();
        // The collider stays off until the wait is over, so touches before then do nothing.
        // Wait_Active is read only here and must be set before Awake.
        if (Wait_Active && OwnCollider is { } c)
        {
            c.Enabled = false;
            StartSequence(Arm(c));
        }
    }

    protected override void Start() => World.Destroy(GameObject, Life);

    protected override void OnTriggerEnter(Collider other)
    {
        var player = other.CompareTag(FightTags.Player);
        if (!player && !other.CompareTag(FightTags.OBSTACLE))
        {
            return;
        }

        if (EXPLOSION)
        {
            Explode(Transform.Position);
            DestroySelf();
            return;
        }

        if (player && BodyOf(other) is { } body)
        {
            body.GetDam_Array(send_bim_data);
            ConditionRoll(body);
        }

        HitEffect(EffectPoint(other));
        // A roll above the pass chance ends the bullet: at 30, a roll of 45 destroys it and 20
        // lets it fly on. At 0 every roll ends it, as the lowest is 1.
        if (!Melee && this.RandomSource().Range(PassRollLow, PassRollTop) > PASS_Persent)
        {
            DestroySelf();
        }
    }

    private IEnumerator Arm(Collider c)
    {
        yield return Wait.Seconds(Wait_Active_Time);
        c.Enabled = true;
    }
}
