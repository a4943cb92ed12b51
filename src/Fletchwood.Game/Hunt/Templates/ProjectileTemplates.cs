using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Projectiles;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// The hero's arrows (one per arrow kind, the plain shot first), the pet's shots, the weapon and
/// pet skill objects and the enemies' bullets and skills.
/// </summary>
public static class ProjectileTemplates
{
    public const int ArrowKinds = 61;
    public const int PetShots = 51;
    public const int SkillObjects = 101;

    private const float ArrowSpeed = 750f;
    private const float ArcSpeed = 600f;
    private const float ArcLift = 250f;
    private const float BoltSpeed = 650f;
    // Along the shot's own right axis: the enemy's muzzle is turned to face the hero.
    private const float EnemyBulletSpeed = 500f;
    private const int SpreadEvery = 15;
    private const int ArcEvery = 4;
    private const int PierceEvery = 6;
    private const int BlastEvery = 8;
    private const float SkillChance = 30f;
    private static readonly int[] SkillConditions = [3, 1, 10, 7, 8, 2, 11, 15, 4, 5, 9, 13, 14, 16];
    private static readonly int[] EnemyBuffs = [26, 27, 28, 29, 31, 41, 42, 44];

    /// <summary>The plain arrow and arrows 1 to 60, each of its row's element.</summary>
    public static Template[] BIM_OB(Func<int, int> elementOf)
    {
        var all = new Template[ArrowKinds];
        for (var i = 0; i < ArrowKinds; i++)
        {
            all[i] = i > 0 && i % SpreadEvery == 0 ? Spread(i, elementOf(i)) : Arrow(i, i == 0 ? 0 : elementOf(i));
        }

        return all;
    }

    /// <summary>Pet shots carry no arrow kind: index 0 of the arrow rules, tinted for the pet.</summary>
    public static Template[] PET_BIM_OB() =>
        [.. Enumerable.Range(0, PetShots).Select(i => Arrow(0, 0, "pet_shot_" + i, Parts.ElementColours[i % Parts.ElementColours.Length]))];

    /// <summary>Weapon and pet skill objects by skill key.</summary>
    public static Template[] SKILL_OB(Func<int, float> durationOf) =>
        [.. Enumerable.Range(0, SkillObjects).Select(i => SkillObject(i, durationOf))];

    public static Template Arrow(int index, int element, string? name = null, Rgba? tint = null)
    {
        name ??= "arrow_" + index;
        var arcs = index % ArcEvery == 2;
        var blast = index > 0 && index % BlastEvery == 7;
        return new Template(name, () =>
        {
            var o = new GameObject(name);
            Parts.Body(o, arcs ? 1f : 0f);
            Parts.Box(o, new Vector2(0.7f, 0.2f));
            Parts.Sprite(o, "shot_" + index, new Vector2(0.9f, 0.22f), 12, tint);
            Trail(o, tint ?? Parts.ElementColours[element]);
            var bullet = Parts.Hidden(Parts.Child(o, "magic_bullet", Vector3.Zero));
            Parts.Sprite(bullet, "fx_magic_hit", new Vector2(0.45f, 0.45f), 13);
            Sounds.Shot(o, element);
            o.Add(new Bim_Trigger_Arrow
            {
                Index_Arrow = index,
                Elemental_Type = element,
                Speed = arcs ? ArcSpeed : ArrowSpeed,
                Speed_Up = ArcLift,
                Bool_Downing = arcs,
                Bool_Pass_Shot = index > 0 && index % PierceEvery == 5,
                EXPLOSION = blast,
                FX_HIT = blast ? Explosion(element) : EffectTemplates.FX_HIT[0],
                OB_MAGICBULLET = bullet,
            });
            return o;
        });
    }

    /// <summary>Trail segments behind an arrow: offset, thickness and opacity, fading to the back.</summary>
    private static readonly (float X, float Height, float Alpha)[] TrailSegments = [(-0.5f, 0.09f, 0.55f), (-0.85f, 0.065f, 0.35f), (-1.2f, 0.04f, 0.18f)];

    private const float TrailSegment = 0.36f;

    /// <summary>A soft streak in the arrow's element colour, thinning and fading behind it.</summary>
    private static void Trail(GameObject arrow, Rgba colour)
    {
        for (var i = 0; i < TrailSegments.Length; i++)
        {
            var (x, h, a) = TrailSegments[i];
            var seg = Parts.Child(arrow, "trail_" + i, new Vector3(x, 0, 0));
            Parts.Flat(seg, new Vector2(TrailSegment, h), colour.WithAlpha(a), 11);
        }
    }

    /// <summary>Three arrows of the same kind fanned out, sharing the shot's damage.</summary>
    public static Template Spread(int index, int element) => new("spread_" + index, () =>
    {
        var o = new GameObject("spread_" + index);
        var arrow = Arrow(index, element, "spread_arrow_" + index);
        var children = new List<GameObject>();
        foreach (var turn in new[] { -8f, 0f, 8f })
        {
            var c = arrow.Build();
            c.Transform.LocalRotation = turn;
            o.AddChild(c);
            children.Add(c);
        }

        o.Add(new Bim_Shotgun { OB_BIMS = [.. children] });
        o.Add(new Effects.Des_Second { DesTime = 3f });
        return o;
    });

