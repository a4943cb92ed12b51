using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Art.Rig;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// The enemies: number n is creature n (its picture "z" + n, "zb" + n for a boss), in both
/// lists. Feet at the origin, facing left; the box is tall so stray arrows still land.
/// </summary>
public static class EnemyTemplates
{
    public const int Creatures = 500;
    public const int Chest = 261;
    public const int ChestKing = 262;

    private const int Families = 20;
    private const int SkillEvery = 3;
    private const int BuffEvery = 7;
    private const int ShieldEvery = 5;
    private const int MeleeFamilies = 2;
    private const int BossHp = 250;
    private const float BossClock = 30f;
    private const float ChestKingClock = 30f;
    private const int ChestKingHp = 1_000_000_000;
    private const float BarWidth = 1.4f;
    private static readonly Rgba HpColour = Rgba.FromHex(0xE8413A);
    private static readonly Rgba TrailColour = Rgba.FromHex(0xF6E7C8);
    private static readonly Rgba SkillColour = Rgba.FromHex(0xA46BFF);
    private static readonly Rgba ClockColour = Rgba.FromHex(0xFFD15C);

    /// <summary>How each family moves, in the order the art draws the families.</summary>
    private static readonly MonsterMotionKind[] FamilyMotions =
    [
        MonsterMotionKind.Hop, MonsterMotionKind.Sway, MonsterMotionKind.Flap, MonsterMotionKind.Charge, MonsterMotionKind.Stomp,
        MonsterMotionKind.Float, MonsterMotionKind.Scuttle, MonsterMotionKind.Sway, MonsterMotionKind.Charge, MonsterMotionKind.Scuttle,
        MonsterMotionKind.Sway, MonsterMotionKind.Stomp, MonsterMotionKind.Lunge, MonsterMotionKind.Lunge, MonsterMotionKind.Float,
        MonsterMotionKind.Float, MonsterMotionKind.Sway, MonsterMotionKind.Hop, MonsterMotionKind.Scuttle, MonsterMotionKind.Flap,
    ];

    /// <summary>OB_ENEMY: the normal enemies.</summary>
    public static Template[] OB_ENEMY(Func<int, float> durationOf) =>
        [.. Enumerable.Range(0, Creatures).Select(n => Enemy(n, boss: false, durationOf))];

    /// <summary>OB_ENEMY_BOSS: bosses and battle waves, every one a boss; 261 the chest, 262 the chest king.</summary>
    public static Template[] OB_ENEMY_BOSS(Func<int, float> durationOf) =>
        [.. Enumerable.Range(0, Creatures).Select(n => Enemy(n, boss: true, durationOf))];

    public static Template Enemy(int n, bool boss, Func<int, float> durationOf)
    {
        var name = (boss ? "boss_" : "enemy_") + n;
        return new Template(name, () => Build(name, n, boss, durationOf));
    }

