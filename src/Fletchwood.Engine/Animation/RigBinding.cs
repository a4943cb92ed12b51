/*
 * Connects a compiled graph to the actual parts below one root object. The constructor looks each
 * channel's part up once; after that Animator calls Hand whenever it enters a state and Pose to
 * write that state's values. Hand has to come before Pose, because clip values are applied
 * relative to the rest it records. RestoreAll gives back what is still driven when the controller
 * is replaced.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Animation;

/// <summary>
/// The parts of one rig that an animator's graph drives, with each part's rest pose: taken when a
/// state starts to drive it and given back when no state does, so other code may move it meanwhile.
/// </summary>
internal sealed class RigBinding
{
    private readonly AnimatorGraph graph;
    private readonly Channel[] channels;

    public RigBinding(GameObject root, AnimatorGraph graph)
    {
        this.graph = graph;
        channels = new Channel[graph.Channels.Length];
        for (var i = 0; i < channels.Length; i++)
        {
            var (path, property) = graph.Channels[i];
            var part = path.Length == 0 ? root : root.Find(path);
            if (part is null)
            {
                root.World?.Log.Write(Platform.LogLevel.Warning, $"'{root.Path}' has no part '{path}' to animate.");
            }

            // A missing part still gets its slot, since the graph's tracks address channels by
            // index; writes to it do nothing.
            channels[i] = new Channel(property, part, part?.GetComponent<IColoured>(), part?.GetComponent<SpriteRenderer>(), part?.GetComponent<IFramed>());
        }
    }

    /// <summary>Hands the rig from one state to the next: parts the next does not drive get their rest back.</summary>
    public void Hand(int from, int to)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            // Before the first state from is -1 and nothing was driven. A channel both states
            // drive keeps its first rest: taking it again in mid-clip, at 2.5 instead of 2, would
            // make the part drift. Re-entering the same state therefore changes no rest.
            var was = from >= 0 && graph.Drives(from, i);
            var will = graph.Drives(to, i);
            if (was && !will)
            {
                channels[i].Restore();
            }
            else if (!was && will)
            {
                channels[i].TakeRest();
            }
        }
    }

    public void RestoreAll()
    {
        foreach (var c in channels)
        {
            // An undriven channel holds a zero or outdated rest, and writing it would overwrite
            // what other code has set since.
            if (c.Driven)
            {
                c.Restore();
            }
        }
    }

    public void Pose(int state, float time)
    {
        foreach (var track in graph.Tracks[state])
        {
            channels[track.Channel].Write(track.ValueAt(time));
        }
    }

    private sealed class Channel(ClipProperty property, GameObject? part, IColoured? coloured, SpriteRenderer? sprite, IFramed? framed)
    {
        /// <summary>
        /// One vector serves all properties: position and scale use X, Y and Z, colours all four,
        /// and rotation, frame and flash only X.
        /// </summary>
        private Vector4 rest;

        public bool Driven { get; private set; }

        public void TakeRest()
        {
            Driven = true;
            if (part is null)
            {
                return;
            }

            var t = part.Transform;
            rest = property switch
            {
                ClipProperty.Move => new Vector4(t.LocalPosition, 0),
                ClipProperty.Scale => new Vector4(t.LocalScale, 0),
                ClipProperty.Rotate => new Vector4(t.LocalRotation, 0, 0, 0),
                ClipProperty.Fade or ClipProperty.Tint => coloured is null ? Vector4.One : TweenValues.FromColour(coloured.Colour),
                ClipProperty.Frame => new Vector4(framed?.Frame ?? 0, 0, 0, 0),
                _ => new Vector4(sprite?.Flash ?? 0, 0, 0, 0),
            };
        }

        public void Restore()
        {
            Driven = false;
            Set(rest);
        }

        /// <summary>Puts a clip value on the part, relative to its rest.</summary>
        public void Write(Vector4 v) => Set(property switch
        {
            ClipProperty.Move => rest + new Vector4(v.X, v.Y, 0, 0),
            ClipProperty.Scale => new Vector4(rest.X * v.X, rest.Y * v.Y, rest.Z, 0),
            ClipProperty.Rotate => rest + new Vector4(v.X, 0, 0, 0),
            ClipProperty.Fade => rest with { W = rest.W * v.X },
            ClipProperty.Tint => rest * v,
            _ => v,
        });

        /// <summary>
        /// Takes absolute values, from Restore as the rest itself and from Write already combined
        /// with it: a rest scale of 2 and a clip value of 1.5 arrive as 3. Frame and flash values
        /// arrive as the clip gives them.
        /// </summary>
        private void Set(Vector4 v)
        {
            if (part is null)
            {
                return;
            }

            var t = part.Transform;
            // A colour, flash or frame channel whose part lacks the matching component matches no
            // case and is skipped.
            switch (property)
            {
                case ClipProperty.Move:
                    t.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                    break;
                case ClipProperty.Scale:
                    t.LocalScale = new Vector3(v.X, v.Y, v.Z);
                    break;
                case ClipProperty.Rotate:
                    t.LocalRotation = v.X;
                    break;
                case ClipProperty.Fade or ClipProperty.Tint when coloured is not null:
                    coloured.Colour = TweenValues.ToColour(v);
                    break;
                case ClipProperty.Flash when sprite is not null:
                    sprite.Flash = v.X;
                    break;
                case ClipProperty.Frame when framed is not null:
                    // Rounds to the nearest whole frame, halves to the even one: 2.5 gives 2 and
                    // 3.5 gives 4.
                    framed.Frame = (int)MathF.Round(v.X);
                    break;
            }
        }
    }
}
