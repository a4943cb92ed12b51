using System.Collections;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using static Fletchwood.Game.Core.State.State_Manager;

namespace Fletchwood.Game.Battle;

/// <summary>
/// How a run ends, once: clear or game over, giving up, pause and resume, the back key. Once the run
/// has ended, nothing of the fight moves it on again.
/// </summary>
public sealed partial class GameScript_UI_Battle
{
    private const float ClearBannerDelay = 3f;
    private const float OverBannerDelay = 1f;
    private const float ResultDelay = 5f;

    /// <summary>Shows the root of <see cref="State_All"/> and the panel of <see cref="State_Game"/>.</summary>
    public void SetUI() => Panels.Show(State_All, State_Game);

    /// <summary>Pause is offered while an enemy is being fought in a run that goes on.</summary>
    public bool CanPause => !GameEnd && State_Game == BattleStates.Playing && State?.State_BATTLE_ZUV == STATE_BATTLE.INBATTLE;

    /// <summary>Resume and give up are offered on the pause panel of a run that goes on.</summary>
    public bool CanResume => !GameEnd && State_Game == BattleStates.Paused;

    public void toclear_stage()
    {
        if (GameEnd)
        {
            return;
        }

        End(BattleStates.ClearWait);
        StartSequence(Wait_GameClear());
    }

    public void todeath_player()
    {
        if (GameEnd)
        {
            return;
        }

        End(BattleStates.OverWait);
        StartSequence(Wait_GameOver());
    }

    public void togiveup()
    {
        if (!CanResume)
        {
            return;
        }

        State_Game = BattleStates.Playing;
        Time.TimeScale = 1;
        SetUI();
        GamePlaying = false;
        Sounds?.AudioPlay_Click(0);
        Player_Script?.Giveup_This();
    }

    public void Monster_Fail_Boss()
    {
        if (GameEnd)
        {
            return;
        }

        ANI_CAM?.SetTrigger(CamShake);
        State_Game = BattleStates.Playing;
        Time.TimeScale = 1;
        SetUI();
        Player_Script?.Giveup_This();
    }

    public void topause()
    {
        if (!CanPause)
        {
            return;
        }

        Sounds?.AudioPlay_Click(0);
        State_Game = BattleStates.Paused;
        SetUI();
        Time.TimeScale = 0;
    }

    public void toresume()
    {
        if (!CanResume)
        {
            return;
        }

        State_Game = BattleStates.Playing;
        SetUI();
        Time.TimeScale = 1;
        Sounds?.AudioPlay_Click(0);
    }

    /// <summary>The back key pauses a run in play and resumes a paused one; elsewhere it does nothing.</summary>
    public void Check_Back_Btn()
    {
        if (World.Services.TryGet<BackKey>() is not { WentDown: true })
        {
            return;
        }

        if (State_Game == BattleStates.Playing)
        {
            topause();
        }
        else if (State_Game == BattleStates.Paused)
        {
            toresume();
        }
    }

    private void End(int panel)
    {
        GameEnd = true;
        SetBattle(STATE_BATTLE.WAIT);
        if (Map_Walk is { } walk)
        {
            walk.Walking = false;
        }

        Time.TimeScale = 1;
        State_Game = panel;
        SetUI();
        Music?.OFFBGM();
    }

    private IEnumerator Wait_GameClear()
    {
        yield return Wait.Seconds(ClearBannerDelay);
        Banner(Messages?.LUMO_CLEAR);
        yield return Wait.Seconds(ResultDelay);
        State_Game = BattleStates.ClearResult;
        SetUI();
        PlayerData_Save_Battle(true);
        Check_Repeat();
    }

    private IEnumerator Wait_GameOver()
    {
        yield return Wait.Seconds(OverBannerDelay);
        Banner(Messages?.LUMO_FAIL);
        yield return Wait.Seconds(ResultDelay);
        State_Game = BattleStates.OverResult;

        // A lost run ends its series: no run follows, and the panel's own buttons lead on.
        seriesEnded = true;
        SetUI();
        PlayerData_Save_Battle(false);
    }
}
