using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Art.Actors;
using Fletchwood.Game.Art.Rig;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// The enemies: number n is creature n (its picture "z" + n, "zb" + n for a boss), in both
/// lists. Feet at the origin, facing left; the box is tall so stray arrows still land.
/// </summary>
public static class EnemyTemplates
{
    /// <summary>The height of the middle of every creature's body box over its feet: what shots from above aim at.</summary>
    public const float BodyMiddle = 1.1f;

    public const int Creatures = MonsterArt.Count;
    public const int Chest = MonsterArt.Chest;
    public const int ChestKing = MonsterArt.ChestKing;

    private const int SkillEvery = 3;
    private const int BuffEvery = 7;
    private const int ShieldEvery = 5;
    private const int MeleeFamilies = 2;
    private const int BossHp = 250;

    /// <summary>
    /// Boss-list creatures below this number only ever come as a dungeon's waves, five or six in a
    /// row without a heal: lighter than a boss, so a run is won at the level where a boss is.
    /// </summary>
    private const int FirstBoss = 101;
    private const int WaveHp = 150;
    private const int WaveDamage = 8;
    private const int BossDamage = 10;
    private const float BossClock = 30f;
    private const float ChestKingClock = 30f;
    private const int ChestKingHp = 1_000_000_000;
    private const float BarWidth = 1.4f;

    /// <summary>Condition icons and the skill warning stand this far over the health bar.</summary>
    private const float AboveBars = 0.55f;

    /// <summary>The tag's line (level and name) stands this far over the bar's middle and starts here.</summary>
    private const float TagRise = 0.26f;
    private const float TagLeft = -(BarWidth / 2) + 0.2f;

    /// <summary>The line ends a little past the bar, so that a creature standing at the fight's right edge keeps its whole name on the screen.</summary>
    private const float TagRight = (BarWidth / 2) + 0.3f;

    /// <summary>The name is text in the fight: this many world units to a point of type, about a canvas pixel.</summary>
    private const float NameScale = 1f / 80f;
    private const float NameFont = 17f;
    private const float NameWidth = 1.25f;

    /// <summary>
    /// At the widest view (8 units to the top edge, 80 canvas units a world unit) a point of the
    /// name is a canvas unit, so this least scale keeps it legible at every zoom.
    /// </summary>
    public const float NameLeastScale = TypeScale.Legible / NameFont;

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
        var family = n % MonsterArt.Families;
        var chest = boss && n == Chest;
        var king = boss && n == ChestKing;
        var height = boss ? 3.4f : 2.3f;
        var o = new GameObject(name, FightTags.ENEMY);
        Parts.Box(o, new Vector2(1.6f, Math.Max(3f, height)), new Vector2(0, BodyMiddle));
        Parts.Shadow(o, boss ? 1.9f : 1.5f, 4);
        var look = Parts.Child(o, "look", Vector3.Zero);
        var picture = (boss && !chest && !king ? "zb" : "z") + n;
        var sprite = look.Add(new SpriteRenderer { Sprite = picture, Pivot = new Vector2(0.5f, 0), Order = 5 });
        look.Add(new FramedSprite { Sprite = sprite }).Rename(picture, picture + "_attack", picture + "_hit");
        // The lobby's ordinary enemies never strike back: an unattended hero is not healed, and a
        // death loses what is unsaved. Bosses and dungeon waves (all from the boss list) carry the danger.
        var fights = boss && !chest && !king;
        var hasSkill = fights && n % SkillEvery == 0;
        var hasBuff = fights && n % BuffEvery == 0;
        var clocked = boss && !chest;

