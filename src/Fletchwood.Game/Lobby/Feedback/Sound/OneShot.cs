using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Lobby.Feedback.Sound;

/// <summary>Plays clip n of a list once over whatever plays, unless one-shot sounds are switched off.</summary>
internal static class OneShot
{
    public static void Play(Component owner, AudioSource? source, string[] clips, int n)
    {
        if (source is { IsDestroyed: false } && n >= 0 && n < clips.Length && !owner.EffectsOff())
        {
            source.PlayOneShot(clips[n]);
        }
    }

    /// <summary>The audio source of the owner's object, added when it has none.</summary>
    public static AudioSource SourceOf(Component owner) => owner.GetComponent<AudioSource>() ?? owner.GameObject.Add(new AudioSource());
}
