using Fletchwood.Engine.Physics;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>A buff area: once armed, every body of its side that enters gets its condition, once per entry.</summary>
public sealed class Bim_Trigger_Buff : HitObject
{
    private const float Life = 2f;

    public bool POS_FIT;
    public bool Player_Skill_Bool = true;
    public bool Armed;

    /// <summary>Arms the area; the payload is not used.</summary>
    public override void SET_DAMAGE(float[] payload) => Armed = true;

    public void Active_Buff(bool on) => Armed = true;

    protected override void Start()
    {
        if (POS_FIT)
        {
            MoveOnto(Player_Skill_Bool ? FightTags.PLAYER_BODY : FightTags.ENEMY);
        }

        World.Destroy(GameObject, Life);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Armed)
        {
            return;
        }

        HitEffect(other.Transform.Position);
        var side = Player_Skill_Bool ? FightTags.Player : FightTags.ENEMY;
        if (other.CompareTag(side) && BodyOf(other) is { } body && SP_INDEX != ConditionSlot.None)
        {
            body.Buff_On(StatusPayload.Fill(SP_SEND, SP_INDEX, SP_TIME));
        }
    }
}
