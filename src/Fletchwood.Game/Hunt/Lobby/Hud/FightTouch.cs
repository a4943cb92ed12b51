using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>
/// A transparent layer under the HUD's buttons that takes the touches meant for the fight: in the
/// lobby and in the battle a tap there is the attack button, so the hero shoots with automatic attack off.
/// </summary>
public sealed class FightTouch : Widget
{
    public Action<Vector2>? OnTouch;

    public FightTouch() => Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight);

    protected override bool TakesPointer => true;

    protected override void OnPointerDown(Vector2 canvasPoint) => OnTouch?.Invoke(canvasPoint);

    protected override void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip)
    {
    }
}
