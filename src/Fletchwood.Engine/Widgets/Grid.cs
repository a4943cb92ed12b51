using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

public enum GridFlow : byte
{
    /// <summary>Left to right, then the next row down.</summary>
    RowsFirst,

    /// <summary>Top to bottom, then the next column right.</summary>
    ColumnsFirst,
}

/// <summary>
/// Places the object's children in rows and columns: on a fixed <see cref="Pitch"/>, or, with no
/// pitch, packed one after another by their widths (or heights) with <see cref="Gap"/> between.
/// Lays out again by itself when children come, go, show or hide.
/// </summary>
public sealed class Grid : Component
{
    private int signature = -1;

    /// <summary>Cells in a row (or in a column, flowing columns first); 0 for one unbroken line.</summary>
    public int Columns { get; set; }

    /// <summary>Distance between cell centres; zero packs the children by their sizes.</summary>
    public Vector2 Pitch { get; set; }

    public float Gap { get; set; } = 10f;

    public GridFlow Flow { get; set; }

    /// <summary>Centres each line on the object instead of starting it there.</summary>
    public bool Centred { get; set; }

    /// <summary>Leaves hidden children out (the default) instead of keeping their place.</summary>
    public bool SkipHidden { get; set; } = true;

    /// <summary>Width and height of the block laid out last.</summary>
    public Vector2 Extent { get; private set; }

    public void Reposition()
    {
        var children = GameObject.Children;
        var n = 0;
        var cursor = 0f;
        var across = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || (SkipHidden && !child.ActiveSelf))
            {
                continue;
            }

            var size = Widget.FirstWidget(child)?.Size ?? Vector2.Zero;
            child.Transform.LocalPosition = Pitch == Vector2.Zero ? Packed(child, size, ref cursor, ref across) : Pitched(n);
            n++;
        }

        if (Pitch != Vector2.Zero)
        {
            var (cols, lines) = Shape(n);
            Extent = new Vector2(cols, lines) * Pitch;
        }
        else
        {
            Extent = Flow == GridFlow.RowsFirst ? new Vector2(cursor - (n > 0 ? Gap : 0), across) : new Vector2(across, cursor - (n > 0 ? Gap : 0));
        }

        if (Centred && Pitch == Vector2.Zero)
        {
            Recentre(children);
        }

        signature = Signature();
    }

    protected internal override void Start() => Reposition();

    protected internal override void LateUpdate()
    {
        if (Signature() != signature)
        {
            Reposition();
        }
    }

    private Vector3 Pitched(int n)
    {
        var per = Columns <= 0 ? int.MaxValue : Columns;
        var (a, b) = (n % per, n / per);
        var (col, row) = Flow == GridFlow.RowsFirst ? (a, b) : (b, a);
        var x = col * Pitch.X;
        var y = -row * Pitch.Y;
        if (Centred)
        {
            var (cols, lines) = Shape(Count());
            x -= (cols - 1) * Pitch.X / 2f;
            y += (lines - 1) * Pitch.Y / 2f;
        }

        return new Vector3(x, y, 0);
    }

    private Vector3 Packed(GameObject child, Vector2 size, ref float cursor, ref float across)
    {
        Vector3 at;
        if (Flow == GridFlow.RowsFirst)
        {
            at = new Vector3(cursor + (size.X / 2f), 0, 0);
            cursor += size.X + Gap;
            across = MathF.Max(across, size.Y);
        }
        else
        {
            at = new Vector3(0, -(cursor + (size.Y / 2f)), 0);
            cursor += size.Y + Gap;
            across = MathF.Max(across, size.X);
        }

        return at;
    }

    private void Recentre(IReadOnlyList<GameObject> children)
    {
        var shift = Flow == GridFlow.RowsFirst ? new Vector3(-Extent.X / 2f, 0, 0) : new Vector3(0, Extent.Y / 2f, 0);
        foreach (var child in children)
        {
            if (!child.IsDestroyed && (!SkipHidden || child.ActiveSelf))
            {
                child.Transform.LocalPosition += shift;
            }
        }
    }

    private (int Columns, int Lines) Shape(int n)
    {
        if (n == 0)
        {
            return (0, 0);
        }

        var per = Columns <= 0 ? n : Math.Min(Columns, n);
        var other = (n + per - 1) / per;
        return Flow == GridFlow.RowsFirst ? (per, other) : (other, per);
    }

    private int Count()
    {
        var n = 0;
        foreach (var child in GameObject.Children)
        {
            if (!child.IsDestroyed && (!SkipHidden || child.ActiveSelf))
            {
                n++;
            }
        }

        return n;
    }

    private int Signature()
    {
        // Index loops: a foreach over the read-only list would box an enumerator every frame.
        var children = GameObject.Children;
        var h = children.Count;
        for (var i = 0; i < children.Count; i++)
        {
            h = (h * 31) + (children[i].ActiveSelf && !children[i].IsDestroyed ? 1 : 2);
        }

        return h;
    }
}
