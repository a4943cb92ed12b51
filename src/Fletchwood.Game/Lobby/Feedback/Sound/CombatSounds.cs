using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Lobby.Feedback.Sound;

// The fight scenes' sound holders. Each plays clip n of its list on its own object's audio source
// and publishes itself when its object wakes. Apart from the attack sounds of spawned projectiles,
// only the scene's own bindings call them.

/// <summary>Attack and effect sounds of the fight.</summary>
public sealed class FxManager_GamePlay : Component
{
    public static FxManager_GamePlay? instance;

    public string[] AudioSound_ = [];
    public string[] SFX_ATTACK = [];

    public void AudioPlay(int n) => OneShot.Play(this, OneShot.SourceOf(this), AudioSound_, n);

    public void AudioPlay_ATTACK(int n) => OneShot.Play(this, OneShot.SourceOf(this), SFX_ATTACK, n);

    protected override void Awake() => instance = this;
}

/// <summary>Holds the battle's hit, text and other effect lists for the scene, and its effect sounds.</summary>
public sealed class InGameEFManager : Component
{
    public static InGameEFManager? instance;

    public Template?[] EF_HIT = [];
    public Template?[] EF_TEXT = [];
    public Template?[] EF_ETC = [];
    public string[] SFX_EF = [];

    public void PlaySfx(int n) => OneShot.Play(this, OneShot.SourceOf(this), SFX_EF, n);

    protected override void Awake() => instance = this;
}

/// <summary>Holds effect lists and the two cameras for the scene, and a sound list.</summary>
public sealed class EffectManager_GamePlay : Component
{
    public static EffectManager_GamePlay? instance;

    public string[] AudioSound_ = [];
    public Template?[] EffectObject_ = [];
    public Template?[] EffectObject_2 = [];
    public Template?[] EffectObject_3_Blood = [];
    public Template?[] EffectObject_4_Slash = [];
    public Template?[] EffectObject_5_Dust = [];
    public Template?[] Effect_GUI_Text = [];
    public Camera? Worldcam;
    public Camera? UIcam;

    public void AudioPlay(int n) => OneShot.Play(this, OneShot.SourceOf(this), AudioSound_, n);

    protected override void Awake() => instance = this;
}

public sealed class EffectSound_Game : Component
{
    public static EffectSound_Game? instance;

    public string[] AudioSound_ = [];

    public void AudioPlay(int n) => OneShot.Play(this, OneShot.SourceOf(this), AudioSound_, n);

    protected override void Awake() => instance = this;
}

public sealed class EffectSound_Game2 : Component
{
    public static EffectSound_Game2? instance;

    public string[] AudioSound_ = [];

    public void AudioPlay(int n) => OneShot.Play(this, OneShot.SourceOf(this), AudioSound_, n);

    protected override void Awake() => instance = this;
}

public sealed class SfxManager_InGame_VKR : Component
{
    public static SfxManager_InGame_VKR? instance;

    public string[] AudioSound_ = [];

    public void AudioPlay(int n) => OneShot.Play(this, OneShot.SourceOf(this), AudioSound_, n);

    protected override void Awake() => instance = this;
}
