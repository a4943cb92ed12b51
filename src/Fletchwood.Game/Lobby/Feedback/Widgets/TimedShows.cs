using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

// Timed show-and-hide sequences of banners and popups. Each starts over whenever its object is
// shown (hiding stops it); the times are seconds of game time.

/// <summary>Nothing, then the first object, then the second, then nothing.</summary>
public sealed class UI_WaitActive : Component
{
    public GameObject? UI_FIRST;
    public GameObject? UI_SEC;
    public float WaitTime_Start = 0.1f;
    public float WaitTime = 2f;
    public float WaitTime_End = 2f;

    protected override void OnEnable() => StartSequence(Steps.Show([UI_FIRST, UI_SEC], [WaitTime_Start, WaitTime, WaitTime_End]));
}

/// <summary>Nothing, then the first, second and third object in turn, then nothing.</summary>
public sealed class UI_WaitActive3 : Component
{
    public GameObject? UI_FIRST;
    public GameObject? UI_SEC;
    public GameObject? UI_THIRD;
    public float WaitTime_Start = 0.1f;
    public float WaitTime = 2f;
    public float WaitTime_End = 2f;
    public float WaitTime_Last = 2f;

    protected override void OnEnable() =>
        StartSequence(Steps.Show([UI_FIRST, UI_SEC, UI_THIRD], [WaitTime_Start, WaitTime, WaitTime_End, WaitTime_Last]));
}

/// <summary>Shows an object after a wait, with an effect made beside it.</summary>
public sealed class UI_Wait_Effect : Component
{
    public float WaitTime;
    public Template? FX_OUT;
    public GameObject? OB_ACTIVE;
    public bool FX_OUT_POS_ACTIVE;

    protected override void OnEnable() => StartSequence(Run());

    private IEnumerator Run()
    {
        OB_ACTIVE?.SetActive(false);
        yield return Wait.Seconds(WaitTime);
        OB_ACTIVE?.SetActive(true);
        if (FX_OUT is not null)
        {
            var parent = FX_OUT_POS_ACTIVE && OB_ACTIVE is not null ? OB_ACTIVE : GameObject;
            World.Instantiate(FX_OUT, System.Numerics.Vector3.Zero, parent: parent);
        }
    }
}

/// <summary>Hidden for a while, shown for a while, hidden again.</summary>
public sealed class UI_Deactive_Onable : Component
{
    public float WaitTime_Active = 2f;
    public float WaitTime_Deactive = 5f;
    public GameObject? OB_ACTIVE;

    protected override void OnEnable() => StartSequence(Steps.Show([OB_ACTIVE], [WaitTime_Active, WaitTime_Deactive]));
}

/// <summary>Black, then white, then gone: once, when it first runs.</summary>
public sealed class White_to_Black : Component
{
    public GameObject? TOBLACK;
    public float Wait_Time = 1f;
    public GameObject? TOWHITE;
    public float Des_Time = 4f;

    protected override void Start() => StartSequence(Run());

    private IEnumerator Run()
    {
        TOBLACK?.SetActive(true);
        TOWHITE?.SetActive(false);
        yield return Wait.Seconds(Wait_Time);
        TOBLACK?.SetActive(false);
        TOWHITE?.SetActive(true);
        yield return Wait.Seconds(Des_Time);
        World.Destroy(GameObject);
    }
}

internal static class Steps
{
    /// <summary>All hidden for waits[0]; then object i alone for waits[i + 1]; then all hidden.</summary>
    public static IEnumerator Show(GameObject?[] objects, float[] waits)
    {
        Only(objects, -1);
        yield return Wait.Seconds(waits[0]);
        for (var i = 0; i < objects.Length; i++)
        {
            Only(objects, i);
            yield return Wait.Seconds(waits[i + 1]);
        }

        Only(objects, -1);
    }

    private static void Only(GameObject?[] objects, int shown)
    {
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i]?.SetActive(i == shown);
        }
    }
}
