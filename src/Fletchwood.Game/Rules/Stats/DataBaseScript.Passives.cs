using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Owned passives: what whole kinds give for every item owned or upgraded, worn or not.
public sealed partial class DataBaseScript
{
    private const int HpPerUpgradeLevel = 5;
    private const float DamagePersentPerBowOrArrowLevel = 0.1f;

    /// <summary>Kinds whose owned passive is flat damage; the wing's drop passive counts here too.</summary>
    private static readonly int[] DamagePassiveKinds =
    [
        EQ_TYPE.BOW, EQ_TYPE.ARROW, EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.RING, EQ_TYPE.HELMET,
        EQ_TYPE.ARMOR, EQ_TYPE.SHOES, EQ_TYPE.NECKLACE, EQ_TYPE.ORBS, EQ_TYPE.WING,
    ];

    /// <summary>Kinds whose upgrade levels add hit points.</summary>
    private static readonly int[] UpgradeHpKinds =
    [
        EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.RING, EQ_TYPE.PET, EQ_TYPE.HELMET, EQ_TYPE.ARMOR,
        EQ_TYPE.SHOES, EQ_TYPE.NECKLACE, EQ_TYPE.ORBS, EQ_TYPE.EARRING, EQ_TYPE.WING,
    ];

    /// <summary>The owned passive (data record slot 5) summed over the kind's owned items.</summary>
    public int Get_Eq_Owend_Passive_Atk_up(int eq_type_) =>
        SumOwned(eq_type_, i => Get_Eq_Datas_by_csv(eq_type_, i)[Eq_Data_Record.PASSIVE]);

    public int Get_Total_Passive_Eq_Dam_Plus() => SumOver(DamagePassiveKinds, Get_Eq_Owend_Passive_Atk_up);

    public int Get_Eq_Owend_Passive_Drop_up_Earing() => Get_Eq_Owend_Passive_Atk_up(EQ_TYPE.EARRING);

    public int Get_Eq_Owend_Passive_Gold_up_Wing() => Get_Eq_Owend_Passive_Atk_up(EQ_TYPE.WING);

    /// <summary>5 hit points per upgrade level of every upgraded item of the kind.</summary>
    public int Get_Eq_Upgrade_Passive_Hp_up(int eq_type_) =>
        SumOwned(eq_type_, i => Get_Eq_Plus_by_type(eq_type_, i) > 0 ? HpPerUpgradeLevel * Get_Eq_Plus_by_type(eq_type_, i) : 0);

    public int Get_Total_Equipment_Plus_lv_Hp() => SumOver(UpgradeHpKinds, Get_Eq_Upgrade_Passive_Hp_up);

    public float Get_PLUS_Passive_EQ_1_wand() => LevelDamagePersent(EQ_TYPE.BOW);

    public float Get_PLUS_Passive_EQ_2_Arrow() => LevelDamagePersent(EQ_TYPE.ARROW);

    public int Get_Total_Equipment_Plus_lv_Dam_per() => (int)(Get_PLUS_Passive_EQ_2_Arrow() + Get_PLUS_Passive_EQ_1_wand());

    public int Get_Total_Passive_Eq_6_Pet() => Get_Eq_Owend_Passive_Atk_up(EQ_TYPE.PET);

    /// <summary>The rarity of every owned pet that has reached its highest level.</summary>
    public int Get_Total_Passive_Eq_6_Pet_MaxLV() => SumOwned(EQ_TYPE.PET, Get_Pet_Max_Lv_Passive_Damage_Up_Infor);

    /// <summary>The pet's rarity once its level has reached the pet maximum, owned or not.</summary>
    public int Get_Pet_Max_Lv_Passive_Damage_Up_Infor(int pet_index) =>
        (uint)pet_index < (uint)Record.Eq_6_Pet_Level.Length && Record.Eq_6_Pet_Level[pet_index] >= Max_Pet_Lv(pet_index)
            ? Get_Rare_Equipment(pet_index, EQ_TYPE.PET)
            : 0;

    public int Get_Total_Soul_Eq_Dam_Per() => SumOwned(EQ_TYPE.SOUL, i => Tables.refSwordsoul.GetValueOrDefault(i)?.ITME_DAM_UP ?? 0);

    /// <summary>The damage percent of the equipped TB.</summary>
    public int Get_Plus_Passive_TB_DAMUP_PER() => Record.Equiped_13_Tb > 0 ? Tables.refTB.GetValueOrDefault(Record.Equiped_13_Tb)?.ITME_DAM_UP ?? 0 : 0;

    public int Get_Plus_Passive_TB_ATK() => SumOwned(EQ_TYPE.TB, i => Tables.refTB.GetValueOrDefault(i)?.ITME_ATK ?? 0);

    public int Get_Plus_Passive_TB_DEF() => SumOwned(EQ_TYPE.TB, i => Tables.refTB.GetValueOrDefault(i)?.ITME_DEF ?? 0);

    /// <summary>Each owned TB's hit points, grown by its upgrade level.</summary>
    public int Get_Plus_Passive_TB_HP() =>
        SumOwned(EQ_TYPE.TB, i => Tables.refTB.GetValueOrDefault(i) is { } tb ? tb.ITME_HP + (tb.ITME_HP_UP * Record.Eq_13_Tb_Plus[i]) : 0);

    public int Get_Total_Advanturer_Dam_Per_up() => Record.Now_Advanturer > 0 ? Tables.ref17Advanturer.GetValueOrDefault(Record.Now_Advanturer)?.S_DAMUP ?? 0 : 0;

    /// <summary>The adventurer's flat hit points (the column says percent; the game adds it flat).</summary>
    public int Get_Total_Advanturer_Hp_Per_up() => Record.Now_Advanturer > 0 ? Tables.ref17Advanturer.GetValueOrDefault(Record.Now_Advanturer)?.S_HPUP ?? 0 : 0;

    /// <summary>Upgrade level plus rarity of every owned skin of the element.</summary>
    public int Get_Total_Skin_Ele_Damup_Passive(int ele_type_) =>
        SumOwned(EQ_TYPE.SKIN, i => Tables.refSkin.GetValueOrDefault(i) is { } skin && skin.S_A_ELE_INDEX == ele_type_ ? Record.Skin_Plus[i] + skin.S_RARE : 0);

    /// <summary>The equipped skin's element bonus when it is of that element.</summary>
    public int Get_Skin_Ele_Damup(int ele_type_) => EquippedSkin() is { } skin && skin.S_A_ELE_INDEX == ele_type_ ? skin.S_A_ELE_VALUE : 0;

    private float LevelDamagePersent(int eq_type) =>
        SumOwnedFloat(eq_type, i => Get_Eq_Plus_by_type(eq_type, i) > 0 ? DamagePersentPerBowOrArrowLevel * Get_Eq_Plus_by_type(eq_type, i) : 0f);

    private static int SumOver(int[] kinds, Func<int, int> perKind)
    {
        var sum = 0;
        foreach (var kind in kinds)
        {
            sum += perKind(kind);
        }

        return sum;
    }
}
