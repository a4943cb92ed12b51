/*
 * Soaks up hits through a hit point pool of its own and destroys its game object once the pool
 * runs out. The pool is filled by SETHP, called directly or through a message, and must be set
 * before the first hit, since HP starts at 0. Physical, magic and plain damage meet in Take, which
 * subtracts and hands over to Destory_This at 0 or less. The collider stays off for the first half
 * second.
 */
using System.Collections;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Enemies;

/// <summary>
/// A breakable shield an enemy may carry: hits that touch it land on it instead of the enemy. No
/// miss, defence, critical, conditions or numbers; at 0 it breaks.
/// </summary>
public sealed class Enemy_Shield : Component, IEnemy
{
    private const float SpreadLow = 0.9f;
    private const float SpreadHigh = 1.1f;
    private const float ColliderDelay = 0.5f;

    public double HP;

    /// <summary>The enemy's hit points divided by this give the shield's.</summary>
    public int Persent_Hp = 1;

    public bool Death_this;
    public Template? Des_Ob;
    public Collider? ThisCollider;
    public SpriteRenderer? SD_SPRITE;

    public void SETHP(double hp) => HP = hp / Persent_Hp;

    public void GetDamage(double damage, int text_numb)
    {
        if (!Death_this)
        {
            Take(damage);
        }
    }

    public void GetDam_Array(float[] payload)
    {
        // The spread is drawn before the death test, so a hit on a broken shield still uses up one
        // random number.
        var factor = this.RandomSource().Range(SpreadLow, SpreadHigh);
        if (Death_this)
        {
            return;
        }

        var amount = factor * payload[Payload.Damage];
        // A physical hit costs at least 1; damage 100 lands between 90 and 110.
        Take(amount <= 0 ? 1 : amount);
    }

    public void GetDam_Array_Magic(float[] payload)
    {
        if (!Death_this)
        {
            Take(payload[Payload.Damage]);
        }
    }

    public void Condition_Hit(float[] sp)
    {
    }

    public void Get_Heal(int amount)
    {
    }

    public void Buff_On(float[] sp)
    {
    }

    public void Destory_This()
    {
        // Raised first, so a further hit is ignored by the three damage methods.
        Death_this = true;
        if (Des_Ob is not null)
        {
            World.Instantiate(Des_Ob, Transform.Position);
        }

        World.Destroy(GameObject);
    }

    protected override void Start()
    {
        ThisCollider ??= GetComponent<Collider>();
        StartSequence(Arm());
    }

    protected override bool OnMessage(string message, object? argument)
    {
        // Only a boxed double matches; an int or float argument falls through to false.
        if (message == "SETHP" && argument is double hp)
        {
            SETHP(hp);
            return true;
        }

        return false;
    }

    private void Take(double amount)
    {
        HP -= amount;
        if (HP <= 0)
        {
            Destory_This();
        }
    }

    private IEnumerator Arm()
    {
        if (ThisCollider is null)
        {
            yield break;
        }

        ThisCollider.Enabled = false;
        yield return Wait.Seconds(ColliderDelay);
        ThisCollider.Enabled = true;
    }
}
