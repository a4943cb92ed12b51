using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Lobby.Feedback.Sound;

/// <summary>The battle music: one looping clip per dungeon mode, muted while "bgmoff" is set.</summary>
public sealed class InGameBgm : Component
{
    public AudioSource? thisaudio;

    public static InGameBgm? instance;

    public string[] BGM_BATTLE = [];

    public void Bgm_Setting(int index)
    {
        if (thisaudio is { IsDestroyed: false } source && index >= 0 && index < BGM_BATTLE.Length)
        {
            source.Clip = BGM_BATTLE[index];
        }

        SetBgm();
    }

    /// <summary>Always starts the clip again; it runs muted while the music is switched off.</summary>
    public void SetBgm()
    {
        if (thisaudio is { IsDestroyed: false } source)
        {
            source.Loop = true;
            source.Play();
            source.Mute = this.SwitchedOff(PrefKeys.bgmoff);
        }
    }

    public void OFFBGM() => SetMute(true);

    public void ONBGM() => SetMute(false);

    private void SetMute(bool mute)
    {
        if (thisaudio is { IsDestroyed: false } source)
        {
            source.Mute = mute;
        }
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
