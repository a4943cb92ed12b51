using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Collections;

namespace Fletchwood.Game.Rules;

// Collection bonuses: which collections hold, what they add per stat code (C(c)) and how many
// wait to be registered.
public sealed partial class DataBaseScript
{
    private const int MonsterCollectionMaxLv = 10;
    private const int MaterialCollectionMaxLv = 20;
    private const int SoulsPerMaterialForMonsterLevel = 10;

    public int[] Get_Data_Skin_Collection_Data_All() => CollectionFamilies.Skin.Totals(this);

    public int[] Get_Data_Mon_Collection_Data_All() => CollectionFamilies.Monster.Totals(this);

    public int[] Get_Data_Bow_Collection_Data_All() => CollectionFamilies.Bow.Totals(this);

    public int[] Get_Data_Eq_Collection_Data_All() => CollectionFamilies.Eq.Totals(this);

    public int[] Get_Data_Eq2_Collection_Data_All() => CollectionFamilies.Eq2.Totals(this);

    public int[] Get_Data_Mat_Collection_Data_All() => CollectionFamilies.Mat.Totals(this);

    /// <summary>C(c): the bonus of stat code c from the complete collections of all six families.</summary>
    public int GetData_All_Collection_Sp_Data(int sp_index_)
    {
        var sum = 0;
        if ((uint)sp_index_ < Sp_Total_Table.Length)
        {
            foreach (var family in CollectionFamilies.All)
            {
                sum += family.Total(this, sp_index_);
            }
        }

        return sum;
    }

    public bool Check_Skin_Collection_Have(int numb_) => CollectionFamilies.Skin.IsComplete(this, numb_);

    public bool Check_Mon_Collection_Have(int numb_) => CollectionFamilies.Monster.IsComplete(this, numb_);

    public bool Check_Bow_Collection_Have(int numb_) => CollectionFamilies.Bow.IsComplete(this, numb_);

    public bool Check_Eq_Collection_Have(int numb_) => CollectionFamilies.Eq.IsComplete(this, numb_);

    public bool Check_Eq2_Collection_Have(int numb_) => CollectionFamilies.Eq2.IsComplete(this, numb_);

    public bool Check_Mat_Collection_Have(int numb_) => CollectionFamilies.Mat.IsComplete(this, numb_);

    public int Check_Skin_Collection_Now_On() => CollectionFamilies.Skin.CompleteCount(this);

    public int Check_Mon_Collection_Now_On() => CollectionFamilies.Monster.CompleteCount(this);

    public int Check_Bow_Collection_Now_On() => CollectionFamilies.Bow.CompleteCount(this);

    public int Check_Eq_Collection_Now_On() => CollectionFamilies.Eq.CompleteCount(this);

    public int Check_Eq2_Collection_Now_On() => CollectionFamilies.Eq2.CompleteCount(this);

    public int Check_Mat_Collection_Now_On() => CollectionFamilies.Mat.CompleteCount(this);

    /// <summary>Monster collections of the star grade ready to register; their materials are asked only for level-ups.</summary>
    public int Check_Red_On_MonCL_Numb(int star_) => CollectionFamilies.Monster.ReadyCount(this, star_);

    public int Check_Red_On_BowCL_Numb(int star_) => CollectionFamilies.Bow.ReadyCount(this, star_);

    public int Check_Red_On_EqCL_Numb(int star_) => CollectionFamilies.Eq.ReadyCount(this, star_);

    public int Check_Red_On_Eq2CL_Numb(int star_) => CollectionFamilies.Eq2.ReadyCount(this, star_);

    public int Check_Red_On_MatCL_Numb(int star_) => CollectionFamilies.Mat.ReadyCount(this, star_);

    public int Get_Max_Lv_MonCL(int index_) => MonsterCollectionMaxLv;

    public int Get_Max_Lv_MatCL(int index_) => MaterialCollectionMaxLv;

    /// <summary>The part of a monster collection's bonus that its level adds.</summary>
    public int Get_Data_Mon_Collection_Plus_By_Lv(int default_sp, int plus_lv_) => default_sp * plus_lv_;

    public int Get_Data_Mat_Collection_Plus_By_Lv(int default_sp, int plus_lv_) => default_sp * plus_lv_;

    /// <summary>Materials to raise a monster collection from level <paramref name="lv_"/>.</summary>
    public int Get_Data_Need_Material_MonCL_upgrade(int default_data, int lv_) => default_data * (lv_ + 1);

    /// <summary>Souls to raise a monster collection from level <paramref name="lv_"/>.</summary>
    public int Get_Data_Need_Monster_MonCL_upgrade(int default_data, int lv_) => default_data * (lv_ + 1) * SoulsPerMaterialForMonsterLevel;

    /// <summary>Each of the five materials to raise a material collection from level <paramref name="lv_"/>.</summary>
    public int Get_Data_Need_Material_MatCL_upgrade(int default_data, int lv_) => default_data + (default_data * lv_ * lv_);
}
