/*
 * Builds the tour stops that need a dungeon fight. Each stop holds a function that starts a fresh
 * game in the asked language and drives it to the wanted moment, so nothing runs until the tour
 * calls it. Most go through Battle, which stores the mode and stage, loads the battle scene and
 * steps time on; stops then tap panels or alter the fighters directly. The fighters and scripts
 * are reached through static instances, so they must be read after the game they belong to has
 * been started.
 */
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's dungeon runs and the conditions shown on the fighters.
public static partial class TourStops
{
    /// <summary>A dungeon of <paramref name="mode"/> entered from its lobby page, caught in the loading scene.</summary>
    private static TestGame DungeonLoading(int language, int mode, int cleared, Action<Fletchwood.Game.Hunt.Lobby.GameScript_ZUV> enter)
    {
        // The save is prepared before the lobby opens. For mode 10 with 2 cleared, the stop then
        // enters by calling togo_dungeon_10(3).
        var game = EconomyPlayer(language, r => (r.playerLevel, r.MAX_STAGE_CLAER[mode]) = (40, cleared));
        GameScript_UI.instance!.selectbot(STATE_MENU_PAGE.Dungeon);
        GameScript_UI.instance.toselect_Dungeon_inven(mode);
        enter(Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!);
        // Stops as soon as the loading scene is up; stepping much further could carry the game on
        // into the battle.
        game.RunUntilScene(SceneNames.Loading_tobattle);
        return game;
    }

    /// <summary>A dungeon run entered as a lobby row enters it, played for a while (every enemy felled as it stands when asked to win).</summary>
    private static TestGame Battle(int language, int mode, double seconds, bool win = false, int level = 40)
    {
        var game = TestGame.InLobby(save => save.playerLevel = level, language: language);
        var prefs = game.World.Services.Get<Fletchwood.Engine.Storage.IPreferenceStore>();
        // Mode and stage must be stored before LoadScene, as they are the only word the run gets
        // of what to play.
        prefs.SetInt(Fletchwood.Game.Core.Prefs.PrefKeys.MODE, mode);
        prefs.SetInt(Fletchwood.Game.Core.Prefs.PrefKeys.STAGE, 1);
        game.World.LoadScene(SceneNames.Loading_tobattle);
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        // Six seconds make twelve steps, and zero makes none, which returns the game just as the
        // battle scene arrives.
        for (var t = 0.0; t < seconds; t += 0.5)
        {
            // Checked before each step, so at most one enemy falls every half second, and only
            // while the fight is really on. The loop keeps its full time after the last enemy,
            // which leaves room for the clear panel to open.
            if (win && Fletchwood.Game.Battle.GameScript_UI_Battle.instance is { Live_Enemy: { Dead_This: false } enemy }
                && Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE)
            {
                enemy.Death_This(0);
            }

            game.Step(0.5);
        }

        return game;
    }

    /// <summary>
    /// The flag, the running time and its maximum are parallel arrays, so each slot needs all three
    /// set together.
    /// </summary>
    private static void Conditions(Fletchwood.Game.Hunt.Combat.ConditionTable table, IEnumerable<int> slots)
    {
        foreach (var i in slots)
        {
            (table.BOOL_CONDITION[i], table.Stream_Time_Sp_Condition[i], table.Max_Time_Sp_Condition[i]) = (true, 20, 30);
        }
    }

