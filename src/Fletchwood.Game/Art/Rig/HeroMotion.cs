using System.Globalization;
using static System.FormattableString;

namespace Fletchwood.Game.Art.Rig;

/// <summary>
/// The hero's clips by the names the hunt triggers: "idle", "attack" (draw then release), "draw",
/// "release", "hit", "skill_3" (cast), "walk" and "death", and "reload", which plays on the
/// reload's own joints beside them. Times in seconds.
/// </summary>
public static class HeroMotion
{
    private const string Root = "";
    private const float DrawTime = 0.18f;
    private const float ReleaseTime = 0.05f;

    public static readonly Clip Idle = new("idle", 1.2f, true,
    [
        T(Root, Channel.ScaleY, "0:1 0.6:1.03s 1.2:1s"),
        T("head", Channel.Rotation, "0:0 0.1:0 0.7:-1.5s 1.2:0s"),
        T("cape", Channel.Rotation, "0:0 0.1:0 0.7:3s 1.2:0s"),
    ]);

    public static readonly Clip Draw = new("draw", DrawTime, false,
    [
        T("armdraw", Channel.X, Invariant($"0:0 {DrawTime}:-14o")),
        T(HeroRig.String, Channel.Frame, "0:0 0.02:1"),
        T("armbow", Channel.Rotation, Invariant($"0:0 {DrawTime}:-2o")),
    ]);

    public static readonly Clip Release = new("release", ReleaseTime + 0.1f, false,
    [
        T("armdraw", Channel.X, Invariant($"0:-14 {ReleaseTime}:4o {ReleaseTime + 0.1}:0io")),
        T(HeroRig.String, Channel.Frame, "0:1 0.01:0"),
        T(Root, Channel.X, Invariant($"0:0 {ReleaseTime}:-4o {ReleaseTime + 0.1}:0io")),
        T(HeroRig.Arrow, Channel.Alpha, Invariant($"0:1 0.01:0 {ReleaseTime + 0.08}:0 {ReleaseTime + 0.1}:1")),
    ])
    { Release = 0.025f };

    /// <summary>One whole shot: the draw, then the release.</summary>
    public static readonly Clip Attack = new("attack", DrawTime + ReleaseTime + 0.1f, false,
    [
        T("armdraw", Channel.X, Invariant($"0:0 {DrawTime}:-14o {DrawTime + ReleaseTime}:4o {DrawTime + ReleaseTime + 0.1}:0io")),
        T(HeroRig.String, Channel.Frame, Invariant($"0:0 0.02:1 {DrawTime}:1 {DrawTime + 0.01}:0")),
        T(Root, Channel.X, Invariant($"0:0 {DrawTime}:0 {DrawTime + ReleaseTime}:-4o {DrawTime + ReleaseTime + 0.1}:0io")),
        T(HeroRig.Arrow, Channel.Alpha, Invariant($"0:1 {DrawTime}:1 {DrawTime + 0.01}:0 {DrawTime + 0.14}:0 {DrawTime + 0.15}:1")),
    ])
    { Release = DrawTime + 0.025f };

    public static readonly Clip Hit = new("hit", 0.2f, false,
    [
        T(Root, Channel.Flash, "0:1 0.06:0"),
        T(Root, Channel.ScaleX, "0:1 0.06:1.15o 0.2:1b"),
        T(Root, Channel.ScaleY, "0:1 0.06:0.85o 0.2:1b"),
        T(Root, Channel.X, "0:0 0.06:-8o 0.2:0io"),
        T("head", Channel.Frame, "0:1 0.18:1 0.19:0"),
    ]);

    public static readonly Clip Cast = new("skill_3", 0.6f, false,
    [
        T("armbow", Channel.Rotation, "0:0 0.15:-35o 0.45:-35 0.6:0io"),
        T("armdraw", Channel.Rotation, "0:0 0.15:-30o 0.45:-30 0.6:0io"),
        T("head", Channel.Rotation, "0:0 0.15:-6o 0.45:-6 0.6:0io"),
        T(Root, Channel.ScaleY, "0:1 0.15:1.06o 0.45:1.04 0.6:1io"),
        T(Root, Channel.Flash, "0:0 0.15:0.35 0.3:0"),
    ])
    { Release = 0.3f };

    public static readonly Clip Walk = new("walk", 0.5f, true,
    [
        T("legback", Channel.Rotation, "0:18 0.25:-18io 0.5:18io"),
        T("legfront", Channel.Rotation, "0:-18 0.25:18io 0.5:-18io"),
        T(Root, Channel.Y, "0:0 0.125:-5o 0.25:0i 0.375:-5o 0.5:0i"),
        T("cape", Channel.Rotation, "0:4 0.25:8io 0.5:4io"),
    ]);

    public static readonly Clip Death = new("death", 0.9f, false,
    [
        T(Root, Channel.Flash, "0:1 0.1:0"),
        T(Root, Channel.Rotation, "0:0 0.5:-75i"),
        T(Root, Channel.X, "0:0 0.5:-40o"),
        T("head", Channel.Rotation, "0:0 0.5:-10o"),
        T(Root, Channel.Alpha, "0:1 0.6:1 0.9:0"),
        T("head", Channel.Frame, "0:1"),
    ]);

    /// <summary>
    /// Between quivers: the drawing hand swings back over the shoulder to the quiver, pulls the next
    /// arrow with a tug on the quiver, brings it round and nocks it on the relaxed string while the
    /// bow dips and comes up again. It moves only the reload joints, the quiver and the arrow's own
    /// slide and picture, so the body keeps its idle and a shot, hit or cast still plays over it.
    /// Short enough that the quickest plain reload (one second, under rage) still ends nocked.
    /// </summary>
    public static readonly Clip Reload = new("reload", 0.66f, false,
    [
        T(HeroRig.Reach, Channel.Rotation, "0:0 0.2:-142io 0.3:-146 0.5:6io 0.66:0io"),
        T(HeroRig.Reach, Channel.ScaleX, "0:1 0.2:1.05io 0.3:1.15o 0.5:1io"),
        T(HeroRig.Arrow, Channel.Frame, "0:1 0.26:1 0.26:0"),
        T(HeroRig.Arrow, Channel.X, "0:14 0.5:14 0.64:0o"),
        T("quiver", Channel.Rotation, "0:0 0.24:0 0.3:-7o 0.44:0io"),
        T(HeroRig.Brace, Channel.Rotation, "0:0 0.15:9o 0.5:9 0.66:0io"),
    ]);

    public static readonly IReadOnlyDictionary<string, Clip> All =
        new[] { Idle, Draw, Release, Attack, Hit, Cast, Walk, Death, Reload }.ToDictionary(c => c.Name);

    /// <summary>A track from keys written "time:value" with an optional ease (i in, o out, io both, s sine, b back).</summary>
    internal static Track T(string piece, Channel channel, string keys) =>
        new(piece, channel, [.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseKey)]);

    private static Key ParseKey(string k)
    {
        var colon = k.IndexOf(':', StringComparison.Ordinal);
        var v = k[(colon + 1)..];
        var e = v.TrimStart('-', '.', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        var ease = e switch
        {
            "i" => Ease.In,
            "o" => Ease.Out,
            "io" => Ease.InOut,
            "s" => Ease.Sine,
            "b" => Ease.Back,
            _ => Ease.Linear,
        };
        return new Key(float.Parse(k[..colon], CultureInfo.InvariantCulture), float.Parse(v[..^e.Length], CultureInfo.InvariantCulture), ease);
    }
}
