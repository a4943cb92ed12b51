using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Game.Art.Rig;
using ArtClip = Fletchwood.Game.Art.Rig.Clip;
using Ease = Fletchwood.Game.Art.Rig.Ease;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// Turns the art's motions (rig units, y down, turns clockwise) into the engine's clips over the
/// pieces of a built rig (world units, y up, turns counter-clockwise). Tracks of one piece that
/// feed one property (x and y, or the two scales) are sampled together at their keys.
/// </summary>
internal static class MotionClips
{
    private const float RigUnit = 0.01f;

    /// <summary>Steps between two keys when two tracks are merged: enough to keep their eases.</summary>
    private const int MergeSteps = 6;

    /// <param name="pieces">
    /// The rig's pieces when its root draws nothing itself: a whole-body fade or flash is then laid on
    /// every piece that has none of its own in the clip.
    /// </param>
    public static AnimationClip From(ArtClip art, Func<string, string> pathOf, IReadOnlyList<string>? pieces = null)
    {
        var clip = new AnimationClip(art.Name);
        foreach (var track in Spread(art.Tracks, pieces).Where(t => t.Channel == Channel.Frame))
        {
            foreach (var key in track.Keys)
            {
                clip.Frame(pathOf(track.Piece), key.Time, (int)MathF.Round(key.Value));
            }
        }

        foreach (var group in Spread(art.Tracks, pieces).Where(t => t.Channel != Channel.Frame).GroupBy(t => (t.Piece, Property: PropertyOf(t.Channel))))
        {
            var path = pathOf(group.Key.Piece);
            var tracks = group.ToList();
            if (tracks.Count == 1)
            {
                AddKeys(clip, path, group.Key.Property, tracks[0]);
            }
            else
            {
                AddMerged(clip, path, group.Key.Property, tracks);
            }
        }

        // A clip that moves nothing at its end still lasts its full length (a loop's period).
        clip.Fade(pathOf(""), art.Duration, 0, 1, 1);
        return clip;
    }

    private static IEnumerable<Track> Spread(IReadOnlyList<Track> tracks, IReadOnlyList<string>? pieces)
    {
        foreach (var t in tracks)
        {
            if (pieces is null || t.Piece.Length > 0 || t.Channel is not (Channel.Alpha or Channel.Flash))
            {
                yield return t;
                continue;
            }

            foreach (var p in pieces.Where(p => !tracks.Any(o => o.Piece == p && o.Channel == t.Channel)))
            {
                yield return t with { Piece = p };
            }
        }
    }

    private static void AddKeys(AnimationClip clip, string path, ClipProperty property, Track track)
    {
        var keys = track.Keys;
        for (var i = 1; i < keys.Count; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            Add(clip, path, property, a.Time, b.Time - a.Time, [(track.Channel, a.Value)], [(track.Channel, b.Value)], EaseOf(b.Ease));
        }
    }

    private static void AddMerged(AnimationClip clip, string path, ClipProperty property, List<Track> tracks)
    {
        var times = tracks.SelectMany(t => t.Keys.Select(k => k.Time)).Distinct().Order().ToList();
        var samples = new List<float>();
        for (var i = 0; i < times.Count; i++)
        {
            samples.Add(times[i]);
            for (var s = 1; i + 1 < times.Count && s < MergeSteps; s++)
            {
                samples.Add(times[i] + ((times[i + 1] - times[i]) * s / MergeSteps));
            }
        }

        for (var i = 1; i < samples.Count; i++)
        {
            var (a, b) = (samples[i - 1], samples[i]);
            Add(clip, path, property, a, b - a, [.. tracks.Select(t => (t.Channel, ArtClip.Sample(t, a)))], [.. tracks.Select(t => (t.Channel, ArtClip.Sample(t, b)))], Easing.Linear);
        }
    }

    private static void Add(AnimationClip clip, string path, ClipProperty property, float start, float seconds, (Channel C, float V)[] from, (Channel C, float V)[] to, Easing ease)
    {
        switch (property)
        {
            case ClipProperty.Move:
                clip.Move(path, start, seconds, Offset(from), Offset(to), ease);
                break;
            case ClipProperty.Scale:
                clip.Scale(path, start, seconds, Factors(from), Factors(to), ease);
                break;
            case ClipProperty.Rotate:
                clip.Rotate(path, start, seconds, -from[0].V, -to[0].V, ease);
                break;
            case ClipProperty.Fade:
                clip.Fade(path, start, seconds, from[0].V, to[0].V, ease);
                break;
            default:
                clip.Flash(path, start, seconds, from[0].V, to[0].V, ease);
                break;
        }
    }

    private static Vector2 Offset((Channel C, float V)[] values) => new(
        values.Where(v => v.C == Channel.X).Sum(v => v.V) * RigUnit,
        -values.Where(v => v.C == Channel.Y).Sum(v => v.V) * RigUnit);

    private static Vector2 Factors((Channel C, float V)[] values) => new(
        values.Where(v => v.C == Channel.ScaleX).Select(v => v.V).DefaultIfEmpty(1).First(),
        values.Where(v => v.C == Channel.ScaleY).Select(v => v.V).DefaultIfEmpty(1).First());

    private static ClipProperty PropertyOf(Channel c) => c switch
    {
        Channel.X or Channel.Y => ClipProperty.Move,
        Channel.ScaleX or Channel.ScaleY => ClipProperty.Scale,
        Channel.Rotation => ClipProperty.Rotate,
        Channel.Alpha => ClipProperty.Fade,
        _ => ClipProperty.Flash,
    };

    private static Easing EaseOf(Ease e) => e switch
    {
        Ease.In => Easing.InQuad,
        Ease.Out => Easing.OutQuad,
        Ease.InOut => Easing.InOutQuad,
        Ease.Sine => Easing.InOutSine,
        Ease.Back => Easing.OutBack,
        _ => Easing.Linear,
    };
}
