using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// A long list in a <see cref="ScrollView"/> that builds only the rows in view: <see cref="Count"/>
/// items, <see cref="Columns"/> to a row, rows made by <see cref="CreateRow"/> and bound to their
/// item by <see cref="BindRow"/> as they scroll into view.
/// </summary>
public sealed class VirtualList : Component
{
    /// <summary>Rows kept beyond each edge so that a fast flick shows no gap.</summary>
    private const int Spare = 1;

    private readonly List<GameObject> rows = [];
    private readonly List<int> bound = [];
    private int count;
    private float laidOffset = float.NaN;
    private bool dirty = true;
    private bool started;

    /// <summary>The view it fills; the scroll view on its own object when not given.</summary>
    public ScrollView? View { get; set; }

    public int Count
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            Refresh();
        }
    }

    /// <summary>Distance between rows along the scroll axis.</summary>
    public float RowPitch { get; set; } = 110f;

    public int Columns { get; set; } = 1;

    /// <summary>Distance between cells across the scroll axis.</summary>
    public float ColumnPitch { get; set; } = 110f;

    /// <summary>Room before the first row and after the last.</summary>
    public float Padding { get; set; }

    public Func<GameObject>? CreateRow { get; set; }

    public Action<GameObject, int>? BindRow { get; set; }

    /// <summary>How many row objects exist (the built ones, not the items).</summary>
    public int Built => rows.Count;

    /// <summary>The row object showing this item now, or null when it is out of view.</summary>
    public GameObject? RowOf(int index)
    {
        var at = bound.IndexOf(index);
        return at < 0 ? null : rows[at];
    }

    /// <summary>Binds every row in view again (the items changed).</summary>
    public void Refresh()
    {
        dirty = true;
        if (started)
        {
            Layout();
        }
    }

    protected internal override void Start()
    {
        started = true;
        Layout();
    }

    protected internal override void LateUpdate()
    {
        if (dirty || (View is { } v && v.Offset != laidOffset))
        {
            Layout();
        }
    }

    private void Layout()
    {
        View ??= GetComponent<ScrollView>();
        if (View?.Content is not { } content || CreateRow is null)
        {
            return;
        }

        var columns = Math.Max(1, Columns);
        var lines = (count + columns - 1) / columns;
        View.ContentLength = (Padding * 2f) + (lines * RowPitch);
        var first = Math.Max(0, (int)MathF.Floor((View.Offset - Padding) / RowPitch) - Spare);
        var last = Math.Min(lines, (int)MathF.Ceiling((View.Offset + View.ViewLength - Padding) / RowPitch) + Spare);
        var from = first * columns;
        var to = Math.Min(count, last * columns);
        var rebindAll = dirty;
        for (var r = 0; r < rows.Count; r++)
        {
            if (bound[r] < from || bound[r] >= to)
            {
                bound[r] = -1;
            }
        }

        for (var index = from; index < to; index++)
        {
            var r = bound.IndexOf(index);
            var fresh = r < 0;
            if (fresh)
            {
                r = FreeRow(content);
                bound[r] = index;
            }

            var row = rows[r];
            Place(row, index, columns);
            if (!row.ActiveSelf)
            {
                row.SetActive(true);
            }

            if (fresh || rebindAll)
            {
                BindRow?.Invoke(row, index);
            }
        }

        for (var r = 0; r < rows.Count; r++)
        {
            if (bound[r] < 0 && rows[r].ActiveSelf)
            {
                rows[r].SetActive(false);
            }
        }

        laidOffset = View.Offset;
        dirty = false;
    }

    private int FreeRow(GameObject content)
    {
        var r = bound.IndexOf(-1);
        if (r >= 0)
        {
            return r;
        }

        var row = content.AddChild(CreateRow!());
        rows.Add(row);
        bound.Add(-1);
        return rows.Count - 1;
    }

    private void Place(GameObject row, int index, int columns)
    {
        var line = index / columns;
        var column = index % columns;
        var across = (column - ((columns - 1) / 2f)) * ColumnPitch;
        var along = Padding + (line * RowPitch) + (RowPitch / 2f);
        row.Transform.LocalPosition = View!.Axis == ScrollAxis.Vertical
            ? new Vector3(across, -along, 0)
            : new Vector3(along, -across, 0);
    }
}
