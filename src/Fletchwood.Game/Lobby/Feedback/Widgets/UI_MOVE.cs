using System.Collections;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>
/// Plays a widget's named clips (a pop, a slide): each play starts from the beginning and stops
/// whatever clip of the object played before. By default it plays its clip whenever it is shown.
/// </summary>
public sealed class UI_MOVE : Component
{
    public AnimationClip? Animation_Move;
    public bool Bool_Auto_Play = true;
    public bool Bool_Reset_Play;
    public string Animation_Name = "";

    /// <summary>0 counts as 1 (and becomes 1 at the first play).</summary>
    public float Animation_Speed;
    public string String_Reset_Ani = "UI_RESET";

    /// <summary>The object's other clips, by name (the reset clip among them).</summary>
    public AnimationClip[] Clips = [];

    protected override void Awake()
    {
        if (Animation_Move is not null)
        {
            Animation_Name = Animation_Move.Name;
        }
    }

    protected override void OnEnable()
    {
        if (Bool_Auto_Play)
        {
            StarAnimation();
        }
        else if (Bool_Reset_Play)
        {
            Start_Reset();
        }
    }

    public void StarAnimation() => ClipPlayer.Play(this, Animation_Name, ref Animation_Speed, Animation_Move, Clips);

    public void Start_Reset() => ClipPlayer.Play(this, String_Reset_Ani, ref Animation_Speed, Animation_Move, Clips);
}

/// <summary>Hides an object for a while, then shows it and plays its clip.</summary>
public sealed class UI_MOVE_Wait : Component
{
    public float WaitTime;
    public AnimationClip? Animation_Move;
    public string Animation_Name = "";
    public float Animation_Speed;
    public GameObject? OB_ACTIVE;

    protected override void OnEnable() => StartSequence(Run());

    private IEnumerator Run()
    {
        OB_ACTIVE?.SetActive(false);
        yield return Wait.Seconds(WaitTime);
        OB_ACTIVE?.SetActive(true);
        if (Animation_Move is not null)
        {
            Animation_Name = Animation_Move.Name;
        }

        ClipPlayer.Play(this, Animation_Name, ref Animation_Speed, Animation_Move, []);
    }
}

/// <summary>Plays clips by name through an animator on the object, in real time (interface motion).</summary>
internal static class ClipPlayer
{
    private const string Rest = "rest";

    public static void Play(Component owner, string name, ref float speed, AnimationClip? main, AnimationClip[] others)
    {
        if (speed == 0)
        {
            speed = 1;
        }

        var clips = main is null ? others : [main, .. others];
        if (Array.FindIndex(clips, c => c.Name == name) < 0)
        {
            return;
        }

        var animator = owner.GetComponent<Animator>() ?? owner.GameObject.Add(new Animator { IgnoreTimeScale = true });
        if (animator.Controller is null)
        {
            var controller = new AnimatorController(Rest).State(Rest);
            foreach (var clip in clips)
            {
                controller.State(clip.Name, clip);
            }

            animator.Controller = controller;
        }

        animator.Speed = speed;
        animator.Play(name);
    }
}
