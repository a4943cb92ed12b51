using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Lobby.Registry;

/// <summary>
/// The scene's registry of the templates the fight instances at run time: projectiles, skill
/// objects, pick-ups, effects and floating numbers. The scene fills the lists; the spawners
/// (the other part of this class) instance one template at a place and hand it its value.
/// </summary>
public sealed partial class ItemManager : Component, ICombatRegistry
{
    public static ItemManager? instance;

    // Projectiles and skill objects, by arrow kind, skill key and pet.
    public Template[] BIM_OB = [];
    public Template[] SKILL_OB = [];
    public Template[] PET_BIM_OB = [];
    public Template[] Active_SKILL_OB = [];

    // Effects made through the spawners.
    public Template?[] FX_SKILL_PING = [];
    public Template?[] FX_SKILL_CHARGE = [];
    public Template?[] FX_SKILL_CHARGE_ENEMY = [];
    public Template?[] FX_HIT = [];
    public Template?[] FX_HIT_ELEMENTAL = [];
    public Template?[] FX_HEAL = [];
    public Template?[] FX_GET_ITEM = [];
    public Template?[] FX_BUFF_POPUP = [];
    public Template? FX_SKILL_CHAIN_SKILL;

    // Effects their users instance themselves.
    public Template?[] FX_ETC = [];
    public Template?[] FX_MAKE = [];
    public Template[] FX_TELEPORT = [];
    public Template[] FX_BUFF = [];
    public Template[] FX_DUST_Destory = [];
    public Template[] FX_DUST_Ground = [];
    public Template? FX_MAGIC_HIT;
    public Template[] FX_GET_POTION = [];

    // Pick-ups.
    public Template?[] Item_Gold = [];
    public Template? Item_mat;
    public Template? Item_soul_mat;
    public Template? Item_heal;
    public Template? Item_eq;
    public Template?[] Item_potions = [];

    // Floating numbers and words; each number template carries an IText display.
    public Template?[] Sprite_Number = [];
    public Template?[] Sprite_Number_Damage = [];
    public Template?[] Sprite_Number_Damage_Lastshot = [];
    public Template?[] Sprite_Number_Condition = [];
    public Template?[] Sprite_Number_Sp = [];
    public Template? Sprite_Number_Exp;

    // The display made by the last call of each number spawner.
    public IText? IText_Damage;
    public IText? IText_Damage_Last;
    public IText? IText_Damage_Condition;
    public IText? IText_FX;
    public IText? IText_Exp;

    /// <summary>Instances a template into the fight (the world's instance parent) at a world position and turn.</summary>
    public GameObject Spawn(Template template, Vector3 pos, float rotation = 0) => World.Instantiate(template, pos, rotation);

    /// <summary>A template of a list, or null when the index falls outside it or the slot is empty.</summary>
    public static Template? At(IReadOnlyList<Template?> list, int index) => index >= 0 && index < list.Count ? list[index] : null;

    IReadOnlyList<Template> ICombatRegistry.BIM_OB => BIM_OB;

    IReadOnlyList<Template> ICombatRegistry.SKILL_OB => SKILL_OB;

    IReadOnlyList<Template> ICombatRegistry.PET_BIM_OB => PET_BIM_OB;

    IReadOnlyList<Template> ICombatRegistry.Active_SKILL_OB => Active_SKILL_OB;

    IReadOnlyList<Template> ICombatRegistry.FX_BUFF => FX_BUFF;

    IReadOnlyList<Template> ICombatRegistry.FX_GET_POTION => FX_GET_POTION;

    IReadOnlyList<Template> ICombatRegistry.FX_TELEPORT => FX_TELEPORT;

    IReadOnlyList<Template> ICombatRegistry.FX_DUST_Ground => FX_DUST_Ground;

    IReadOnlyList<Template> ICombatRegistry.FX_DUST_Destory => FX_DUST_Destory;

    Template? ICombatRegistry.FX_MAGIC_HIT => FX_MAGIC_HIT;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<ICombatRegistry>(this);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
