using System.Numerics;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Hunt.Lobby.Registry;

namespace Fletchwood.Game.Battle;

/// <summary>
/// The run's items as the last boss drops them: a chest to tap, and the item counts as obtained the
/// moment it drops. The stage dungeon consoles a failed first roll with another item of that kind.
/// </summary>
public static class BossLoot
{
    private const int NoAntimagic = 0;

    public static void First(GameScript_UI_Battle c, bool won, Vector3 pos)
    {
        if (won)
        {
            Chest(c.GET_EQ1_TYPE, c.GET_EQ1_INDEX, pos);
            (c.GET_EQ1, c.GET_EQ1_TYPE_END, c.GET_EQ1_INDEX_END) = (true, c.GET_EQ1_TYPE, c.GET_EQ1_INDEX);
            return;
        }

        if (c.Mode.Loot != Loot.NamedItems)
        {
            return;
        }

        var rules = c.Rules;
        var rare = rules.Get_Rare_Eq_by_Maxium_Rare(c.GET_EQ_MAXIUM_RARE);
        var number = rules.Get_Index_Eq_By_Type_Rare(c.GET_EQ1_TYPE, rare, NoAntimagic);
        c.World.Log.Info("INDEX:" + number);
        Chest(c.GET_EQ1_TYPE, number, pos);
        (c.GET_EQ1, c.GET_EQ1_TYPE_END, c.GET_EQ1_INDEX_END) = (true, c.GET_EQ1_TYPE, number);
        c.GET_EQ1_ALREADY_HAVE = rules.Get_Eq_Unlocked(number, c.GET_EQ1_TYPE);
    }

    public static void Second(GameScript_UI_Battle c, Vector3 pos)
    {
        Chest(c.GET_EQ2_TYPE, c.GET_EQ2_INDEX, pos);
        (c.GET_EQ2, c.GET_EQ2_TYPE_END, c.GET_EQ2_INDEX_END) = (true, c.GET_EQ2_TYPE, c.GET_EQ2_INDEX);
    }

    private static void Chest(int type, int index, Vector3 pos)
    {
        if (ItemManager.instance is { IsDestroyed: false, Item_eq: { } chest } items)
        {
            items.Spawn(chest, pos, 0)?.SendMessage(ItemManager.SetEqMessage, new[] { type, index });
        }
    }
}
