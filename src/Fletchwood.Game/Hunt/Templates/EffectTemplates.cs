using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>The fight's effects. Every one ends by itself: an idle lobby must not pile them up.</summary>
public static class EffectTemplates
{
    private static readonly Rgba Gold = Rgba.FromHex(0xFFD15C);
    private static readonly Rgba Spark = Rgba.FromHex(0xFFF3C4);
    private static readonly Rgba Heal = Rgba.FromHex(0x7CF08A);
    private static readonly Rgba Warn = Rgba.FromHex(0xFF4D3D);
    private static readonly Rgba Magic = Rgba.FromHex(0x9E7BFF);
    private static readonly Rgba Dust = Rgba.FromHex(0xB89C7A);
    private static readonly Rgba[] PotionColours =
        [Rgba.FromHex(0xFF4D4D), Rgba.FromHex(0xFFA23D), Rgba.FromHex(0x5BE36B), Rgba.FromHex(0x7FD8FF), Heal];

    public static Template Burst(string name, Rgba colour, int count = 12, float speed = 2f, float size = 0.18f) =>
        new(name, () => Parts.Burst(name, colour, count, speed, size));

    public static IReadOnlyList<Template> FX_SKILL_PING { get; } = [Burst("fx_ping_0", Spark, 16, 3f), Burst("fx_ping_1", Heal, 10, 2f)];

    public static IReadOnlyList<Template> FX_SKILL_CHARGE { get; } = [Burst("fx_charge_0", Magic, 20, 1.5f, 0.25f)];

    public static IReadOnlyList<Template> FX_SKILL_CHARGE_ENEMY { get; } = [Burst("fx_charge_enemy_0", Warn, 20, 1.5f, 0.25f)];

    public static IReadOnlyList<Template> FX_HIT { get; } =
    [
        Burst("fx_hit_0", Spark, 8, 2.5f), Burst("fx_hit_1", Spark), Burst("fx_hit_2", Spark),
        Burst("fx_hit_3", Rgba.FromHex(0x7FD8FF), 10, 2f), Burst("fx_hit_4", Rgba.White.WithAlpha(0.6f), 5, 1.5f, 0.12f),
    ];

    public static IReadOnlyList<Template> FX_HIT_ELEMENTAL { get; } = [.. Parts.ElementColours.Select((c, i) => Burst("fx_hit_ele_" + i, c, 10, 2.5f))];

    public static IReadOnlyList<Template> FX_HEAL { get; } = [.. Enumerable.Range(0, 6).Select(i => Burst("fx_heal_" + i, Heal, 10, 1.2f))];

    public static IReadOnlyList<Template> FX_GET_ITEM { get; } =
        [Burst("fx_get_item_0", Spark, 8, 1.5f), Burst("fx_get_item_1", Gold, 8, 1.5f), Burst("fx_get_item_2", Heal, 8, 1.5f)];

    public static IReadOnlyList<Template> FX_ETC { get; } = [Burst("fx_level_up", Gold, 30, 3f, 0.25f), Burst("fx_boss_call", Warn, 40, 2f, 0.3f)];

    public static IReadOnlyList<Template> FX_MAKE { get; } = [Burst("fx_make_0", Dust, 16, 1.5f, 0.3f), Burst("fx_make_1", Warn, 30, 2.5f, 0.35f)];

    public static IReadOnlyList<Template> FX_TELEPORT { get; } = [Burst("fx_teleport_0", Magic, 18, 2f), Burst("fx_teleport_1", Magic, 30, 2.5f, 0.3f)];

    public static IReadOnlyList<Template> FX_GET_POTION { get; } = [.. PotionColours.Select((c, i) => Burst("fx_get_potion_" + i, c, 14, 1.2f))];

    public static IReadOnlyList<Template> FX_DUST_Ground { get; } = [Burst("fx_dust_ground", Dust, 12, 1f, 0.3f)];

    public static IReadOnlyList<Template> FX_DUST_Destory { get; } = [Burst("fx_dust_destroy", Dust, 16, 2f, 0.25f)];

    public static Template FX_MAGIC_HIT { get; } = Burst("fx_magic_hit", Magic, 14, 2.5f);

    public static Template FX_SKILL_CHAIN_SKILL { get; } = Burst("fx_chain", Gold, 20, 2f, 0.22f);

    /// <summary>A condition's effect on the body it was given to: a ring in the slot's colour.</summary>
    public static IReadOnlyList<Template> FX_BUFF { get; } =
        [.. Enumerable.Range(0, ConditionSlot.Count).Select(i => Burst("fx_buff_" + i, ConditionSlot.IsDebuff(i) ? Warn : Heal, 12, 1.5f))];

    /// <summary>A muzzle or skill slash that grows and fades on its short life.</summary>
    public static Template SlashOf(string name, Rgba colour, Vector2 size, float life = 0.25f) => new(name, () =>
    {
        var o = new GameObject(name);
        Parts.Flat(o, size, colour.WithAlpha(0.75f), 15);
        o.Add(new Slash { speed = new Vector3(3, -2, 0) });
        o.Add(new Des_Second { DesTime = life });
        return o;
    });

    public static Template EF_Slash { get; } = SlashOf("ef_slash", Spark, new Vector2(0.5f, 0.12f));

    public static Template EF_Skill_Slash { get; } = SlashOf("ef_skill_slash", Magic, new Vector2(0.9f, 0.3f), 0.35f);

    public static Template Enemy_Slash { get; } = SlashOf("fx_enemy_slash", Warn, new Vector2(0.6f, 0.2f));

    public static Template FX_DIE { get; } = Burst("fx_die", Dust, 24, 2.5f, 0.3f);
}
