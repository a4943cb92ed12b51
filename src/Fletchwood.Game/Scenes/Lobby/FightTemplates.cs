/*
 * Pairs names with factories that assemble a new object, with its parts and components, each time
 * they run. Enemies are the largest: a scaled body picture, a collider, a health bar and two
 * marker points, all handed to one Enemy_InGame that holds the references. Arrows and effects are
 * single objects carrying a Des_Second with their lifetime. HealthBar and Point are the shared
 * helpers for child objects.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Projectiles;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>The fight's templates: enemies by creature number, the hero's arrows and the short-lived effects.</summary>
public static class FightTemplates
{
    /// <summary>Creature numbers the art draws; the boss list needs at least 263 (the chest and chest king included).</summary>
    public const int Creatures = 500;
    public const int Arrows = 61;

    private const float EnemyScale = 1.3f;
    private const float BossScale = 1.6f;
    private const float MuzzleHeight = 1.1f;
    private const float BoxHeight = 3f;
    private const float BoxWidth = 1.6f;
    private const float BossClock = 30f;
    private const float ArrowSpeed = 700f;
    private const float ArrowLife = 3f;
    private const float EffectLife = 0.5f;
    private const int Chest = 261;
    private const float BarHeight = 2.3f;
    private const float BossBarHeight = 2.9f;
    private const float BarEdge = 0.03f;

    private static readonly Vector2 BarSize = new(1.3f, 0.14f);
    private static readonly Rgba BarWell = Rgba.FromHex(0x17152F);
    private static readonly Rgba BarTrail = Rgba.FromHex(0xFFEFD2);
    private static readonly Rgba BarFill = Rgba.FromHex(0xE63946);
    private const int ChestKing = 262;

    /// <summary>
    /// The number picks the picture and the flags together: Enemy(261, false) is named Enemy_261,
    /// shows z261, gets type 261 % 50 = 11 and is flagged as the chest. A boss takes its picture
    /// from the zb set and also switches on the timer and clock flags.
    /// </summary>
    public static Template Enemy(int n, bool boss) => new((boss ? "Boss_" : "Enemy_") + n, () =>
    {
        var o = new GameObject("Enemy", FightTags.ENEMY);
        var scale = boss ? BossScale : EnemyScale;
        // Only this child is scaled. The collider, health bar and marker points hang on the
        // unscaled root, so changing a scale resizes the picture but not the hit box.
        var look = o.AddChild(new GameObject("Body"));
        look.Transform.LocalScale = new Vector3(scale, scale, 1);
        // The pivot at the bottom centre keeps the feet on the root's origin at either scale.
        var body = look.Add(new SpriteRenderer { Sprite = (boss ? "zb" : "z") + n, Pivot = new Vector2(0.5f, 0) });
        // MuzzleHeight also places the slash point, so changing it moves both.
        o.Add(new BoxCollider { Size = new Vector2(BoxWidth, BoxHeight), Offset = new Vector2(0, MuzzleHeight) });
        var (barActive, bar, trail) = HealthBar(o, new Vector3(0, boss ? BossBarHeight : BarHeight, 0));
        var slash = Point(o, "Pos_Slash", new Vector3(-0.6f, MuzzleHeight, 0));
        // Follows the body's size: 2.2 for an ordinary enemy, 2.2 × 1.6 / 1.3 ≈ 2.71 for a boss.
        var ping = Point(o, "Pos_Skill_Ping", new Vector3(0, 2.2f * scale / EnemyScale, 0));
        o.Add(new Enemy_InGame
        {
            Index_Monster = n,
            Index_Mon_Type = n % 50,
            Bool_Boss = boss,
            Bool_Chest = n == Chest,
            Bool_Chest_King = n == ChestKing,
            Bool_Timer = boss,
            Bool_Clock_Ob = boss,
            Time_Charge_Max = BossClock,
            Persent_Drop_Soul = 1,
            Pos_Slash = slash,
            Pos_Skill_Ping = ping,
            Sprite_This = [body],
            HPBAR_ACTIVE = barActive,
            Hp_Bar = bar,
            Hp_Bar_Slow = trail,
        });
        return o;
    });

    /// <summary>Arrow i of the quiver's kinds, with its row's element: a shot that flies straight at the enemy.</summary>
    public static Template Arrow(int i) => new("Arrow_" + i, () =>
    {
        var o = new GameObject("Arrow");
        o.Add(new SpriteRenderer { Sprite = "shot_" + i });
        // Without gravity the shot keeps its height.
        o.Add(new Rigidbody { GravityScale = 0 });
        o.Add(new BoxCollider { Size = new Vector2(0.5f, 0.2f) });
        // The table is read when the factory runs, not when Arrow(i) is called; a missing table
        // manager or row gives element 0.
        o.Add(new Bim_Trigger_Arrow { Index_Arrow = i, Elemental_Type = DataTableManager.Instance?.refArrow.GetValueOrDefault(i)?.AR_ELEMENTAL ?? 0, Speed = ArrowSpeed });
        o.Add(new Des_Second { DesTime = ArrowLife });
        return o;
    });

    /// <summary>A short burst of sparkle for arrivals, hits and collections.</summary>
    public static Template Effect(string name, Rgba tint, float size = 1f) => new(name, () =>
    {
        var o = new GameObject(name);
        o.Add(new SpriteRenderer { Sprite = "sparkle", Colour = tint, Size = new Vector2(size, size) });
        o.Add(new Des_Second { DesTime = EffectLife });
        return o;
    });

    /// <summary>A health bar over the head: a dark well, the cream trail and the red fill, both shrinking towards the left.</summary>
    private static (GameObject Active, GameObject Fill, GameObject Trail) HealthBar(GameObject parent, Vector3 at)
    {
        var active = Point(parent, "HpBar", at);
        // The well extends BarEdge beyond the bar on each side: 1.36 by 0.20 around 1.3 by 0.14.
        active.Add(new Solid { Size = BarSize + new Vector2(BarEdge * 2), Colour = BarWell });
        // Trail and fill start at the bar's left end, x = -0.65, with their pivot on their own
        // left edge. Scaling either in x therefore keeps that end fixed; a centred pivot would
        // shrink it from both sides.
        var left = new Vector3(-BarSize.X / 2, 0, 0);
        var trail = Point(active, "Trail", left);
        trail.Add(new Solid { Size = BarSize, Pivot = new Vector2(0, 0.5f), Colour = BarTrail });
        var fill = Point(active, "Fill", left);
        fill.Add(new Solid { Size = BarSize, Pivot = new Vector2(0, 0.5f), Colour = BarFill });
        // Both strips are children of the first object, so switching that one off hides the whole
        // bar.
        return (active, fill, trail);
    }

    /// <summary>
    /// The position is relative to the parent, so the point moves with it.
    /// </summary>
    private static GameObject Point(GameObject parent, string name, Vector3 at)
    {
        var p = parent.AddChild(new GameObject(name));
        p.Transform.LocalPosition = at;
        return p;
    }
}
