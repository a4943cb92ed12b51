namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>The service's own three sound lists, silent while "effectoff" is set.</summary>
public sealed partial class EffectManager
{
    /// <summary>Scene changes, the back key of a scene changer, the achievements button.</summary>
    public void AudioPlay(int n) => Play(AudioSound_, n);

    /// <summary>Dismantling and upgrading gear.</summary>
    public void AudioPlay_Success(int n) => Play(AudioSound_Success, n);

    public void AudioPlay_Click(int n) => Play(SFX_Button_Click, n);

    private void Play(string[] clips, int n) => Sound.OneShot.Play(this, Audio_This, clips, n);
}
