/*
 * Answers the fighters' rule questions by forwarding nearly every call, arguments unchanged, to
 * the DataBaseScript singleton. The singleton is looked up anew for each call, so this object
 * keeps no state of its own and follows whichever instance is current. Weapon_Skill, Arrow_Row and
 * Pet_Skill work differently: they read one row of the book's tables and return a few of its
 * columns as a tuple, with zeros when the index has no row. The book must be up before the first
 * question, or the call throws.
 */
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>The fighters' questions answered by the scene's rule book and its tables.</summary>
public sealed class RuleBookCombatRules : ICombatRules
{
    /// <summary>
    /// Read on each use instead of being cached, so a replaced instance is picked up by the next
    /// call. The throw makes a question asked too early fail here with a clear message and not as a
    /// null reference.
    /// </summary>
    private static DataBaseScript Book => DataBaseScript.instance ?? throw new InvalidOperationException("The fight asked the rules before the rule book was up.");

    public int Get_Total_Power() => Book.Get_Total_Power();
    public int Get_Total_Hp() => Book.Get_Total_Hp();
    /// <summary>
    /// The turret and the summon multiply this by their skill factor while they are being enabled,
    /// so a change in the total reaches their shots at the next enabling.
    /// </summary>
    public int Get_Total_Damage() => Book.Get_Total_Damage();
    public int Get_Total_Damage_Persent() => Book.Get_Total_Damage_Persent();
    public float Get_Total_Cri_Per() => Book.Get_Total_Cri_Per();
    public float Get_Total_Cri_Dam() => Book.Get_Total_Cri_Dam();
    public int Get_Total_Hit_Success() => Book.Get_Total_Hit_Success();
    public float Get_Total_Double_Per() => Book.Get_Total_Double_Per();
    public float Get_Total_Double_Skill_Per() => Book.Get_Total_Double_Skill_Per();
    public float Get_Total_Triple_Skill_Per() => Book.Get_Total_Triple_Skill_Per();
    public int Get_Total_Boss_Damage() => Book.Get_Total_Boss_Damage();
    public float Get_Total_Attack_Speed_Float() => Book.Get_Total_Attack_Speed_Float();
    public float Get_Total_Skill_Charge_Up_Float() => Book.Get_Total_Skill_Charge_Up_Float();
    public int Get_Total_Vamfire_Heal() => Book.Get_Total_Vamfire_Heal();
    public float Get_Total_Vamfire_Persent() => Book.Get_Total_Vamfire_Persent();
    public float Get_Total_Defense_Float() => Book.Get_Total_Defense_Float();
    public int Get_Total_Reduction() => Book.Get_Total_Reduction();
    public int Get_Total_Magic_Regist() => Book.Get_Total_Magic_Regist();
    public float Get_Total_Miss() => Book.Get_Total_Miss();
    public float Get_Time_Mana_Charge() => Book.Get_Time_Mana_Charge();
    public float Get_Total_Elemtal_Dam_Per_with_all_Float(int type_) => Book.Get_Total_Elemtal_Dam_Per_with_all_Float(type_);
    public float Maximum_Miss() => Book.Maximum_Miss();
    public float Maximum_Miss_Enemy() => Book.Maximum_Miss_Enemy();
    public float Get_Total_Bow_Sp_Persent(int bow) => Book.Get_Total_Bow_Sp_Persent(bow);
    public float Get_Skill_Dam_Active_float(int index_) => Book.Get_Skill_Dam_Active_float(index_);
    public float Get_Skill_Coldtime_Active(int index_) => Book.Get_Skill_Coldtime_Active(index_);
    public float Get_Skill_Duration_Active(int index_) => Book.Get_Skill_Duration_Active(index_);
    /// <summary>
    /// The array is passed on as the book returns it, with no copy made here, so callers should
    /// treat it as read-only.
    /// </summary>
    public float[] Get_Skill_Angry_Up_Data() => Book.Get_Skill_Angry_Up_Data();
    /// <summary>
    /// The result is numbers despite the name. SkillLevelBonus reads positions 2 to 5 as hundredths
    /// and adds those whose rank the skill's level has reached: at level 3, with 10 and 20 in
    /// positions 2 and 3, the bonus is 0.1 + 0.2 = 0.3.
    /// </summary>
    public int[] Get_Skill_Unlock_Text(int index_skill_) => Book.Get_Skill_Unlock_Text(index_skill_);
    public int Get_Active_Skill_Default_Damage_Static(int index_) => Book.Get_Active_Skill_Default_Damage_Static(index_);
    public int Get_Skill_Chain_Sp_Index_by_index_rare_numb(int skill_index_, int skill_rare_, int skill_chain_numb) =>
        Book.Get_Skill_Chain_Sp_Index_by_index_rare_numb(skill_index_, skill_rare_, skill_chain_numb);
    public float Get_Duration_Sp_Default(int sp_index_) => Book.Get_Duration_Sp_Default(sp_index_);
    public int Get_Arrow_Damage(int index_, int default_dam_) => Book.Get_Arrow_Damage(index_, default_dam_);
    public float Get_Total_Arrow_Sp_Persent(int index_) => Book.Get_Total_Arrow_Sp_Persent(index_);
    public float Get_Potion_Duratin(int index_) => Book.Get_Potion_Duratin(index_);
    public int Get_Total_0_Red_Potion_Ability() => Book.Get_Total_0_Red_Potion_Ability();
    public int Get_Total_0_Red_Potion_Ability_Persent() => Book.Get_Total_0_Red_Potion_Ability_Persent();
    public int Get_Total_1_Orange_Potion_Ability() => Book.Get_Total_1_Orange_Potion_Ability();
    public int Get_Total_1_Orange_Potion_Ability_Persent() => Book.Get_Total_1_Orange_Potion_Ability_Persent();
    public int Get_Total_Red_Potion_Rare_Ability() => Book.Get_Total_Red_Potion_Rare_Ability();
    public float Get_Total_Red_Potion_Rare_Duration() => Book.Get_Total_Red_Potion_Rare_Duration();
    public float Get_Total_1_Orange_Potion_Rare_Ability() => Book.Get_Total_1_Orange_Potion_Rare_Ability();
    public float Get_Total_2_Green_Potion_Mana_Regen_up() => Book.Get_Total_2_Green_Potion_Mana_Regen_up();
    public int Get_Total_2_Green_Potion_Rare_Ability() => Book.Get_Total_2_Green_Potion_Rare_Ability();
    public int Get_Total_Immune_Potion_Rare_Ability() => Book.Get_Total_Immune_Potion_Rare_Ability();
    public int Get_Potion_Can_Max_Numb(int index_) => Book.Get_Potion_Can_Max_Numb(index_);
    public float[] Get_Total_Data_MagicArrow_Data() => Book.Get_Total_Data_MagicArrow_Data();
    /// <summary>
    /// The Hit methods take a damage figure and the Dot methods after them a hit point figure. Both
    /// are plain doubles, so the compiler will not notice when one is passed for the other.
    /// </summary>
    public double Get_Sp_2_Ice_Hit(double full_dam_) => Book.Get_Sp_2_Ice_Hit(full_dam_);
    public double Get_Sp_4_Elect_Yello_Hit(double full_dam_) => Book.Get_Sp_4_Elect_Yello_Hit(full_dam_);
    public double Get_Sp_5_Elect_Blue_Hit(double full_dam_) => Book.Get_Sp_5_Elect_Blue_Hit(full_dam_);
    public double Get_Sp_7_Bloody_Hit(double full_dam_) => Book.Get_Sp_7_Bloody_Hit(full_dam_);
    public double Get_Sp_11_Dark_Hit(double full_dam_) => Book.Get_Sp_11_Dark_Hit(full_dam_);
    public double Get_Sp_13_Sleep_Hit(double full_dam_) => Book.Get_Sp_13_Sleep_Hit(full_dam_);
    public double Get_Sp_14_Target_Hit(double full_dam_) => Book.Get_Sp_14_Target_Hit(full_dam_);
    public double Get_Sp_3_Fire_Dot(double full_hp_) => Book.Get_Sp_3_Fire_Dot(full_hp_);
    public double Get_Sp_7_Bloody_Dot(double full_hp_) => Book.Get_Sp_7_Bloody_Dot(full_hp_);
    public double Get_Sp_8_Poison_Green_Dot(double full_hp_) => Book.Get_Sp_8_Poison_Green_Dot(full_hp_);
    public double Get_Sp_8_Poison_Pupple_Dot(double full_hp_) => Book.Get_Sp_8_Poison_Pupple_Dot(full_hp_);
    /// <summary>
    /// Here hero_dam is the base value given to Pet_Script.Set_Data_Pet. The pet asks this for a
    /// non-zero index and puts the result into its payload.
    /// </summary>
    public int Get_Total_Pet_Dam(int index_pet_, int hero_dam) => Book.Get_Total_Pet_Dam(index_pet_, hero_dam);
    public int Max_Pet_Lv(int index_) => Book.Max_Pet_Lv(index_);
    /// <summary>
    /// Gives the amount that fills the pet's experience bar at its present level. An equipped pet
    /// at or above Max_Pet_Lv does not ask; it shows a full bar instead.
    /// </summary>
    public double Need_Exp_Pet(int lv_now) => Book.Need_Exp_Pet(lv_now);
    public double Enemy_Hp_By_Lv(int default_hp, int lv_) => Book.Enemy_Hp_By_Lv(default_hp, lv_);
    public int Enemy_Damage_By_Lv(int default_dam, int lv_) => Book.Enemy_Damage_By_Lv(default_dam, lv_);
    public int Get_Drop_Gold_by_enemy(int lv_enemy_) => Book.Get_Drop_Gold_by_enemy(lv_enemy_);
    public int Get_Exp_by_enemy(int lv_enemy_) => Book.Get_Exp_by_enemy(lv_enemy_);
    public int Get_Exp_by_enemy_boss(int lv_enemy_) => Book.Get_Exp_by_enemy_boss(lv_enemy_);
    public float Get_Total_Drop_Gold_Up_float() => Book.Get_Total_Drop_Gold_Up_float();
    public int Get_Gold_Index(int one_gold_) => Book.Get_Gold_Index(one_gold_);

