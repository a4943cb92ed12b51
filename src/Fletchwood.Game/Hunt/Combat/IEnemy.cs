namespace Fletchwood.Game.Hunt.Combat;

/// <summary>Every damageable body: enemies, their shields and the hero.</summary>
public interface IEnemy
{
    /// <summary>Applies an already resolved amount and shows it in the given number style.</summary>
    void GetDamage(double damage, int text_numb);

    /// <summary>A physical hit: the receiver rolls its spread, defence, miss and critical hit.</summary>
    void GetDam_Array(float[] payload);

    /// <summary>A magic hit: magic defence, magic miss and critical hit, no spread.</summary>
    void GetDam_Array_Magic(float[] payload);

    /// <summary>Tries to start a condition slot from a status payload {slot, seconds}.</summary>
    void Condition_Hit(float[] sp);

    void Get_Heal(int amount);

    /// <summary>Slot 39 heals position 1, slot 38 heals position 1 of the maximum; others start a condition.</summary>
    void Buff_On(float[] sp);
}
