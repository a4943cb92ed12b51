namespace Fletchwood.Game.Rules;

// What conditions add to the fight, for the hero and the enemies alike: extra damage on every
// further hit, and a share of the maximum hit points lost each second.
public sealed partial class DataBaseScript
{
    // The fractions are single-precision constants widened to double, as the fight has always used them.
    private const float IceHit = 0.1f;
    private const float ShockYellowHit = 0.2f;
    private const float ShockBlueHit = 0.15f;
    private const float BleedHit = 0.1f;
    private const float BlindHit = 0.1f;
    private const float SleepHit = 0.1f;
    private const float TargetHit = 0.25f;
    private const float BurnDot = 0.015f;
    private const float BleedDot = 0.01f;
    private const float PoisonDot = 0.01f;

    private const double LeastHitSpecial = 1;
    private const double LeastDot = 10;

    public double Get_Sp_2_Ice_Hit(double full_dam_) => HitSpecial(full_dam_, IceHit);

    public double Get_Sp_4_Elect_Yello_Hit(double full_dam_) => HitSpecial(full_dam_, ShockYellowHit);

    public double Get_Sp_5_Elect_Blue_Hit(double full_dam_) => HitSpecial(full_dam_, ShockBlueHit);

    public double Get_Sp_7_Bloody_Hit(double full_dam_) => HitSpecial(full_dam_, BleedHit);

    public double Get_Sp_11_Dark_Hit(double full_dam_) => HitSpecial(full_dam_, BlindHit);

    public double Get_Sp_13_Sleep_Hit(double full_dam_) => HitSpecial(full_dam_, SleepHit);

    public double Get_Sp_14_Target_Hit(double full_dam_) => HitSpecial(full_dam_, TargetHit);

    public double Get_Sp_3_Fire_Dot(double full_hp_) => Dot(full_hp_, BurnDot);

    public double Get_Sp_7_Bloody_Dot(double full_hp_) => Dot(full_hp_, BleedDot);

    public double Get_Sp_8_Poison_Green_Dot(double full_hp_) => Dot(full_hp_, PoisonDot);

    public double Get_Sp_8_Poison_Pupple_Dot(double full_hp_) => Dot(full_hp_, PoisonDot);

    private static double HitSpecial(double fullDamage, float fraction)
    {
        var extra = fullDamage * fraction;
        return extra <= 0 ? LeastHitSpecial : extra;
    }

    private static double Dot(double fullHp, float fraction) => Math.Max(fullHp * fraction, LeastDot);
}
