using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Animation;

/// <summary>The tween calls: each moves one value of a live object to a goal and plays at once.</summary>
public static class Tweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 to, float seconds, Easing ease = Easing.Linear) =>
        Make(transform.GameObject, TweenProperty.Position, transform, new Vector4(to, 0), seconds, ease);

    public static Tween MoveLocalTo(this Transform transform, Vector3 to, float seconds, Easing ease = Easing.Linear) =>
        Make(transform.GameObject, TweenProperty.LocalPosition, transform, new Vector4(to, 0), seconds, ease);

    public static Tween ScaleTo(this Transform transform, Vector3 to, float seconds, Easing ease = Easing.Linear) =>
        Make(transform.GameObject, TweenProperty.LocalScale, transform, new Vector4(to, 0), seconds, ease);

    /// <summary>Scales x and y alike (z stays 1).</summary>
    public static Tween ScaleTo(this Transform transform, float to, float seconds, Easing ease = Easing.Linear) =>
        transform.ScaleTo(new Vector3(to, to, 1), seconds, ease);

    /// <summary>Turns to a local z rotation in degrees.</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float seconds, Easing ease = Easing.Linear) =>
        Make(transform.GameObject, TweenProperty.Rotation, transform, new Vector4(degrees, 0, 0, 0), seconds, ease);

    /// <summary>Changes the whole colour, alpha included.</summary>
    public static Tween TintTo<T>(this T target, Rgba to, float seconds, Easing ease = Easing.Linear)
        where T : Component, IColoured =>
        Make(target.GameObject, TweenProperty.Colour, target, TweenValues.FromColour(to), seconds, ease);

    public static Tween FadeTo<T>(this T target, float alpha, float seconds, Easing ease = Easing.Linear)
        where T : Component, IColoured =>
        Make(target.GameObject, TweenProperty.Alpha, target, new Vector4(alpha, 0, 0, 0), seconds, ease);

    public static Tween FlashTo(this SpriteRenderer target, float amount, float seconds, Easing ease = Easing.Linear) =>
        Make(target.GameObject, TweenProperty.Flash, target, new Vector4(amount, 0, 0, 0), seconds, ease);

    /// <summary>Feeds a setter from one number to another; it lives and holds with <paramref name="owner"/>.</summary>
    public static Tween Float(Component owner, float from, float to, float seconds, Action<float> set, Easing ease = Easing.Linear) =>
        Make(owner.GameObject, TweenProperty.Float, set, new Vector4(to, 0, 0, 0), seconds, ease).From(from);

    /// <summary>Kills every tween that drives this component (a sprite's colour), say before starting a new one.</summary>
    public static void KillTweens(this Component target) => System(target.GameObject).Kill(target, byOwner: false);

    /// <summary>Kills every tween that drives this transform.</summary>
    public static void KillTweens(this Transform target) => System(target.GameObject).Kill(target, byOwner: false);

    /// <summary>Kills every tween that lives with this object, whatever it drives.</summary>
    public static void KillTweens(this GameObject owner) => System(owner).Kill(owner, byOwner: true);

    private static Tween Make(GameObject owner, TweenProperty property, object target, Vector4 to, float seconds, Easing ease) =>
        new(System(owner), owner, property, target, to, seconds, ease);

    private static AnimationSystem System(GameObject owner) =>
        owner.World is { } world
            ? AnimationSystem.Of(world)
            : throw new InvalidOperationException($"'{owner.Name}' is not in a world yet; start tweens once it has woken.");
}
