using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>Where the coach marks point: at the fight, the boss button, the boss fight and the first skill.</summary>
public sealed record CoachPoints(Vector2 Touch, Vector2 Boss, Vector2 BossFight, Vector2 Skill)
{
    /// <summary>The places of the lobby's own HUD.</summary>
    public static readonly CoachPoints Lobby = new(new(40, 20), new(180, 424), new(-60, 250), new(-290, -372));
}

/// <summary>
/// Builds the coach marks: a bobbing pointer with a short line beside it, pressing through to
/// whatever lies below, so the player taps the real thing.
/// </summary>
internal static class CoachMarks
{
    private static readonly Vector2 PointerSize = new(58, 58);
    private static readonly Vector2 Note = new(250, 64);

    /// <summary>Turns the upward pointer to point down, in degrees.</summary>
    private const float HalfTurn = 180f;

    public static void Build(GameObject parent, CoachPoints at, Tutorial_View view)
    {
        var marks = parent.AddChild(new GameObject("coach"));
        view.UI_TOUCH_CLICK = Mark(marks, "touch", at.Touch, ShellText.HintTouch, pointsDown: true);
        view.LV_0_TUTO_BOSS = Mark(marks, "boss", at.Boss, ShellText.HintBoss, pointsDown: false);
        view.LV_0_TUTO_BOSS_BATTLE = Mark(marks, "bossfight", at.BossFight, ShellText.HintBossBattle, pointsDown: null);
        view.LV_0_TUTO_BOSS_BATTLE_Skill = Mark(marks, "skill", at.Skill, ShellText.HintSkill, pointsDown: true);
    }

    /// <summary>A mark at <paramref name="at"/>: the pointer's tip there, the note on its far side; a note alone when it points at nothing.</summary>
    private static GameObject Mark(GameObject parent, string name, Vector2 at, int text, bool? pointsDown)
    {
        var mark = parent.AddChild(new GameObject(name));
        mark.Transform.LocalPosition = new Vector3(at, 0);
        var side = pointsDown switch { true => 1f, false => -1f, null => 0f };
        if (pointsDown is { } down)
        {
            var pointer = Chrome.Picture(mark, "pointer", "icon_up", PointerSize, new Vector2(0, side * PointerSize.Y / 2f));
            pointer.Transform.LocalRotation = down ? HalfTurn : 0f;
            pointer.GameObject.Add(new Bob { Axis = new Vector2(0, side) });
        }

        // The note keeps to the screen even when the pointer stands near its edge, and off the
        // round buttons when it comes down beside them.
        var noteY = side * (PointerSize.Y + (Note.Y / 2f));
        var beside = SideButtons.Beside(at.Y + noteY + (Note.Y / 2f), at.Y + noteY - (Note.Y / 2f));
        var edge = (beside ? SideButtons.InnerEdge - Spacing.Gap : (Camera.CanvasWidth / 2f) - Spacing.Margin) - (Note.X / 2f);
        var note = new Parchment(Note).At(Math.Clamp(at.X, -edge, edge) - at.X, noteY).Named("note");
        ShellLabel.On(Chrome.Text(note.Object, "text", "", TypeScale.OnParchment, Note - new Vector2(20, 12), fit: LabelFit.WrapShrink), text);
        mark.AddChild(note.Object);
        mark.SetActive(false);
        return mark;
    }
}

/// <summary>Bobs its object along an axis, on real time, so a coach mark catches the eye.</summary>
internal sealed class Bob : Component
{
    public const float Reach = 10f;
    public const float Period = 0.9f;

    private Vector3 rest;

    public Vector2 Axis { get; init; }

    protected override void Awake() => rest = Transform.LocalPosition;

    protected override void Update()
    {
        var s = MathF.Sin((float)(Time.UnscaledTime * 2 * Math.PI / Period));
        Transform.LocalPosition = rest + new Vector3(Axis * (Reach * (0.5f + (0.5f * s))), 0);
    }
}
