/*
 * Moves the skill object and decides when its time is up. Start launches it at once or through
 * BackUpShot, which hops, homes and only then launches, while Update runs the repeat timer, the
 * homing turn and the life clock. Spent repeats or a spent Des_Time lead to End, which clears
 * active and leaves Chain to spawn the next stage and remove the object. The same active flag
 * silences OnTriggerEnter, and Chain relies on the ownedRank and nextStage that SET_DAMAGE has
 * read.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>The skill object's flight, repeat hits, homing, life and end.</summary>
public sealed partial class Bim_Trigger_Skill
{
    private const int HopXLow = -400;
    private const int HopXTop = -300;
    private const int HopYLow = 350;
    private const int HopYTop = 500;
    private const float HopSettle = 0.5f;
    private const float ReopenDelay = 0.05f;
    private const float ChainDelay = 0.5f;

    private bool active = true;
    private bool repeatsAllowed = true;
    private bool homing;
    private GameObject? target;
    private float repeatClock;
    private float lifeClock;
    private bool ended;

    protected override void Start()
    {
        if (SHOT)
        {
            if (SHOT_BACK_UP_SHOT)
            {
                StartSequence(BackUpShot());
            }
            else
            {
                Launch();
            }
        }

        if (Wait_Collider_On && OwnCollider is { } c)
        {
            // Holds the repeats back until Arm has run, since Reopen would otherwise switch the
            // collider on before the wait is over.
            repeatsAllowed = false;
            c.Enabled = false;
            StartSequence(Arm(c));
        }
    }

    protected override void Update()
    {
        if (!active)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (REPEAT_HIT && repeatsAllowed)
        {
            repeatClock += dt;
            if (repeatClock >= REPEAT_Time)
            {
                repeatClock = 0;
                // With REPEAT_NUM 3 and REPEAT_Time 0.2 the collider reopens at about 0.2, 0.4 and
                // 0.6 s, and the tick at 0.8 s ends the object, unless Des_Time comes first.
                if (REPEAT_NUM <= 0)
                {
                    End();
                    return;
                }

                StartSequence(Reopen());
                REPEAT_NUM--;
            }
        }

        Home(dt);
        lifeClock += dt;
        if (lifeClock >= Des_Time)
        {
            End();
        }
    }

    private void Home(float dt)
    {
        if (!homing || target is not { IsDestroyed: false } t)
        {
            return;
        }

        var delta = Transform.Position - t.Transform.Position;
        // The delta points from the target to this object, so 180 is taken off to face the target:
        // from (0, 0) a target at (1, 1) gives -135 - 180 = -315, the same heading as 45.
        var goal = (MathF.Atan2(delta.Y, delta.X) * (180f / MathF.PI)) - 180f;
        // The share of the remaining turn made this frame, capped at 1 so that a long frame does
        // not swing past the goal.
        var step = Math.Clamp(dt * rotateSpeed, 0, 1);
        // Goal -315 and rotation 0 give 225 % 360 - 180 = 45, a turn of 45 degrees instead of
        // -315.
        var diff = ((goal - Transform.Rotation + 540f) % 360f) - 180f;
        Transform.Rotation += diff * step;
    }

    /// <summary>The end, once: the end explosion, the chain mark and the next stage, then away.</summary>
    private void End()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        active = false;
        if (OwnCollider is { } c)
        {
            c.Enabled = false;
        }

        if (REPEAT_EXPLOSION is not null)
        {
            World.Instantiate(REPEAT_EXPLOSION, Transform.Position).GetComponent<IAttack>()?.SET_DAMAGE(send_bim_data_des_exp);
        }

        StartSequence(Chain());
    }

    private IEnumerator Chain()
    {
        var chains = ACTIVE_SKILL && ACTIVE_SKILL_RARE_NUMBER < ownedRank;
        if (chains)
        {
            this.Registry()?.MAKE_FX_SKILL_CHAIN_SKILL(Transform.Position, Transform.Rotation);
        }

        yield return Wait.Seconds(ChainDelay);
        if (chains && !ACTIVE_SKILL_FIRST && nextStage >= 0 && nextStage < OB_NEXT_SKILL.Length && OB_NEXT_SKILL[nextStage] is { } next)
        {
            World.Instantiate(next, Transform.Position, Transform.Rotation).GetComponent<IAttack>()?.SET_DAMAGE(send_bim_data_des_exp);
        }

        yield return Wait.Seconds(ChainDelay);
        DestroySelf();
    }

    private IEnumerator BackUpShot()
    {
        var random = this.RandomSource();
        if (Body is { } body)
        {
            body.GravityScale = 1;
            body.AddForce(new Vector2(random.Range(HopXLow, HopXTop), random.Range(HopYLow, HopYTop)));
        }

        yield return Wait.Seconds(HopSettle);
        if (Body is { } settled)
        {
            settled.Sleep();
            settled.GravityScale = 0;
        }

        target = World.FindWithTag(FightTags.ENEMY_BOX) ?? World.FindByName(FightTags.Enemy_Box);
        homing = true;
        yield return Wait.Seconds(Wait_Back_Time);
        homing = false;
        // Launch pushes along the object's own right axis, so the rotation reached while homing
        // sets the flight direction. If no target was found, the rotation is left as it was.
        Launch();
    }

    private IEnumerator Reopen()
    {
        if (OwnCollider is not { } c)
        {
            yield break;
        }

        c.Enabled = false;
        yield return Wait.Seconds(ReopenDelay);
        // End may have run during the delay; active is then false and the collider stays off.
        c.Enabled = active;
    }

    private IEnumerator Arm(Collider c)
    {
        yield return Wait.Seconds(Wait_Collider);
        c.Enabled = true;
        repeatsAllowed = true;
    }
}
