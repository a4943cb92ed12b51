/*
 * Draws the quiver from the save record and reports taps through the callbacks it was given; it
 * changes no slot itself. The constructor places the header and creates one cell per slot, and
 * Show later refills those same cells from Equiped_Arrow. Show must therefore run after each
 * change to the quiver or to the selected slot.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Widgets;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>
/// The quiver: its title and its fill and clear buttons, over the ten slots, small item cells in a
/// row. Each slot shows its arrow's rarity, picture, level and element (an empty slot: white,
/// "ar_0"); the selected slot wears the brackets; a tap selects the slot.
/// </summary>
internal sealed class QuiverRow : KitElement
{
    public const float Scale = 0.6f;

    private static readonly Vector2 Button = new(128, 44);
    /// <summary>
    /// Height of a cell after ScaleTo has shrunk it, so that the row reserves only the space the
    /// cells cover.
    /// </summary>
    private static readonly float SlotHeight = Spacing.Cell.Y * Scale;
    private readonly ItemCell[] slots = new ItemCell[Quiver.Slots];

    public QuiverRow(float width, Action<int> select, Action fill, Action clear)
        : base("quiver", new Vector2(width, Button.Y + (Spacing.Gap / 2f) + SlotHeight))
    {
        // Positions count from the centre of the body, so the top edge is at half the height and
        // the header's centre lies half a button below it.
        var top = Body.Y / 2f;
        var header = top - (Button.Y / 2f);
        Chrome.Text(Object, "title", ScreenText.Get(ScreenText.Quiver), TypeScale.Button, new Vector2(width / 2f, Button.Y), new Vector2(-width / 4f, header), align: TextAlign.Left).Face = ScreenText.Face();
        // The two buttons and their gap span 2 × 128 plus half a Gap. Moving the centre in by half
        // of that puts the right-hand button flush with the row's edge.
        Add(new Row(gap: Spacing.Gap / 2f)
        {
            Make("fill", ScreenText.FillQuiver, Tone.Confirm, fill),
            Make("clear", ScreenText.ClearQuiver, Tone.Neutral, clear),
        }.Named("buttons").At((width / 2f) - Button.X - (Spacing.Gap / 4f), header));
        var pitch = width / Quiver.Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            // A copy for the click handler: the lambda would otherwise share the loop variable,
            // and each tap would select 10, its value after the loop.
            var slot = i;
            // Centres the cell in its tenth of the width: at width 600 the pitch is 60, slot 0
            // sits at -270 and slot 9 at 270.
            var cell = new ItemCell(onClick: () => select(slot)).Named($"slot{i}").At((-width / 2f) + (pitch * (i + 0.5f)), (-Body.Y / 2f) + (SlotHeight / 2f));
            cell.ScaleTo(Scale);
            slots[i] = cell;
            Add(cell);
            var pop = cell.Object.Add(PopClip.Widget());
            // The pop is stored by slot number, and only if the effects object is alive while the
            // row is being built; Show does not register it later.
            if (UIEF_W_Script.instance is { IsDestroyed: false } effects)
            {
                effects.UI_TAP_ARROW_SCALE[i] = pop;
            }
        }
    }

    public void Show(int selectedSlot)
    {
        var record = Current.Record;
        var tables = Current.Tables;
        for (var i = 0; i < slots.Length; i++)
        {
            var a = record.Equiped_Arrow[i];
            // An arrow number without a table row gets the rarity and element of an empty slot,
            // but keeps its own number in the picture name.
            var row = a == Arrow.None ? null : tables.refArrow.GetValueOrDefault(a);
            var cell = slots[i];
            cell.Rarity = row?.AR_RARE ?? Rules.Codes.RARE_GRADE.STAR_1;
            cell.Owned = true;
            cell.Icon.Name = "ar_" + a.ToString(CultureInfo.InvariantCulture);
            cell.Level.Text = Numbers.Plus(Slots.At(record.Arrow_Plus, a));
            // Cells are reused, so the null is needed to clear the element left by the slot's
            // previous arrow.
            cell.Element = row is { AR_ELEMENTAL: > 0 } ? "ele_" + row.AR_ELEMENTAL.ToString(CultureInfo.InvariantCulture) : null;
            cell.Selected = i == selectedSlot;
        }
    }

    private static ActionButton Make(string name, int text, Tone tone, Action onClick)
    {
        var button = new ActionButton(ScreenText.Get(text), tone, onClick, Button).Named(name);
        button.Label.Face = ScreenText.Face();
        return button;
    }
}
