using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Battle;

/// <summary>The result panels and the ways out of them: next, restart, a series of runs, the lobby.</summary>
public sealed partial class GameScript_UI_Battle
{
    private const int OtherModesCap = 100;
    private const int TicketsForAnother = 2;

    public int Repeat_Num;
    public int Max_Repeat_Num;
    public bool Bool_Repeat_10x_Exit;

    /// <summary>The mode lets its next and restart buttons be pressed after this run (decided when it begins).</summary>
    public bool Next_Usable { get; private set; }

    /// <summary>The player's level has opened next and restart, and the series for the stage dungeon.</summary>
    public bool Next_Unlocked { get; private set; }

    public bool Repeat_Unlocked { get; private set; }

    private int StageCap => Rules.MAX_STAGE_DUNGEONS is { } caps && NOW_MODE < caps.Length && caps[NOW_MODE] > 0 ? caps[NOW_MODE] : OtherModesCap;

    /// <summary>On the clear panel, once banked, outside a running series.</summary>
    private bool ClearButtonsUp => Banked && State_Game == BattleStates.ClearResult && State_All == BattleStates.BattleRoot && !SeriesRunning;

    /// <summary>The panel of a banked run, clear or over, with its own buttons showing.</summary>
    private bool ResultUp => Banked && BattleStates.IsResult(State_Game) && State_All == BattleStates.BattleRoot && !SeriesRunning;

    private bool SeriesRunning => Repeat_Num > 0 && !seriesEnded;

    private bool seriesEnded;

    public bool CanNext => ClearButtonsUp && Mode.Buttons.HasFlag(ResultButtons.Next) && Next_Unlocked && Next_Usable && HasNextStage;

    public bool CanRestart => ResultUp && Mode.Buttons.HasFlag(ResultButtons.Restart) && Next_Unlocked && Next_Usable;

    public bool CanRepeat => ClearButtonsUp && Mode.Series && Repeat_Unlocked && Next_Usable;

    public bool CanExit => ResultUp;

    /// <summary>The supplies panel is offered on a banked result only, where no win can overwrite a refill.</summary>
    public bool CanOpenSupplies => ResultUp;

    public bool HasNextStage => NOW_STAGE < StageCap;

    /// <summary>The stop box is there while a series runs.</summary>
    public bool CanStopSeries => Repeat_Num > 0 && !seriesEnded;

    public void SetUI_Btns_Start()
    {
        Next_Usable = Mode.NextUse switch
        {
            NextUse.Always => true,
            NextUse.TwoTickets => Rules.Now_On_Dungeon_Ticekt(NOW_MODE) >= TicketsForAnother,
            _ => false,
        };
        Repeat_Num = this.Prefs().GetInt(PrefKeys.REPEAT_NUM);
        Max_Repeat_Num = Rules.Repeat_Numb();
        Result.Prepare(this);
    }

    public void SetUI_UnLock_UI()
    {
        var level = Record.playerLevel;
        var unlocks = ResultUnlocks.Of(this);
        Next_Unlocked = level >= unlocks.LV_BTN_NEXT_RESTART;
        Repeat_Unlocked = level >= unlocks.LV_BTN_RESTART_10X && Mode.Series;
        Result.Refresh(this);
    }

    public void SetUI_ONOFF_Check_10x() => Result.Refresh(this);

    public void SetUI_Result(bool won) => Result.Fill(this, won);

    public void tonext()
    {
        if (!CanNext)
        {
            return;
        }

        var prefs = this.Prefs();
        prefs.SetInt(PrefKeys.STAGE, NOW_STAGE + 1);
        prefs.SetInt(PrefKeys.REPEAT_NUM, 0);
        Leave(SceneNames.Loading_tobattle);
    }

    public void torestart()
    {
        if (!CanRestart)
        {
            return;
        }

        this.Prefs().SetInt(PrefKeys.REPEAT_NUM, 0);
        Leave(SceneNames.Loading_tobattle);
    }

    public void torestart_10x()
    {
        if (!CanRepeat)
        {
            return;
        }

        this.Prefs().SetInt(PrefKeys.REPEAT_NUM, Rules.Repeat_Numb());
        Leave(SceneNames.Loading_tobattle);
    }

    public void toexit()
    {
        if (!CanExit)
        {
            return;
        }

        this.Prefs().SetInt(PrefKeys.REPEAT_NUM, 0);
        Leave(SceneNames.Loading_tolobby_from_battle);
    }

    public void torepeat_10x_onoff()
    {
        if (!CanStopSeries)
        {
            return;
        }

        Bool_Repeat_10x_Exit = !Bool_Repeat_10x_Exit;
        SetUI_ONOFF_Check_10x();
        Sounds?.AudioPlay_Click(0);
    }

    public void torepeat_auto()
    {
        Time.TimeScale = 1;
        this.Prefs().SetInt(PrefKeys.REPEAT_NUM, Repeat_Num - 1);
        if (Scene_Manager.instance is { IsDestroyed: false } scenes)
        {
            scenes.toLoadScene_Auto(SceneNames.Loading_tobattle_fast);
        }
    }

    /// <summary>After a banked clear of a series: the next run in 5 s, or the end of the series with the panel's buttons.</summary>
    private void Check_Repeat()
    {
        if (Repeat_Num <= 0)
        {
            return;
        }

        if (Bool_Repeat_10x_Exit || Repeat_Num == 1)
        {
            seriesEnded = true;
            Result.Refresh(this);
            return;
        }

        StartSequence(Wait_Check_Repeat());
    }

    private System.Collections.IEnumerator Wait_Check_Repeat()
    {
        yield return Engine.Timing.Wait.Seconds(ResultDelay);
        torepeat_auto();
    }

    private void Leave(string scene)
    {
        Time.TimeScale = 1;
        if (Scene_Manager.instance is { IsDestroyed: false } scenes)
        {
            scenes.toLoadScene_Btn(scene);
        }
    }
}
