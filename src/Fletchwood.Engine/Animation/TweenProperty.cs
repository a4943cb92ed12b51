/*
 * Reads and writes the value a tween moves, packed into a Vector4 so that one interpolation serves
 * positions, angles, colours and plain numbers alike. A tween without a given start value calls
 * Read once when it begins, then passes each interpolated vector to Write. The property picks both
 * the cast of the target and the components that count, so the two must be paired correctly when
 * the tween is made; a mismatch throws InvalidCastException.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Animation;

/// <summary>What a tween drives; values travel as four floats.</summary>
internal enum TweenProperty : byte
{
    Position,
    LocalPosition,
    LocalScale,
    Rotation,
    Colour,
    Alpha,
    Flash,
    /// <summary>
    /// The target is a setter delegate with no value to read back, so Read yields zero;
    /// Tweens.Float supplies the start through From.
    /// </summary>
    Float,
}

internal static class TweenValues
{
    public static Vector4 Read(TweenProperty property, object target) => property switch
    {
        TweenProperty.Position => new Vector4(((Transform)target).Position, 0),
        TweenProperty.LocalPosition => new Vector4(((Transform)target).LocalPosition, 0),
        TweenProperty.LocalScale => new Vector4(((Transform)target).LocalScale, 0),
        TweenProperty.Rotation => new Vector4(((Transform)target).LocalRotation, 0, 0, 0),
        TweenProperty.Colour => FromColour(((IColoured)target).Colour),
        TweenProperty.Alpha => new Vector4(((IColoured)target).Colour.A, 0, 0, 0),
        TweenProperty.Flash => new Vector4(((SpriteRenderer)target).Flash, 0, 0, 0),
        _ => Vector4.Zero,
    };

    public static void Write(TweenProperty property, object target, Vector4 v)
    {
        switch (property)
        {
            case TweenProperty.Position:
                ((Transform)target).Position = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalPosition:
                ((Transform)target).LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalScale:
                ((Transform)target).LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.Rotation:
                ((Transform)target).LocalRotation = v.X;
                break;
            case TweenProperty.Colour:
                ((IColoured)target).Colour = ToColour(v);
                break;
            case TweenProperty.Alpha:
                // Takes the colour afresh on each write, so a colour set elsewhere during a fade
                // is not replaced by an old copy.
                var c = (IColoured)target;
                c.Colour = c.Colour.WithAlpha(v.X);
                break;
            case TweenProperty.Flash:
                ((SpriteRenderer)target).Flash = v.X;
                break;
            case TweenProperty.Float:
                ((Action<float>)target)(v.X);
                break;
        }
    }

    /// <summary>
    /// Alpha travels in W here but in X for an Alpha tween; ToColour must unpack in this same
    /// order.
    /// </summary>
    public static Vector4 FromColour(Rgba c) => new(c.R, c.G, c.B, c.A);

    public static Rgba ToColour(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
