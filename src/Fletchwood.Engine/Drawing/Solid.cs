using System.Numerics;

namespace Fletchwood.Engine.Drawing;

/// <summary>A flat rectangle of its colour (fades, covers, backdrops of the fight).</summary>
public sealed class Solid : QuadRenderer
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override DrawKind Kind => DrawKind.Solid;

    protected override bool TryMeasure(in DrawContext context, out Vector2 size)
    {
        size = Size;
        return true;
    }
}