    private static GameObject Build(string name, int n, bool boss, Func<int, float> durationOf)
    {
        var family = n % Families;
        var chest = boss && n == Chest;
        var king = boss && n == ChestKing;
        var height = boss ? 3.4f : 2.3f;
        var o = new GameObject(name, FightTags.ENEMY);
        Parts.Box(o, new Vector2(1.6f, Math.Max(3f, height)), new Vector2(0, 1.1f));
        var look = Parts.Child(o, "look", Vector3.Zero);
        var picture = (boss && !chest && !king ? "zb" : "z") + n;
        var sprite = look.Add(new SpriteRenderer { Sprite = picture, Pivot = new Vector2(0.5f, 0), Order = 5 });
        look.Add(new FramedSprite { Sprite = sprite }).Rename(picture, picture + "_attack", picture + "_hit");
        var over = new Vector3(0, height + 0.3f, 0);
        var (hpFrame, hpSlow) = Parts.Bar(o, "hp", over, BarWidth, TrailColour, 30);
        var hpFill = Parts.Child(hpFrame, "hp_front", new Vector3(-BarWidth / 2, 0, 0));
        Parts.Flat(hpFill, new Vector2(BarWidth, 0.1f), HpColour, 32, new Vector2(0, 0.5f));
        // The lobby's ordinary enemies never strike back: an unattended hero is not healed, and a
        // death loses what is unsaved. Bosses and dungeon waves (all from the boss list) carry the danger.
        var fights = boss && !chest && !king;
        var hasSkill = fights && n % SkillEvery == 0;
        var hasBuff = fights && n % BuffEvery == 0;
        var (skillFrame, skillFill) = Parts.Bar(o, "skill", over - new Vector3(0, 0.2f, 0), BarWidth, SkillColour, 30);
        var (attackFrame, attackFill) = Parts.Bar(o, "attack", over - new Vector3(0, 0.4f, 0), BarWidth, TrailColour, 30);
        var (clockFrame, clockFill) = Parts.Bar(o, "clock", over + new Vector3(0, 0.2f, 0), BarWidth, ClockColour, 30);
        clockFrame.SetActive(boss);
        var slash = Parts.Child(o, "Pos_Slash", new Vector3(-0.7f, 1.1f, 0));
        slash.Transform.LocalRotation = 180;
        var enemy = new Enemy_InGame
        {
            Index_Monster = n,
            Index_Mon_Type = family,
            Bool_Boss = boss,
            Bool_Attack = fights,
            Bool_Chest = chest,
            Bool_Chest_King = king,
            Bool_Skill = hasSkill,
            Bool_Skill_Buff = hasBuff,
            Bool_Timer = boss && !chest,
            Bool_Clock_Ob = boss && !chest,
            Time_Charge_Max = king ? ChestKingClock : BossClock,
            Default_Hp = king ? ChestKingHp : boss ? BossHp : 100,
            OB_Bim = ProjectileTemplates.EnemyBullet(family, family < MeleeFamilies),
            OB_Skill = hasSkill ? ProjectileTemplates.EnemySkill(family, durationOf) : null,
            OB_Skill_Buff = hasBuff ? ProjectileTemplates.EnemyBuff(family, durationOf) : null,
            FX_Slash = EffectTemplates.Enemy_Slash,
            FX_DIE = EffectTemplates.FX_DIE,
            Pos_Slash = slash,
            Pos_Skill_Ping = Parts.Child(o, "Pos_Skill_Ping", over + new Vector3(0, 0.5f, 0)),
            AniThis = o.Add(new Animator { Controller = Rigs.Enemy(chest ? MonsterMotionKind.Hop : king ? MonsterMotionKind.Stomp : FamilyMotions[family]) }),
            AniThis_Skill = hasSkill ? look.Add(new Animator { Controller = Rigs.EnemySkill }) : null,
            Sprite_This = [sprite],
            EF_CONDITION = HeroTemplates.ConditionIcons(o, height + 0.9f),
            Hp_Bar = hpFill,
            Hp_Bar_Slow = hpSlow,
            HPBAR_ACTIVE = hpFrame,
            BuffBAR_ACTIVE = skillFrame,
            Buff_Bar_Ob = skillFill,
            AttackBAR_ACTIVE = attackFrame,
            Attack_Bar_Ob = attackFill,
            CLOCKBAR_ACTIVE = clockFrame,
            CLOCK_Bar_Ob = clockFill,
        };
        if (boss && !chest && !king && n % ShieldEvery == 0)
        {
            enemy.OB_SHILED = Shield(o);
        }

        o.Add(enemy);
        o.Add(new DeathFade { Enemy = enemy, Look = sprite });
        return o;
    }

    /// <summary>A shield in front of the boss holding a quarter of its hit points.</summary>
    private static GameObject Shield(GameObject parent)
    {
        var s = Parts.Child(parent, "shield", new Vector3(-1.2f, 1.2f, 0), FightTags.ENEMY);
        var box = Parts.Box(s, new Vector2(0.4f, 3f));
        Parts.Sprite(s, "sp_28", new Vector2(0.9f, 0.9f), 7);
        s.Add(new Enemy_Shield { Persent_Hp = 4, Des_Ob = EffectTemplates.FX_DUST_Destory[0], ThisCollider = box });
        return s;
    }
}
