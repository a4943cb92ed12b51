using System.Numerics;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>The message service's parts that the fighters call.</summary>
public interface IFightMessages
{
    /// <summary>The banner of active skill 0 to 4, 5 for rage.</summary>
    void SystemMessage_Active_Skill(int index);

    /// <summary>The found-equipment notice of a chest.</summary>
    void Msg_InGame_Get_Eq(int eq_type, int eq_index);
}

/// <summary>The floating combat texts.</summary>
public interface IFloatingTexts
{
    /// <summary>A condition's name floats up.</summary>
    void Make_LUMO_SP_POPUP(int index, Vector3 pos);

    void Make_LUMO_Mana_Speedup_POPUP(Vector3 pos);

    void Make_LUMO_Mana_FullCharge_POPUP(Vector3 pos);
}

/// <summary>The unlock levels the hero reads.</summary>
public interface IUnlockLevels
{
    /// <summary>Level at which active skill i opens.</summary>
    int UNLOCK_LV_SKILL(int index);

    int LV_Potion_On { get; }
}
