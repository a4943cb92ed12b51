using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Experience curves of the hero, the pet and the TB draw, and what enemies are worth.
public sealed partial class DataBaseScript
{
    private const int HeroNeedPerLevelSquared = 200;
    private const int HeroNeedBase = 200;
    private const int PetNeedPerLevelSquared = 10;
    private const int TbDrawNeedPerLevelSquared = 50;
    private const int PetLevelsPerRare = 5;
    private const int PetMaxLvOtherwise = 15;
    private const int EnemyLevelsPerExp = 40;
    private const int EnemyExpBase = 2;
    private const int BossExpPerLevel = 20;
    private const int BossExpBase = 100;

    /// <summary>The pet's need for levels 0 to 5; beyond them the square rule takes over.</summary>
    private static readonly int[] PetNeedEarly = [10, 25, 50, 75, 100, 125];

    /// <summary>Experience for the hero to leave level <paramref name="lv_now"/>.</summary>
    public int Need_Exp(int lv_now) => (HeroNeedPerLevelSquared * lv_now * lv_now) + HeroNeedBase;

    public int Need_Exp_Pet(int lv_now) =>
        (uint)lv_now < (uint)PetNeedEarly.Length ? PetNeedEarly[lv_now] : PetNeedPerLevelSquared * lv_now * lv_now;

    /// <summary>Draw experience for the TB draw to leave level <paramref name="lv_now"/>.</summary>
    public int Need_Exp_DRAW_TB(int lv_now) => TbDrawNeedPerLevelSquared * (lv_now + 1) * (lv_now + 1);

    /// <summary>The pet's highest level: 5 per rarity for rarities 1 to 6, else 15.</summary>
    public int Max_Pet_Lv(int index_)
    {
        if (index_ == 0)
        {
            return 0;
        }

        var rare = Get_Rare_Equipment(index_, EQ_TYPE.PET);
        return rare is >= RARE_GRADE.STAR_1 and <= RARE_GRADE.STAR_6 ? PetLevelsPerRare * rare : PetMaxLvOtherwise;
    }

    public int Get_Exp_by_enemy(int lv_enemy_) => (lv_enemy_ / EnemyLevelsPerExp) + EnemyExpBase;

    public int Get_Exp_by_enemy_boss(int lv_enemy_) => (BossExpPerLevel * lv_enemy_) + BossExpBase;
}
