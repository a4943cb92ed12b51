using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Animation;

/// <summary>
/// What a clip segment drives on a part of the rig, relative to the part's pose before the
/// animator took it (its rest): moves add to it, scales and colours multiply it.
/// </summary>
public enum ClipProperty : byte
{
    /// <summary>An offset added to the rest position, in the part's parent units.</summary>
    Move,

    /// <summary>Factors on the rest scale.</summary>
    Scale,

    /// <summary>Degrees added to the rest rotation.</summary>
    Rotate,

    /// <summary>A factor on the rest alpha.</summary>
    Fade,

    /// <summary>A colour multiplied into the rest colour.</summary>
    Tint,

    /// <summary>The flash amount itself (0 as drawn, 1 white).</summary>
    Flash,

    /// <summary>Which picture an <see cref="IFramed"/> part shows; the value is rounded, so frames step.</summary>
    Frame,
}

/// <summary>A part with numbered pictures (a drawn bow string, a hurt face) that a clip can switch.</summary>
public interface IFramed
{
    int Frame { get; set; }
}

/// <summary>One tween of a clip: a property of a part (a path below the animator's object, "" for itself) over a span of the clip.</summary>
public readonly record struct ClipSegment(string Path, ClipProperty Property, float Start, float Seconds, Vector4 From, Vector4 To, Easing Ease)
{
    public Vector4 ValueAt(float time)
    {
        var share = Seconds > 0 ? (time - Start) / Seconds : 1f;
        return Vector4.Lerp(From, To, Animation.Ease.Apply(Ease, share));
    }
}

/// <summary>
/// A named motion made of tweens laid on a timeline over the parts of a rig. Segments of one
/// part and property follow each other like keys; before the first the part holds its start.
/// Clips are plain data, shared by every animator that plays them.
/// </summary>
public sealed class AnimationClip(string name)
{
    private readonly List<ClipSegment> segments = [];

    public string Name { get; } = name;

    /// <summary>The end of its last segment, in seconds.</summary>
    public float Length { get; private set; }

    public IReadOnlyList<ClipSegment> Segments => segments;

    public AnimationClip Move(string path, float start, float seconds, Vector2 from, Vector2 to, Easing ease = Easing.Linear) =>
        Add(new(path, ClipProperty.Move, start, seconds, new Vector4(from, 0, 0), new Vector4(to, 0, 0), ease));

    public AnimationClip Scale(string path, float start, float seconds, Vector2 from, Vector2 to, Easing ease = Easing.Linear) =>
        Add(new(path, ClipProperty.Scale, start, seconds, new Vector4(from, 1, 0), new Vector4(to, 1, 0), ease));

    public AnimationClip Rotate(string path, float start, float seconds, float from, float to, Easing ease = Easing.Linear) =>
        Add(new(path, ClipProperty.Rotate, start, seconds, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), ease));

    public AnimationClip Fade(string path, float start, float seconds, float from, float to, Easing ease = Easing.Linear) =>
        Add(new(path, ClipProperty.Fade, start, seconds, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), ease));

    public AnimationClip Tint(string path, float start, float seconds, Rgba from, Rgba to, Easing ease = Easing.Linear) =>
        Add(new(path, ClipProperty.Tint, start, seconds, TweenValues.FromColour(from), TweenValues.FromColour(to), ease));

    public AnimationClip Flash(string path, float start, float seconds, float from, float to, Easing ease = Easing.Linear) =>
        Add(new(path, ClipProperty.Flash, start, seconds, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), ease));

    /// <summary>Shows picture <paramref name="frame"/> from <paramref name="start"/> until the part's next frame key.</summary>
    public AnimationClip Frame(string path, float start, int frame) =>
        Add(new(path, ClipProperty.Frame, start, 0, new Vector4(frame, 0, 0, 0), new Vector4(frame, 0, 0, 0), Easing.Linear));

    private AnimationClip Add(ClipSegment segment)
    {
        segments.Add(segment);
        Length = MathF.Max(Length, segment.Start + MathF.Max(0, segment.Seconds));
        return this;
    }
}
