using Fletchwood.Engine.Animation.Particles;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// A map layer that shows the variant a chapter names ("SetOb"): every sprite and particle of the
/// layer takes its picture from the variant, by a name made from the number.
/// </summary>
public sealed class MapLayer : Component
{
    public const string SetOb = "SetOb";

    /// <summary>The pictures to rename and, for each, how the name is made from the variant.</summary>
    public readonly List<(SpriteRenderer Sprite, Func<int, string> Name)> Sprites = [];

    public readonly List<(ParticleEmitter Emitter, Func<int, string> Name)> Emitters = [];

    /// <summary>How many variants the art has; the chapter's number wraps into them.</summary>
    public int Count = 1;

    /// <summary>Lets a scene choose its own place for the number it is sent (a dungeon mode's landscape).</summary>
    public Func<int, int>? Remap;

    public int Shown { get; private set; }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != SetOb || argument is not int variant)
        {
            return false;
        }

        variant = Remap?.Invoke(variant) ?? variant;
        Shown = ((variant % Count) + Count) % Count;
        foreach (var (sprite, name) in Sprites)
        {
            sprite.Sprite = name(Shown);
        }

        foreach (var (emitter, name) in Emitters)
        {
            emitter.Sprite = name(Shown);
        }

        return true;
    }
}
