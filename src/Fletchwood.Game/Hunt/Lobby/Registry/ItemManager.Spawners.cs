/*
 * Makes the fight's drops, effects and floating numbers from the registry's template lists. A
 * spawner picks its template with At, which gives null for a bad index or an empty slot, and then
 * nothing is made. Drops go straight to Spawn, effects pass through Effect and its EffectsOn
 * check, and numbers pass through Number, which asks the player's number setting first and then
 * Effect.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Lobby.Registry;

/// <summary>The spawners: drops hand the new object its value; effects and numbers obey the effect switches.</summary>
public sealed partial class ItemManager
{
    /// <summary>
    /// These strings must match what the pick-ups test in OnMessage. Set_Material and Set_Number
    /// carry an int, Set_Eq an int array of type and index.
    /// </summary>
    public const string SetMaterialMessage = "Set_Material";
    public const string SetNumberMessage = "Set_Number";
    public const string SetEqMessage = "Set_Eq";

    public void Drop_Gold(int gold_type_, int drop_gold_, Vector3 pos)
    {
        // An amount of zero or less drops no coin, just as a missing template does.
        if (drop_gold_ <= 0 || At(Item_Gold, gold_type_) is not { } template)
        {
            return;
        }

        var coin = Spawn(template, pos, Transform.Rotation);
        if (coin.GetComponent<Pickups.Item_Gold>() is { } gold)
        {
            // The amount is written straight into the coin, replacing its default of 10, with no
            // message in between.
            gold.GETGOLD = drop_gold_;
        }
    }

    public void Drop_Material(int index_, Vector3 pos) => DropMaterial(Item_mat, index_, pos);

    /// <summary>
    /// The kind is sent first, inside DropMaterial, and the count follows; with no template there
    /// is no object and the count is not sent.
    /// </summary>
    public void Drop_Material_Number(int index_, int numb_, Vector3 pos) =>
        DropMaterial(Item_mat, index_, pos)?.SendMessage(SetNumberMessage, numb_);

    public void Drop_Soul_Material(int index_, Vector3 pos) => DropMaterial(Item_soul_mat, index_, pos);

    public void MAKE_FX_Ping(int index_, Vector3 pos, float rot) => Effect(At(FX_SKILL_PING, index_), pos, rot);

    public void MAKE_FX_Charge(int index_, Vector3 pos, float rot) => Effect(At(FX_SKILL_CHARGE, index_), pos, rot);

    public void MAKE_FX_Charge_Enemy(int index_, Vector3 pos, float rot) => Effect(At(FX_SKILL_CHARGE_ENEMY, index_), pos, rot);

    public void MAKE_FX_HIT(int index_, Vector3 pos, float rot) => Effect(At(FX_HIT, index_), pos, rot);

    public void MAKE_FX_HIT_ELEMENTAL(int elemental_index_, Vector3 pos, float rot) => Effect(At(FX_HIT_ELEMENTAL, elemental_index_), pos, rot);

    public void MAKE_FX_HEAL(int index_, Vector3 pos, float rot) => Effect(At(FX_HEAL, index_), pos, rot);

    public void MAKE_FX_GET_ITEM(int index_, Vector3 pos, float rot) => Effect(At(FX_GET_ITEM, index_), pos, rot);

    public void MAKE_FX_SKILL_CHAIN_SKILL(Vector3 pos, float rot) => Effect(FX_SKILL_CHAIN_SKILL, pos, rot);

    public void MAKE_FX_BUFF_POPUP(int index_, Vector3 pos, float rot) => Effect(At(FX_BUFF_POPUP, index_), pos, rot);

    /// <summary>
    /// When no number is made, the field keeps the display from an earlier call, so a non-null
    /// field does not prove that this call showed something. The other number spawners follow the
    /// same rule.
    /// </summary>
    public void MAKE_FX_TEXT_DAMAGE(int index_, int dam_, Vector3 pos, float rot) =>
        IText_Damage = Number(At(Sprite_Number_Damage, index_), dam_, pos, rot) ?? IText_Damage;

    public void MAKE_FX_TEXT_DAMAGE_Lastshot(int index_, int dam_, Vector3 pos, float rot) =>
        IText_Damage_Last = Number(At(Sprite_Number_Damage_Lastshot, index_), dam_, pos, rot) ?? IText_Damage_Last;

    public void MAKE_FX_TEXT_DAMAGE_CONDITION(int index_, int dam_, Vector3 pos, float rot) =>
        IText_Damage_Condition = Number(At(Sprite_Number_Condition, index_), dam_, pos, rot) ?? IText_Damage_Condition;

    public void MAKE_FX_TEXT(int index_, int dam_, Vector3 pos, float rot) =>
        IText_FX = Number(At(Sprite_Number, index_), dam_, pos, rot) ?? IText_FX;

    public void MAKE_FX_SP_TEXT(int index_, Vector3 pos, float rot)
    {
        // Words carry no value and so bypass Number, which is why the number setting is checked
        // here.
        if (NumbersOn())
        {
            Effect(At(Sprite_Number_Sp, index_), pos, rot);
        }
    }

    public void MAKE_FX_Exp(int exp_, Vector3 pos, float rot) =>
        IText_Exp = Number(Sprite_Number_Exp, exp_, pos, rot) ?? IText_Exp;

    /// <summary>Whether fight effects may be made now: always outside the lobby's menu page.</summary>
    public static bool EffectsOn() => SleepMode_Manager.instance is not { IsDestroyed: false } sleep || sleep.Check_Lobby_Effect_On();

    /// <summary>
    /// Does not ask EffectsOn, so material and soul drops appear even while effects are switched
    /// off. It returns the object so that a caller can send it more.
    /// </summary>
    private GameObject? DropMaterial(Template? template, int index_, Vector3 pos)
    {
        if (template is null)
        {
            return null;
        }

        var drop = Spawn(template, pos, Transform.Rotation);
        drop.SendMessage(SetMaterialMessage, index_);
        return drop;
    }

    private GameObject? Effect(Template? template, Vector3 pos, float rot) =>
        template is not null && EffectsOn() ? Spawn(template, pos, rot) : null;

    private IText? Number(Template? template, int value, Vector3 pos, float rot)
    {
        // The setting is tested before Effect so that nothing is instanced when numbers are off.
        // The template must carry an IText for the value to be shown and the display returned.
        if (!NumbersOn() || Effect(template, pos, rot) is not { } made || made.GetComponentInChildren<IText>() is not { } text)
        {
            return null;
        }

        text.SetTextData(value);
        return text;
    }

    /// <summary>
    /// A stored 0 means numbers are shown; any other value hides them.
    /// </summary>
    private bool NumbersOn() => this.Prefs().GetInt(PrefKeys.texton1) == 0;
}
