using Fletchwood.Engine.Storage;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Tests.Battle.Entry;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>Drives a dungeon run of the real game: enter from the lobby, fight the waves, reach a result.</summary>
internal static class BattleRun
{
    /// <summary>Long enough for five waves, their walks and the ending.</summary>
    public const double RunSeconds = 120;

    public static GameScript_UI_Battle Battle => GameScript_UI_Battle.instance ?? throw new InvalidOperationException("No battle is up.");

    /// <summary>A lobby whose record has been edited, then the hand-off a lobby entry writes, and the battle up.</summary>
    public static TestGame Enter(int mode, int stage, Action<DataManager.GameData>? edit = null, int seed = 1, Action<IPreferenceStore>? prefs = null)
    {
        var game = TestGame.InLobby(save =>
        {
            save.playerLevel = 40;
            edit?.Invoke(save);
        }, seed);
        prefs?.Invoke(game.World.Services.Get<IPreferenceStore>());
        EnterFrom(game, mode, stage);
        return game;
    }

    /// <summary>
    /// A lobby whose record has been edited, then the player opens the mode's panel and presses its
    /// enter button on the first stage, as from a fresh record; the battle up.
    /// </summary>
    public static TestGame Clicked(int mode, Action<DataManager.GameData>? edit = null, int seed = 1)
    {
        var game = EntryPlayer.Start(edit, seed);
        game.OpenMode(mode);
        game.Tap(EntryPlayer.FirstStage(mode) + "go");
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        return game;
    }

    /// <summary>What a lobby entry handler does after its save: the hand-off and the loading scene.</summary>
    public static void EnterFrom(TestGame game, int mode, int stage)
    {
        var prefs = game.World.Services.Get<IPreferenceStore>();
        prefs.SetInt(PrefKeys.MODE, mode);
        prefs.SetInt(PrefKeys.STAGE, stage);
        prefs.SetInt(PrefKeys.REPEAT_NUM, 0);
        game.World.LoadScene(SceneNames.Loading_tobattle);
        game.RunUntilScene(SceneNames.Gameplay_Battle);
    }

    /// <summary>Fells every wave as soon as it stands, until the run shows its result.</summary>
    public static void Win(TestGame game) => game.RunUntil(() =>
    {
        FellStandingEnemy();
        return Battle.State_Game == BattleStates.ClearResult && Battle.Banked;
    }, RunSeconds, "the clear panel");

    /// <summary>The hero falls at the first enemy.</summary>
    public static void Lose(TestGame game, bool drink = false)
    {
        game.RunUntil(() => State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, RunSeconds, "the first fight");
        if (drink)
        {
            game.Tap("battle/hud/potion_0");
        }

        Player_Hero_Lobby.instance!.Death_This();
        game.RunUntil(() => Battle.State_Game == BattleStates.OverResult && Battle.Banked, RunSeconds, "the game-over panel");
    }

    /// <summary>The enemy dies as an arrow would kill it (drops, reports and all).</summary>
    public static void FellStandingEnemy()
    {
        if (State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE && Battle.Live_Enemy is { Dead_This: false } enemy)
        {
            if (enemy.Bool_Chest_King)
            {
                enemy.Hp -= 123_456;
                enemy.Boss_bye_bye();
            }
            else
            {
                enemy.Death_This(0);
            }
        }
    }
}
