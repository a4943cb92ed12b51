using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.MessageButtons;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Screens.Cells;

/// <summary>
/// A grid cell: it draws one item from the save record into the kit's item cell on its object and,
/// tapped, sends its item number by name to its screen. The five cell classes are entries of one
/// table (<see cref="CellKinds"/>); this is their one implementation.
/// </summary>
public abstract class SlotCell : MessageButton
{
    public const string SETUI_Message = "SETUI";

    private const float CornerHeight = 22f;
    private const float CornerInset = 4f;

    /// <summary>The share of the cell's width the line along the foot may take; the copies stand at the right.</summary>
    private const float FootShare = 0.62f;

    /// <summary>Room the state mark takes at the top left; the quiver slot's number stands after it.</summary>
    private const float MarkRoom = 38f;

    /// <summary>The slot's number reaches this far past the cell's middle: two digits stay readable and clear of the level at the right.</summary>
    private const float NumberReach = 8f;
    private Label? corner;

    /// <summary>The item this cell shows, and the number it sends.</summary>
    public int num;

    /// <summary>Set after the first redraw at start; later activations redraw again.</summary>
    public bool FirstRun;

    /// <summary>The item's rarity from its table, as of the last redraw.</summary>
    public int item_rare;

    /// <summary>Declared by every cell class; nothing reads it.</summary>
    public int item_grade;

    /// <summary>The kit cell the item is drawn into.</summary>
    public ItemCell? Cell { get; set; }

    /// <summary>What the last redraw showed.</summary>
    public CellLook Shown { get; private set; }

    protected abstract CellKind Kind { get; }

    protected override object Payload => num;

    protected override bool Locked => !Shown.Sends;

    /// <summary>Redraws the item from the save record.</summary>
    public void SETUI()
    {
        var look = Kind.Read(this);
        Shown = look;
        item_rare = look.Rarity;
        if (Cell is not { } cell)
        {
            return;
        }

        // A gray frame is the rarity-1 frame dimmed; the rarity's own colour stays for the owned look.
        cell.Rarity = !look.Owned && look.Frame == UnownedFrame.Gray ? RARE_GRADE.STAR_1 : look.Rarity;
        cell.Owned = look.Owned;
        cell.Icon.Name = look.Icon;
        cell.Level.Text = look.Level;
        cell.Count.Text = look.Count;
        cell.Element = look.Element;
        cell.Selected = look.Selected;
        cell.State = look.Mark switch
        {
            CellMark.Equipped => CellState.Equipped,
            CellMark.Locked => CellState.Locked,
            _ => CellState.None,
        };
        Corner(cell).Text = look.Corner;
    }

    protected override void Start()
    {
        base.Start();
        SETUI();
        FirstRun = true;
    }

    protected override void OnEnable()
    {
        if (mStarted)
        {
            SETUI();
        }

        base.OnEnable();
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != SETUI_Message)
        {
            return false;
        }

        SETUI();
        return true;
    }

    /// <summary>The cell's extra caption: the quiver slot by the mark, or a line at the foot's left.</summary>
    private Label Corner(ItemCell cell)
    {
        if (corner is null)
        {
            var half = cell.Body / 2f;
            var atTop = Kind.CornerAtTop;
            var box = new Vector2(atTop ? half.X - MarkRoom + NumberReach : cell.Body.X * FootShare, CornerHeight);
            var at = atTop
                ? new Vector2(-half.X + MarkRoom + (box.X / 2f), half.Y - (CornerHeight / 2f) - CornerInset)
                : new Vector2(-half.X + CornerInset + (box.X / 2f), -half.Y + (CornerHeight / 2f) + CornerInset);
            corner = Chrome.Text(cell.Button.Visual ?? cell.Object, "corner", "", atTop ? TypeScale.CellCorner : TypeScale.Caption, box, at, align: TextAlign.Left);
        }

        return corner;
    }
}
