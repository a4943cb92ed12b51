using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Battle.Panels;

/// <summary>The panels of the run, one per panel state, and the two screen roots (the battle, the supplies).</summary>
public sealed class BattlePanels
{
    public GameObject? UI_GAME;
    public GameObject? UI_PAUSE;
    public GameObject? UI_START;
    public GameObject? UI_OVER_WAIT;
    public GameObject? UI_OVER_END;
    public GameObject? UI_CLEAR_WAIT;
    public GameObject? UI_CLEAR_END;
    public GameObject? UI_WAIT;
    public GameObject?[] UI_ALL = new GameObject?[2];

    /// <summary>The root of <paramref name="all"/> and exactly the panel of <paramref name="game"/>; another panel value changes no panel.</summary>
    public void Show(int all, int game)
    {
        if (all is BattleStates.BattleRoot or BattleStates.PotionRoot)
        {
            UI_ALL[BattleStates.BattleRoot]?.SetActive(all == BattleStates.BattleRoot);
            UI_ALL[BattleStates.PotionRoot]?.SetActive(all == BattleStates.PotionRoot);
        }

        UI_WAIT?.SetActive(false);
        var panels = Panels();
        if (!panels.Any(p => p.State == game))
        {
            return;
        }

        foreach (var (state, panel) in panels)
        {
            panel?.SetActive(state == game);
        }
    }

    private (int State, GameObject? Panel)[] Panels() =>
    [
        (BattleStates.Playing, UI_GAME),
        (BattleStates.Paused, UI_PAUSE),
        (BattleStates.Banner, UI_START),
        (BattleStates.OverWait, UI_OVER_WAIT),
        (BattleStates.OverResult, UI_OVER_END),
        (BattleStates.ClearWait, UI_CLEAR_WAIT),
        (BattleStates.ClearResult, UI_CLEAR_END),
    ];
}
