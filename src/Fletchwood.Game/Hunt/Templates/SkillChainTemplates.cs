/*
 * Builds the templates for the active skills as linked chains. Stages makes the whole table for
 * every skill, working from the last rank down so that each stage can be handed the finished
 * templates of the rank above it. Active_SKILL_OB then wraps each skill's single rank-1 stage in a
 * first object, which holds it as REPEAT_EXPLOSION. Conditions and their durations are read from
 * the rules while the table is made, but the game objects themselves are put together inside the
 * templates' factories.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Companions;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Projectiles;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// The five active skills and their chains: each skill's object ends in its rank-1 stage, and a
/// stage of rank r offers the four options of rank r + 1, one of which the player has chosen.
/// </summary>
public static class SkillChainTemplates
{
    /// <summary>
    /// A sixth skill would fall into the default case of First and ask FX_HIT_ELEMENTAL for entry
    /// 6.
    /// </summary>
    public const int Skills = 5;
    public const int Options = 4;
    public const int FirstRank = 1;
    public const int LastRank = 5;

    private const int TurretSkill = 3;
    private const float StageLife = 1f;
    private const float WaveSpeed = 550f;
    private const float BoltSpeed = 700f;
    private static readonly Vector3 TurretAbove = new(-0.8f, 1.6f, 0);

    /// <summary>Active_SKILL_OB: the five skills' first objects.</summary>
    public static Template[] Active_SKILL_OB(ICombatRules rules)
    {
        // Each call makes a fresh table, and only the rank-1 entries are picked from it; the
        // higher ranks stay reachable through each stage's OB_NEXT_SKILL.
        var stages = Stages(rules);
        return [.. Enumerable.Range(0, Skills).Select(k => First(k, stages[k][FirstRank][0], rules))];
    }

    /// <summary>stages[k][r][o]: rank 1 has one stage, ranks 2 to 5 four options each.</summary>
    public static Template[][][] Stages(ICombatRules rules)
    {
        var stages = new Template[Skills][][];
        for (var k = 0; k < Skills; k++)
        {
            // Ranks index the array directly, so it has six slots and slot 0 stays null; loops
            // over it must start at FirstRank.
            stages[k] = new Template[LastRank + 1][];
            // Counting down matters: a stage of rank 2 takes the rank 3 array, which has to be
            // filled already.
            for (var r = LastRank; r >= FirstRank; r--)
            {
                // Rank 5 gets an empty array, which ends the chain.
                var next = r < LastRank ? stages[k][r + 1] : [];
                var count = r == FirstRank ? 1 : Options;
                stages[k][r] = new Template[count];
                for (var o = 0; o < count; o++)
                {
                    // Rank 1 carries no condition, so the rules are asked only for ranks 2 to 5; a
                    // condition of 0 also skips the duration lookup and gives a time of 0.
                    var sp = r == FirstRank ? 0 : rules.Get_Skill_Chain_Sp_Index_by_index_rare_numb(k, r, o);
                    stages[k][r][o] = Stage(k, r, o, sp, sp == 0 ? 0 : rules.Get_Duration_Sp_Default(sp), next);
                }
            }
        }

        return stages;
    }

    private static Template Stage(int skill, int rank, int option, int sp, float time, Template[] next)
    {
        var name = $"skill_{skill}_rank_{rank}_{option}";
        return new Template(name, () =>
        {
            var o = new GameObject(name);
            Parts.Box(o, new Vector2(2f, 3.2f));
            // Rank 1 has one picture per skill, later ranks one per option: skill 2, rank 3,
            // option 1 shows fx_chain_2_3_1.
            var look = rank <= 1 ? $"fx_skill_{skill}_hit" : $"fx_chain_{skill}_{rank}_{option}";
            o.AddChild(EffectTemplates.Picture("stage", look, 1.3f, StageLife * 0.8f, 20).Build());
            o.Add(new Bim_Trigger_Skill
            {
                SHOT = false,
                MELEE = true,
                PASS = true,
                REPEAT_HIT = true,
                REPEAT_NUM = 2,
                Des_Time = StageLife,
                SP_INDEX = sp,
                SP_TIME = time,
                SP_PERSENT = 100,
                ACTIVE_SKILL = true,
                ACTIVE_SKILL_INDEX = skill,
                ACTIVE_SKILL_RARE_NUMBER = rank,
                OB_NEXT_SKILL = next,
                FX_HIT = EffectTemplates.FX_HIT[0],
            });
            return o;
        });
    }

    /// <summary>
    /// Sets what all skills share, then lets the switch shape the object by skill before the
    /// component is added.
    /// </summary>
    private static Template First(int skill, Template rankOne, ICombatRules rules)
    {
        var name = "active_skill_" + skill;
        return new Template(name, () =>
        {
            var o = new GameObject(name);
            var skillObject = new Bim_Trigger_Skill
            {
                ACTIVE_SKILL = true,
                ACTIVE_SKILL_FIRST = true,
                ACTIVE_SKILL_INDEX = skill,
                REPEAT_EXPLOSION = rankOne,
                PASS = true,
                FX_HIT = EffectTemplates.FX_HIT_ELEMENTAL[skill + 1],
            };
            switch (skill)
            {
                case 0:
                    Bolt(o, skillObject, new Vector2(1.4f, 0.5f), BoltSpeed);
                    break;
                case 1:
                    Bolt(o, skillObject, new Vector2(0.9f, 0.9f), BoltSpeed);
                    // These two lines must follow Bolt, which sets Des_Time to 1.2 and would
                    // overwrite the 2.5.
                    skillObject.SHOT_BACK_UP_SHOT = true;
                    skillObject.Des_Time = 2.5f;
                    break;
                case 2:
                    Parts.Box(o, new Vector2(2.2f, 3.2f));
                    o.AddChild(EffectTemplates.Picture("rain", "fx_skill_" + skill, 1.6f, 1.2f).Build());
                    skillObject.SHOT = false;
                    skillObject.MELEE = true;
                    skillObject.REPEAT_HIT = true;
                    skillObject.REPEAT_NUM = 4;
                    skillObject.Des_Time = 1.5f;
                    break;
                case TurretSkill:
                    // The turret stands for the skill's running time, then its object ends and chains.
                    var life = rules.Get_Skill_Duration_Active(TurretSkill);
                    skillObject.SHOT = false;
                    skillObject.Des_Time = life;
                    var turret = CompanionTemplates.Turret.Build();
                    turret.Transform.LocalPosition = TurretAbove;
                    turret.Add(new Des_Second { DesTime = life });
                    o.AddChild(turret);
                    break;
                default:
                    Bolt(o, skillObject, new Vector2(0.8f, 3f), WaveSpeed);
                    break;
            }

            o.Add(skillObject);
            return o;
        });
    }

    /// <summary>Tall waves keep their height in a narrower picture; the others draw square.</summary>
    private static Vector2 LookSize(Vector2 box) => box.Y > box.X * 2 ? new Vector2(box.Y * 0.6f, box.Y) : new Vector2(MathF.Max(box.X, box.Y), MathF.Max(box.X, box.Y));

    /// <summary>
    /// Reads ACTIVE_SKILL_INDEX for the picture's name, so the caller must have set it. The
    /// collider keeps the given size while the picture is resized: 0.8 by 3 draws 1.8 by 3, and 1.4
    /// by 0.5 draws 1.4 square.
    /// </summary>
    private static void Bolt(GameObject o, Bim_Trigger_Skill s, Vector2 size, float speed)
    {
        Parts.Body(o);
        Parts.Box(o, size);
        var look = o.AddChild(new GameObject("look"));
        look.Add(new SpriteRenderer { Sprite = "fx_skill_" + s.ACTIVE_SKILL_INDEX, Size = LookSize(size), Order = 14 });
        s.Speed = speed;
        s.Des_Time = 1.2f;
    }
}
