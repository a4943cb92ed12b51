using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>The fight's effects. Every one ends by itself: an idle lobby must not pile them up.</summary>
public static class EffectTemplates
{
    private static readonly Rgba Warn = Rgba.FromHex(0xFF4D3D);

    public static Template Burst(string name, Rgba colour, int count = 12, float speed = 2f, float size = 0.18f) =>
        new(name, () => Parts.Burst(name, colour, count, speed, size));

    /// <summary>An effect drawn from its picture: it pops, settles and fades on a short life.</summary>
    public static Template Picture(string name, string sprite, float scale = 1f, float life = 0.45f, float spin = 0f, Vector2? pivot = null, Action<GameObject>? sound = null) => new(name, () =>
    {
        var o = new GameObject(name);
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        o.Add(new SpriteRenderer { Sprite = sprite, Order = EffectOrder, Pivot = pivot ?? new Vector2(0.5f, 0.5f) });
        o.Add(new EffectPop { Life = life, Spin = spin });
        sound?.Invoke(o);
        return o;
    });

    private const int EffectOrder = 40;
    private const int CoinPickUp = 1;

    private static readonly Action<GameObject> HitSound = o => Sounds.Attack(o, Sounds.Hit);
    private static readonly Action<GameObject> MissSound = o => Sounds.Attack(o, Sounds.Miss);

    private const float ArtUnits = SpriteRenderer.DefaultArtUnitsPerWorldUnit;

    /// <summary>A puff given at the feet billows up over the body instead of sinking half into the ground.</summary>
    private static readonly Vector2 Puff = new(0.5f, 0.2f);

    /// <summary>Heals are given at an enemy's feet or the hero's chest; their signs rise from there.</summary>
    private static readonly Vector2 Rising = new(0.5f, 0.25f);
    /// <summary>A buff's pillar stands on the body's origin (its drawing's feet, 20 of 320 above its bottom).</summary>
    private static readonly Vector2 BuffFeet = new(0.5f, 20f / 320f);

    private const float HitScale = 0.8f;
    private const float LongLife = 0.9f;

    public static IReadOnlyList<Template> FX_SKILL_PING { get; } = [Picture("fx_ping_0", "fx_ping_0", 0.8f, LongLife), Picture("fx_ping_1", "fx_ping_1", 0.8f, LongLife)];

    public static IReadOnlyList<Template> FX_SKILL_CHARGE { get; } = [Picture("fx_charge_0", "fx_charge", 1f, LongLife, 90, sound: Sounds.Skill)];

    public static IReadOnlyList<Template> FX_SKILL_CHARGE_ENEMY { get; } = [Picture("fx_charge_enemy_0", "fx_charge_enemy", 1f, LongLife, 90)];

    public static IReadOnlyList<Template> FX_HIT { get; } =
    [
        Picture("fx_hit_0", "fx_hit_0", HitScale, spin: 30, sound: HitSound), Picture("fx_hit_1", "fx_hit_0", HitScale, spin: 30, sound: HitSound),
        Picture("fx_hit_2", "fx_hit_0", HitScale, spin: 30, sound: HitSound), Picture("fx_hit_3", "fx_hit_3", HitScale, spin: 30, sound: HitSound),
        Picture("fx_hit_4", "fx_hit_4", 0.6f, sound: MissSound),
    ];

    public static IReadOnlyList<Template> FX_HIT_ELEMENTAL { get; } = [.. Enumerable.Range(0, Parts.ElementColours.Length).Select(i => Picture("fx_hit_ele_" + i, "fx_hit_ele_" + i, HitScale, spin: 30, sound: HitSound))];

    /// <summary>Heals 1 (a plus) and 5 (hearts) have pictures of their own; the others take the plus.</summary>
    public static IReadOnlyList<Template> FX_HEAL { get; } = [.. Enumerable.Range(0, 6).Select(i => Picture("fx_heal_" + i, i == 5 ? "fx_heal_5" : "fx_heal_1", 1f, LongLife, pivot: Rising))];

    /// <summary>Pick-up flashes: 0 material, chest, potion and soul; 1 a coin, which chinks; 2 the heal orb.</summary>
    public static IReadOnlyList<Template> FX_GET_ITEM { get; } = [.. Enumerable.Range(0, 3).Select(i => Picture("fx_get_item_" + i, "fx_get_" + i, sound: i == CoinPickUp ? Sounds.Coin : null))];

