/*
 * Gathers the fight's templates behind one object, so that callers need not know which static
 * class makes them. The constructor builds the pet shots and the hero at once and wraps five other
 * lists in Lazy fields, whose factories keep hold of the rules they were given. The effect and
 * number properties hold nothing themselves and pass on what EffectTemplates and NumberTemplates
 * offer.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// Every default template of the fight, by the registry's list names: what a scene's template
/// registry holds. The lists that read the rule book (arrow elements, chain conditions, condition
/// durations) are made on first use, so a registry can hold the set from the moment it wakes;
/// each template builds its objects only when instanced.
/// </summary>
public sealed class CombatTemplateSet
{
    /// <summary>
    /// Lazy runs its factory once and then returns the same array, so repeated reads give the same
    /// Template objects. A factory that throws has its exception kept and thrown again on later
    /// reads.
    /// </summary>
    private readonly Lazy<Template[]> arrows;
    private readonly Lazy<Template[]> skills;
    private readonly Lazy<Template[]> activeSkills;
    private readonly Lazy<Template[]> enemies;
    private readonly Lazy<Template[]> bosses;

    public CombatTemplateSet(ICombatRules rules)
    {
        // The rules object is captured here but first asked when a list is read, so it must stay
        // usable for as long as this set does.
        arrows = new(() => ProjectileTemplates.BIM_OB(i => rules.Arrow_Row(i).Element));
        skills = new(() => ProjectileTemplates.SKILL_OB(rules.Get_Duration_Sp_Default));
        activeSkills = new(() => SkillChainTemplates.Active_SKILL_OB(rules));
        enemies = new(() => EnemyTemplates.OB_ENEMY(rules.Get_Duration_Sp_Default));
        bosses = new(() => EnemyTemplates.OB_ENEMY_BOSS(rules.Get_Duration_Sp_Default));
        PET_BIM_OB = ProjectileTemplates.PET_BIM_OB();
        // Needs PET_BIM_OB assigned first and holding at least one entry, because the hero is
        // built with the first pet shot.
        Hero = HeroTemplates.Hero(PET_BIM_OB[0]);
    }

    public IReadOnlyList<Template> BIM_OB => arrows.Value;

    public IReadOnlyList<Template> PET_BIM_OB { get; }

    public IReadOnlyList<Template> SKILL_OB => skills.Value;

    public IReadOnlyList<Template> Active_SKILL_OB => activeSkills.Value;

    public IReadOnlyList<Template> OB_ENEMY => enemies.Value;

    public IReadOnlyList<Template> OB_ENEMY_BOSS => bosses.Value;

    public Template Hero { get; }

    /// <summary>
    /// The effect templates from here on are static, so every set hands out the same ones.
    /// </summary>
    public IReadOnlyList<Template> FX_SKILL_PING => EffectTemplates.FX_SKILL_PING;

    public IReadOnlyList<Template> FX_SKILL_CHARGE => EffectTemplates.FX_SKILL_CHARGE;

    public IReadOnlyList<Template> FX_SKILL_CHARGE_ENEMY => EffectTemplates.FX_SKILL_CHARGE_ENEMY;

    /// <summary>
    /// Callers pick by index: 0 to 3 sound a hit, 4 sounds a miss.
    /// </summary>
    public IReadOnlyList<Template> FX_HIT => EffectTemplates.FX_HIT;

    public IReadOnlyList<Template> FX_HIT_ELEMENTAL => EffectTemplates.FX_HIT_ELEMENTAL;

    public IReadOnlyList<Template> FX_HEAL => EffectTemplates.FX_HEAL;

    public IReadOnlyList<Template> FX_GET_ITEM => EffectTemplates.FX_GET_ITEM;

    public IReadOnlyList<Template> FX_ETC => EffectTemplates.FX_ETC;

    public IReadOnlyList<Template> FX_MAKE => EffectTemplates.FX_MAKE;

    public IReadOnlyList<Template> FX_TELEPORT => EffectTemplates.FX_TELEPORT;

    /// <summary>
    /// One entry per condition slot, so the slot number is the index.
    /// </summary>
    public IReadOnlyList<Template> FX_BUFF => EffectTemplates.FX_BUFF;

    public IReadOnlyList<Template> FX_GET_POTION => EffectTemplates.FX_GET_POTION;

    public IReadOnlyList<Template> FX_DUST_Ground => EffectTemplates.FX_DUST_Ground;

    public IReadOnlyList<Template> FX_DUST_Destory => EffectTemplates.FX_DUST_Destory;

    public Template FX_MAGIC_HIT => EffectTemplates.FX_MAGIC_HIT;

    public Template FX_SKILL_CHAIN_SKILL => EffectTemplates.FX_SKILL_CHAIN_SKILL;

    public IReadOnlyList<Template> Sprite_Number => NumberTemplates.Sprite_Number;

    public IReadOnlyList<Template> Sprite_Number_Damage => NumberTemplates.Sprite_Number_Damage;

    public IReadOnlyList<Template> Sprite_Number_Damage_Lastshot => NumberTemplates.Sprite_Number_Damage_Lastshot;

    public IReadOnlyList<Template> Sprite_Number_Condition => NumberTemplates.Sprite_Number_Condition;

    public IReadOnlyList<Template> Sprite_Number_Sp => NumberTemplates.Sprite_Number_Sp;

    public Template Sprite_Number_Exp => NumberTemplates.Sprite_Number_Exp;
}
