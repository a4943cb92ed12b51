using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Widgets;

/// <summary>A flat rectangle of its colour: carets, dimmers, dividers.</summary>
public sealed class SolidRect : Widget
{
    protected override void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip) =>
        Emit(list, context, DrawKind.Solid, Min, Size, colour, clip);
}

/// <summary>A widget that draws nothing: it carries a size, a colour and an alpha for what lies below.</summary>
public sealed class Group : Widget
{
}

/// <summary>
/// Swallows every press on its rectangle (the backdrop of a popup), drawing its colour when it has
/// any alpha. By default it covers the whole canvas.
/// </summary>
public sealed class Blocker : Widget
{
    public Blocker()
    {
        Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight);
        Colour = Rgba.Clear;
    }

    protected internal override bool TakesPointer => true;

    protected override void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip) =>
        Emit(list, context, DrawKind.Solid, Min, Size, colour, clip);
}