    /// <summary>The level-up pillar stands on the ground under the body it is given (its drawing's feet are 20 of 320 above its bottom).</summary>
    public static IReadOnlyList<Template> FX_ETC { get; } =
        [Picture("fx_level_up", "fx_levelup", 1f, 1.2f, pivot: new Vector2(0.5f, (20f + (Parts.BodyHeight * ArtUnits)) / 320f), sound: Sounds.LevelUp), Picture("fx_boss_call", "fx_bosscall", 1f, 1.2f)];

    public static IReadOnlyList<Template> FX_MAKE { get; } = [Picture("fx_make_0", "fx_spawn", 1f, 0.7f), Picture("fx_make_1", "fx_spawn_boss", 1f, 0.9f)];

    public static IReadOnlyList<Template> FX_TELEPORT { get; } = [Picture("fx_teleport_0", "fx_leave", 1f, 0.7f, pivot: Puff), Picture("fx_teleport_1", "fx_leave_boss", 1f, 0.9f, pivot: Puff)];

    public static IReadOnlyList<Template> FX_GET_POTION { get; } = [.. Enumerable.Range(0, 5).Select(i => Picture("fx_get_potion_" + i, "fx_potion_" + i, 1f, LongLife, sound: Sounds.Potion))];

    /// <summary>Dust rises from the ground it is kicked up from (its drawing's base is 10 of 70 above its bottom).</summary>
    public static IReadOnlyList<Template> FX_DUST_Ground { get; } = [Picture("fx_dust_ground", "fx_dust", 1f, 0.6f, pivot: new Vector2(0.5f, 10f / 70f))];

    public static IReadOnlyList<Template> FX_DUST_Destory { get; } = [Picture("fx_dust_destroy", "fx_dust_destroy", 1f, 0.6f)];

    public static Template FX_MAGIC_HIT { get; } = Picture("fx_magic_hit", "fx_magic_hit", HitScale, spin: 40);

    public static Template FX_SKILL_CHAIN_SKILL { get; } = Picture("fx_chain", "fx_chain_hit", 1f, 0.6f, 40);

    /// <summary>A condition's effect on the body it was given to: the slot's own flash (buffs 26-49), a plain ring below.</summary>
    public static IReadOnlyList<Template> FX_BUFF { get; } =
        [.. Enumerable.Range(0, ConditionSlot.Count).Select(i => i >= FirstBuffPicture ? Picture("fx_buff_" + i, "fx_buff_" + i, BuffScale, LongLife, pivot: BuffFeet) : Picture("fx_buff_" + i, "fx_magic_hit", 1f, LongLife))];


    private const float BuffScale = 0.75f;

    private const int FirstBuffPicture = 26;

    /// <summary>A muzzle or skill slash that grows and fades on its short life.</summary>
    public static Template SlashOf(string name, string sprite, Rgba colour, Vector2 size, float life = 0.25f) => new(name, () =>
    {
        var o = new GameObject(name);
        o.Add(new SpriteRenderer { Sprite = sprite, Size = size, Colour = colour, Order = EffectOrder - 5 });
        o.Add(new Slash { speed = new Vector3(3, -2, 0) });
        o.Add(new Des_Second { DesTime = life });
        return o;
    });

    public static Template EF_Slash { get; } = SlashOf("ef_slash", "fx_slash", Rgba.White, new Vector2(0.7f, 0.35f));

    public static Template EF_Skill_Slash { get; } = SlashOf("ef_skill_slash", "fx_skill_slash", Rgba.White, new Vector2(1.2f, 0.6f), 0.35f);

    public static Template Enemy_Slash { get; } = SlashOf("fx_enemy_slash", "fx_slash", Warn, new Vector2(0.8f, 0.4f));

    /// <summary>An enemy's blow landing on the hero: the hero's own cry over the burst.</summary>
    public static Template Hero_Hit { get; } = Picture("fx_hit_hero", "fx_hit_0", HitScale, spin: 30, sound: Sounds.Hurt);

    public static Template FX_DIE { get; } = Picture("fx_die", "fx_leave", 1f, 0.6f, pivot: Puff, sound: Sounds.Death);
}
