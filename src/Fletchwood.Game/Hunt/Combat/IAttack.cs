namespace Fletchwood.Game.Hunt.Combat;

/// <summary>Every projectile, melee hit, explosion, skill object and buff area.</summary>
public interface IAttack
{
    /// <summary>Hands the object its damage payload (five floats); it copies, rescales or recomputes it and launches.</summary>
    void SET_DAMAGE(float[] payload);

    /// <summary>Marks the object as a magic arrow; only the hero's arrow reacts.</summary>
    void SET_MAGIC_ARROW();

    /// <summary>The named message "SET_DAMAGE" with its payload, as the pet, the summon and the turret send it; false for any other.</summary>
    public static bool Take(IAttack attack, string message, object? argument)
    {
        if (message == nameof(SET_DAMAGE) && argument is float[] payload)
        {
            attack.SET_DAMAGE(payload);
            return true;
        }

        return false;
    }
}
