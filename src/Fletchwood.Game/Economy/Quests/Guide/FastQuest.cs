/*
 * Finds the player's place in a numbered chain of tasks as the first unset flag in the record's
 * Fast_Quest, and draws that step in the lobby. Check_Fast_Quest_Clear looks the step up again and
 * repaints texts, claim button and panel; it runs at Start, after each save and after a claim.
 * toget_reward marks the step, clears the counters, pays, saves and repaints. SetUI_FQ shows the
 * open panel, the folded tab or neither, according to State_Open_FQ.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Economy.Quests.Guide;

/// <summary>
/// The guide quest: a chain of single tasks read from the guide table, one shown at a time in a
/// small lobby panel that the player can open or fold. A claim pays the step, clears the step
/// counters and shows the next.
/// </summary>
public sealed class FastQuest : Component, ISaveRefresh
{
    public const int Open = 0;
    public const int Folded = 1;
    public const int Hidden = 2;

    public static FastQuest? instance;

    public int MAX_INDEX_QUEST = 99;
    public int State_Open_FQ;

    public GameObject? UI_INVENS_OPEN;
    public GameObject? UI_INVENS_CLOSE;
    public GameObject? BTN_REWARD_ON;
    public GameObject? BTN_REWARD_OFF;
    public Label? Label_Quest_Name;
    public Sprite? Sprite_Icon_Quest;
    public Label? Label_Quest_Reward;
    public GameObject? OB_RED_ICON;

    /// <summary>The step number, on the panel and on its folded tab.</summary>
    public Label? Label_Quest_Step;
    public Label? Label_Quest_Step_Folded;

    /// <summary>The reward as the inactive twin of the claim button shows it.</summary>
    public Sprite? Sprite_Icon_Quest_Off;
    public Label? Label_Quest_Reward_Off;

    public int now_quest = 1;
    public bool Bool_Clear_This_Quest;
    public bool Bool_All_Clear;

    /// <summary>The first step not yet claimed; one past the last when all are.</summary>
    public int Now_Quest_Index()
    {
        var done = LobbyReach.Record.Fast_Quest;
        // Steps count from 1, so slot 0 is not read. The array's length bounds the search too;
        // when the flags run out, the answer is still MAX_INDEX_QUEST + 1, which is 100 with the
        // default of 99.
        for (var i = 1; i <= MAX_INDEX_QUEST && i < done.Length; i++)
        {
            if (!done[i])
            {
                return i;
            }
        }

        return MAX_INDEX_QUEST + 1;
    }

    public void Check_Now_Quest_Start()
    {
        var step = Now_Quest_Index();
        LobbyReach.Record.Fast_Quest_Now_index = step <= 0 ? 1 : step;
    }

    public int Get_Data_Quest_Now_Value(int q_type_1, int q_type_2) => GuideTasks.Progress(q_type_1, q_type_2);

    public string Get_String_Quest_Name(int q_type_1, int q_type_2) => GuideTasks.Name(q_type_1, q_type_2);

    public string Get_Sprite_Reward(int reward_type) => GuideRewards.Sprite(reward_type);

    public void Get_Reward(int Reward_Type_1, int Reward_Type_2, int Reward_Price) => GuideRewards.Grant(this, Reward_Type_1, Reward_Type_2, Reward_Price);

    /// <summary>
    /// Zeroes the counters in place, so counts gathered there for one step do not carry over to the
    /// next.
    /// </summary>
    public void Reset_All_Value() => Array.Clear(LobbyReach.Record.Fast_Quest_Now_Value);

    public void Check_Fast_Quest_Clear()
    {
        now_quest = Now_Quest_Index();
        Bool_All_Clear = now_quest > MAX_INDEX_QUEST;
        var step = Step(now_quest);
        // A missing step counts as not complete, which keeps the claim button off.
        Bool_Clear_This_Quest = step is { Complete: true };
        OB_RED_ICON?.SetActive(Bool_Clear_This_Quest);
        // Past the last step the old texts can stay, because SetUI_FQ hides both panels.
        if (step is { } s)
        {
            foreach (var label in new[] { Label_Quest_Reward, Label_Quest_Reward_Off })
            {
                Say(label, "+" + s.Row.Q_REWARD_VALUE);
            }

            foreach (var sprite in new[] { Sprite_Icon_Quest, Sprite_Icon_Quest_Off })
            {
                // An empty sprite name becomes null.
                sprite?.Name = Get_Sprite_Reward(s.Row.Q_REWARD_TYPE_1) is { Length: > 0 } name ? name : null;
            }

            // Progress is green once complete and red before: 3 of 5 gives "([FF0000]3[-] / 5)"
            // after the name.
            var open = s.Complete ? " ([99FF66]" : " ([FF0000]";
            Say(Label_Quest_Name, s.Name + open + s.Progress + "[-] / " + s.Row.Q_QUEST_VALUE + ")");
            Say(Label_Quest_Step, GuideText.Step(now_quest));
            Say(Label_Quest_Step_Folded, GuideText.Step(now_quest));
        }

        BTN_REWARD_ON?.SetActive(Bool_Clear_This_Quest);
        BTN_REWARD_OFF?.SetActive(!Bool_Clear_This_Quest);
        SetUI_FQ();
    }

    /// <summary>The claim button: pays the current step when it is complete.</summary>
    public void toget_reward()
    {
        // The step is worked out afresh, not taken from Bool_Clear_This_Quest, which dates from
        // the last repaint. A second click is therefore judged against the following step.
        if (!LobbyReach.UiActive || Step(Now_Quest_Index()) is not { Complete: true } step)
        {
            return;
        }

        // Flag, counters and reward all change before Save, so the one save holds the whole claim.
        LobbyReach.Record.Fast_Quest[step.Index] = true;
        Reset_All_Value();
        Get_Reward(step.Row.Q_REWARD_TYPE_1, step.Row.Q_REWARD_TYPE_2, step.Row.Q_REWARD_VALUE);
        this.Sounds()?.AudioPlay_Success(0);
        LobbyReach.Save();
        Check_Fast_Quest_Clear();
    }

    public void toopenclose(int numb)
    {
        State_Open_FQ = numb;
        // The choice goes to the preferences, not the save record; Start reads it back.
        this.Prefs().SetInt(PrefKeys.LOBBY_FASTQUEST_POPUP, numb);
        SetUI_FQ();
        this.Sounds()?.AudioPlay_Click(0);
    }

    public void SetUI_FQ()
    {
        if (Bool_All_Clear)
        {
            // Hides the panel for this session only; the stored preference keeps the player's last
            // choice.
            State_Open_FQ = Hidden;
            UI_INVENS_OPEN?.SetActive(false);
            UI_INVENS_CLOSE?.SetActive(false);
            return;
        }

        if (State_Open_FQ is Open or Folded or Hidden)
        {
            UI_INVENS_OPEN?.SetActive(State_Open_FQ == Open);
            UI_INVENS_CLOSE?.SetActive(State_Open_FQ == Folded);
        }
    }

    public void After_Save(bool auto_bool) => Check_Fast_Quest_Clear();

    protected override void Awake()
    {
        instance = this;
        Check_Now_Quest_Start();
    }

    protected override void Start()
    {
        LobbyReach.Hunt?.Save_Refreshers.Add(this);
        // Restored before the first check, because that check ends in SetUI_FQ, which draws from
        // this state.
        State_Open_FQ = this.Prefs().GetInt(PrefKeys.LOBBY_FASTQUEST_POPUP);
        Check_Fast_Quest_Clear();
    }

    protected override void OnDestroy()
    {
        LobbyReach.Hunt?.Save_Refreshers.Remove(this);
        // Cleared only if still this object, so a newer panel that has already registered itself
        // is kept.
        if (instance == this)
        {
            instance = null;
        }
    }

    private static void Say(Label? label, string text)
    {
        if (label is not null)
        {
            LobbyReach.Say(label, text);
        }
    }

    /// <summary>The step's row, progress and name; null past the last step or for a step the table lacks.</summary>
    private GuideStep? Step(int index)
    {
        // An absent table manager is treated like a missing row: no step, so nothing can be
        // claimed.
        if (index > MAX_INDEX_QUEST || DataTableManager.Instance?.refFastquest.GetValueOrDefault(index) is not { } row)
        {
            return null;
        }

        var progress = Get_Data_Quest_Now_Value(row.Q_QUEST_TYPE_1, row.Q_QUEST_TYPE_2);
        return new GuideStep(index, row, progress, Get_String_Quest_Name(row.Q_QUEST_TYPE_1, row.Q_QUEST_TYPE_2));
    }

    private sealed record GuideStep(int Index, RefFastquest Row, int Progress, string Name)
    {
        /// <summary>
        /// Reaching the goal exactly is enough: 5 of 5 is complete.
        /// </summary>
        public bool Complete => Progress >= Row.Q_QUEST_VALUE;
    }
}
