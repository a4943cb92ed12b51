/*
 * Answers the combat code's questions about the hero, skills, potions, pets and enemies with
 * values that need no game data. Most plain answers come from settable properties, whose defaults
 * a test overrides before or during a fight, while a method reads its property anew at each call.
 * The rest are constants or small formulas on level, damage or hit points, and two private helpers
 * supply the lower limits for hit and tick damage. Tests rely on the exact numbers, so changing a
 * default or a formula here changes their expected results.
 */
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>A rule book of plain numbers a test can change; the condition and enemy rules follow the real formulas.</summary>
internal sealed class FakeRules : ICombatRules
{
    public int Power { get; set; } = 1000;
    public int Hp { get; set; } = 200;
    public int Damage { get; set; } = 10;
    public int DamagePersent { get; set; }
    /// <summary>
    /// Chances in this class are percentages from 0 to 100, so a test sets 100 to make an event
    /// certain and 0 to rule it out.
    /// </summary>
    public float CriPer { get; set; } = 5;
    public float CriDam { get; set; } = 50;
    public int Hit { get; set; }
    public float Double { get; set; }
    public float DoubleSkill { get; set; }
    public float TripleSkill { get; set; }
    public int BossDamage { get; set; }
    /// <summary>
    /// A factor, with 1 as the neutral value, as are SkillCharge, the six Elements and SkillDam.
    /// </summary>
    public float AttackSpeed { get; set; } = 1;
    public float SkillCharge { get; set; } = 1;
    public float Defense { get; set; }
    public int Reduction { get; set; }
    public int Regist { get; set; }
    /// <summary>
    /// Not 0 by default: a test whose hits must land sets it to 0 or queues its own miss roll.
    /// </summary>
    public float Miss { get; set; } = 5;
    public float ManaCharge { get; set; } = 1.5f;
    public float[] Elements { get; set; } = [1, 1, 1, 1, 1, 1];
    public float BowSkillPersent { get; set; }
    public float SkillDam { get; set; } = 1;
    public float Cooldown { get; set; } = 10;
    public float RageShots { get; set; } = 50;
    public float SkillTime { get; set; } = 5;
    public float[] Angry { get; set; } = [1.2f, 1.5f, 21, 25, 60];
    public float PotionTime { get; set; } = 10;
    public int RedHeal { get; set; } = 50;
    public int RedRare { get; set; }
    public float OrangeUndead { get; set; }
    public float GreenMana { get; set; } = 2;
    public int GreenRare { get; set; }
    public int ImmuneRare { get; set; }
    public int PotionCap { get; set; } = 5;
    public float[] MagicArrow { get; set; } = [15, 0, 0, 0, 0];
    public float GoldUp { get; set; }
    /// <summary>
    /// Left unset, the pair is (0, 0), so the bow has a skill percentage of 0 until a test gives
    /// one.
    /// </summary>
    public (int Skill, int DamPersent) BowSkill { get; set; }
    public (int Skill, int Persent) PetSkill { get; set; }
    public int PetMaxLevel { get; set; } = 10;

