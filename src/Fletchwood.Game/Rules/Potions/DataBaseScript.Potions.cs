using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Potions;
using Fletchwood.Game.Rules.Prices;



namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const int RedPotionBase = 25;
    private const int OrangePotionBase = 50;
    private const int RedPotionHpPersent = 5;
    private const int OrangePotionHpPersent = 10;

    // The shown heals take a share of the hit points a hair under 5 and 10 percent: 200 hit points add 9 and 19.
    private const float RedPotionHpShare = 0.049999997f;
    private const float OrangePotionHpShare = 0.099999994f;

    private const int GreenPotionBase = 100;
    private const float ImmunePotionBaseSeconds = 2;

    // Rarity effects: red heals 5 more per rarity above 1, immune 50 more; orange and green start at rarity 2.
    private const int RedRarePerStep = 5;
    private const int ImmuneRarePerStep = 50;
    private const int FirstPotionRareEffect = RARE_GRADE.STAR_2;
    private const float OrangeRarePerStep = 0.2f;
    private const float OrangeRareBase = 1;
    private const int GreenRareBase = 3;
    private const float RedRareSeconds = 5;

    private const float RedPotionSeconds = 1;
    private const float OrangePotionSeconds = 2;
    private const float GreenPotionSeconds = 5;

    public int Get_Total_0_Red_Potion_Ability() => PotionHeal(POTION_INDEX.RED, RedPotionBase);

    public int Get_Total_1_Orange_Potion_Ability() => PotionHeal(POTION_INDEX.ORANGE, OrangePotionBase);

    /// <summary>The red potion also heals this percent of the hit points.</summary>
    public int Get_Total_0_Red_Potion_Ability_Persent() => RedPotionHpPersent;

    public int Get_Total_1_Orange_Potion_Ability_Persent() => OrangePotionHpPersent;

    public int Get_RedPotion_All_Int() => Get_Total_0_Red_Potion_Ability() + (int)(Get_Total_Hp() * RedPotionHpShare);

    public int Get_OrangePotion_All_Int() => Get_Total_1_Orange_Potion_Ability() + (int)(Get_Total_Hp() * OrangePotionHpShare);

    public int Get_Total_2_Green_Potion_Ability() => (int)PotionLevelShare(POTION_INDEX.GREEN) + GreenPotionBase;

    /// <summary>The green potion's reload multiplier.</summary>
    public float Get_Total_2_Green_Potion_Mana_Regen_up() => (Get_Total_2_Green_Potion_Ability() * Units.Percent) + 1;

    /// <summary>The immune potion's duration in seconds.</summary>
    public float Get_Total_Immune_Potion_Ability() => PotionLevelShare(POTION_INDEX.IMMUNE) + ImmunePotionBaseSeconds;

    /// <summary>The heal percent of potions: the adventurer's, the equipment's and the collections'.</summary>
    public int Get_Total_Potion_Heal_Per() =>
        Get_Total_Advanturer_Potion_Per_up() + Get_Total_Sp_By_Equipment_Sp(EQ_SP_INDEX.POTION_HEAL) + GetData_All_Collection_Sp_Data(EQ_SP_INDEX.POTION_HEAL);

    public int Get_Total_Advanturer_Potion_Per_up() => Tables.ref17Advanturer.GetValueOrDefault(Record.Now_Advanturer)?.S_POTIONUP ?? 0;

    /// <summary>The equipped skin's potion bonus.</summary>
    public int Get_Plus_Potion_Ability_Skin() => Tables.refSkin.GetValueOrDefault(Record.Equiped_Skin)?.S_A_POTION ?? 0;

    public int Get_Total_Potion_Heal_Plus() => Get_Plus_Potion_Ability_Skin();

    public int Get_Red_Potion_Heal_Default() => RedPotionBase;

    public int Get_Orange_Potion_Heal_Default() => OrangePotionBase;

    /// <summary>What a potion's level adds to its strength.</summary>
    public float GetData_Potion_ab_by_Lv(int potion_index_, int potion_lv_) => PotionKinds.Of(potion_index_).PerLevel * potion_lv_;

    public int Get_Total_Red_Potion_Rare_Ability() => (PotionRare(POTION_INDEX.RED) * RedRarePerStep) - RedRarePerStep;

    public float Get_Total_Red_Potion_Rare_Duration() => RedRareSeconds;

    public float Get_Total_1_Orange_Potion_Rare_Ability()
    {
        var rare = PotionRare(POTION_INDEX.ORANGE);
        return rare < FirstPotionRareEffect ? 0 : ((rare - FirstPotionRareEffect) * OrangeRarePerStep) + OrangeRareBase;
    }

    public int Get_Total_2_Green_Potion_Rare_Ability()
    {
        var rare = PotionRare(POTION_INDEX.GREEN);
        return rare < FirstPotionRareEffect ? 0 : rare + GreenRareBase;
    }

    public int Get_Total_Immune_Potion_Rare_Ability() => (PotionRare(POTION_INDEX.IMMUNE) * ImmuneRarePerStep) - ImmuneRarePerStep;

    /// <summary>The potion's effect duration in seconds.</summary>
    public float Get_Potion_Duratin(int potion_index) => potion_index switch
    {
        POTION_INDEX.ORANGE => OrangePotionSeconds,
        POTION_INDEX.GREEN => GreenPotionSeconds,
        POTION_INDEX.IMMUNE => Get_Total_Immune_Potion_Ability(),
        _ => RedPotionSeconds,
    };

    public int Get_Potion_Weight(int index_) => PotionKinds.Of(index_).Weight;

    public int Get_Potion_Price(int index_) => PotionKinds.Of(index_).Price;

    /// <summary>How many of the potion the hero's carry weight holds; at least 1.</summary>
    public int Get_Potion_Can_Max_Numb(int index_) => Math.Max(LeastCarried, Get_Total_Weight() / Get_Potion_Weight(index_));

    public string Get_Potion_Name(int index_) => PotionKinds.Of(index_).Name.Say(Tables);

    public string Get_Sprite_Name_Potion(int potion_index, int potion_rare_) => "po" + potion_index + "_" + potion_rare_;

    /// <summary>base + base × heal percent / 100, with base = the level's share + the skin bonus + the potion's default.</summary>
    private int PotionHeal(int potion, int basis)
    {
        var heal = (int)PotionLevelShare(potion) + Get_Plus_Potion_Ability_Skin() + basis;
        return heal + (heal * Get_Total_Potion_Heal_Per() / Units.WholePercent);
    }

    private float PotionLevelShare(int potion) => GetData_Potion_ab_by_Lv(potion, Record.Potion_Lv[potion]);

    private int PotionRare(int potion) => Record.Potion_Rare[potion];
}
