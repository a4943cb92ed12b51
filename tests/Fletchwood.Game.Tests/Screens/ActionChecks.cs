using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Tests.Screens;

/// <summary>What the equipment action tests read before and after a press: the hero's totals and an item's dismantle stock.</summary>
internal static class ActionChecks
{
    private static DataBaseScript Rules => DataBaseScript.instance!;

    /// <summary>The hero's power and hit points as the rules give them from the record.</summary>
    public static (int, int) Totals() => (Rules.Get_Total_Power(), Rules.Get_Total_Hp());

    /// <summary>The same, as the hunting hero holds them.</summary>
    public static (int, int) Hunting() => (Player_Hero_Lobby.instance!.TOTAL_POWER, Player_Hero_Lobby.instance.HP_MAX);

    /// <summary>The item's spare copies and the three materials it dismantles into, as held now.</summary>
    public static object Stock(DataManager.GameData d, int kind, int k)
    {
        var reward = Rules.Get_Break_Material_Equipment(kind, k);
        return (Rules.Get_Eq_Have_by_Type(kind, k), d.Material_Have[reward[0]], d.Material_Have[reward[1]], d.Material_Have[reward[2]]);
    }

    /// <summary>The stock once <paramref name="n"/> copies are dismantled: each gives the reward of one (a material named twice gains twice).</summary>
    public static object AfterDismantling(DataManager.GameData d, int kind, int k, int n)
    {
        var reward = Rules.Get_Break_Material_Equipment(kind, k);
        var gained = new Dictionary<int, int>();
        for (var i = 0; i < 3; i++)
        {
            gained[reward[i]] = gained.GetValueOrDefault(reward[i]) + (reward[3 + i] * n);
        }

        int Held(int m) => d.Material_Have[m] + gained[m];
        return (Rules.Get_Eq_Have_by_Type(kind, k) - n, Held(reward[0]), Held(reward[1]), Held(reward[2]));
    }
}
