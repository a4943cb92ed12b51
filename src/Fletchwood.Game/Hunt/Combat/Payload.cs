namespace Fletchwood.Game.Hunt.Combat;

/// <summary>
/// The damage payload every sender fills (its <c>send_bim_data</c> arrays): five floats by position.
/// Senders own their arrays and reuse them; receivers read during the call or copy.
/// </summary>
public static class Payload
{
    public const int Length = 5;

    /// <summary>Number style (<see cref="TextStyle"/>), an integer held in a float.</summary>
    public const int Style = 0;

    public const int Damage = 1;

    /// <summary>Critical chance in percent.</summary>
    public const int CriPer = 2;

    /// <summary>Critical damage bonus in percent.</summary>
    public const int CriDam = 3;

    /// <summary>Hit bonus in points, taken off the receiver's miss chance.</summary>
    public const int Hit = 4;

    public static float[] New() => new float[Length];

    public static void Copy(float[] from, float[] to) => Array.Copy(from, to, Length);

    /// <summary>Fills a payload from a base with the sender's condition factors.</summary>
    public static void Build(float[] into, float[] basis, float style, float damageFactor, float criUp, float hitChange)
    {
        into[Style] = style;
        into[Damage] = basis[Damage] * damageFactor;
        into[CriPer] = basis[CriPer] + criUp;
        into[CriDam] = basis[CriDam];
        into[Hit] = basis[Hit] + hitChange;
    }
}

/// <summary>
/// The status payload (a body's <c>SP_SEND</c>): the condition slot and its seconds; slots 38 and 39
/// read the seconds as a heal through <see cref="IEnemy.Buff_On"/>.
/// </summary>
public static class StatusPayload
{
    public const int Length = 2;

    public const int Index = 0;

    public const int Time = 1;

    public static float[] New() => new float[Length];

    public static float[] Fill(float[] into, float index, float time)
    {
        into[Index] = index;
        into[Time] = time;
        return into;
    }
}

/// <summary>Number styles of damage texts (<c>text_numb</c>): the index into the damage-number templates.</summary>
public static class TextStyle
{
    public const int Normal = 0;
    public const int Critical = 1;
    public const int Skill = 2;
    public const int MagicCritical = 3;
    public const int Companion = 5;
    public const int BossBonus = 6;
    public const int Pet = 10;

    /// <summary>The heal template of the plain number list.</summary>
    public const int Heal = 3;
}

/// <summary>The fixed word sprites of the bodies.</summary>
public static class Word
{
    public const int Miss = 0;
    public const int Invulnerable = 1;
    public const int Immune = 2;
    public const int Blocked = 4;
    public const int Resisted = 6;
}
