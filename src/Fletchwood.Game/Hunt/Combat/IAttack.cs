namespace Fletchwood.Game.Hunt.Combat;

/// <summary>Every projectile, melee hit, explosion, skill object and buff area.</summary>
public interface IAttack
{
    /// <summary>Hands the object its damage payload (five floats); it copies, rescales or recomputes it and launches.</summary>
    void SET_DAMAGE(float[] payload);

    /// <summary>Marks the object as a magic arrow; only the hero's arrow reacts.</summary>
    void SET_MAGIC_ARROW();
}
