using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, in canvas units under a <see cref="DrawRoot"/> without a camera.
/// Drawn in tree order (later siblings on top). Its colour and alpha multiply into every widget
/// below it; an object's first widget is the one whose colour its children inherit.
/// </summary>
public abstract partial class Widget : Component, IDrawable, IColoured
{
    private Rgba colour = Rgba.White;

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Where the object's position sits inside the rectangle: (0,0) bottom left, (1,1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Rgba Colour
    {
        get => colour;
        set => colour = value;
    }

    public float Alpha
    {
        get => colour.A;
        set => colour = colour.WithAlpha(value);
    }

    /// <summary>Shows or hides the widget's object (and so its subtree).</summary>
    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    /// <summary>Clips the drawing and the hit-testing of everything below it to its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Bottom-left corner of the rectangle in local units.</summary>
    public Vector2 Min => -Pivot * Size;

    public Vector2 Max => (Vector2.One - Pivot) * Size;

    /// <summary>The centre of the rectangle in local units.</summary>
    public Vector2 LocalCentre => (new Vector2(0.5f) - Pivot) * Size;

    /// <summary>This widget's colour times that of every widget above it.</summary>
    public Rgba FinalColour
    {
        get
        {
            var c = colour;
            for (var p = GameObject.Parent; p is not null; p = p.Parent)
            {
                if (FirstWidget(p) is { } w)
                {
                    c *= w.colour;
                }
            }

            return c;
        }
    }

    /// <summary>The centre of the rectangle on the canvas.</summary>
    public Vector2 CanvasCentre => Transform.TransformPoint(LocalCentre);

    public void Draw(DrawList list, in DrawContext context)
    {
        var c = FinalColour;
        if (c.A <= 0f)
        {
            return;
        }

        var clip = ClipRect();
        if (clip != Vector4.Zero && (clip.Z <= clip.X || clip.W <= clip.Y))
        {
            return;
        }

        OnDraw(list, context, c, clip);
    }

    /// <summary>Emits the widget's items; <paramref name="colour"/> is already inherited.</summary>
    protected virtual void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip)
    {
    }

    /// <summary>Adds one item covering a local rectangle, with layer, colour, clip and drawn size set.</summary>
    protected ref DrawItem Emit(DrawList list, in DrawContext context, DrawKind kind, Vector2 min, Vector2 size, Rgba colour, Vector4 clip)
    {
        ref var item = ref list.Add();
        item.Kind = kind;
        item.Layer = context.Layer;
        item.Colour = colour;
        item.Clip = clip;
        item.Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(min) * Transform.WorldMatrix * context.ToCanvas;
        item.Size = Vector2.Abs(size * Transform.LossyScale);
        return ref item;
    }

    /// <summary>The canvas rectangle (min x, min y, max x, max y) that ancestors clip this widget to; zero for none.</summary>
    public Vector4 ClipRect()
    {
        var clip = Vector4.Zero;
        for (var p = GameObject.Parent; p is not null; p = p.Parent)
        {
            if (FirstWidget(p) is { ClipsChildren: true } w)
            {
                var r = w.CanvasBounds();
                clip = clip == Vector4.Zero
                    ? r
                    : new Vector4(MathF.Max(clip.X, r.X), MathF.Max(clip.Y, r.Y), MathF.Min(clip.Z, r.Z), MathF.Min(clip.W, r.W));
            }
        }

        return clip;
    }

    /// <summary>The axis-aligned canvas box around the rectangle.</summary>
    public Vector4 CanvasBounds()
    {
        var m = Transform.WorldMatrix;
        var a = Vector2.Transform(Min, m);
        var b = Vector2.Transform(Max, m);
        var c = Vector2.Transform(new Vector2(Min.X, Max.Y), m);
        var d = Vector2.Transform(new Vector2(Max.X, Min.Y), m);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Vector4(lo.X, lo.Y, hi.X, hi.Y);
    }

    /// <summary>Whether a canvas point falls inside the rectangle and inside every clipping ancestor.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(Transform.WorldMatrix, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(canvasPoint, inverse);
        var min = Min;
        var max = Max;
        if (local.X < min.X || local.X > max.X || local.Y < min.Y || local.Y > max.Y)
        {
            return false;
        }

        var clip = ClipRect();
        return clip == Vector4.Zero
            || (canvasPoint.X >= clip.X && canvasPoint.X <= clip.Z && canvasPoint.Y >= clip.Y && canvasPoint.Y <= clip.W);
    }

    internal static Widget? FirstWidget(GameObject o)
    {
        var list = o.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Widget w && !w.IsDestroyed)
            {
                return w;
            }
        }

        return null;
    }
}
