/*
 * Builds the widget trees of the clear panel, the game-over panel, the drop preview and the series
 * counter, and hands the widgets that change later to a ResultPanel. Clicks are bound here to the
 * controller's methods, but which buttons show and which can be pressed is left to
 * ResultPanel.Refresh. Reward and material cells are created at the row's origin and get their
 * real positions from ResultPanel when a won run is filled in. The reward cells carry a
 * ResultCell, which takes the messages that fill them, and an ItemCellHolder, through which code
 * here reaches the kit cell.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Results;

/// <summary>The clear panel (title, rewards, materials, experience, the ways on) and the game-over panel (title, experience, the ways out).</summary>
public static class ResultLayout
{
    private static readonly Vector2 PanelSize = new(660, 900);

    /// <summary>Three to a row inside the panel's padding.</summary>
    private static readonly Vector2 Wide = new(190, 66);
    /// <summary>
    /// Three buttons of 190 with two gaps of 15 take 600, which leaves 30 on either side of the 660
    /// panel.
    /// </summary>
    private const float ButtonGap = 15;

    /// <summary>The drop preview stands below three full rows of the HUD's condition icons.</summary>
    private const float PreviewY = 280;

    /// <summary>
    /// Builds the tree first and fills the captions and the panel's references afterwards, because
    /// the buttons and rows come out of the initializer through its out variables.
    /// </summary>
    public static GameObject Clear(GameScript_UI_Battle c, ResultPanel r)
    {
        var panel = new Element("clear")
        {
            new Element(new GameObject("backdrop")).With(new Blocker { Colour = Palette.Backdrop }),
            new Panel(PanelSize, lead: true)
            {
                Caption(BattleText.Clear, 390, TypeScale.Critical with { Colour = Palette.KeyNumber }),
                Text(out r.Label_Chapter_Stage_Clear, "stage", 330, TypeScale.Title with { Size = 26 }),
                Caption(BattleText.Rewards, 270, TypeScale.Body with { Colour = Palette.Muted }),
                TopCells(r),
                MaterialCells(r),
                Experience(r, -140),
                new Element("mode_buttons")
                {
                    new Element("unlocked")
                    {
                        // Next and its locked twin sit in the same row, and Refresh shows at most
                        // one of them, depending on whether a further stage exists. The locked one
                        // has no click handler.
                        new ActionButton("", Tone.Confirm, c.tonext, Wide).Named("next").As(out var next),
                        new ActionButton("", Tone.Neutral, null, Wide).Named("next_locked").As(out var locked),
                        new ActionButton("", Tone.Spend, c.torestart, Wide).Named("restart").As(out var restart),
                    }.With(Row(r)).As(out var unlocked),
                    Line(0, TypeScale.Note).As(out var note),
                }.At(0, -220).As(out var modeRow),
                new Element("buttons")
                {
                    new ActionButton("", Tone.Spend, c.torestart_10x, Wide).Named("repeat").As(out var repeat),
                    new ActionButton("", Tone.Neutral, c.togo_shop, Wide).Named("supplies").As(out var supplies),
                    new ActionButton("", Tone.Neutral, c.toexit, Wide).Named("exit").As(out var exit),
                }.At(0, -320).With(Row(r)).As(out var buttons),
                Series(c, r),
            }.Named("frame"),
        };
        // These captions are set by text id, after the buttons were built with empty ones. The
        // repeat button is left out because its caption holds a number that ResultPanel.Prepare
        // writes.
        next.Label.Say(BattleText.Next);
        locked.Label.Say(BattleText.LastStage);
        restart.Label.Say(BattleText.Restart);
        supplies.Label.Say(BattleText.Supplies);
        exit.Label.Say(BattleText.Exit);
        r.Label_Max_Repeat_Btn = repeat.Label;
        // The text is given as a function, so the level that opens the buttons is looked up when
        // the label asks for it and not while the panel is being built.
        note.Object.GetComponentInChildren<Label>()?.Say(() => BattleText.Get(BattleText.OpensAt) + " " + ResultUnlocks.Of(c).LV_BTN_NEXT_RESTART);
        (r.UI_BTNS_MODE_1, r.UI_UNLOCK_NEXT_RESTART, r.UI_LOCK_NOTE) = (modeRow.Object, unlocked.Object, note.Object);
        (r.BTN_CLEAR_NEXT, r.BTN_CLEAR_NEXT_Lock, r.BTN_CLEAR_RESTART) = (next, locked, restart);
        (r.UI_BTNS_CLEAR, r.BTN_RESTART_10X, r.BTN_CLEAR_EXIT, r.UI_UNLOCK_RESTART_10X) = (buttons.Object, repeat, exit, repeat.Object);
        // Both panels add their supplies button to this list, so Refresh can treat them alike.
        r.BTN_SUPPLIES.Add(supplies);
        return panel.Object;
    }

    /// <summary>
    /// The game-over panel has no reward cells, next button or series box. Its restart button
    /// stands directly in the row, outside any group tied to the unlock level, so Refresh has to
    /// test that level for it.
    /// </summary>
    public static GameObject Over(GameScript_UI_Battle c, ResultPanel r)
    {
        var panel = new Element("over")
        {
            new Element(new GameObject("backdrop")).With(new Blocker { Colour = Palette.Backdrop }),
            new Panel(new Vector2(660, 640), lead: true)
            {
                Caption(BattleText.Defeat, 250, TypeScale.Critical with { Colour = Palette.Muted }),
                Text(out r.Label_Chapter_Stage_Over, "stage", 190, TypeScale.Title with { Size = 26 }),
                Caption(BattleText.NoRewards, 120, TypeScale.Note),
                Experience(r, 20),
                new Element("buttons")
                {
                    new ActionButton("", Tone.Spend, c.torestart, Wide).Named("restart").As(out var restart),
                    new ActionButton("", Tone.Neutral, c.togo_shop, Wide).Named("supplies").As(out var supplies),
                    new ActionButton("", Tone.Neutral, c.toexit, Wide).Named("exit").As(out var exit),
                }.At(0, -200).With(Row(r)),
            }.Named("frame"),
        };
        restart.Label.Say(BattleText.Restart);
        supplies.Label.Say(BattleText.Supplies);
        exit.Label.Say(BattleText.Exit);
        (r.BTN_OVER_RESTART, r.BTN_OVER_EXIT) = (restart, exit);
        // Adds a second entry beside the clear panel's button; assigning a single field here would
        // lose the first one.
        r.BTN_SUPPLIES.Add(supplies);
        return panel.Object;
    }

    /// <summary>A row of buttons that stands centred on the ones a mode shows, with no gap where another mode has one more.</summary>
    private static Grid Row(ResultPanel r)
    {
        // Neighbouring buttons stand 205 apart, the width of 190 plus the gap of 15. The grid is
        // registered with the panel because its layout must be redone whenever Refresh shows or
        // hides a button.
        var row = new Grid { Pitch = new Vector2(Wide.X + ButtonGap, 0), Centred = true };
        r.Button_Rows.Add(row);
        return row;
    }

    /// <summary>The drop preview of the stage dungeon, over the fight: its material and its two items.</summary>
    public static GameObject Preview(ResultPanel r)
    {
        var row = new Element("drop_preview");
        for (var i = 0; i < r.OB_Drop_Item_Top.Length; i++)
        {
            // The three cells stand at x -80, 0 and 80, at 0.7 of full size. Slot 0 is for the
            // material and slots 1 and 2 for the items, the order in which ResultPanel.Prepare
            // sends their contents.
            var cell = Cell(row.Object, "drop_" + i, new Vector2((i - 1) * 80, 0), 0.7f);
            r.OB_Drop_Item_Top[i] = cell;
        }

        // The owned marks are children of the item cells, so this has to come after the loop that
        // creates those cells.
        r.OB_Drop_Item_Top_EQ1_GETTED = Chrome.Picture(r.OB_Drop_Item_Top[1]!, "owned", "mark-equipped", new Vector2(30, 30), new Vector2(30, 30)).GameObject;
        r.OB_Drop_Item_Top_EQ2_GETTED = Chrome.Picture(r.OB_Drop_Item_Top[2]!, "owned", "mark-equipped", new Vector2(30, 30), new Vector2(30, 30)).GameObject;
        row.At(0, PreviewY);
        r.UI_TOP_VIEW_DROP_ITEM = row.Object;
        return row.Object;
    }

    private static Element TopCells(ResultPanel r)
    {
        var row = new Element("rewards").At(0, 190);
        // The order must match the cell numbers in ResultPanel: gold, first item, second item,
        // ruby, boss coin. The two blanks belong to the item cells, whose icon arrives with the
        // SetUI_Equipment message.
        string[] icons = ["Icon_Gold", "", "", "Icon_Ruby", "Icon_Bcoin"];
        for (var i = 0; i < ResultPanel.TopCells; i++)
        {
            // The zero position is temporary, as ResultPanel.Place spreads out the cells a won run
            // uses.
            var cell = Cell(row.Object, "reward_" + i, Vector2.Zero, 1);
            r.OB_UI_REWARD_TOP[i] = cell;
            if (icons[i].Length > 0)
            {
                cell.GetComponentInChildren<ItemCellHolder>()!.Cell.Icon.Name = icons[i];
            }
        }

        // The gold of a long run reaches seven figures.
        r.OB_UI_REWARD_TOP[0]!.GetComponent<ItemCellHolder>()!.Cell.CountAcross();
        // Gold, ruby and boss coin amounts are written straight into the count labels of cells 0,
        // 3 and 4, without a message. The loop above must have filled these slots.
        r.Label_Get_Gold = Amount(r.OB_UI_REWARD_TOP[0]!);
        r.Label_Get_Ruby = Amount(r.OB_UI_REWARD_TOP[3]!);
        r.Label_Get_BCoin = Amount(r.OB_UI_REWARD_TOP[4]!);
        r.OB_NEW_EQ_1 = NewMark(r.OB_UI_REWARD_TOP[1]!);
        r.OB_NEW_EQ_2 = NewMark(r.OB_UI_REWARD_TOP[2]!);
        return row;
    }

    private static Element MaterialCells(ResultPanel r)
    {
        var row = new Element("materials").At(0, 70);
        for (var i = 0; i < ResultPanel.MaterialCells; i++)
        {
            // The cells stay generic: a won run sends the code and count to as many of the ten as
            // it needs, starting from the first.
            r.OB_UI_REWARD_BOT_MATERIAL[i] = Cell(row.Object, "material_" + i, Vector2.Zero, 1);
        }

        return row;
    }

    private static Element Experience(ResultPanel r, float y)
    {
        // A new block is made on every call and added to the panel's list, so the clear and
        // game-over panels have separate widgets that Fill updates together.
        var exp = new ExpBlock();
        r.Exp.Add(exp);
        var e = new Element("experience").At(0, y);
        exp.Label_LV = Chrome.Text(e.Object, "level", "", TypeScale.Title with { Size = 24 }, new Vector2(120, 34), new Vector2(-230, 0));
        // The two bars share one position and size, so the experience before and after the run can
        // be read on the same scale. The text belongs to the second bar.
        exp.BAR_EXP_START = Chrome.Place(e.Object, new Bar(BarKind.Stage, new Vector2(320, 26)), new Vector2(0, 0));
        exp.BAR_EXP_END = Chrome.Place(e.Object, new Bar(BarKind.Experience, new Vector2(320, 26)), new Vector2(0, 0));
        exp.Label_Exp_End = exp.BAR_EXP_END.Label;
        var up = new Element("level_up").At(230, 0);
        e.Object.AddChild(up.Object);
        Chrome.Text(up.Object, "text", "", TypeScale.Button with { Colour = Palette.Bonus }, new Vector2(140, 30)).Say(BattleText.LevelUp);
        exp.OB_UI_LVUP = up.Object;
        return e;
    }

    /// <summary>The series counter and its stop box; one sits on the HUD, one on the clear panel.</summary>
    public static Element Series(GameScript_UI_Battle c, ResultPanel r)
    {
        // On the clear panel this is the same place as the row with repeat, supplies and exit.
        // Refresh shows one or the other, so that they do not overlap.
        var series = new Element("series").At(0, -320);
        var counter = Chrome.Text(series.Object, "counter", "", TypeScale.Title with { Colour = Palette.KeyNumber }, new Vector2(200, 40), new Vector2(-150, 0));
        var stop = new Element("stop").At(90, 0);
        series.Object.AddChild(stop.Object);
        // The click area of 300 by 60 belongs to the stop element itself, so it spans both the box
        // and its caption.
        var button = stop.Object.Add(new Button { OnClick = c.torepeat_10x_onoff, Size = new Vector2(300, 60) });
        r.Sprite_Onoff_Repeat_10x.Add(Chrome.Picture(stop.Object, "box", "checkmark_on", new Vector2(44, 44), new Vector2(-120, 0)));
        Chrome.Text(stop.Object, "caption", "", TypeScale.Body, new Vector2(230, 40), new Vector2(30, 0), align: TextAlign.Left).Say(BattleText.KeepRepeating);
        // Kept in lists because the method can run more than once for the same panel, and all the
        // copies must show the same state.
        r.BTN_REPEAT_STOP.Add(button);
        r.UI_REPEATS.Add(series.Object);
        r.Label_Repeats.Add(counter);
        return series;
    }

    /// <summary>
    /// Makes the common cell for rewards, materials and the preview. Code outside gets the plain
    /// object and reaches the cell's parts through the components added here.
    /// </summary>
    private static GameObject Cell(GameObject parent, string name, Vector2 at, float scale)
    {
        var cell = new ItemCell().Named(name).At(at.X, at.Y);
        cell.Transform.LocalScale = new Vector3(scale, scale, 1);
        // The cells only display a reward, so their button is switched off.
        cell.Button.Interactable = false;
        // ResultCell needs its Cell set, otherwise it reports messages as not handled and the cell
        // stays blank.
        cell.Object.Add(new ResultCell { Cell = cell });
        cell.Object.Add(new ItemCellHolder { Cell = cell });
        parent.AddChild(cell.Object);
        return cell.Object;
    }

    /// <summary>
    /// Works on objects made by Cell; one without an ItemCellHolder would fail here with a null
    /// reference.
    /// </summary>
    private static Label Amount(GameObject cell) => cell.GetComponent<ItemCellHolder>()!.Cell.Count;

    private static GameObject NewMark(GameObject cell)
    {
        var holder = cell.GetComponent<ItemCellHolder>()!;
        holder.Cell.New.Say(BattleText.NewItem);
        // Returns the label's parent and not the label, so that hiding the mark takes whatever
        // surrounds the text with it.
        return holder.Cell.New.GameObject.Parent!;
    }

    private static Element Caption(int id, float y, TextStyle style) => Line(y, style).Said(id);

    /// <summary>A caption whose text is filled in later; named apart from the one with a text id so that no bare number can pick that one.</summary>
    private static Element Line(float y, TextStyle style)
    {
        // The text box is 600 wide and 1.6 times the font size high, so a larger style gets a
        // taller box.
        var e = new Element("caption").At(0, y);
        Chrome.Text(e.Object, "text", "", style, new Vector2(600, style.Size * 1.6f));
        return e;
    }

    /// <summary>
    /// Hands the label out so that the caller can store it in the panel, since the stage title is
    /// written later.
    /// </summary>
    private static Element Text(out Label label, string name, float y, TextStyle style)
    {
        var e = new Element(name).At(0, y);
        label = Chrome.Text(e.Object, "text", "", style, new Vector2(600, style.Size * 1.5f));
        return e;
    }

}

/// <summary>Keeps the kit cell of a result cell reachable from its object.</summary>
public sealed class ItemCellHolder : Component
{
    /// <summary>
    /// Being required, the cell must be given when the holder is created, so readers need no null
    /// test for it.
    /// </summary>
    public required ItemCell Cell { get; init; }
}

/// <summary>
/// Helpers that return the element they were given, so they can be chained inside the nested
/// initializers above.
/// </summary>
internal static class ResultElements
{
    public static Element With(this Element e, Component c)
    {
        e.Object.Add(c);
        return e;
    }

    public static Element Said(this Element e, int id)
    {
        // An element without a label is passed through unchanged.
        e.Object.GetComponentInChildren<Label>()?.Say(id);
        return e;
    }
}
