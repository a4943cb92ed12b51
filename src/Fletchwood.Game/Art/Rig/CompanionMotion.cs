using static Fletchwood.Game.Art.Rig.HeroMotion;

namespace Fletchwood.Game.Art.Rig;

/// <summary>
/// The pet's and the summon's clips, "idle" and "attack" (they face right, like the hero): they bob
/// 6 units over 1.6 s and lunge to throw, letting go at 0.15 s.
/// </summary>
public static class CompanionMotion
{
    private const string Root = "";

    public static readonly Clip Idle = new("idle", 1.6f, true,
    [
        T(Root, Channel.Y, "0:0 0.8:-6s 1.6:0s"),
        T(Root, Channel.Rotation, "0:-2 0.8:2s 1.6:-2s"),
    ]);

    public static readonly Clip Attack = new("attack", 0.4f, false,
    [
        T(Root, Channel.X, "0:0 0.1:-6o 0.15:16i 0.4:0io"),
        T(Root, Channel.ScaleX, "0:1 0.1:0.92 0.15:1.1 0.4:1"),
        T(Root, Channel.ScaleY, "0:1 0.1:1.08 0.15:0.92 0.4:1"),
    ])
    { Release = 0.15f };

    public static readonly IReadOnlyDictionary<string, Clip> All = new[] { Idle, Attack }.ToDictionary(c => c.Name);
}
