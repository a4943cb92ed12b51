using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Widgets;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>
/// The ten quiver slots, small item cells in a row: each shows its arrow's rarity, picture, level
/// and element (an empty slot: white, "ar_0"); the selected slot wears the brackets. A tap selects
/// the slot.
/// </summary>
internal sealed class QuiverRow : Element
{
    public const float Scale = 0.6f;

    private readonly ItemCell[] slots = new ItemCell[Quiver.Slots];

    public QuiverRow(float width, Action<int> select)
        : base("quiver")
    {
        var pitch = width / Quiver.Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = i;
            var cell = new ItemCell(onClick: () => select(slot)).Named($"slot{i}").At((-width / 2f) + (pitch * (i + 0.5f)), 0);
            cell.Transform.LocalScale = new Vector3(Scale, Scale, 1);
            slots[i] = cell;
            Add(cell);
            var pop = cell.Object.Add(PopClip.Widget());
            if (UIEF_W_Script.instance is { IsDestroyed: false } effects)
            {
                effects.UI_TAP_ARROW_SCALE[i] = pop;
            }
        }
    }

    public float Height => Spacing.Cell.Y * Scale;

    public void Show(int selectedSlot)
    {
        var record = Current.Record;
        var tables = Current.Tables;
        for (var i = 0; i < slots.Length; i++)
        {
            var a = record.Equiped_Arrow[i];
            var row = a == Arrow.None ? null : tables.refArrow.GetValueOrDefault(a);
            var cell = slots[i];
            cell.Rarity = row?.AR_RARE ?? Rules.Codes.RARE_GRADE.STAR_1;
            cell.Owned = true;
            cell.Icon.Name = "ar_" + a.ToString(CultureInfo.InvariantCulture);
            cell.Level.Text = Numbers.Plus(Slots.At(record.Arrow_Plus, a));
            cell.Element = row is { AR_ELEMENTAL: > 0 } ? "ele_" + row.AR_ELEMENTAL.ToString(CultureInfo.InvariantCulture) : null;
            cell.Selected = i == selectedSlot;
        }
    }
}
