/*
 * Receives its words and its place as scene messages: one sets the label, the other turns a world
 * point into a viewport point and that into an interface position. The result is kept in PosThis,
 * and a coroutine writes it to the transform again at the end of the frame.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.CombatTexts;

/// <summary>A floating text: its words, placed on the interface over a point of the fight.</summary>
public sealed class UI_TEXT_Ingame : Component
{
    public const string SetUI_Text = "SetUI_Text";
    public const string SetPOS = "SetPOS";

    public Label? Label_TEXT;
    public Vector3 PosThis;

    protected override bool OnMessage(string message, object? argument)
    {
        switch (message)
        {
            case SetUI_Text:
                if (Label_TEXT is not null)
                {
                    Label_TEXT.Text = argument as string ?? "";
                }

                return true;
            // A SetPOS whose argument is not a Vector3 falls through to the default branch and is
            // reported as unhandled, whereas SetUI_Text turns a non-string into empty words and
            // still returns true.
            case SetPOS when argument is Vector3 world:
                Place(world);
                return true;
            default:
                return false;
        }
    }

    private void Place(Vector3 world)
    {
        var lumo = EffectManager_GamePlay_LUMO.instance;
        var viewport = lumo?.Worldcam is { IsDestroyed: false } cam
            ? cam.WorldToViewport(new Vector2(world.X, world.Y))
            : Camera.CanvasToViewport(new Vector2(world.X, world.Y));
        var at = lumo?.UIcam is { IsDestroyed: false } ui ? ui.ViewportToWorld(viewport) : Camera.ViewportToCanvas(viewport);
        PosThis = new Vector3(at, 0);
        Transform.Position = PosThis;
        StartSequence(KeepPlace());
    }

    // The interface's layout may move it later in the frame it was placed; it goes back there.
    private IEnumerator KeepPlace()
    {
        yield return Wait.EndOfFrame;
        Transform.Position = PosThis;
    }
}