        // Bars stack down from health: the clock, the skill gauge, the attack gauge (hidden at first).
        var over = Parts.Child(o, "over", new Vector3(0, height, 0));
        var hpAt = Parts.BarHeight * ((clocked ? 1 : 0) + (hasSkill ? 1 : 0));
        var (hpFrame, hpSlow) = Parts.Bar(over, "hp", new Vector3(0, hpAt, 0), BarWidth, "bar-trail", 30);
        var hpFill = Parts.BarFill(hpFrame, "hp_front", BarWidth, "bar-fill-red", 32);
        var tag = Tag(hpFrame, n, chest || king);
        var (clockFrame, clockFill) = Parts.Bar(over, "clock", new Vector3(0, hpAt - Parts.BarHeight, 0), BarWidth, "bar-fill-gold", 30);
        clockFrame.SetActive(clocked);
        var (skillFrame, skillFill) = Parts.Bar(over, "skill", Vector3.Zero, BarWidth, "bar-fill-violet", 30);
        var (attackFrame, attackFill) = Parts.Bar(over, "attack", new Vector3(0, -Parts.BarHeight, 0), BarWidth, "bar-trail", 30);
        var above = new Vector3(0, hpAt + AboveBars, 0);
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
            Bool_Timer = clocked,
            Bool_Clock_Ob = clocked,
            Time_Charge_Max = king ? ChestKingClock : BossClock,
            Default_Hp = king ? ChestKingHp : !boss ? 100 : n < FirstBoss ? WaveHp : BossHp,
            Default_Damage = boss && n < FirstBoss ? WaveDamage : BossDamage,
            OB_Bim = ProjectileTemplates.EnemyBullet(family, family < MeleeFamilies),
            OB_Skill = hasSkill ? ProjectileTemplates.EnemySkill(family, durationOf) : null,
            OB_Skill_Buff = hasBuff ? ProjectileTemplates.EnemyBuff(family, durationOf) : null,
            FX_Slash = EffectTemplates.Enemy_Slash,
            FX_DIE = EffectTemplates.FX_DIE,
            Pos_Slash = slash,
            Pos_Skill_Ping = Parts.Child(over, "Pos_Skill_Ping", above),
            AniThis = o.Add(new Animator { Controller = Rigs.Enemy(chest ? MonsterMotionKind.Hop : king ? MonsterMotionKind.Stomp : FamilyMotions[family]) }),
            AniThis_Skill = hasSkill ? look.Add(new Animator { Controller = Rigs.EnemySkill }) : null,
            Sprite_This = [sprite],
            EF_CONDITION = ConditionLooks.Build(o, Parts.Child(over, "conditions", above), boss ? 1f : 0.8f),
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
        o.Add(new HeadRoom { Enemy = enemy, Look = sprite, Over = over });
        tag.Level.Add(new EnemyLevel { Display = tag.Digits, Enemy = enemy });
        tag.Level.Add(new CreatureTag { Enemy = enemy, Level = tag.Digits, Name = tag.Name, Left = TagLeft, Right = TagRight });
        return o;
    }

    /// <summary>
    /// The element the creature is drawn in, at the bar's left end, and above the bar its level and
    /// its family's name, as one line.
    /// </summary>
    private static (GameObject Level, Img_Text Digits, Label Name) Tag(GameObject bar, int n, bool chest)
    {
        if (!chest)
        {
            Parts.Sprite(Parts.Child(bar, "element", new Vector3(-(BarWidth / 2) - 0.1f, 0, 0)), "ele_" + MonsterArt.ElementOf(n), new Vector2(0.62f, 0.62f), 34);
        }

        var level = Parts.Child(bar, "level", new Vector3(-(BarWidth / 2) + 0.3f, TagRise, 0));
        var digits = Digits.Text(level, "level", new Vector2(0.17f, 0.22f), 34);
        digits.Lead = Parts.Sprite(Parts.Child(level, "lv", Vector3.Zero), "num_level_lv", new Vector2(0.25f, 0.22f), 34).GameObject;
        digits.LeadWidth = 0.22f;
        var name = Parts.Child(bar, "name", new Vector3(0, TagRise, 0));
        name.Transform.LocalScale = new Vector3(NameScale, NameScale, 1);
        var label = name.Add(Chrome.Style(new Label { Size = new Vector2(NameWidth / NameScale, NameFont * 1.6f), Fit = LabelFit.Shrink, Align = TextAlign.Left, MinScale = NameLeastScale }, TypeScale.Caption with { Size = NameFont }));
        return (level, digits, label);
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