    public int Get_Total_Power() => Power;
    public int Get_Total_Hp() => Hp;
    public int Get_Total_Damage() => Damage;
    public int Get_Total_Damage_Persent() => DamagePersent;
    public float Get_Total_Cri_Per() => CriPer;
    public float Get_Total_Cri_Dam() => CriDam;
    public int Get_Total_Hit_Success() => Hit;
    public float Get_Total_Double_Per() => Double;
    public float Get_Total_Double_Skill_Per() => DoubleSkill;
    public float Get_Total_Triple_Skill_Per() => TripleSkill;
    public int Get_Total_Boss_Damage() => BossDamage;
    public float Get_Total_Attack_Speed_Float() => AttackSpeed;
    public float Get_Total_Skill_Charge_Up_Float() => SkillCharge;
    /// <summary>
    /// Neither form of this heal can be switched on, so hits dealt do not add to the hero's hit
    /// points through it.
    /// </summary>
    public int Get_Total_Vamfire_Heal() => 0;
    public float Get_Total_Vamfire_Persent() => 0;
    public float Get_Total_Defense_Float() => Defense;
    public int Get_Total_Reduction() => Reduction;
    public int Get_Total_Magic_Regist() => Regist;
    public float Get_Total_Miss() => Miss;
    public float Get_Time_Mana_Charge() => ManaCharge;
    /// <summary>
    /// Valid for 0 to 5 with the default array; any other index throws. Arrow_Row stays inside that
    /// range for arrows from 0 up.
    /// </summary>
    public float Get_Total_Elemtal_Dam_Per_with_all_Float(int type_) => Elements[type_];
    /// <summary>
    /// Upper limits in percent: a miss of 200 counts as 90, while an enemy's physical miss counts
    /// as 95.
    /// </summary>
    public float Maximum_Miss() => 90;
    public float Maximum_Miss_Enemy() => 95;
    public float Get_Total_Bow_Sp_Persent(int bow) => BowSkillPersent;
    public float Get_Skill_Dam_Active_float(int index_) => SkillDam;
    /// <summary>
    /// Index 5 reads a property of its own, so a test can change its 50 without touching the 10
    /// shared by the other skills.
    /// </summary>
    public float Get_Skill_Coldtime_Active(int index_) => index_ == 5 ? RageShots : Cooldown;
    public float Get_Skill_Duration_Active(int index_) => SkillTime;
    /// <summary>
    /// Copies the array on each call, so a caller that writes to the result cannot alter the test's
    /// settings.
    /// </summary>
    public float[] Get_Skill_Angry_Up_Data() => [.. Angry];
    public int[] Get_Skill_Unlock_Text(int index_skill_) => index_skill_ == 3 ? [1, 1, 5, 1, 2, 3] : [1, 1, 1, 2, 3, 4];
    /// <summary>
    /// Any index outside 0 to 4 gets 100.
    /// </summary>
    public int Get_Active_Skill_Default_Damage_Static(int index_) => index_ switch { 0 => 70, 1 => 50, 2 => 30, 3 => 50, 4 => 10, _ => 100 };
    /// <summary>
    /// The remainder plus 1 keeps the result within 1 to 20 for arguments that are not negative: a
    /// sum of 19 gives 20 and a sum of 20 gives 1.
    /// </summary>
    public int Get_Skill_Chain_Sp_Index_by_index_rare_numb(int skill_index_, int skill_rare_, int skill_chain_numb) => 1 + ((skill_index_ + skill_rare_ + skill_chain_numb) % 20);
    public float Get_Duration_Sp_Default(int sp_index_) => 4;
    /// <summary>
    /// Arrow 0 passes the damage through and the others double it, so 10 becomes 20.
    /// </summary>
    public int Get_Arrow_Damage(int index_, int default_dam_) => index_ == 0 ? default_dam_ : default_dam_ * 2;
    public float Get_Total_Arrow_Sp_Persent(int index_) => 0;
    public float Get_Potion_Duratin(int index_) => PotionTime;
    public int Get_Total_0_Red_Potion_Ability() => RedHeal;
    public int Get_Total_0_Red_Potion_Ability_Persent() => 0;
    public int Get_Total_1_Orange_Potion_Ability() => 30;
    public int Get_Total_1_Orange_Potion_Ability_Persent() => 0;
    public int Get_Total_Red_Potion_Rare_Ability() => RedRare;
    public float Get_Total_Red_Potion_Rare_Duration() => 5;
    public float Get_Total_1_Orange_Potion_Rare_Ability() => OrangeUndead;
    public float Get_Total_2_Green_Potion_Mana_Regen_up() => GreenMana;
    public int Get_Total_2_Green_Potion_Rare_Ability() => GreenRare;
    public int Get_Total_Immune_Potion_Rare_Ability() => ImmuneRare;
    public int Get_Potion_Can_Max_Numb(int index_) => PotionCap;
    public float[] Get_Total_Data_MagicArrow_Data() => [.. MagicArrow];
    public double Get_Sp_2_Ice_Hit(double full_dam_) => Hit01(full_dam_, 0.1f);
    public double Get_Sp_4_Elect_Yello_Hit(double full_dam_) => Hit01(full_dam_, 0.2f);
    public double Get_Sp_5_Elect_Blue_Hit(double full_dam_) => Hit01(full_dam_, 0.15f);
    public double Get_Sp_7_Bloody_Hit(double full_dam_) => Hit01(full_dam_, 0.1f);
    public double Get_Sp_11_Dark_Hit(double full_dam_) => Hit01(full_dam_, 0.1f);
    public double Get_Sp_13_Sleep_Hit(double full_dam_) => Hit01(full_dam_, 0.1f);
    public double Get_Sp_14_Target_Hit(double full_dam_) => Hit01(full_dam_, 0.25f);
    public double Get_Sp_3_Fire_Dot(double full_hp_) => Dot(full_hp_, 0.015f);
    public double Get_Sp_7_Bloody_Dot(double full_hp_) => Dot(full_hp_, 0.01f);
    public double Get_Sp_8_Poison_Green_Dot(double full_hp_) => Dot(full_hp_, 0.01f);
    public double Get_Sp_8_Poison_Pupple_Dot(double full_hp_) => Dot(full_hp_, 0.01f);
    /// <summary>
    /// Whole-number division drops the remainder: the default hero damage of 10 gives 80 / 100 = 0,
    /// and 13 is the first to give 1.
    /// </summary>
    public int Get_Total_Pet_Dam(int index_pet_, int hero_dam) => hero_dam * 8 / 100;
    public int Max_Pet_Lv(int index_) => PetMaxLevel;
    public double Need_Exp_Pet(int lv_now) => 10;
    /// <summary>
    /// A fifth of the base is added per level, so 1000 becomes about 2000 at level 5. Level 0 adds
    /// nothing, which is why tests can use Default_Hp as the exact total. The cast to double comes
    /// before the product and keeps it from overflowing an int.
    /// </summary>
    public double Enemy_Hp_By_Lv(int default_hp, int lv_) => default_hp + (lv_ * (double)default_hp * 0.2f);
    /// <summary>
    /// Only the added part is cut to a whole number: 10 at level 5 is 10 + int(2.5) = 12.
    /// </summary>
    public int Enemy_Damage_By_Lv(int default_dam, int lv_) => default_dam + (int)(default_dam * lv_ * 0.05f);
    /// <summary>
    /// The division drops fractions, so gold rises once in five levels: level 4 gives 3, level 5
    /// gives 4 and level 50 gives 13.
    /// </summary>
    public int Get_Drop_Gold_by_enemy(int lv_enemy_) => 3 + (lv_enemy_ / 5);
    /// <summary>
    /// Rises by 1 every 40 levels: 2 at level 39, 3 at level 40.
    /// </summary>
    public int Get_Exp_by_enemy(int lv_enemy_) => (lv_enemy_ / 40) + 2;
    public int Get_Exp_by_enemy_boss(int lv_enemy_) => (20 * lv_enemy_) + 100;
    public float Get_Total_Drop_Gold_Up_float() => GoldUp;
    /// <summary>
    /// The limits belong to the higher step: 49 gives 0, 50 gives 1, 499 gives 1 and 500 gives 2.
    /// </summary>
    public int Get_Gold_Index(int one_gold_) => one_gold_ < 50 ? 0 : one_gold_ < 500 ? 1 : 2;
    public (int Skill, int DamPersent) Weapon_Skill(int bow) => BowSkill;
    public (int SpIndex, int SpTime, int Element) Arrow_Row(int arrow) => (0, 0, arrow % 6);
    public (int Skill, int Persent) Pet_Skill(int pet) => PetSkill;

    /// <summary>
    /// Replaces only a result of 0 or less with 1; a small fraction stays, so 5 x 0.1 remains about
    /// 0.5.
    /// </summary>
    private static double Hit01(double d, float f) => d * f <= 0 ? 1 : d * f;

    /// <summary>
    /// The floor of 10 rules for small creatures: 100 hit points x 0.015 is 1.5 and becomes 10,
    /// while 2000 gives about 30. Tests with 10 hit points count on one tick taking them all.
    /// </summary>
    private static double Dot(double hp, float f) => Math.Max(10, hp * f);
}
