/*
 * Turns an item number into the look of its grid cell. SlotCell.SETUI calls the Read function of
 * its Kind, and the reader here collects the item's values from the save record, tables and rules
 * into a CellLook, which SETUI then draws. Nothing is cached: each call asks Current again, so a
 * change in the record shows only after the next redraw. The pet and general readers also write to
 * fields of the cell they are given.
 */
using System.Globalization;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Cells;

/// <summary>The five members of the cell family: what each shows of its kind's item, from the save record.</summary>
internal static class CellKinds
{
    public const string PetLevel = "Lv.";

    /// <summary>
    /// ReadArrow indexes Equiped_Arrow directly up to this count, so that array must hold at least
    /// this many entries.
    /// </summary>
    private const int QuiverSlots = 10;
    private const int NoElement = 0;

    public static readonly CellKind Weapon = new(nameof(BTN_Weapon), c => ReadWeapon(c.num));
    public static readonly CellKind Arrow = new(nameof(BTN_Arrow), c => ReadArrow(c.num), CornerAtTop: true);
    /// <summary>
    /// The cast holds because BTN_Pet is the class that returns this kind; a cell of another class
    /// using it would throw.
    /// </summary>
    public static readonly CellKind Pet = new(nameof(BTN_Pet), c => ReadPet((BTN_Pet)c));
    public static readonly CellKind Skin = new(nameof(BTN_Skin), c => ReadSkin(c.num));
    public static readonly CellKind Eq = new(nameof(BTN_eq), c => ReadEq((BTN_eq)c));

    private static CellLook ReadWeapon(int k)
    {
        var d = Current.Record;
        var rules = Current.Rules;
        var row = Current.Tables.refWeapon.GetValueOrDefault(k);
        var plus = Slots.At(d.Weapon_Plus, k);
        // A bow without a table row still gets a look, with default rarity and no element.
        // Equipped is tested before locked, so a bow that is both shows only the equipped mark.
        return new CellLook(
            rules.Get_Eq_Sprite_Name(EQ_TYPE.BOW, k),
            row?.ITEM_RARE ?? RARE_GRADE.DEFAULT,
            Slots.At(d.Weapon_Unlock, k),
            UnownedFrame.Gray,
            Numbers.Plus(Slots.At(d.Weapon_Lv, k)) + (plus > 0 ? " " + Numbers.Plus(plus) : ""),
            Numbers.Count(Slots.At(d.Weapon_Have, k)),
            "",
            Element(rules.Get_Elemental_by_specal_index(row?.ITEM_SP_INDEX ?? 0)),
            Current.Ui?.UI_Selected_Weapon_Index == k,
            d.Equiped_Bow == k ? CellMark.Equipped : Slots.At(d.Weapon_LOCK, k) ? CellMark.Locked : CellMark.None,
            Sends: true);
    }

    /// <summary>An arrow in the quiver is marked by its slot; in several slots, by the highest.</summary>
    private static CellLook ReadArrow(int k)
    {
        var d = Current.Record;
        var row = Current.Tables.refArrow.GetValueOrDefault(k);
        var owned = Slots.At(d.Arrow_Unlock, k);
        var slot = -1;
        // Runs to the end without stopping, so a later match overwrites an earlier one: an arrow
        // at indexes 2 and 5 leaves slot at 5, and its caption reads 6.
        for (var i = 0; i < QuiverSlots; i++)
        {
            if (d.Equiped_Arrow[i] == k)
            {
                slot = i;
            }
        }

        var selectedSlot = Current.Ui?.UI_Selected_Arrow_Num ?? 0;
        // A quiver arrow's lock is not shown. The selected slot is compared by its content, not
        // with the slot found above: with the arrow at 2 and 5 and slot 2 selected, the mark is
        // Equipped though the caption names the higher slot.
        var mark = slot < 0
            ? Slots.At(d.Arrow_LOCK, k) ? CellMark.Locked : CellMark.None
            : Slots.At(d.Equiped_Arrow, selectedSlot) == k ? CellMark.Equipped : CellMark.OtherSlot;
        return new CellLook(
            Current.Rules.Get_Eq_Sprite_Name(EQ_TYPE.ARROW, k),
            row?.AR_RARE ?? RARE_GRADE.DEFAULT,
            owned,
            UnownedFrame.DimRarity,
            Numbers.Plus(Slots.At(d.Arrow_Plus, k)),
            Numbers.Count(Slots.At(d.Arrow_Have, k)),
            slot < 0 ? "" : Numbers.Plain(slot + 1),
            Element(row?.AR_ELEMENTAL ?? NoElement),
            Current.Ui?.UI_Selected_Arrow_Index == k,
            mark,
            Sends: owned);
    }

