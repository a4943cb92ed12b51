using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Drawing;

/// <summary>
/// A rectangle drawn at its object: a size in the units of its draw root (world units under a
/// camera), a pivot, a tint with alpha and an order within the layer. Flip it with a negative scale.
/// </summary>
public abstract class QuadRenderer : Component, IDrawable, IColoured
{
    /// <summary>Where the object's origin sits in the rectangle: (0,0) bottom left, (1,1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Rgba Colour { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Higher draws on top of lower within the same layer; equal orders keep tree order.</summary>
    public int Order { get; set; }

    protected abstract DrawKind Kind { get; }

    public void Draw(DrawList list, in DrawContext context)
    {
        if (Colour.A <= 0 || !TryMeasure(context, out var size) || size.X == 0 || size.Y == 0)
        {
            return;
        }

        ref var item = ref list.Add();
        item.Kind = Kind;
        item.Layer = context.Layer;
        item.Order = Order;
        item.Colour = Colour;
        item.Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(-Pivot * size) * Transform.WorldMatrix * context.ToCanvas;
        var m = item.Transform;
        item.Size = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        Fill(ref item);
    }

    /// <summary>The rectangle's size in the root's units; false draws nothing this frame.</summary>
    protected abstract bool TryMeasure(in DrawContext context, out Vector2 size);

    /// <summary>Adds what the kind needs (the picture, the flash).</summary>
    protected virtual void Fill(ref DrawItem item)
    {
    }
}
