/*
 * Fills and updates the widgets that ResultLayout stores in its fields. Prepare runs before the
 * fight and sets the drop preview and the series counters, Fill writes the outcome once the run is
 * over, and Refresh matches the buttons to the controller's current state. Both Prepare and Fill
 * end in Refresh, and the controller also calls it when a series or an unlock changes. Most single
 * widgets may be null and are then skipped, but the lists and arrays must be filled by the layout
 * before they have any effect.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Popups;

namespace Fletchwood.Game.Battle.Results;

/// <summary>
/// The widgets of the clear and game-over panels and of the drop preview, and how the run fills them:
/// the haul of a won run, the hero's experience, and the buttons that lead on, each shown and enabled
/// by the same test its handler makes.
/// </summary>
public sealed class ResultPanel
{
    public const int TopCells = 5;
    public const int MaterialCells = 10;
    public const float TopPitch = 110;
    public const float MaterialPitch = 110;

    /// <summary>Ten materials at full size stand in two rows of five, the panel's width.</summary>
    public const int MaterialsPerRow = 5;

    private const int GoldCell = 0;
    private const int FirstItemCell = 1;
    private const int SecondItemCell = 2;
    private const int RubyCell = 3;
    private const int BossCoinCell = 4;
    /// <summary>
    /// The last index of the haul's 200 material slots.
    /// </summary>
    private const int LastMaterial = 199;

    public Label? Label_Chapter_Stage_Clear;
    public Label? Label_Chapter_Stage_Over;
    public Label? Label_Get_Gold;
    public Label? Label_Get_Ruby;
    public Label? Label_Get_BCoin;
    /// <summary>
    /// Indexed by the cell constants above, so the layout must create the cells in that order.
    /// </summary>
    public GameObject?[] OB_UI_REWARD_TOP = new GameObject?[TopCells];
    public GameObject? OB_NEW_EQ_1;
    public GameObject? OB_NEW_EQ_2;
    public GameObject?[] OB_UI_REWARD_BOT_MATERIAL = new GameObject?[MaterialCells];
    public readonly List<ExpBlock> Exp = [];

    public GameObject? UI_BTNS_MODE_1;
    public ActionButton? BTN_CLEAR_NEXT;
    public ActionButton? BTN_CLEAR_NEXT_Lock;
    public ActionButton? BTN_CLEAR_RESTART;
    public GameObject? UI_BTNS_CLEAR;
    public ActionButton? BTN_CLEAR_EXIT;
    public ActionButton? BTN_RESTART_10X;
    public Label? Label_Max_Repeat_Btn;
    public readonly List<GameObject> UI_REPEATS = [];
    public readonly List<Label> Label_Repeats = [];
    public readonly List<Sprite> Sprite_Onoff_Repeat_10x = [];
    public readonly List<Button> BTN_REPEAT_STOP = [];
    public GameObject? UI_UNLOCK_NEXT_RESTART;
    public GameObject? UI_UNLOCK_RESTART_10X;
    public GameObject? UI_LOCK_NOTE;
    public ActionButton? BTN_OVER_RESTART;
    public ActionButton? BTN_OVER_EXIT;
    public readonly List<ActionButton> BTN_SUPPLIES = [];

    /// <summary>The rows of buttons, laid out again on the buttons shown.</summary>
    public readonly List<Grid> Button_Rows = [];

    public GameObject? UI_TOP_VIEW_DROP_ITEM;
    public GameObject?[] OB_Drop_Item_Top = new GameObject?[3];
    public GameObject? OB_Drop_Item_Top_EQ1_GETTED;
    public GameObject? OB_Drop_Item_Top_EQ2_GETTED;

    /// <summary>Before the run: the drop preview of the stage dungeon and the series counters.</summary>
    public void Prepare(GameScript_UI_Battle c)
    {
        UI_TOP_VIEW_DROP_ITEM?.SetActive(c.Mode.Series);
        if (c.Mode.Series)
        {
            // The count of 0 makes the cell show the icon without a number.
            Send(OB_Drop_Item_Top[0], UI_Item_Mat.SetUI_Mat, c.GET_MAT_INDEX, 0);
            Send(OB_Drop_Item_Top[1], UI_Item_Mat.SetUI_Equipment, c.GET_EQ1_INDEX, c.GET_EQ1_TYPE);
            Send(OB_Drop_Item_Top[2], UI_Item_Mat.SetUI_Equipment, c.GET_EQ2_INDEX, c.GET_EQ2_TYPE);
            OB_Drop_Item_Top_EQ1_GETTED?.SetActive(c.GET_EQ1_ALREADY_HAVE);
            OB_Drop_Item_Top_EQ2_GETTED?.SetActive(c.GET_EQ2_ALREADY_HAVE);
        }

        Label_Max_Repeat_Btn?.Text = BattleText.Get(BattleText.Repeat) + " x" + c.Max_Repeat_Num;
        // Repeat_Num counts down, so the shown number counts up: with a maximum of 10, a
        // Repeat_Num of 10 gives "1 / 10" and 1 gives "10 / 10". At 0 no series is running and
        // Refresh hides the counter.
        var counter = (c.Max_Repeat_Num - c.Repeat_Num + 1) + " / " + c.Max_Repeat_Num;
        foreach (var label in Label_Repeats)
        {
            label.Text = counter;
        }

        Refresh(c);
    }

    /// <summary>Shows and enables the buttons by the controller's tests; run on every frame of a result.</summary>
    public void Refresh(GameScript_UI_Battle c)
    {
        var mode = c.Mode;
        // Turns false when the controller ends the series, and the next Refresh then swaps the
        // counter for the ordinary buttons.
        var series = c.CanStopSeries;
        UI_BTNS_CLEAR?.SetActive(!series);
        foreach (var o in UI_REPEATS)
        {
            o.SetActive(series);
        }

        foreach (var box in Sprite_Onoff_Repeat_10x)
        {
            // The box means "keep repeating", so it is ticked while the exit flag is not set.
            box.Name = c.Bool_Repeat_10x_Exit ? "checkmark_off" : "checkmark_on";
        }
        UI_UNLOCK_NEXT_RESTART?.SetActive(c.Next_Unlocked);
        // The note with the opening level is left out for modes that offer neither next nor
        // restart.
        UI_LOCK_NOTE?.SetActive(!c.Next_Unlocked && mode.Buttons != ResultButtons.None);
        UI_UNLOCK_RESTART_10X?.SetActive(c.Repeat_Unlocked);
        UI_BTNS_MODE_1?.SetActive(mode.Buttons != ResultButtons.None && !series);
        var atCap = !c.HasNextStage;
        Show(BTN_CLEAR_NEXT, mode.Buttons.HasFlag(ResultButtons.Next) && !atCap, c.CanNext);
        // At the last stage this takes the place of the next button, and it can never be pressed.
        // Modes ranked by score show neither of the two there.
        Show(BTN_CLEAR_NEXT_Lock, mode.Buttons.HasFlag(ResultButtons.Next) && atCap && mode.Best != Best.Score, false);
        Show(BTN_CLEAR_RESTART, mode.Buttons.HasFlag(ResultButtons.Restart), c.CanRestart);
        // The unlock level is tested here because this button has no parent that hides it; the
        // clear panel's restart button disappears with UI_UNLOCK_NEXT_RESTART.
        Show(BTN_OVER_RESTART, mode.Buttons.HasFlag(ResultButtons.Restart) && c.Next_Unlocked, c.CanRestart);
        Show(BTN_RESTART_10X, mode.Series, c.CanRepeat);
        Show(BTN_CLEAR_EXIT, true, c.CanExit);
        Show(BTN_OVER_EXIT, true, c.CanExit);
        foreach (var b in BTN_SUPPLIES)
        {
            Show(b, true, c.CanOpenSupplies);
        }

        foreach (var stop in BTN_REPEAT_STOP)
        {
            stop.Interactable = c.CanStopSeries;
        }

        // Has to come last, since the rows are centred on the buttons that the calls above have
        // left showing.
        foreach (var row in Button_Rows)
        {
            row.Reposition();
        }
    }

    /// <summary>
    /// Writes the amounts for a lost run too, but they stay unseen because the reward cells are
    /// turned on only after a win.
    /// </summary>
    public void Fill(GameScript_UI_Battle c, bool won)
    {
        var rules = c.Rules;
        Label_Get_Gold?.Text = "+" + rules.Get_String_Number_Gold(c.GET_GOLD);
        Label_Get_Ruby?.Text = "+" + c.GET_RUBY;
        Label_Get_BCoin?.Text = "+" + c.GET_BCOIN;
        // Everything is hidden first because Place only turns cells on; a cell left from an
        // earlier fill would otherwise stay visible.
        foreach (var cell in OB_UI_REWARD_TOP)
        {
            cell?.SetActive(false);
        }

        foreach (var cell in OB_UI_REWARD_BOT_MATERIAL)
        {
            cell?.SetActive(false);
        }

        if (won)
        {
            Rewards(c);
            Materials(c.GET_MATERIALS);
        }

        foreach (var exp in Exp)
        {
            exp.SetUI_Exp(DataManager.Instance.gameData, c.Start_Exp, rules);
        }

        Refresh(c);
    }

    /// <summary>The chest king's score takes the clear panel's title.</summary>
    public void Score(string text)
    {
        if (Label_Chapter_Stage_Clear is { } title)
        {
            title.Text = text;
            title.Colour = Palette.Bonus;
        }
    }

    private void Rewards(GameScript_UI_Battle c)
    {
        // Gold is shown even when the amount is 0, while the other rewards need a flag or a
        // positive amount. The order of this list is the order on the panel.
        var shown = new List<GameObject?> { OB_UI_REWARD_TOP[GoldCell] };
        if (c.GET_EQ1)
        {
            shown.Add(OB_UI_REWARD_TOP[FirstItemCell]);
            Send(OB_UI_REWARD_TOP[FirstItemCell], UI_Item_Mat.SetUI_Equipment, c.GET_EQ1_INDEX_END, c.GET_EQ1_TYPE_END);
        }

        if (c.GET_EQ2)
        {
            shown.Add(OB_UI_REWARD_TOP[SecondItemCell]);
            Send(OB_UI_REWARD_TOP[SecondItemCell], UI_Item_Mat.SetUI_Equipment, c.GET_EQ2_INDEX_END, c.GET_EQ2_TYPE_END);
        }

        if (c.GET_RUBY > 0)
        {
            shown.Add(OB_UI_REWARD_TOP[RubyCell]);
        }

        if (c.GET_BCOIN > 0)
        {
            shown.Add(OB_UI_REWARD_TOP[BossCoinCell]);
        }

        Place(shown, TopPitch, TopCells);
        // The new mark appears on an item that was not already owned. Setting it for an item that
        // was not won shows nothing, as its cell is still hidden.
        OB_NEW_EQ_1?.SetActive(!c.GET_EQ1_ALREADY_HAVE);
        OB_NEW_EQ_2?.SetActive(!c.GET_EQ2_ALREADY_HAVE);
    }

    /// <summary>The ten highest material codes of the haul; code 0 is never shown.</summary>
    private void Materials(int[] haul)
    {
        var shown = new List<GameObject?>();
        // Walks down from the highest code and stops once the ten cells are used. A haul with
        // codes 3, 50 and 160 fills the cells in the order 160, 50, 3.
        for (var code = Math.Min(LastMaterial, haul.Length - 1); code >= 1 && shown.Count < MaterialCells; code--)
        {
            if (haul[code] >= 1)
            {
                var cell = OB_UI_REWARD_BOT_MATERIAL[shown.Count];
                shown.Add(cell);
                Send(cell, UI_Item_Mat.SetUI_Mat, code, haul[code]);
            }
        }

        Place(shown, MaterialPitch, MaterialsPerRow);
    }

    /// <summary>Shows the cells in order, each row centred on the panel, further rows below the first.</summary>
    private static void Place(List<GameObject?> cells, float pitch, int perRow)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            // A missing cell is skipped but keeps its place in the row, so the others do not move
            // up.
            if (cells[i] is not { } cell)
            {
                continue;
            }

            var row = i / perRow;
            // The last row may be shorter and is centred on its own count. Seven materials at five
            // to a row and a pitch of 110 give a first row from x -220 to 220 and a second with
            // two cells at -55 and 55, 110 lower.
            var inRow = Math.Min(perRow, cells.Count - (row * perRow));
            cell.SetActive(true);
            cell.Transform.LocalPosition = new Vector3(pitch * ((i % perRow) - ((inRow - 1) / 2f)), -pitch * row, 0);
        }
    }

    /// <summary>
    /// The receiving ResultCell reads the pair by position: code and count for a material, index
    /// and kind for an item.
    /// </summary>
    private static void Send(GameObject? cell, string message, int a, int b) => cell?.SendMessage(message, new[] { a, b });

    /// <summary>
    /// Showing and enabling are separate, so a button can stand on the panel greyed out, as next
    /// does while the run is not yet banked.
    /// </summary>
    private static void Show(ActionButton? button, bool shown, bool usable)
    {
        if (button is not null)
        {
            button.Object.SetActive(shown);
            button.Disabled = !usable;
        }
    }
}
