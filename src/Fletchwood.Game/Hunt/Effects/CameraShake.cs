using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>
/// The fight camera's jolt on every kill and on a boss's arrival: an animator on the camera that
/// the scene's controller pulls "CAM_2" on. It makes itself known so the controller finds it.
/// </summary>
public sealed class CameraShake : Component
{
    public const string Trigger = "CAM_2";

    private const float Beat = 0.05f;

    // A few quick knocks that die away, in world units (about seven pixels at the closest view).
    private static readonly Vector2[] Knocks = [new(0.08f, 0.05f), new(-0.07f, -0.04f), new(0.04f, -0.03f), new(-0.02f, 0.02f), Vector2.Zero];

    public static readonly AnimatorController Controller = new AnimatorController("still")
        .State("still", loop: true)
        .State("shake", Clip())
        .OnTrigger(Trigger, "shake");

    /// <summary>The animator the controllers' <c>ANI_CAM</c> field takes.</summary>
    public Animator? ANI_CAM;

    /// <summary>Puts the shake on a camera's object.</summary>
    public static CameraShake On(GameObject camera)
    {
        var animator = camera.Add(new Animator { Controller = Controller });
        return camera.Add(new CameraShake { ANI_CAM = animator });
    }

    protected override void Awake() => World.Services.Set(this);

    private static AnimationClip Clip()
    {
        var clip = new AnimationClip("shake");
        var from = Vector2.Zero;
        for (var i = 0; i < Knocks.Length; i++)
        {
            clip.Move("", i * Beat, Beat, from, Knocks[i], Easing.InOutSine);
            from = Knocks[i];
        }

        return clip;
    }
}
