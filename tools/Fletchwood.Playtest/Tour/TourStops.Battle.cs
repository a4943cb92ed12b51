using Fletchwood.Game.Core.Scenes;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's dungeon runs and the conditions shown on the fighters.
public static partial class TourStops
{
    /// <summary>A dungeon run entered as a lobby row enters it, played for a while (every enemy felled as it stands when asked to win).</summary>
    private static TestGame Battle(int language, int mode, double seconds, bool win = false, int level = 40)
    {
        var game = TestGame.InLobby(save => save.playerLevel = level, language: language);
        var prefs = game.World.Services.Get<Fletchwood.Engine.Storage.IPreferenceStore>();
        prefs.SetInt(Fletchwood.Game.Core.Prefs.PrefKeys.MODE, mode);
        prefs.SetInt(Fletchwood.Game.Core.Prefs.PrefKeys.STAGE, 1);
        game.World.LoadScene(SceneNames.Loading_tobattle);
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        for (var t = 0.0; t < seconds; t += 0.5)
        {
            if (win && Fletchwood.Game.Battle.GameScript_UI_Battle.instance is { Live_Enemy: { Dead_This: false } enemy }
                && Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE)
            {
                enemy.Death_This(0);
            }

            game.Step(0.5);
        }

        return game;
    }

    private static void Conditions(Fletchwood.Game.Hunt.Combat.ConditionTable table, IEnumerable<int> slots)
    {
        foreach (var i in slots)
        {
            (table.BOOL_CONDITION[i], table.Stream_Time_Sp_Condition[i], table.Max_Time_Sp_Condition[i]) = (true, 20, 30);
        }
    }
}
