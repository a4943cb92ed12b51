using static Fletchwood.Game.Art.Rig.HeroMotion;

namespace Fletchwood.Game.Art.Rig;

/// <summary>How a family moves: each has its own idle and attack, all share the hit and the death.</summary>
public enum MonsterMotionKind
{
    Hop,
    Sway,
    Flap,
    Charge,
    Stomp,
    Float,
    Scuttle,
    Lunge,
}

/// <summary>
/// The monsters' clips "idle", "attack", "hit" and "death" (the hunt's triggers), on the whole body
/// (monsters face left, so an attack moves to -x and a knock-back to +x). Times in seconds.
/// </summary>
public static class MonsterMotion
{
    private const string Root = "";

    public static readonly Clip Hit = new("hit", 0.2f, false,
    [
        T(Root, Channel.Flash, "0:1 0.06:0"),
        T(Root, Channel.ScaleX, "0:1 0.06:1.15o 0.2:1b"),
        T(Root, Channel.ScaleY, "0:1 0.06:0.85o 0.2:1b"),
        T(Root, Channel.X, "0:0 0.06:8o 0.2:0io"),
        T(Root, Channel.Frame, "0:2 0.16:2 0.17:0"),
    ]);

    public static readonly Clip Death = new("death", 0.3f, false,
    [
        T(Root, Channel.Flash, "0:1 0.1:0.6"),
        T(Root, Channel.ScaleX, "0:1 0.1:1.2o 0.3:0i"),
        T(Root, Channel.ScaleY, "0:1 0.1:1.2o 0.3:0i"),
        T(Root, Channel.Alpha, "0:1 0.2:1 0.3:0"),
    ]);

    public static Clip Idle(MonsterMotionKind kind) => kind switch
    {
        MonsterMotionKind.Hop => new("idle", 1.0f, true,
            [T(Root, Channel.ScaleY, "0:1 0.2:0.92o 0.45:1.06o 0.7:1io 1:1"), T(Root, Channel.Y, "0:0 0.2:0 0.45:-10o 0.7:0i 1:0")]),
        MonsterMotionKind.Sway => new("idle", 1.6f, true,
            [T(Root, Channel.Rotation, "0:-3 0.8:3s 1.6:-3s"), T(Root, Channel.ScaleY, "0:1 0.8:1.03s 1.6:1s")]),
        MonsterMotionKind.Flap => new("idle", 0.8f, true,
            [T(Root, Channel.Y, "0:0 0.4:-6s 0.8:0s"), T(Root, Channel.ScaleX, "0:1 0.2:0.94s 0.4:1s 0.6:0.94s 0.8:1s")]),
        MonsterMotionKind.Float => new("idle", 1.6f, true,
            [T(Root, Channel.Y, "0:0 0.8:-6s 1.6:0s"), T(Root, Channel.Rotation, "0:-2 0.8:2s 1.6:-2s")]),
        MonsterMotionKind.Scuttle => new("idle", 0.6f, true,
            [T(Root, Channel.X, "0:0 0.15:-2 0.3:0 0.45:2 0.6:0"), T(Root, Channel.ScaleY, "0:1 0.3:1.02s 0.6:1s")]),
        MonsterMotionKind.Stomp => new("idle", 1.4f, true,
            [T(Root, Channel.ScaleY, "0:1 0.7:1.02s 1.4:1s"), T(Root, Channel.Rotation, "0:-1 0.7:1s 1.4:-1s")]),
        _ => new("idle", 1.2f, true,
            [T(Root, Channel.ScaleY, "0:1 0.6:1.03s 1.2:1s"), T(Root, Channel.Rotation, "0:0 0.6:-1.5s 1.2:0s")]),
    };

    /// <summary>The attack; its <see cref="Clip.Release"/> is when the blow lands or the shot leaves.</summary>
    public static Clip Attack(MonsterMotionKind kind) => kind switch
    {
        MonsterMotionKind.Hop => new("attack", 0.5f, false,
            [T(Root, Channel.ScaleY, "0:1 0.1:0.8o 0.2:1.15o 0.5:1b"), T(Root, Channel.Y, "0:0 0.1:0 0.25:-30o 0.4:0i 0.5:0"), T(Root, Channel.X, "0:0 0.25:-24o 0.5:0io")])
        { Release = 0.25f },
        MonsterMotionKind.Stomp => new("attack", 0.55f, false,
            [T(Root, Channel.ScaleY, "0:1 0.2:1.12o 0.3:0.86i 0.55:1b"), T(Root, Channel.Rotation, "0:0 0.2:6o 0.3:-8i 0.55:0io")])
        { Release = 0.3f },
        MonsterMotionKind.Float or MonsterMotionKind.Flap => new("attack", 0.5f, false,
            [T(Root, Channel.X, "0:0 0.15:10o 0.3:-36i 0.5:0io"), T(Root, Channel.Y, "0:0 0.15:-10o 0.3:8i 0.5:0io")])
        { Release = 0.3f },
        MonsterMotionKind.Charge => new("attack", 0.5f, false,
            [T(Root, Channel.X, "0:0 0.2:14o 0.3:-46i 0.5:0io"), T(Root, Channel.Rotation, "0:0 0.2:-4o 0.3:6 0.5:0io")])
        { Release = 0.3f },
        _ => new("attack", 0.45f, false,
            [T(Root, Channel.X, "0:0 0.15:10o 0.25:-30i 0.45:0io"), T(Root, Channel.Rotation, "0:0 0.15:5o 0.25:-7 0.45:0io"), T(Root, Channel.ScaleX, "0:1 0.15:0.95 0.25:1.08 0.45:1")])
        { Release = 0.25f },
    };

    public static IReadOnlyDictionary<string, Clip> For(MonsterMotionKind kind) =>
        new[] { Idle(kind), WithFace(Attack(kind)), Hit, Death }.ToDictionary(c => c.Name);

    /// <summary>The attack shows the attack frame ("z" + n + "_attack") from its wind-up until just after the blow.</summary>
    private static Clip WithFace(Clip attack) => attack with
    {
        Tracks = [.. attack.Tracks, T(Root, Channel.Frame, FormattableString.Invariant($"0:0 0.05:1 {attack.Release + 0.15f}:1 {attack.Release + 0.16f}:0"))],
    };
}
