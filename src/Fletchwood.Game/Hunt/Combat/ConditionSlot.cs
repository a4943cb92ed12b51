namespace Fletchwood.Game.Hunt.Combat;

/// <summary>Condition slots (<c>SP_INDEX</c>) that the bodies test by name; 0 to 25 debuffs, 26 to 49 buffs.</summary>
public static class ConditionSlot
{
    public const int Count = 50;
    public const int None = 0;
    public const int LastDebuff = 25;
    public const int FirstBuff = 26;

    public const int Freeze = 1;
    public const int Ice = 2;
    public const int Burn = 3;
    public const int KnockBack = 6;
    public const int Bleed = 7;
    public const int PoisonGreen = 8;
    public const int PoisonPurple = 9;
    public const int Blind = 11;
    public const int HealDown = 12;
    public const int StripBuffs = 17;
    public const int BlockBuffs = 18;
    public const int LifeLink = 20;
    public const int SkillGaugeDown = 21;
    public const int GaugeSpeedUp = 26;
    public const int AttackSpeedUp = 27;
    public const int Invulnerable = 30;
    public const int Cleanse = 32;
    public const int DebuffGuard = 33;
    public const int HealByDamage = 34;
    public const int HealPerAttack = 35;
    public const int HealByShare = 38;
    public const int FlatHeal = 39;

    /// <summary>The seconds a slot counts as lasting until it is first started.</summary>
    public const float DefaultFullTime = 5f;

    public static bool IsDebuff(int slot) => slot <= LastDebuff;
}

/// <summary>What a slot does once when it starts, beside being active.</summary>
[Flags]
public enum StartEffect : byte
{
    None = 0,
    StripBuffs = 1,
    KnockBack = 2,
    SkillGaugeDown = 4,
    FinishReload = 8,
}
