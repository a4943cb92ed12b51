using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Lobby.Feedback.Sound;

/// <summary>Mutes a template's own looping or animated sound while one-shot sounds are off, as they were when it was made.</summary>
public sealed class SFX_GAME : Component
{
    public AudioSource? thisaudio;

    protected override void Awake()
    {
        thisaudio ??= GetComponent<AudioSource>();
        if (thisaudio is not null && this.EffectsOff())
        {
            thisaudio.Mute = true;
        }
    }
}

/// <summary>A spawned attack or projectile makes its sound when it first runs.</summary>
public sealed class INGAME_SFX_ATTACK : Component
{
    public int ATTACK_SOUND_NUM;

    protected override void Start() => FxManager_GamePlay.instance?.AudioPlay_ATTACK(ATTACK_SOUND_NUM);
}
