using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>
/// What every projectile and hit object shares: its payload and carried condition, the launch,
/// the arcing turn, explosions and hit effects, and the condition roll after a hit.
/// </summary>
public abstract class HitObject : Component, IAttack
{
    private const int RollTop = 101;
    private const float RemoveDelay = 2f;

    public float[] send_bim_data = Payload.New();
    public int SP_INDEX;
    public float SP_TIME;
    public float SP_PERSENT;
    public float[] SP_SEND = StatusPayload.New();
    public float Speed;
    public float Speed_Up = 200;
    public bool Bool_Downing;
    public bool EXPLOSION;
    public Template? FX_HIT;
    public bool Skill_Not_move_Bool;

    private Vector2 reference;

    protected Rigidbody? Body => GetComponent<Rigidbody>();

    protected Collider? OwnCollider => GetComponent<Collider>();

    public abstract void SET_DAMAGE(float[] payload);

    public virtual void SET_MAGIC_ARROW()
    {
    }

    protected override void Awake() => reference = new Vector2(Transform.Position.X, Transform.Position.Y);

    protected override void FixedUpdate()
    {
        if (!Bool_Downing)
        {
            return;
        }

        var now = new Vector2(Transform.Position.X, Transform.Position.Y);
        var d = now - reference;
        var angle = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
        if (angle != 0)
        {
            Transform.Rotation = angle;
            reference = now;
        }
    }

    protected override bool OnMessage(string message, object? argument) => IAttack.Take(this, message, argument);

    /// <summary>Contacts off and the body asleep: the object stays where it is and touches nothing.</summary>
    protected void StopBody()
    {
        if (OwnCollider is { } c)
        {
            c.Enabled = false;
        }

        Body?.Sleep();
    }

    /// <summary>Stops the body, then removes the object 2 s later.</summary>
    protected void StopThenRemove()
    {
        StopBody();
        World.Destroy(GameObject, RemoveDelay);
    }

    /// <summary>One force along the right axis, and one up for an arcing shot, applied once.</summary>
    protected void Launch()
    {
        var force = new Vector2(Speed, Bool_Downing ? Speed_Up : 0);
        Body?.AddForce(force, ForceSpace.Self);
    }

    /// <summary>When the carried condition's chance wins, the touched body gets it.</summary>
    protected void ConditionRoll(IEnemy target)
    {
        if (SP_INDEX == ConditionSlot.None)
        {
            return;
        }

        if (SP_PERSENT >= this.RandomSource().Range(1, RollTop))
        {
            target.Condition_Hit(StatusPayload.Fill(SP_SEND, SP_INDEX, SP_TIME));
        }
    }

    /// <summary>The explosion object takes this object's own payload and hits by its own rules.</summary>
    protected void Explode(Vector3 at)
    {
        if (FX_HIT is null)
        {
            return;
        }

        World.Instantiate(FX_HIT, at).GetComponent<IAttack>()?.SET_DAMAGE(send_bim_data);
    }

    protected void HitEffect(Vector3 at, bool allowed = true)
    {
        if (FX_HIT is not null && allowed && this.HitEffectsOn())
        {
            World.Instantiate(FX_HIT, at, Transform.Rotation);
        }
    }

    /// <summary>Where effects go: here, or on the touched object.</summary>
    protected Vector3 EffectPoint(Collider other) => Skill_Not_move_Bool ? other.Transform.Position : Transform.Position;

    protected void MoveOnto(string tag)
    {
        if (World.FindWithTag(tag) is { } target)
        {
            Transform.Position = target.Transform.Position;
        }
    }

    protected static IEnemy? BodyOf(Collider other) => other.GameObject.GetComponent<IEnemy>();

    protected void DestroySelf() => World.Destroy(GameObject);
}
