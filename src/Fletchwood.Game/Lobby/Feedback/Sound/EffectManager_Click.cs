using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Lobby.Feedback.Sound;

/// <summary>The interface sounds of every screen: click, error, buy, sell, success, fail, upgrade, equip, rewards.</summary>
public sealed class EffectManager_Click : Component, IInterfaceSounds
{
    public static EffectManager_Click? instance;

    public AudioSource? Audio_This;
    public string[] SFX_Button_Click = [];
    public string[] SFX_Button_Error = [];
    public string[] SFX_Button_Buy = [];
    public string[] SFX_Button_Sell = [];
    public string[] AudioSound_Success = [];
    public string[] AudioSound_Fail = [];
    public string[] AudioSound_Upgrade = [];
    public string[] AudioSound_Equip = [];
    public string[] AudioSound_Item = [];

    public void AudioPlay_Click(int n) => OneShot.Play(this, Audio_This, SFX_Button_Click, n);

    /// <summary>0 quest, daily and check-in rewards; 1 a collection and free gold; 2 gifts, free rubies and boss coins.</summary>
    public void AudioPlay_Get_Item(int n) => OneShot.Play(this, Audio_This, AudioSound_Item, n);

    public void AudioPlay_Equip(int n) => OneShot.Play(this, Audio_This, AudioSound_Equip, n);

    public void AudioPlay_Error(int n) => OneShot.Play(this, Audio_This, SFX_Button_Error, n);

    public void AudioPlay_Buy(int n) => OneShot.Play(this, Audio_This, SFX_Button_Buy, n);

    public void AudioPlay_Sell(int n) => OneShot.Play(this, Audio_This, SFX_Button_Sell, n);

    public void AudioPlay_Success(int n) => OneShot.Play(this, Audio_This, AudioSound_Success, n);

    public void AudioPlay_Fail(int n) => OneShot.Play(this, Audio_This, AudioSound_Fail, n);

    public void AudioPlay_Upgrade(int n) => OneShot.Play(this, Audio_This, AudioSound_Upgrade, n);

    // Published on first run, like the message service.
    protected override void Start()
    {
        instance = this;
        World.Services.Set(this);
        World.Services.Set<IInterfaceSounds>(this);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
