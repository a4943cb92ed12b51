namespace Fletchwood.Game.Hunt.Combat;

/// <summary>
/// What the fighters ask of the rule book, by the rule book's own names, plus the few table
/// columns they read. The scene registers one in its services; the rule book answers it.
/// </summary>
public interface ICombatRules
{
    // The hero's totals.
    int Get_Total_Power();

    int Get_Total_Hp();

    int Get_Total_Damage();

    int Get_Total_Damage_Persent();

    float Get_Total_Cri_Per();

    float Get_Total_Cri_Dam();

    int Get_Total_Hit_Success();

    float Get_Total_Double_Per();

    float Get_Total_Double_Skill_Per();

    float Get_Total_Triple_Skill_Per();

    int Get_Total_Boss_Damage();

    float Get_Total_Attack_Speed_Float();

    float Get_Total_Skill_Charge_Up_Float();

    int Get_Total_Vamfire_Heal();

    float Get_Total_Vamfire_Persent();

    float Get_Total_Defense_Float();

    int Get_Total_Reduction();

    int Get_Total_Magic_Regist();

    float Get_Total_Miss();

    float Get_Time_Mana_Charge();

    float Get_Total_Elemtal_Dam_Per_with_all_Float(int type_);

    float Maximum_Miss();

    float Maximum_Miss_Enemy();

    // Loadout: bow skill, arrows, active skills and rage.
    float Get_Total_Bow_Sp_Persent(int bow);

    float Get_Skill_Dam_Active_float(int index_);

    float Get_Skill_Coldtime_Active(int index_);

    float Get_Skill_Duration_Active(int index_);

    float[] Get_Skill_Angry_Up_Data();

    int[] Get_Skill_Unlock_Text(int index_skill_);

    int Get_Active_Skill_Default_Damage_Static(int index_);

    int Get_Skill_Chain_Sp_Index_by_index_rare_numb(int skill_index_, int skill_rare_, int skill_chain_numb);

    float Get_Duration_Sp_Default(int sp_index_);

    int Get_Arrow_Damage(int index_, int default_dam_);

    float Get_Total_Arrow_Sp_Persent(int index_);

    // Potions and magic arrows.
    float Get_Potion_Duratin(int index_);

    int Get_Total_0_Red_Potion_Ability();

    int Get_Total_0_Red_Potion_Ability_Persent();

    int Get_Total_1_Orange_Potion_Ability();

    int Get_Total_1_Orange_Potion_Ability_Persent();

    int Get_Total_Red_Potion_Rare_Ability();

    float Get_Total_Red_Potion_Rare_Duration();

    float Get_Total_1_Orange_Potion_Rare_Ability();

    float Get_Total_2_Green_Potion_Mana_Regen_up();

    int Get_Total_2_Green_Potion_Rare_Ability();

    int Get_Total_Immune_Potion_Rare_Ability();

    int Get_Potion_Can_Max_Numb(int index_);

    float[] Get_Total_Data_MagicArrow_Data();

    // Condition rules: extras from a hit's damage, ticks from the bearer's maximum.
    double Get_Sp_2_Ice_Hit(double full_dam_);

    double Get_Sp_4_Elect_Yello_Hit(double full_dam_);

    double Get_Sp_5_Elect_Blue_Hit(double full_dam_);

    double Get_Sp_7_Bloody_Hit(double full_dam_);

    double Get_Sp_11_Dark_Hit(double full_dam_);

    double Get_Sp_13_Sleep_Hit(double full_dam_);

    double Get_Sp_14_Target_Hit(double full_dam_);

    double Get_Sp_3_Fire_Dot(double full_hp_);

    double Get_Sp_7_Bloody_Dot(double full_hp_);

    double Get_Sp_8_Poison_Green_Dot(double full_hp_);

    double Get_Sp_8_Poison_Pupple_Dot(double full_hp_);

    // Pet.
    int Get_Total_Pet_Dam(int index_pet_, int hero_dam);

    int Max_Pet_Lv(int index_);

    double Need_Exp_Pet(int lv_now);

    // Enemies.
    double Enemy_Hp_By_Lv(int default_hp, int lv_);

    int Enemy_Damage_By_Lv(int default_dam, int lv_);

    int Get_Drop_Gold_by_enemy(int lv_enemy_);

    int Get_Exp_by_enemy(int lv_enemy_);

    int Get_Exp_by_enemy_boss(int lv_enemy_);

    float Get_Total_Drop_Gold_Up_float();

    int Get_Gold_Index(int one_gold_);

    // Table columns the fighters read.
    /// <summary>The bow row's weapon skill (<c>ITEM_SKILL_INDEX</c>) and its damage percent (<c>ITEM_SKILL_DAM_PERSENT</c>).</summary>
    (int Skill, int DamPersent) Weapon_Skill(int bow);

    /// <summary>The arrow row's condition (<c>AR_SP_INDEX</c>, <c>AR_SP_TIME</c>) and element (<c>AR_ELEMENTAL</c>).</summary>
    (int SpIndex, int SpTime, int Element) Arrow_Row(int arrow);

    /// <summary>The pet row's skill (<c>PET_SK_INDEX</c>) and its chance (<c>PET_SK_PERSENT</c>).</summary>
    (int Skill, int Persent) Pet_Skill(int pet);
}
