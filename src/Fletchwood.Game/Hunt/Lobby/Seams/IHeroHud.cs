namespace Fletchwood.Game.Hunt.Lobby.Seams;

/// <summary>What the hero publishes for the fight HUDs: bars, conditions, skills, rage, potions and the quiver.</summary>
public interface IHeroHud
{
    float X_SIZE { get; }

    float X_SIZE_SLOW { get; }

    float X_SIZE_Charge_Bar { get; }

    double Hp { get; }

    double HP_MAX { get; }

    IBodyConditions Conditions { get; }

    bool[] Skill_ON_Buff { get; }

    float[] float_Skill_Duration { get; }

    float[] float_Skill_Time { get; }

    float[] Skill_Time_MAX_ALL { get; }

    float[] Skill_Time_Stream_ALL { get; }

    bool Active_Angry { get; }

    float float_Angry_Skill_Duration { get; }

    float float_Angry_Skill_Time { get; }

    float Angry_Skill_Time_Max { get; }

    float Angry_Skill_Time_Stream { get; }

    int[] Potion_Have { get; }

    double MagicArrow_Have { get; }

    bool[] Bool_Potion_Duration { get; }

    float[] Stream_Time_Potion_Duration { get; }

    float[] Max_Time_Potion_Duration { get; }

    float[] float_Potion_Time { get; }

    /// <summary>The ten loaded arrows by arrow index (0 an empty slot).</summary>
    int[] Index_Arrow { get; }

    bool[] Bool_Shot_Arrow { get; }
}

/// <summary>A body's fifty condition slots with their clocks.</summary>
public interface IBodyConditions
{
    bool[] BOOL_CONDITION { get; }

    float[] Max_Time_Sp_Condition { get; }

    float[] Stream_Time_Sp_Condition { get; }
}
