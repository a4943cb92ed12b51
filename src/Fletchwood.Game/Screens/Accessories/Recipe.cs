using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Accessories;

/// <summary>
/// An earring or wing and its recipe: the three materials it takes, how many of each, and how many
/// are in hand now. Crafting is offered only for an item not owned, and opens only while the
/// materials in hand suffice at the moment it is asked.
/// </summary>
internal sealed record Recipe(GearItem Item, int[] Need_Mat_Index, int[] Need_Mat_Numb, int[] Now_Mat_Numb)
{
    public const int Materials = 3;

    public static Recipe Of(int kind, int s)
    {
        var row = Row(kind, s);
        int[] index = row is null ? new int[Materials] : [row.MAT1_INDEX, row.MAT2_INDEX, row.MAT3_INDEX];
        int[] need = row is null ? new int[Materials] : [row.MAT1_NUMB, row.MAT2_NUMB, row.MAT3_NUMB];
        var now = new int[Materials];
        for (var i = 0; i < Materials; i++)
        {
            now[i] = Current.Hunt?.Now_Material(index[i]) ?? Slots.At(Current.Record.Material_Have, index[i]);
        }

        return new Recipe(GearItem.Of(kind, s), index, need, now);
    }

    /// <summary>Whether every material is in hand (the last redraw's <c>bool_can_craft</c>).</summary>
    public bool Enough => Enumerable.Range(0, Materials).All(i => Now_Mat_Numb[i] >= Need_Mat_Numb[i]);

    public Offer Craft => Offers.When(Item.Index > 0 && !Item.Owned, Enough);

    /// <summary>Each material as its chip shows it: picture and "held / needed".</summary>
    public IReadOnlyList<PriceTag> Costs() =>
        [.. Enumerable.Range(0, Materials).Select(i => new PriceTag(Current.Rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, Need_Mat_Index[i]), Numbers.Held(Now_Mat_Numb[i], Need_Mat_Numb[i])))];

    private static RefCraftedGear? Row(int kind, int s) => kind == EQ_TYPE.WING
        ? Current.Tables.ref19Wing.GetValueOrDefault(s)
        : Current.Tables.ref18Earing.GetValueOrDefault(s);
}