    /// <summary>An area hit of element 0 where a shot bursts (it must not apply elements twice).</summary>
    public static Template Explosion(int element) => new("explosion_" + element, () =>
    {
        var o = new GameObject("explosion_" + element);
        Parts.Box(o, new Vector2(1.6f, 3f));
        o.AddChild(EffectTemplates.Picture("blast", "fx_hit_ele_" + element, 1.6f, 0.3f, 30).Build());
        o.Add(new Bim_Trigger_Skill { SHOT = false, PASS = true, Des_Time = 0.3f });
        return o;
    });

    private static Template SkillObject(int key, Func<int, float> durationOf)
    {
        var name = "skill_ob_" + key;
        var kind = key % 4;
        var element = key % Parts.ElementColours.Length;
        var sp = key == 0 ? 0 : SkillConditions[key % SkillConditions.Length];
        return new Template(name, () =>
        {
            var o = new GameObject(name);
            Parts.Body(o);
            Parts.Box(o, kind == 1 ? new Vector2(2f, 3f) : new Vector2(0.8f, 0.5f));
            Parts.Sprite(o, "skillfx_" + Math.Max(1, key), kind == 1 ? new Vector2(1.8f, 1.8f) : new Vector2(0.9f, 0.9f), 14);
            Sounds.Shot(o, element);
            o.Add(new Bim_Trigger_Skill
            {
                Elemental_Type = element,
                Speed = BoltSpeed,
                SHOT = kind != 1,
                MELEE = kind == 1,
                REPEAT_HIT = kind == 1,
                REPEAT_NUM = 3,
                SHOT_BACK_UP_SHOT = kind == 2,
                PASS = kind is 1 or 2,
                EXPLOSION = kind == 3,
                FX_HIT = kind == 3 ? Explosion(0) : EffectTemplates.FX_HIT_ELEMENTAL[element],
                Des_Time = kind == 2 ? 3f : 1.5f,
                SP_INDEX = sp,
                SP_TIME = sp == 0 ? 0 : durationOf(sp),
                SP_PERSENT = SkillChance,
            });
            return o;
        });
    }

    /// <summary>An enemy's normal attack: a bullet flying at the hero, or a blow placed on the hero.</summary>
    public static Template EnemyBullet(int family, bool melee) => new("enemy_bim_" + family, () =>
    {
        var o = new GameObject("enemy_bim_" + family);
        Parts.Body(o);
        Parts.Box(o, new Vector2(0.5f, 0.4f));
        Parts.Sprite(o, "enemyshot_" + (family % Parts.ElementColours.Length), new Vector2(0.45f, 0.45f), 12);
        o.Add(new Bim_Trigger_Enemy
        {
            Melee = melee,
            Speed = EnemyBulletSpeed,
            Wait_Active = melee,
            FX_HIT = EffectTemplates.Hero_Hit,
        });
        return o;
    });

    /// <summary>An enemy's skill: a magic bolt, or repeat hits on the hero, carrying a debuff.</summary>
    public static Template EnemySkill(int family, Func<int, float> durationOf)
    {
        var sp = SkillConditions[family % SkillConditions.Length];
        var repeat = family % 2 == 0;
        return new Template("enemy_skill_" + family, () =>
        {
            var o = new GameObject("enemy_skill_" + family);
            Parts.Body(o);
            Parts.Box(o, repeat ? new Vector2(1.5f, 3f) : new Vector2(0.8f, 0.8f));
            var look = "enemyskill_" + (family % Parts.ElementColours.Length);
            if (repeat)
            {
                o.AddChild(EffectTemplates.Picture("cast", look, 1.2f, 0.6f, 20).Build());
            }
            else
            {
                Parts.Sprite(o, look, new Vector2(0.9f, 0.9f), 12);
            }

            o.Add(new Bim_Trigger_Enemy_Skill
            {
                SHOT = !repeat,
                Melee = repeat,
                PASS = repeat,
                REPEAT_HIT = repeat,
                REPEAT_NUM = 4,
                Des_Time = repeat ? 1.5f : 3f,
                Speed = EnemyBulletSpeed,
                SP_INDEX = sp,
                SP_TIME = durationOf(sp),
                SP_PERSENT = 50,
                FX_HIT = EffectTemplates.Hero_Hit,
            });
            return o;
        });
    }

    /// <summary>An enemy's buff skill: an area on the enemy that gives it a buff.</summary>
    public static Template EnemyBuff(int family, Func<int, float> durationOf)
    {
        var sp = EnemyBuffs[family % EnemyBuffs.Length];
        return new Template("enemy_buff_" + family, () =>
        {
            var o = new GameObject("enemy_buff_" + family);
            Parts.Box(o, new Vector2(2f, 3.5f));
            o.AddChild(EffectTemplates.Picture("aura", "fx_buff_" + sp, 1f, 0.9f).Build());
            o.Add(new Bim_Trigger_Buff { Player_Skill_Bool = false, POS_FIT = true, SP_INDEX = sp, SP_TIME = durationOf(sp) });
            return o;
        });
    }
}
