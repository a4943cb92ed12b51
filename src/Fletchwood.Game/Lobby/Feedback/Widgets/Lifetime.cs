using System.Collections;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>
/// How a message comes and goes: it opens like a panel (180 ms from 0.94), may drift upwards, and
/// after <see cref="Seconds"/> fades and removes itself. Real time, so that it also ends while the
/// battle stands paused. Zero seconds keeps it until something else removes it.
/// </summary>
public sealed class Lifetime : Component
{
    public float Seconds { get; set; } = FeedbackLooks.MessageSeconds;

    public float Rise { get; set; }

    /// <summary>The widget that fades; the first widget of the object when null.</summary>
    public Widget? Body { get; set; }

    protected override void Start()
    {
        var body = Body ?? GetComponent<Widget>();
        if (body is null)
        {
            return;
        }

        Body = body;
        var t = body.Transform;
        t.LocalScale = new System.Numerics.Vector3(PopupMotion.OpenFrom, PopupMotion.OpenFrom, 1);
        t.ScaleTo(1f, PopupMotion.OpenSeconds, Easing.OutCubic).Unscaled();
        body.Alpha = 0f;
        body.FadeTo(1f, PopupMotion.OpenSeconds).Unscaled();
        if (Rise != 0)
        {
            t.MoveLocalTo(t.LocalPosition + new System.Numerics.Vector3(0, Rise, 0), Seconds + FeedbackLooks.FadeSeconds, Easing.OutCubic).Unscaled();
        }

        if (Seconds > 0)
        {
            StartSequence(End(body));
        }
    }

    private IEnumerator End(Widget body)
    {
        yield return Wait.Realtime(Seconds);
        body.FadeTo(0f, FeedbackLooks.FadeSeconds).Unscaled();
        yield return Wait.Realtime(FeedbackLooks.FadeSeconds);
        World.Destroy(GameObject);
    }
}
