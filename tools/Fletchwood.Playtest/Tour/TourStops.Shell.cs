using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's lobby shell and hunt HUD players.
public static partial class TourStops
{
    /// <summary>A player of the given level in the lobby, its first-run tutorial (at level 0) closed.</summary>
    private static TestGame ShellPlayer(int language, int level, Action<DataManager.GameData>? edit = null)
    {
        var game = EconomyPlayer(language, r =>
        {
            r.playerLevel = level;
            edit?.Invoke(r);
        });
        game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
        game.Step(0.3);
        return game;
    }

    /// <summary>What a player some hours in holds, so that pages show rows and counts.</summary>
    private static void Stocked(DataManager.GameData r)
    {
        (r.gold, r.gem, r.ruby, r.bcoin) = (3_000_000, 2600, 40, 25);
        foreach (var m in new[] { 1, 2, 6, 11, 12, 21, 26, 31, 46, 61, 140, 141, 142, 147 })
        {
            r.Material_Have[m] = (m % 7 * 13) + 4;
        }

        (r.Box_HAVE[2], r.Box_HAVE[5], r.Box_HAVE[8]) = (12, 3, 1);
        for (var k = 1; k <= 20; k += 3)
        {
            (r.Weapon_Unlock[k], r.Arrow_Unlock[k]) = (true, true);
        }
    }

    private static TestGame Shell(TestGame game, Action act)
    {
        act();
        game.Step();
        return game;
    }

    private static TestGame Backed(TestGame game)
    {
        game.PressBack();
        return game;
    }

    /// <summary>A stocked player of the given level hunting, an enemy out.</summary>
    private static TestGame HudPlayer(int language, int level)
    {
        var game = ShellPlayer(language, level, r =>
        {
            Stocked(r);
            (r.Potion_HAVE[0], r.Potion_HAVE[1], r.Potion_HAVE[2], r.Potion_HAVE[3]) = (24, 12, 7, 31);
            r.MagicArrow_HAVE = 48;
        });
        game.RunUntil(() => Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance?.State_Battle == Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.State_Enemy, 10, "an enemy");
        return game;
    }

    /// <summary>Ten buffs and two potions on the hero, ten conditions on the enemy: a full row each.</summary>
    private static TestGame Conditioned(TestGame game)
    {
        const int Rows = 10;
        var hero = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance!;
        Run(hero.Conditions, Enumerable.Range(26, Rows));
        foreach (var p in new[] { 0, 2 })
        {
            (hero.Bool_Potion_Duration[p], hero.Stream_Time_Potion_Duration[p], hero.Max_Time_Potion_Duration[p]) = (true, 20, 30);
        }

        if (Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.Live_Enemy is { } enemy)
        {
            Run(enemy.Conditions, [3, 4, 5, 6, 7, 8, 9, 11, 12, 14]);
        }

        game.Step(0.2);
        return game;

        static void Run(Fletchwood.Game.Hunt.Combat.ConditionTable table, IEnumerable<int> slots)
        {
            foreach (var i in slots)
            {
                (table.BOOL_CONDITION[i], table.Stream_Time_Sp_Condition[i], table.Max_Time_Sp_Condition[i]) = (true, 10 + i % 10, 30);
            }
        }
    }

    /// <summary>A new player's first boss: its call pointed at once the stages are done, and the skill pointed at in its fight.</summary>
    private static TestGame FirstBoss(int language, bool fight)
    {
        var game = TestGame.Start(language: language);
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        game.RunUntil(() => game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>() is not null, 3);
        game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()!.DesThis();
        var hunt = Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!;
        game.RunUntil(() => hunt.MAP_MAX_NUM > 0 && hunt.Now_Stage > hunt.MAP_MAX_NUM && hunt.State_Battle == 1, 180, "the last stage");
        if (!fight)
        {
            return game;
        }

        game.Tap("Hud/boss");
        game.RunUntil(() => Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE && hunt.Bool_Boss_Batteing, 30, "the boss fight");
        return game;
    }
}
