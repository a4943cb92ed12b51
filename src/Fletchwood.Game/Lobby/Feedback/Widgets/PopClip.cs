using System.Numerics;
using Fletchwood.Engine.Animation;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>The pop a widget plays when it changed: up a little and back with a small overshoot.</summary>
public static class PopClip
{
    public const string Name = "UI_POP";

    public static readonly AnimationClip Pop = new AnimationClip(Name)
        .Scale("", 0f, 0.08f, Vector2.One, new Vector2(1.12f), Easing.OutQuad)
        .Scale("", 0.08f, 0.16f, new Vector2(1.12f), Vector2.One, Easing.OutBack);

    /// <summary>A pop component for a screen's widget, silent until asked.</summary>
    public static UI_MOVE Widget() => new() { Animation_Move = Pop, Bool_Auto_Play = false };
}
