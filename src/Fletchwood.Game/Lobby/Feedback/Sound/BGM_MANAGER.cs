using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Lobby.Feedback.Sound;

/// <summary>
/// The lobby music: one looping clip whose state follows preference "bgm" (1 while a battle-bound
/// screen keeps it muted) and the music switch "bgmoff". Muting never stops it, so it keeps its place.
/// </summary>
public sealed class BGM_MANAGER : Component, ILobbyMusic
{
    public const int BgmMuted = 1;
    public const int BgmFollowsSwitch = 0;

    public AudioSource? thisaudio;

    public static BGM_MANAGER? instance;

    public string[] BGM_LOBBY = [];

    public void Bgm_Setting(int index)
    {
        if (Source is { } source && index >= 0 && index < BGM_LOBBY.Length)
        {
            source.Clip = BGM_LOBBY[index];
        }

        SetBgm();
    }

    public void SetBgm()
    {
        if (Source is not { } source || World.Services.TryGet<IPreferenceStore>() is not { } prefs)
        {
            return;
        }

        switch (prefs.GetInt(PrefKeys.bgm))
        {
            case BgmMuted:
                source.Play();
                source.Mute = true;
                break;
            case BgmFollowsSwitch when prefs.GetInt(PrefKeys.bgmoff) != 0:
                source.Mute = true;
                break;
            case BgmFollowsSwitch:
                source.Play();
                source.Mute = false;
                break;
        }
    }

    /// <summary>Mutes the music where it is. A loading scene calls it after the lobby has gone: then there is nothing to mute.</summary>
    public void OffBgm()
    {
        if (Source is { } source)
        {
            source.Mute = true;
        }
    }

    private AudioSource? Source => thisaudio is { IsDestroyed: false } s && !IsDestroyed ? s : null;

    protected override void Awake() => thisaudio ??= GetComponent<AudioSource>();

    protected override void Start()
    {
        instance = this;
        World.Services.Set(this);
        World.Services.Set<ILobbyMusic>(this);
        if (thisaudio is not null)
        {
            thisaudio.Loop = true;
        }

        World.Services.TryGet<IPreferenceStore>()?.SetInt(PrefKeys.bgm, BgmFollowsSwitch);
        Bgm_Setting(0);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
