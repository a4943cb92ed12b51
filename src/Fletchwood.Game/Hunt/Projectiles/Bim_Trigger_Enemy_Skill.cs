/*
 * Delivers an enemy's skill damage to the hero through a trigger collider. SET_DAMAGE stores the
 * payload and scales it for repeats, Start launches, places or delays the object, and
 * OnTriggerEnter hands the payload to the touched body or to an explosion. Update only switches
 * the collider, so repeat hits come back through the same OnTriggerEnter. SET_DAMAGE has to run
 * before Update counts REPEAT_NUM down, because the split divides by it.
 */
using System.Collections;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>An enemy's skill object: a magic hit on the hero, with optional repeat hits.</summary>
public sealed class Bim_Trigger_Enemy_Skill : HitObject
{
    public bool REPEAT_HIT;
    public float REPEAT_Damage = 1;
    public int REPEAT_NUM = 1;
    public float REPEAT_Time = 0.2f;
    public bool SHOT = true;
    public bool Melee;
    public bool Wait_Collider_On;
    public float Wait_Collider;
    public float Des_Time = 3f;
    public bool PASS;

    private float repeatClock;

    public override void SET_DAMAGE(float[] payload)
    {
        Payload.Copy(payload, send_bim_data);
        if (REPEAT_HIT && REPEAT_NUM > 0)
        {
            // Each touch deals a share: damage 90 with REPEAT_Damage 2 and REPEAT_NUM 3 becomes 90
            // * 2 / 3 = 60.
            send_bim_data[Payload.Damage] = send_bim_data[Payload.Damage] * REPEAT_Damage / REPEAT_NUM;
        }
    }

    protected override void Start()
    {
        if (SHOT)
        {
            Launch();
        }

        if (Melee)
        {
            MoveOnto(FightTags.PLAYER_BODY);
        }

        if (Wait_Collider_On && OwnCollider is { } c)
        {
            c.Enabled = false;
            StartSequence(Arm(c));
        }

        World.Destroy(GameObject, Des_Time);
    }

    protected override void Update()
    {
        if (!REPEAT_HIT)
        {
            return;
        }

        repeatClock += Time.DeltaTime;
        if (repeatClock < REPEAT_Time)
        {
            return;
        }

        repeatClock = 0;
        if (REPEAT_NUM > 0 && OwnCollider is { } c)
        {
            // Off and on in the same frame: every body inside is touched anew.
            c.Enabled = false;
            c.Enabled = true;
            REPEAT_NUM--;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var player = other.CompareTag(FightTags.Player);
        if (!player && !other.CompareTag(FightTags.OBSTACLE))
        {
            return;
        }

        var at = player ? EffectPoint(other) : Transform.Position;
        if (EXPLOSION)
        {
            Explode(at);
        }
        else
        {
            // An obstacle, or a player collider without an IEnemy component, takes no damage but
            // still gets the hit effect below.
            if (player && BodyOf(other) is { } body)
            {
                body.GetDam_Array_Magic(send_bim_data);
                ConditionRoll(body);
            }

            HitEffect(at);
        }

        // Repeat hits need PASS: without it the first touch destroys the object.
        if (!PASS)
        {
            DestroySelf();
        }
    }

    private IEnumerator Arm(Collider c)
    {
        yield return Wait.Seconds(Wait_Collider);
        c.Enabled = true;
    }
}
