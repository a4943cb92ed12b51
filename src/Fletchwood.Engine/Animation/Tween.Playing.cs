using System.Numerics;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Animation;

/// <summary>Playing a tween: the controls and the frame step.</summary>
public sealed partial class Tween
{
    /// <summary>Plays on toward the end; a finished tween starts again.</summary>
    public Tween PlayForward()
    {
        if (IsFinished)
        {
            Rewind();
        }

        backward = false;
        return Resume();
    }

    /// <summary>Plays back toward the start of the current play and stops there.</summary>
    public Tween PlayBackward()
    {
        IsFinished = false;
        backward = true;
        return Resume();
    }

    /// <summary>Back to the beginning, start value shown, delay restored; it waits for a play.</summary>
    public Tween Rewind()
    {
        Begin();
        elapsed = 0;
        played = 0;
        delayLeft = delay;
        backward = false;
        IsFinished = false;
        IsPlaying = false;
        Apply();
        system.Track(this);
        return this;
    }

    public Tween Restart()
    {
        Rewind();
        return Resume();
    }

    /// <summary>Stops where it is; no callback.</summary>
    public void Kill()
    {
        IsKilled = true;
        IsPlaying = false;
    }

    /// <summary>Jumps to the end of the last play and finishes.</summary>
    public void Complete()
    {
        Begin();
        played = plays == Forever ? 0 : Math.Max(0, plays - 1);
        elapsed = Duration;
        Apply();
        Finish();
    }

    /// <summary>One frame; false once the tween is done with (killed or finished).</summary>
    internal bool Advance(Clock clock)
    {
        if (IsKilled || IsFinished)
        {
            return false;
        }

        if (Owner is { } owner)
        {
            if (owner.IsDestroyed)
            {
                Kill();
                return false;
            }

            if (!owner.ActiveInHierarchy)
            {
                return true;
            }
        }

        if (!IsPlaying)
        {
            return true;
        }

        var dt = IgnoresTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0)
            {
                return true;
            }

            dt = -delayLeft;
            delayLeft = 0;
        }

        Begin();
        return backward ? StepBack(dt) : StepOn(dt);
    }

    private bool StepOn(float dt)
    {
        elapsed += dt;
        while (elapsed >= Duration)
        {
            if (Duration <= 0 || (plays != Forever && played + 1 >= plays))
            {
                elapsed = Duration;
                Apply();
                Finish();
                return false;
            }

            played++;
            elapsed -= Duration;
        }

        Apply();
        return true;
    }

    private bool StepBack(float dt)
    {
        elapsed -= dt;
        if (elapsed <= 0)
        {
            elapsed = 0;
            IsPlaying = false;
        }

        Apply();
        return true;
    }

    private Tween Resume()
    {
        IsPlaying = true;
        IsKilled = false;
        system.Track(this);
        return this;
    }

    private void Begin()
    {
        if (!hasFrom)
        {
            from = TweenValues.Read(property, target);
            hasFrom = true;
        }
    }

    private void Apply()
    {
        var share = Duration > 0 ? elapsed / Duration : 1f;
        var returning = mode == LoopMode.PingPong && played % 2 == 1;
        var k = Animation.Ease.Apply(easing, returning ? 1f - share : share);
        TweenValues.Write(property, target, Vector4.Lerp(from, to, k));
    }

    private void Finish()
    {
        IsFinished = true;
        IsPlaying = false;
        finished?.Invoke();
    }
}
