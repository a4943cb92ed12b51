using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Registry;

namespace Fletchwood.Game.Rules;

// S(c): the bonuses of one stat code that the hero's items carry. Arrows, the skin, the TB and
// the adventurer carry none here.
public sealed partial class DataBaseScript
{
    /// <summary>The kinds that count while equipped, in the order their shares are added.</summary>
    private static readonly int[] WornKinds =
    [
        EQ_TYPE.BOW, EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.RING, EQ_TYPE.PET, EQ_TYPE.HELMET, EQ_TYPE.ARMOR,
        EQ_TYPE.SHOES, EQ_TYPE.NECKLACE, EQ_TYPE.ORBS, EQ_TYPE.EARRING, EQ_TYPE.WING,
    ];

    /// <summary>S(c): the equipped items, the worn charms, and every owned artifact and soul.</summary>
    public int Get_Total_Sp_By_Equipment_Sp(int sp_index_)
    {
        var sum = 0;
        foreach (var kind in WornKinds)
        {
            sum += EquippedShare(kind, sp_index_);
        }

        return sum + Get_Data_8_Charm_ab_by_index(sp_index_) + Get_Data_9_Artipact_ab_by_index(sp_index_) + Get_Data_12_Soul_ab_by_index(sp_index_);
    }

    public int Get_Data_1_Wand_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.BOW, sp_index);

    public int Get_Data_3_Glove_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.GLOVE, sp_index);

    public int Get_Data_4_Belt_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.BELT, sp_index);

    public int Get_Data_5_Ring_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.RING, sp_index);

    public int Get_Data_6_Pet_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.PET, sp_index);

    public int Get_Data_10_Helmet_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.HELMET, sp_index);

    public int Get_Data_11_Armor_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.ARMOR, sp_index);

    public int Get_Data_14_Shoes_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.SHOES, sp_index);

    public int Get_Data_15_Neck_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.NECKLACE, sp_index);

    public int Get_Data_16_Orbs_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.ORBS, sp_index);

    public int Get_Data_18_Earing_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.EARRING, sp_index);

    public int Get_Data_19_Wing_ab_by_index(int sp_index) => EquippedShare(EQ_TYPE.WING, sp_index);

    /// <summary>The charms that are owned and worn.</summary>
    public int Get_Data_8_Charm_ab_by_index(int sp_index) =>
        SumOwned(EQ_TYPE.CHARM, i => At(Record.Eq_8_Charm_Equiped, i) ? ItemStat(EQ_TYPE.CHARM, i, sp_index) : 0);

    /// <summary>Owned artifacts act without being equipped.</summary>
    public int Get_Data_9_Artipact_ab_by_index(int sp_index) => SumOwned(EQ_TYPE.ARTIFACT, i => ItemStat(EQ_TYPE.ARTIFACT, i, sp_index));

    /// <summary>Owned souls act whether equipped or not.</summary>
    public int Get_Data_12_Soul_ab_by_index(int sp_index) => SumOwned(EQ_TYPE.SOUL, i => ItemStat(EQ_TYPE.SOUL, i, sp_index));

    private int EquippedShare(int eq_type, int sp_index)
    {
        var equipped = Get_Equiped_Eq_by_Type(eq_type);
        return equipped > 0 ? ItemStat(eq_type, equipped, sp_index) : 0;
    }

    private int ItemStat(int eq_type, int index, int sp_index) => EquipmentKinds.Of(eq_type)!.StatValue(Tables, index, sp_index);
}
