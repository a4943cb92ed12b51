namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>The rule-book answers the red badges are worked out from.</summary>
public interface IBadgeRules
{
    double Get_Price_Upgrade_Ability(int index_, int lv_);

    int MAXLV_ABILITY(int index_);

    /// <summary>Orb o of skill s at rarity r: {material A, B, C, count a, b, c, gold}.</summary>
    int[] GetData_Skill_Orbs_Material(int index_skill, int index_orbs, int rare_);

    int[] GetData_Potion_Orbs_Material(int index_Potion, int index_orbs, int rare_);

    bool Check_Material_Up(int mat1_index, int mat2_index, int mat3_index, int mat1_num, int mat2_num, int mat3_num);

    int Get_Max_Rare_Skill_Advance();

    int Get_Max_Rare_Potion_Advance();

    bool Check_Gold_Advance_Skill(double nowgold_, int rare_);

    bool Check_Gold_Advance_Skill_Potion(double nowgold_, int rare_);

    bool Check_Red_On_Passive_Elemental(int ele_);

    /// <summary>A craft recipe of equipment kind <paramref name="eq_type_"/> at a rarity: {A, a, B, b, gold}.</summary>
    int[] GetData_Craft_Equipments(int eq_type_, int eq_rare_);

    bool Check_Charm_can_Equiped_exist();

    bool Check_Artifact_can_Craft_exist();

    bool Get_bool_RedOn_Dungeon(int dungeon_inex);

    bool Check_Bool_Goalpack1_Redon();

    bool Check_Bool_Goalpack2_Redon();

    bool Check_Bool_Not_Best_Advanturer();

    int Check_Red_On_MonCL_Numb(int star_);

    int Check_Red_On_BowCL_Numb(int star_);

    int Check_Red_On_EqCL_Numb(int star_);

    int Check_Red_On_Eq2CL_Numb(int star_);

    int Check_Red_On_MatCL_Numb(int star_);

    int Get_Max_Index_Equipment(int eq_type);

    bool Get_Eq_Unlocked(int eq_index, int eq_type);

    bool Get_Bool_Equipment_Book(int eq_index, int eq_type);
}
