using System.Globalization;
using Fletchwood.Game.Art.Places;
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>The pieces the rows draw with: drops, tickets and pictures.</summary>
internal static class StageDrops
{
    public const string Number = "no.";
    public const string Count = "x";

    /// <summary>An item or material with its number in the corner; the owned mark for an owned item.</summary>
    public static DropLook Item(DataBaseScript rules, int type, int index, bool ownedMark = false) => new(
        rules.Get_Eq_Sprite_Name(type, index),
        rules.Get_Rare_Equipment(index, type),
        Number + index.ToString(CultureInfo.InvariantCulture),
        ownedMark && type != EQ_TYPE.MATERIAL && rules.Get_Eq_Unlocked(index, type));

    /// <summary>A stack of a material: its count in the corner.</summary>
    public static DropLook Stack(DataBaseScript rules, int material, int count) =>
        new(rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, material), rules.Get_Rare_Material(material), Count + count.ToString(CultureInfo.InvariantCulture));

    /// <summary>A material dropped on a roll: its chance in the corner.</summary>
    public static DropLook Chance(DataBaseScript rules, int material, float percent) =>
        new(rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, material), rules.Get_Rare_Material(material), percent.ToString("0.#", CultureInfo.InvariantCulture) + "%");

    /// <summary>A slot whose picture the page set: only its frame follows the stage.</summary>
    public static DropLook Frame(int rarity) => new(null, rarity);

    /// <summary>Left of today's tickets against the daily cap, red once none is left.</summary>
    public static TicketLook Tickets(DataBaseScript rules, int mode)
    {
        var left = EntryGate.TicketsLeft(rules, mode);
        var cap = rules.Max_Dungeon_Ticekt(mode);
        return new TicketLook(left.ToString(CultureInfo.InvariantCulture) + " / " + cap.ToString(CultureInfo.InvariantCulture), left <= 0);
    }

    /// <summary>The place a dungeon stage is fought in: every mode has a landscape of its own.</summary>
    public static string Map(int mode, int stage) => PlaceArt.ModeMap(mode, stage);

    public static string Enemy(int monster) => "z" + monster.ToString(CultureInfo.InvariantCulture);

    public static string Level(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);
}
