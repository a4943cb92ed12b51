using System.Collections;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>Darkens the screen in game time: in, held, and out again, then gone; without an out it stays black.</summary>
public sealed class ScreenFade : Component
{
    public required Widget Cover { get; init; }

    public float In { get; init; } = 1f;

    public float Hold { get; init; }

    /// <summary>Below 0: stays black (the scene is about to change).</summary>
    public float Out { get; init; } = -1f;

    protected override void Start()
    {
        Cover.Alpha = 0f;
        StartSequence(Run());
    }

    private IEnumerator Run()
    {
        Cover.FadeTo(1f, In, Easing.InOutSine);
        yield return Wait.Seconds(In + Hold);
        if (Out < 0)
        {
            yield break;
        }

        Cover.FadeTo(0f, Out, Easing.InOutSine);
        yield return Wait.Seconds(Out);
        World.Destroy(GameObject);
    }
}

/// <summary>A banner across the fight: it sweeps in, sounds, holds and fades away.</summary>
public sealed class BannerSweep : Component
{
    public const float SweepSeconds = 0.35f;
    public const float SweepFrom = 720f;

    public required Widget Band { get; init; }

    public string Clip { get; init; } = "";

    public float Seconds { get; init; } = 3f;

    protected override void Start()
    {
        var t = Band.Transform;
        var rest = t.LocalPosition;
        t.LocalPosition = rest + new System.Numerics.Vector3(SweepFrom, 0, 0);
        t.MoveLocalTo(rest, SweepSeconds, Easing.OutBack);
        if (!this.EffectsOff() && Clip.Length > 0)
        {
            Sound.OneShot.SourceOf(this).PlayOneShot(Clip);
        }

        StartSequence(End());
    }

    private IEnumerator End()
    {
        yield return Wait.Seconds(Seconds - FeedbackLooks.FadeSeconds);
        Band.FadeTo(0f, FeedbackLooks.FadeSeconds);
        yield return Wait.Seconds(FeedbackLooks.FadeSeconds);
        World.Destroy(GameObject);
    }
}
