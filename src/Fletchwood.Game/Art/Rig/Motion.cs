namespace Fletchwood.Game.Art.Rig;

/// <summary>What a track moves. Offsets are in rig units (y down), turns in degrees.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>White flash over the sprites, 0 to 1.</summary>
    Flash,
    Alpha,

    /// <summary>Which picture of a piece shows: the string 0 at rest, 1 drawn; the head 1 hurt; the arrow 1 not yet in the hand; a monster 0 calm, 1 its "_attack", 2 its "_hit" frame.</summary>
    Frame,
}

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Half a sine from the previous key (smooth breathing).</summary>
    Sine,

    /// <summary>Overshoots a little and settles.</summary>
    Back,
}

/// <summary>A value at a time; <see cref="Ease"/> shapes the way from the previous key to this one.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>One channel of one piece ("" is the whole body).</summary>
public sealed record Track(string Piece, Channel Channel, IReadOnlyList<Key> Keys);

/// <summary>A named motion: tracks over a duration, played once or looped.</summary>
public sealed record Clip(string Name, float Duration, bool Loop, IReadOnlyList<Track> Tracks)
{
    /// <summary>When the shot, bite or blow lands, in seconds from the start (0 when it has none).</summary>
    public float Release { get; init; }

    /// <summary>The value of a track at time t, for players that have no tween of their own.</summary>
    public static float Sample(Track track, float t)
    {
        var keys = track.Keys;
        if (t <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Count; i++)
        {
            if (t <= keys[i].Time)
            {
                var a = keys[i - 1];
                var b = keys[i];
                var u = (t - a.Time) / Math.Max(1e-6f, b.Time - a.Time);
                return a.Value + ((b.Value - a.Value) * Shape(b.Ease, u));
            }
        }

        return keys[^1].Value;
    }

    private static float Shape(Ease e, float u) => e switch
    {
        Ease.In => u * u,
        Ease.Out => 1 - ((1 - u) * (1 - u)),
        Ease.InOut => u < 0.5f ? 2 * u * u : 1 - (2 * (1 - u) * (1 - u)),
        Ease.Sine => 0.5f - (0.5f * MathF.Cos(u * MathF.PI)),
        Ease.Back => 1 + (2.7f * MathF.Pow(u - 1, 3)) + (1.7f * MathF.Pow(u - 1, 2)),
        _ => u,
    };
}
