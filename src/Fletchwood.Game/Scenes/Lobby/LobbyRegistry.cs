/*
 * Fills the two registries on one game object in two stages. Build creates ObManager and
 * ItemManager and at once gives the latter its drop and number templates, which do not come from
 * the CombatTemplateSet. The set itself is only stored there; Start later finds both managers
 * beside it and copies the set's enemy, skill and effect lists into them. Code that needs those
 * lists must therefore run after this Start.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Registry;
using Fletchwood.Game.Hunt.Templates;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// The two registries of the lobby: the fight's default templates, the lobby's pick-ups, and the
/// floating numbers as text. The lists that read the tables are filled when the registries first
/// run, after the tables have loaded and before the fighters set themselves up.
/// </summary>
public sealed class LobbyRegistry : Component
{
    public CombatTemplateSet? Set;

    public static GameObject Build(CombatTemplateSet set)
    {
        var o = new GameObject("Registry");
        o.Add(new ObManager());
        o.Add(new ItemManager
        {
            Item_Gold = DropTemplates.Coins(),
            Item_mat = DropTemplates.Material(),
            Item_soul_mat = DropTemplates.Soul(),
            Item_heal = DropTemplates.Heal(),
            Item_eq = DropTemplates.Chest(),
            Item_potions = DropTemplates.Potions(),
            Sprite_Number = [.. NumberTemplates.Sprite_Number],
            Sprite_Number_Damage = [.. NumberTemplates.Sprite_Number_Damage],
            Sprite_Number_Damage_Lastshot = [.. NumberTemplates.Sprite_Number_Damage_Lastshot],
            Sprite_Number_Condition = [.. NumberTemplates.Sprite_Number_Condition],
            Sprite_Number_Sp = [.. NumberTemplates.Sprite_Number_Sp],
            Sprite_Number_Exp = NumberTemplates.Sprite_Number_Exp,
        });
        // Must sit on the same object as the two managers, since Start looks them up with
        // GetComponent.
        o.Add(new LobbyRegistry { Set = set });
        return o;
    }

    protected override void Start()
    {
        // All or nothing: if the set or either manager is missing, no list is copied and both
        // registries keep what Build gave them.
        if (Set is not { } set || GetComponent<ItemManager>() is not { } items || GetComponent<ObManager>() is not { } enemies)
        {
            return;
        }

        // Each spread makes a shallow copy, so adding or removing entries in a manager leaves the
        // set's own list unchanged.
        enemies.OB_ENEMY = [.. set.OB_ENEMY];
        enemies.OB_ENEMY_BOSS = [.. set.OB_ENEMY_BOSS];
        items.BIM_OB = [.. set.BIM_OB];
        items.PET_BIM_OB = [.. set.PET_BIM_OB];
        items.SKILL_OB = [.. set.SKILL_OB];
        items.Active_SKILL_OB = [.. set.Active_SKILL_OB];
        items.FX_SKILL_PING = [.. set.FX_SKILL_PING];
        items.FX_SKILL_CHARGE = [.. set.FX_SKILL_CHARGE];
        items.FX_SKILL_CHARGE_ENEMY = [.. set.FX_SKILL_CHARGE_ENEMY];
        items.FX_HIT = [.. set.FX_HIT];
        items.FX_HIT_ELEMENTAL = [.. set.FX_HIT_ELEMENTAL];
        items.FX_HEAL = [.. set.FX_HEAL];
        items.FX_GET_ITEM = [.. set.FX_GET_ITEM];
        // Assigned directly, without a spread, as FX_MAGIC_HIT is below.
        items.FX_SKILL_CHAIN_SKILL = set.FX_SKILL_CHAIN_SKILL;
        items.FX_ETC = [.. set.FX_ETC];
        items.FX_MAKE = [.. set.FX_MAKE];
        items.FX_TELEPORT = [.. set.FX_TELEPORT];
        items.FX_BUFF = [.. set.FX_BUFF];
        items.FX_DUST_Ground = [.. set.FX_DUST_Ground];
        items.FX_DUST_Destory = [.. set.FX_DUST_Destory];
        items.FX_MAGIC_HIT = set.FX_MAGIC_HIT;
        items.FX_GET_POTION = [.. set.FX_GET_POTION];
    }
}
