using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Per-item rules that the screens and projectiles use.
public sealed partial class DataBaseScript
{
    private const int ArrowDamagePerLevelAndRare = 10;
    private const float PassDamageMultiplier = 1.5f;
    private const float BowSkillPersentPerLevel = 0.5f;
    private const int PetDamageLevelDivisor = 20;
    private const int PercentDivisor = 100;

    // Items with a base below this grow by 1 per upgrade level, others by a tenth of the base.
    private const int SmallBase = 10;

    /// <summary>An arrow's shot damage on the hero's damage; an empty slot shoots the hero's damage.</summary>
    public int Get_Arrow_Damage(int index_, int default_dam_)
    {
        if (index_ == 0)
        {
            return default_dam_;
        }

        var arrow = Tables.refArrow.GetValueOrDefault(index_);
        var rare = Get_Rare_Equipment(index_, EQ_TYPE.ARROW);
        return (int)((arrow?.AR_DAMAGE ?? 0f) * default_dam_) + Get_Plus_Dam_Arrow_by_Lv(Get_Eq_Plus_by_type(EQ_TYPE.ARROW, index_), rare)
            + (arrow?.AR_ADDED_DAMAGE ?? 0);
    }

    public int Get_Arrow_Pass_Damage(int default_dam_) => (int)(PassDamageMultiplier * default_dam_);

    public int Get_Plus_Dam_Arrow_by_Lv(int lv_, int rare_) => lv_ * rare_ * ArrowDamagePerLevelAndRare;

    /// <summary>The arrow's special chance, half a percent per upgrade level.</summary>
    public int Get_Total_Arrow_Sp_Persent(int arrow_index_) =>
        (Tables.refArrow.GetValueOrDefault(arrow_index_)?.AR_SP_PERSENT ?? 0) + Get_Arrow_Sp_Plus_by_lv(Get_Eq_Plus_by_type(EQ_TYPE.ARROW, arrow_index_), 0);

    public int Get_Arrow_Sp_Plus_by_lv(int lv_, int rare_) => lv_ / 2;

    public int Get_Magic_Elemental_by_index(int magic_index_) =>
        magic_index_ <= 0 ? ELE_TYPE.ALL : Tables.refArrow.GetValueOrDefault(magic_index_)?.AR_ELEMENTAL ?? ELE_TYPE.ALL;

    public int Get_Total_Bow_Sp_Persent(int index_) =>
        (Tables.refWeapon.GetValueOrDefault(index_)?.ITEM_SKILL_PER ?? 0) + Get_Bow_Sp_Persent_Plus(Get_Eq_Plus_by_type(EQ_TYPE.BOW, index_));

    public int Get_Bow_Sp_Persent_Plus(int lv_) => (int)(BowSkillPersentPerLevel * lv_);

    public int Get_Plus_Dam_Weapon_by_Lv(int rare_, int lv_) => rare_ * lv_;

    public int Get_hit_success_plus_by_lv(int lv_) => lv_;

    /// <summary>
    /// The pet's hit on the hero's damage. The product is taken in 64 bits so that a strong hero
    /// cannot wrap it negative; the result saturates at the int range.
    /// </summary>
    public int Get_Total_Pet_Dam(int index_pet_, int hero_dam)
    {
        var d = Tables.ref15Pet.GetValueOrDefault(index_pet_)?.ITEM_DAM ?? 0;
        var persent = d + Plus_Pet_Dam(Get_Eq_Plus_by_type(EQ_TYPE.PET, index_pet_), d, PetLevel(index_pet_));
        return Saturate((long)hero_dam * persent / PercentDivisor);
    }

    /// <summary>The pet's damage percent beyond its base, from its level and upgrade level.</summary>
    public int Plus_Pet_Dam(int item_plus_, int default_dam, int lv_pet_) =>
        (lv_pet_ * (default_dam / PetDamageLevelDivisor)) + (item_plus_ * UpgradeStep(default_dam));

    /// <summary>The hit points upgrades add to an item of base <paramref name="default_hp"/>.</summary>
    public int Plus_Eq_Hp(int item_plus_, int default_hp) => item_plus_ * UpgradeStep(default_hp);

    public int Get_Skin_Ele_Damup_Passive_Default_by_Rare(int rare_) => rare_;

    public int Get_Skin_Ele_Damup_Passive_by_Lv_Rare(int lv_, int rare_) => lv_;

    internal static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private static int UpgradeStep(int value) => value < SmallBase ? 1 : value / SmallBase;

    private int PetLevel(int index) => (uint)index < (uint)Record.Eq_6_Pet_Level.Length ? Record.Eq_6_Pet_Level[index] : 0;
}