    /// <summary>The dungeon runs, their panels and banners, and the loading into a dungeon.</summary>
    private static TourStop[] BattleStops() =>
    [
        .. Enumerable.Range(1, 11).Select(mode => new TourStop($"battle-{mode}", language => Battle(language, mode, 6))),
        new("battle-pause", language => Tapped(Battle(language, 1, 6), "battle/hud/pause")),
        new("battle-clear", language => Battle(language, 1, 60, win: true)),
        new("battle-supplies", language => Tapped(Battle(language, 1, 60, win: true), "battle/clear/frame/buttons/supplies")),
        new("battle-over", language =>
        {
            var game = Battle(language, 1, 6);
            Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance?.Death_This();
            // Gives the fall and the panel after it time to play out before the picture.
            game.Step(8);
            return game;
        }),
        new("battle-banner", language => Battle(language, 1, 1)),
        new("battle-conditions", language =>
        {
            // Ten conditions on each fighter and every potion running: the icons' rows at their fullest.
            var game = Battle(language, 1, 6);
            var hero = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance!;
            // Slots 26 to 35 for the hero; the enemy gets a hand-picked ten of its own below.
            Conditions(hero.Conditions, Enumerable.Range(26, 10));
            // Between enemies there may be none alive to mark, and the picture then shows only the
            // hero's conditions.
            if (Fletchwood.Game.Battle.GameScript_UI_Battle.instance?.Live_Enemy is { } enemy)
            {
                Conditions(enemy.Conditions, [3, 4, 5, 6, 7, 8, 9, 11, 12, 14]);
            }

            for (var p = 0; p < 4; p++)
            {
                (hero.Bool_Potion_Duration[p], hero.Stream_Time_Potion_Duration[p], hero.Max_Time_Potion_Duration[p]) = (true, 20, 30);
            }

            // The short settle takes the picture before the conditions and potions set above have
            // run down much.
            return game;
        }, Settle: 0.1),
        new("battle-clear-early", language => Battle(language, 1, 60, win: true, level: 5)),
        new("battle-pause-automation", language => Tapped(Tapped(Battle(language, 1, 6), "battle/hud/pause"), "battle/pause/frame/tab_automation")),
        new("battle-supplies-arrows", language => Tapped(Tapped(Battle(language, 1, 60, win: true), "battle/clear/frame/buttons/supplies"), "supplies/frame/tab_arrows")),
        new("battle-series", language =>
        {
            // The third run of a series of ten: the counter and the stop box over the fight.
            var game = TestGame.InLobby(save => save.playerLevel = 40, language: language);
            // Battle is not used here because it loads the scene itself, and the repeat count has
            // to be stored before that.
            var prefs = game.World.Services.Get<IPreferenceStore>();
            (int Key, string Name)[] handOff = [(1, PrefKeys.MODE), (1, PrefKeys.STAGE), (8, PrefKeys.REPEAT_NUM)];
            // The tuples hold the value first and the preference key second, whatever their
            // element names say. The 8 fits a third run of ten, with two already behind it.
            foreach (var (value, key) in handOff)
            {
                prefs.SetInt(key, value);
            }

            game.World.LoadScene(SceneNames.Loading_tobattle);
            game.RunUntilScene(SceneNames.Gameplay_Battle);
            game.Step(6);
            return game;
        }),
        new("battle-clear-5", language =>
        {
            // The chest king's clock runs out: its score heads the clear panel.
            var game = Battle(language, 5, 0);
            // The test also plays: each time it is asked it fells an ordinary enemy or ends the
            // chest king's fight, then reports whether the clear result has been reached.
            game.RunUntil(() =>
            {
                if (Fletchwood.Game.Battle.GameScript_UI_Battle.instance is { Live_Enemy: { Dead_This: false } enemy }
                    && Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE)
                {
                    if (enemy.Bool_Chest_King)
                    {
                        // Health is taken off before the farewell call; the other way round, the
                        // fight would end with the chest king untouched.
                        enemy.Hp -= 1_234_567;
                        enemy.Boss_bye_bye();
                    }
                    else
                    {
                        enemy.Death_This(0);
                    }
                }

                return Fletchwood.Game.Battle.GameScript_UI_Battle.instance?.State_Game == Fletchwood.Game.Battle.BattleStates.ClearResult;
            }, 120, "the chest king's clear");
            game.Step(1);
            return game;
        }),
        new("dungeons-loading-10", language => DungeonLoading(language, 10, 2, hunt => hunt.togo_dungeon_10(3)), Settle: 0.3),
    ];
}
