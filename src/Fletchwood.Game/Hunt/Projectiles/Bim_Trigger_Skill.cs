/*
 * Works out what the hero's skill deals and what happens when it touches something. SET_DAMAGE
 * keeps two payloads: send_bim_data, scaled for this object's own hits, and send_bim_data_des_exp,
 * without those multipliers, for what it spawns at its end. For an active skill it also calls
 * ReadChain, which stores the rank and next stage that Chain uses later. OnTriggerEnter sorts
 * touches by tag and goes through Explode or Strike, then PassOrEnd. SET_DAMAGE must come before
 * Update lowers REPEAT_NUM, which the damage split divides by.
 */
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>
/// The hero's skill object: a magic hit with element multipliers, repeat hits, a backward hop with
/// homing, an end explosion, and the next stage of an active skill's chain.
/// </summary>
public sealed partial class Bim_Trigger_Skill : HitObject
{
    private const int Elements = 6;
    private const int RollTop = 101;

    public float Dam_Up = 1;
    public int Elemental_Type;
    public bool[] Elemental_Types = new bool[Elements];
    public bool REPEAT_HIT;
    public int REPEAT_NUM = 1;
    public float REPEAT_Damage = 1;
    public float REPEAT_Time = 0.2f;
    public Template? REPEAT_EXPLOSION;
    public float Des_Time = 3f;
    public bool Wait_Collider_On;
    public float Wait_Collider;
    public bool SHOT = true;
    public bool SHOT_BACK_UP_SHOT;
    public float Wait_Back_Time = 1f;
    public float rotateSpeed = 10f;
    public bool PASS;
    public bool MELEE;
    public bool BOOL_SP_MANY;
    public int[] SP_INDEX_MANY = [];
    public float[] SP_TIME_MANY = [];
    public float[] SP_PERSENT_MANY = [];
    public bool ACTIVE_SKILL;
    public bool ACTIVE_SKILL_FIRST;
    public int ACTIVE_SKILL_INDEX;
    public int ACTIVE_SKILL_RARE_NUMBER;
    public Template?[] OB_NEXT_SKILL = [];

    /// <summary>The payload as it came, for the end explosion and the next stage.</summary>
    public float[] send_bim_data_des_exp = Payload.New();

    private int ownedRank;
    private int nextStage;

    public override void SET_DAMAGE(float[] payload)
    {
        Payload.Copy(payload, send_bim_data);
        Payload.Copy(payload, send_bim_data_des_exp);
        // Repeats use REPEAT_Damage and ignore Dam_Up: damage 100, REPEAT_Damage 1.5 and
        // REPEAT_NUM 5 give 30 a touch. A single hit takes Dam_Up instead.
        send_bim_data[Payload.Damage] = REPEAT_HIT && REPEAT_NUM > 0
            ? payload[Payload.Damage] * REPEAT_Damage / REPEAT_NUM
            : payload[Payload.Damage] * Dam_Up;
        if (MELEE)
        {
            // A melee skill is placed on an enemy; with none in the scene it is removed, and the
            // chain and element steps below are skipped.
            if (World.FindWithTag(FightTags.ENEMY) is not { } enemy)
            {
                DestroySelf();
                return;
            }

            Transform.Position = enemy.Transform.Position;
        }

        Elemental_Types[Math.Clamp(Elemental_Type, 0, Elements - 1)] = true;
        if (ACTIVE_SKILL)
        {
            ReadChain();
        }

        // Slot 0 counts for every skill on top of its own element. With factors 1.1 in slot 0 and
        // 1.2 in slot 2, a type 2 skill of 100 deals 100 * 1.1 * 1.2 = 132, while a type 0 skill
        // takes 1.1 once.
        Elemental_Types[0] = true;
        var ele = Player_Hero_Lobby.instance?.ELE_DAM_UP;
        for (var e = 0; e < Elements && ele is not null; e++)
        {
            if (Elemental_Types[e])
            {
                send_bim_data[Payload.Damage] *= ele[e];
            }
        }
    }

    private void ReadChain()
    {
        if (ACTIVE_SKILL_FIRST)
        {
            var s = this.Rules().Get_Active_Skill_Default_Damage_Static(ACTIVE_SKILL_INDEX);
            // The flat bonus comes after the repeat split or Dam_Up and before the element
            // factors, so only the latter scale it. It goes into both payloads so that the end
            // explosion carries it too.
            send_bim_data[Payload.Damage] += s;
            send_bim_data_des_exp[Payload.Damage] += s;
        }

        var record = DataManager.Instance.gameData;
        ownedRank = record.Skill_Rare[ACTIVE_SKILL_INDEX];
        var chosen = ChainChoices(record, ACTIVE_SKILL_INDEX);
        var at = ACTIVE_SKILL_RARE_NUMBER + 1;
        // Stage n reads entry n + 1 of the player's choices. A skill without a list, or a list too
        // short, falls back to stage 0.
        nextStage = chosen is not null && at < chosen.Length ? chosen[at] : 0;
    }

    private static int[]? ChainChoices(DataManager.GameData record, int skill) => skill switch
    {
        0 => record.Skill_0_Select,
        1 => record.Skill_1_Select,
        2 => record.Skill_2_Select,
        3 => record.Skill_3_Select,
        4 => record.Skill_4_Select,
        _ => null,
    };

    protected override void OnTriggerEnter(Collider other)
    {
        if (!active)
        {
            return;
        }

        if (other.CompareTag(FightTags.ENEMY))
        {
            var at = EffectPoint(other);
            if (EXPLOSION)
            {
                Explode(at);
            }
            else if (BodyOf(other) is { } body)
            {
                Strike(body);
                HitEffect(at);
            }
            else
            {
                HitEffect(at);
            }

            PassOrEnd();
        }
        else if (other.CompareTag(FightTags.OBSTACLE))
        {
            if (EXPLOSION)
            {
                Explode(Transform.Position);
            }
            else
            {
                HitEffect(Transform.Position);
            }

            PassOrEnd();
        }
        else if (other.CompareTag(FightTags.ENEMY_BOX) && EXPLOSION)
        {
            Explode(EffectPoint(other));
            DestroySelf();
        }
    }

    private void Strike(IEnemy body)
    {
        body.GetDam_Array_Magic(send_bim_data);
        ConditionRoll(body);
        if (!BOOL_SP_MANY)
        {
            return;
        }

        var random = this.RandomSource();
        // Each entry rolls by itself, so one strike can give several conditions besides the one
        // from ConditionRoll. SP_TIME_MANY and SP_PERSENT_MANY must be at least as long as
        // SP_INDEX_MANY.
        for (var i = 0; i < SP_INDEX_MANY.Length; i++)
        {
            if (SP_PERSENT_MANY[i] >= random.Range(1, RollTop))
            {
                body.Condition_Hit(StatusPayload.Fill(SP_SEND, SP_INDEX_MANY[i], SP_TIME_MANY[i]));
            }
        }
    }

    /// <summary>
    /// Removes the object directly and not through End, so a skill stopped by a touch leaves no end
    /// explosion and no next stage.
    /// </summary>
    private void PassOrEnd()
    {
        if (!PASS && !GameObject.IsDestroyed)
        {
            DestroySelf();
        }
    }
}
