namespace Fletchwood.Game.Rules;

// Evasion caps of both sides, and how an enemy grows with its level.
public sealed partial class DataBaseScript
{
    private const float MaximumMiss = 90;
    private const float MaximumMissEnemy = 95;
    private const float EnemyHpPerLevel = 0.2f;
    private const float EnemyDamagePerLevel = 0.05f;
    private const float EnemyDefensePerLevel = 0.01f;

    /// <summary>The hero's highest miss percent, and an enemy's highest against magic.</summary>
    public float Maximum_Miss() => MaximumMiss;

    /// <summary>An enemy's highest miss percent against physical hits.</summary>
    public float Maximum_Miss_Enemy() => MaximumMissEnemy;

    public double Enemy_Hp_By_Lv(double default_hp, int lv_) => default_hp + (lv_ * default_hp * EnemyHpPerLevel);

    public int Enemy_Damage_By_Lv(int default_dam, int lv_) => default_dam + (int)(default_dam * lv_ * EnemyDamagePerLevel);

    public int Enemy_Defense_By_Lv(int default_def, int lv_) => default_def + (int)(default_def * lv_ * EnemyDefensePerLevel);
}