    /// <summary>
    /// TryGetValue lets a bow without a row come back as (0, 0) where the indexer would throw. The
    /// percentage is passed on as the table holds it, so any scaling is up to the caller.
    /// </summary>
    public (int Skill, int DamPersent) Weapon_Skill(int bow) =>
        Book.Tables.refWeapon.TryGetValue(bow, out var row) ? (row.ITEM_SKILL_INDEX, row.ITEM_SKILL_DAM_PERSENT) : (0, 0);

    /// <summary>
    /// The order is condition slot, time, element, and callers that deconstruct by position depend
    /// on it. An unknown arrow gives three zeros, which look the same as a row that holds zeros.
    /// </summary>
    public (int SpIndex, int SpTime, int Element) Arrow_Row(int arrow) =>
        Book.Tables.refArrow.TryGetValue(arrow, out var row) ? (row.AR_SP_INDEX, row.AR_SP_TIME, row.AR_ELEMENTAL) : (0, 0, 0);

    /// <summary>
    /// Pet_Script takes the tuple apart by position and treats skill 0 as no skill, so the (0, 0)
    /// of an unknown pet also turns its casting off.
    /// </summary>
    public (int Skill, int Persent) Pet_Skill(int pet) =>
        Book.Tables.ref15Pet.TryGetValue(pet, out var row) ? (row.PET_SK_INDEX, row.PET_SK_PERSENT) : (0, 0);
}
