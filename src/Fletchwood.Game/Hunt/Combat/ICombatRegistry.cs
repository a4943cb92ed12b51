using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>
/// The scene's registry of fight templates and the spawners that instance them. The spawners
/// decide nothing: they place one template (effects only while effects are allowed, numbers only
/// while floating numbers are on) and hand numbers their value.
/// </summary>
public interface ICombatRegistry
{
    IReadOnlyList<Template> BIM_OB { get; }

    IReadOnlyList<Template> SKILL_OB { get; }

    IReadOnlyList<Template> PET_BIM_OB { get; }

    IReadOnlyList<Template> Active_SKILL_OB { get; }

    IReadOnlyList<Template> FX_BUFF { get; }

    IReadOnlyList<Template> FX_GET_POTION { get; }

    IReadOnlyList<Template> FX_TELEPORT { get; }

    IReadOnlyList<Template> FX_DUST_Ground { get; }

    IReadOnlyList<Template> FX_DUST_Destory { get; }

    Template? FX_MAGIC_HIT { get; }

    void MAKE_FX_Ping(int index_, Vector3 pos, float rotation);

    void MAKE_FX_Charge(int index_, Vector3 pos, float rotation);

    void MAKE_FX_Charge_Enemy(int index_, Vector3 pos, float rotation);

    void MAKE_FX_HIT(int index_, Vector3 pos, float rotation);

    void MAKE_FX_HIT_ELEMENTAL(int elemental_index_, Vector3 pos, float rotation);

    void MAKE_FX_HEAL(int index_, Vector3 pos, float rotation);

    void MAKE_FX_SKILL_CHAIN_SKILL(Vector3 pos, float rotation);

    void MAKE_FX_TEXT_DAMAGE(int index_, int dam_, Vector3 pos, float rotation);

    void MAKE_FX_TEXT_DAMAGE_Lastshot(int index_, int dam_, Vector3 pos, float rotation);

    void MAKE_FX_TEXT_DAMAGE_CONDITION(int index_, int dam_, Vector3 pos, float rotation);

    void MAKE_FX_TEXT(int index_, int dam_, Vector3 pos, float rotation);

    void MAKE_FX_SP_TEXT(int index_, Vector3 pos, float rotation);

    void MAKE_FX_Exp(int exp_, Vector3 pos, float rotation);

    void Drop_Gold(int gold_type_, int drop_gold_, Vector3 pos);
}
