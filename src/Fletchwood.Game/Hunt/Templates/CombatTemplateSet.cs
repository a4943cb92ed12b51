using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// Every default template of the fight, by the registry's list names: what a scene's template
/// registry holds. Built once per scene from the rule book (arrow elements, chain conditions,
/// condition durations); each template builds its objects only when instanced.
/// </summary>
public sealed class CombatTemplateSet
{
    public CombatTemplateSet(ICombatRules rules)
    {
        BIM_OB = ProjectileTemplates.BIM_OB(i => rules.Arrow_Row(i).Element);
        PET_BIM_OB = ProjectileTemplates.PET_BIM_OB();
        SKILL_OB = ProjectileTemplates.SKILL_OB(rules.Get_Duration_Sp_Default);
        Active_SKILL_OB = SkillChainTemplates.Active_SKILL_OB(rules);
        OB_ENEMY = EnemyTemplates.OB_ENEMY(rules.Get_Duration_Sp_Default);
        OB_ENEMY_BOSS = EnemyTemplates.OB_ENEMY_BOSS(rules.Get_Duration_Sp_Default);
        Hero = HeroTemplates.Hero(PET_BIM_OB[0]);
    }

    public IReadOnlyList<Template> BIM_OB { get; }

    public IReadOnlyList<Template> PET_BIM_OB { get; }

    public IReadOnlyList<Template> SKILL_OB { get; }

    public IReadOnlyList<Template> Active_SKILL_OB { get; }

    public IReadOnlyList<Template> OB_ENEMY { get; }

    public IReadOnlyList<Template> OB_ENEMY_BOSS { get; }

    public Template Hero { get; }

    public IReadOnlyList<Template> FX_SKILL_PING => EffectTemplates.FX_SKILL_PING;

    public IReadOnlyList<Template> FX_SKILL_CHARGE => EffectTemplates.FX_SKILL_CHARGE;

    public IReadOnlyList<Template> FX_SKILL_CHARGE_ENEMY => EffectTemplates.FX_SKILL_CHARGE_ENEMY;

    public IReadOnlyList<Template> FX_HIT => EffectTemplates.FX_HIT;

    public IReadOnlyList<Template> FX_HIT_ELEMENTAL => EffectTemplates.FX_HIT_ELEMENTAL;

    public IReadOnlyList<Template> FX_HEAL => EffectTemplates.FX_HEAL;

    public IReadOnlyList<Template> FX_GET_ITEM => EffectTemplates.FX_GET_ITEM;

    public IReadOnlyList<Template> FX_ETC => EffectTemplates.FX_ETC;

    public IReadOnlyList<Template> FX_MAKE => EffectTemplates.FX_MAKE;

    public IReadOnlyList<Template> FX_TELEPORT => EffectTemplates.FX_TELEPORT;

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
