using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Lobby.Registry;
using Fletchwood.Game.Hunt.Projectiles;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>Fills the two registries of a fight scene with the game's templates.</summary>
public static class LobbyRegistry
{
    private const int SkillKeys = 101;
    private const int PetShots = 51;
    private const int ActiveSkills = 5;
    private const int Conditions = 50;
    private const int Elements = 6;
    private const float SkillSpeed = 600f;
    private const float SkillLife = 3f;

    private static readonly Rgba Gold = Rgba.FromHex(0xFFD75E);
    private static readonly Rgba Leaf = Rgba.FromHex(0xC4FF6B);
    private static readonly Rgba Water = Rgba.FromHex(0x93E8FF);
    private static readonly Rgba Fire = Rgba.FromHex(0xFF9A1F);
    private static readonly Rgba Dark = Rgba.FromHex(0xFF86E6);
    private static readonly Rgba[] ElementGlows =
    [
        Rgba.White, Rgba.FromHex(0xFF6400), Rgba.FromHex(0x00A0FF), Rgba.FromHex(0x00FF0C), Rgba.FromHex(0xFFF800), Rgba.FromHex(0xC900AA),
    ];

    public static GameObject Build()
    {
        var o = new GameObject("Registry");
        o.Add(new ObManager
        {
            OB_ENEMY = [.. Enumerable.Range(0, FightTemplates.Creatures).Select(n => FightTemplates.Enemy(n, boss: false))],
            OB_ENEMY_BOSS = [.. Enumerable.Range(0, FightTemplates.Creatures).Select(n => FightTemplates.Enemy(n, boss: true))],
        });
        o.Add(Items());
        return o;
    }

    private static ItemManager Items() => new()
    {
        BIM_OB = [.. Enumerable.Range(0, FightTemplates.Arrows).Select(i => FightTemplates.Arrow(i))],
        PET_BIM_OB = [.. Enumerable.Range(0, PetShots).Select(i => FightTemplates.Arrow(0))],
        SKILL_OB = [.. Enumerable.Range(0, SkillKeys).Select(k => Skill("Skill_" + k))],
        Active_SKILL_OB = [.. Enumerable.Range(0, ActiveSkills).Select(k => Skill("Active_" + k, active: k))],
        FX_SKILL_PING = Effects("Ping", Gold, 2, 1.2f),
        FX_SKILL_CHARGE = Effects("Charge", Water, 1, 1.5f),
        FX_SKILL_CHARGE_ENEMY = Effects("ChargeEnemy", Dark, 1, 1.5f),
        FX_HIT = Effects("Hit", Fire, 5, 0.8f),
        FX_HIT_ELEMENTAL = [.. Enumerable.Range(0, Elements).Select(e => FightTemplates.Effect("HitElement_" + e, ElementGlows[e], 0.9f))],
        FX_HEAL = Effects("Heal", Leaf, 6, 1.2f),
        FX_GET_ITEM = Effects("GetItem", Gold, 3, 0.6f),
        FX_SKILL_CHAIN_SKILL = FightTemplates.Effect("Chain", Dark, 1f),
        FX_ETC = Effects("Etc", Gold, 2, 2.2f),
        FX_MAKE = Effects("Make", Rgba.White, 2, 1.1f),
        FX_TELEPORT = Effects("Teleport", Water, 2, 2f),
        FX_BUFF = Effects("Buff", Leaf, Conditions, 1f),
        FX_DUST_Ground = Effects("Dust", Rgba.FromHex(0xE8C98F), 1, 1f),
        FX_DUST_Destory = Effects("DustDestroy", Rgba.FromHex(0xE8C98F), 1, 1f),
        FX_MAGIC_HIT = FightTemplates.Effect("MagicHit", Dark, 1.2f),
        FX_GET_POTION = Effects("GetPotion", Leaf, 5, 1f),
        Item_Gold = DropTemplates.Coins(),
        Item_mat = DropTemplates.Material(),
        Item_soul_mat = DropTemplates.Soul(),
        Item_heal = DropTemplates.Heal(),
        Item_eq = DropTemplates.Chest(),
        Item_potions = DropTemplates.Potions(),
        Sprite_Number = NumberTemplates.Plain(),
        Sprite_Number_Damage = NumberTemplates.Damage(),
        Sprite_Number_Damage_Lastshot = NumberTemplates.Damage(),
        Sprite_Number_Condition = NumberTemplates.Conditions(),
        Sprite_Number_Sp = NumberTemplates.WordSprites(),
        Sprite_Number_Exp = NumberTemplates.Exp(),
    };

    private static Template[] Effects(string name, Rgba tint, int count, float size) =>
        [.. Enumerable.Range(0, count).Select(i => FightTemplates.Effect(name + "_" + i, tint, size))];


    /// <summary>A skill shot: it passes through bodies and fades after a while; an active skill marks its own index.</summary>
    private static Template Skill(string name, int active = -1) => new(name, () =>
    {
        var o = new GameObject(name);
        o.Add(new SpriteRenderer { Sprite = "shot_0", Colour = Water, Size = new System.Numerics.Vector2(1.2f, 0.4f) });
        o.Add(new Rigidbody { GravityScale = 0 });
        o.Add(new BoxCollider { Size = new System.Numerics.Vector2(0.8f, 0.8f) });
        o.Add(new Bim_Trigger_Skill
        {
            Speed = SkillSpeed,
            PASS = true,
            Des_Time = SkillLife,
            ACTIVE_SKILL = active >= 0,
            ACTIVE_SKILL_INDEX = Math.Max(0, active),
        });
        o.Add(new Des_Second { DesTime = SkillLife + 1 });
        return o;
    });
}
