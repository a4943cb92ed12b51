using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Sound;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// What the fight's templates sound like. Shots and hits go through the attack list of the fight's
/// sound holder (a shot by its element, then a hit, a critical and a miss); the potion, skill, level-up,
/// death and coin sounds are the holders' other lists, which only the templates' own bindings play.
/// </summary>
internal static class Sounds
{
    public const int Hit = 6;
    public const int Critical = 7;
    public const int Miss = 8;

    /// <summary>A shot of an element (0 plain to 5 dark) makes that element's sound.</summary>
    public static void Shot(GameObject o, int element) => Attack(o, element);

    public static void Attack(GameObject o, int sound) => o.Add(new INGAME_SFX_ATTACK { ATTACK_SOUND_NUM = sound });

    public static void Potion(GameObject o) => o.Add(new SoundOnStart { Play = () => FxManager_GamePlay.instance?.AudioPlay(0) });

    public static void Skill(GameObject o) => o.Add(new SoundOnStart { Play = () => FxManager_GamePlay.instance?.AudioPlay(1) });

    public static void LevelUp(GameObject o) => o.Add(new SoundOnStart { Play = () => FxManager_GamePlay.instance?.AudioPlay(2) });

    public static void Hurt(GameObject o) => o.Add(new SoundOnStart { Play = () => EffectSound_Game2.instance?.AudioPlay(0) });

    public static void Death(GameObject o) => o.Add(new SoundOnStart { Play = () => EffectManager_GamePlay.instance?.AudioPlay(0) });

    public static void Coin(GameObject o) => o.Add(new SoundOnStart { Play = () => EffectManager_GamePlay.instance?.AudioPlay(1) });
}

/// <summary>Plays a template's sound when its object first runs.</summary>
internal sealed class SoundOnStart : Component
{
    public required Action Play { get; init; }

    protected override void Start() => Play();
}
