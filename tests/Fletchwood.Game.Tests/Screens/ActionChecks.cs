using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Rules;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Screens;

/// <summary>A lobby the equipment actions are pressed in.</summary>
internal interface IActionGame
{
    TestGame Game { get; }

    /// <summary>Quits as a player would and starts again on the same files, back in the lobby.</summary>
    void Restart();
}

/// <summary>
/// What the equipment action tests check around a press: the record it changes, the hero's
/// totals and an item's dismantle stock.
/// </summary>
internal static class ActionChecks
{
    private static DataBaseScript Rules => DataBaseScript.instance!;

    /// <summary>The hero's power and hit points as the rules give them from the record.</summary>
    public static (int, int) Totals() => (Rules.Get_Total_Power(), Rules.Get_Total_Hp());

    /// <summary>The same, as the hunting hero holds them.</summary>
    public static (int, int) Hunting() => (Player_Hero_Lobby.instance!.TOTAL_POWER, Player_Hero_Lobby.instance.HP_MAX);

    /// <summary>
    /// Presses <paramref name="button"/> and checks what it did: the record read as
    /// <paramref name="expected"/>, the power the rules give saved and the hunting hero fighting with
    /// it (changed, for an action that <paramref name="moves"/> it), and the same record after a restart.
    /// </summary>
    public static void PressChanges(IActionGame game, string button, Func<DataManager.GameData, object> read, object expected, bool savesPower, bool moves, string name)
    {
        var before = Totals();
        Assert.True(game.Game.CanTap(button), name);
        game.Game.Tap(button);
        Assert.Equal(expected, read(game.Game.Save));
        if (savesPower)
        {
            Assert.Equal(Rules.Get_Total_Power(), game.Game.Save.Power);
            Assert.Equal(Totals(), Hunting());
            Assert.True(!moves || before != Totals(), name);
        }

        game.Restart();
        Assert.Equal(expected, read(game.Game.Save));
    }

    /// <summary>One short: the button shows dimmed, and its handler, reached anyway, leaves the record as it was.</summary>
    public static void ShortIsRefused(IActionGame game, string button, Action handler, Func<DataManager.GameData, object> read)
    {
        var before = read(game.Game.Save);
        Assert.True(game.Game.World.Find(button) is { ActiveInHierarchy: true }, button);
        Assert.False(game.Game.CanTap(button), button);
        handler();
        game.Game.Step();
        Assert.Equal(before, read(game.Game.Save));
    }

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
