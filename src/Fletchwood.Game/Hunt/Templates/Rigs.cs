using Fletchwood.Engine.Animation;
using Fletchwood.Game.Art.Rig;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// The animator states the fighters' triggers and booleans lead to. The motions themselves are
/// the art's; these graphs give every trigger a state to play.
/// </summary>
internal static class Rigs
{
    /// <summary>The hero's rig root below its animator; the motions move the pieces under it.</summary>
    public const string HeroRoot = "skin";

    public static readonly AnimatorController Hero = new AnimatorController("idle")
        .State("idle", HeroRigParts.Clip(HeroMotion.Idle, HeroRoot), loop: true)
        .State("attack", HeroRigParts.Clip(HeroMotion.Attack, HeroRoot))
        .State("hit", HeroRigParts.Clip(HeroMotion.Hit, HeroRoot))
        .State("skill_3", HeroRigParts.Clip(HeroMotion.Cast, HeroRoot))
        .State("death", HeroRigParts.Clip(HeroMotion.Death, HeroRoot), then: "death")
        .State("walk", HeroRigParts.Clip(HeroMotion.Walk, HeroRoot), loop: true)
        .OnTrigger("attack", "attack")
        .OnTrigger("hit", "hit")
        .OnTrigger("skill_3", "skill_3")
        .OnTrigger("death", "death")
        .WhileBool("walk", true, "walk");

    /// <summary>
    /// The reload beside the hero's own animator: it drives only the reload joints, the quiver and
    /// the arrow's slide and picture, which no other state touches, so neither gives the other's
    /// pieces a stale rest. Played out, it holds the nocked pose until the quiver is full.
    /// </summary>
    public static readonly AnimatorController HeroReload = new AnimatorController("ready")
        .State("ready", loop: true)
        .State("reload", HeroRigParts.Clip(HeroMotion.Reload, HeroRoot), then: "reload")
        .WhileBool(Player_Hero_Lobby.ReloadBool, true, "reload", from: "ready")
        .WhileBool(Player_Hero_Lobby.ReloadBool, false, "ready", from: "reload");

    /// <summary>The walk between maps, the give-up and the return.</summary>
    public static readonly AnimatorController HeroMove = new AnimatorController("stand")
        .State("stand", loop: true)
        .State("move", loop: true)
        .State("arrive")
        .State("giveup", then: "giveup")
        .WhileBool("MOVE_BOOL", true, "move")
        .OnTrigger("MOVE_START", "arrive")
        .OnTrigger("MOVE_GIVEUP", "giveup");

    /// <summary>The enemy's picture below its animator; the motions move it, not the bars.</summary>
    public const string EnemyRoot = "look";

    private static readonly Dictionary<MonsterMotionKind, AnimatorController> Enemies =
        Enum.GetValues<MonsterMotionKind>().ToDictionary(k => k, EnemyOf);

    /// <summary>An enemy that moves as its family does.</summary>
    public static AnimatorController Enemy(MonsterMotionKind kind) => Enemies[kind];

    private static AnimatorController EnemyOf(MonsterMotionKind kind)
    {
        var clips = MonsterMotion.For(kind);
        AnimationClip Bound(string name) => MotionClips.From(clips[name], piece => piece.Length == 0 ? EnemyRoot : EnemyRoot + "/" + piece);
        return new AnimatorController("idle")
            .State("idle", Bound("idle"), loop: true)
            .State("hit", Bound("hit"))
            .State("miss")
            .State("attack", Bound("attack"))
            .OnTrigger("hit", "hit")
            .OnTrigger("miss", "miss")
            .OnTrigger("attack", "attack");
    }

    /// <summary>What a fallen enemy leaves behind: it swells, whitens and shrinks away, once.</summary>
    public static readonly AnimatorController Corpse = new AnimatorController("death")
        .State("death", MotionClips.From(MonsterMotion.Death, piece => piece.Length == 0 ? EnemyRoot : EnemyRoot + "/" + piece), then: "death");

    public static readonly AnimatorController EnemySkill = new AnimatorController("idle")
        .State("idle", loop: true)
        .State("skill")
        .OnTrigger("skill", "skill");

    /// <summary>Pet and summon: they bob while they wait and lunge to throw.</summary>
    public static readonly AnimatorController Companion = new AnimatorController("idle")
        .State("idle", MotionClips.From(CompanionMotion.Idle, _ => ""), loop: true)
        .State("attack", MotionClips.From(CompanionMotion.Attack, _ => ""))
        .OnTrigger("attack", "attack");
}