    private static CellLook ReadPet(BTN_Pet cell)
    {
        var d = Current.Record;
        var k = cell.num;
        var rarity = Current.Tables.ref15Pet.GetValueOrDefault(k)?.ITEM_RARE ?? RARE_GRADE.DEFAULT;
        // Stored before the level text is built, because that text compares against it.
        cell.max_lv = Current.Rules.Get_MaxLevel_Pet_Rare(rarity);
        var level = Slots.At(d.Eq_6_Pet_Level, k);
        // With a top level of 30, level 0 gives no text, 29 gives the prefix and number, and 30 or
        // more gives the maximum word.
        var levelText = level <= 0 ? ""
            : level >= cell.max_lv ? Looks.TopOpen + ScreenText.Get(ScreenText.MaxLevel) + Looks.Close
            : Looks.BonusOpen + PetLevel + Numbers.Plain(level) + Looks.Close;
        return new CellLook(
            Current.Rules.Get_Eq_Sprite_Name(EQ_TYPE.PET, k),
            rarity,
            Slots.At(d.Eq_6_Pet_Bool, k),
            UnownedFrame.Gray,
            Numbers.Plus(Slots.At(d.Eq_6_Pet_Plus, k)),
            Numbers.Count(Slots.At(d.Eq_6_Pet_Have, k)),
            levelText,
            null,
            Current.Ui?.UI_Selected_Eq_Index[EQ_TYPE.PET] == k,
            d.Equiped_6_Pet == k ? CellMark.Equipped : CellMark.None,
            Sends: true);
    }

    private static CellLook ReadSkin(int k) => new(
        Current.Rules.Get_Eq_Sprite_Name(EQ_TYPE.SKIN, k),
        Current.Tables.refSkin.GetValueOrDefault(k)?.S_RARE ?? RARE_GRADE.DEFAULT,
        Slots.At(Current.Record.Skin_Bool, k),
        UnownedFrame.Gray,
        Numbers.Plus(Slots.At(Current.Record.Skin_Plus, k)),
        Numbers.Count(Slots.At(Current.Record.Skin_Have, k)),
        Numbers.No(k),
        null,
        Current.Ui?.UI_Selected_Eq_Index[EQ_TYPE.SKIN] == k,
        Current.Record.Equiped_Skin == k ? CellMark.Equipped : CellMark.None,
        Sends: true);

    /// <summary>Any other kind, by the cell's <see cref="BTN_eq.EQ_Type"/>; several charms can be worn at once.</summary>
    private static CellLook ReadEq(BTN_eq cell)
    {
        var rules = Current.Rules;
        var (t, k) = (cell.EQ_Type, cell.num);
        // The unsigned comparison rejects negative kinds too, since -1 becomes a huge number. The
        // fallback is 0, so without a live UI the cell numbered 0 counts as selected.
        cell.selected_eq = Current.Ui is { } ui && (uint)t < (uint)ui.UI_Selected_Eq_Index.Length ? ui.UI_Selected_Eq_Index[t] : 0;
        cell.equiped_eq = rules.Get_Equiped_Eq_by_Type(t);
        // Charms read a flag per item; other kinds compare with the one equipped number.
        var worn = t == EQ_TYPE.CHARM ? Slots.At(Current.Record.Eq_8_Charm_Equiped, k) : cell.equiped_eq == k;
        return new CellLook(
            rules.Get_Eq_Sprite_Name(t, k),
            rules.Get_Rare_Equipment(k, t),
            rules.Get_Eq_Unlocked(k, t),
            UnownedFrame.DimRarity,
            Numbers.Plus(rules.Get_Eq_Plus_by_type(t, k)),
            Numbers.Count(rules.Get_Eq_Have_by_Type(t, k)),
            "",
            null,
            cell.selected_eq == k,
            worn ? CellMark.Equipped : CellMark.None,
            Sends: true);
    }

    /// <summary>
    /// Element 3 becomes "ele_3"; zero or less gives null, so no element is shown.
    /// </summary>
    private static string? Element(int element) => element > NoElement ? "ele_" + element.ToString(CultureInfo.InvariantCulture) : null;
}
