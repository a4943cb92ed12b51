using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// Finds the widget a pointer event belongs to: the one drawn last (highest layer, then latest in
/// tree order) among those that take the pointer and contain the point. Walks the tree afresh on
/// every question, so a widget hidden or covered a moment ago is never answered.
/// </summary>
internal static class PointerTargets
{
    public static Widget? TopAt(World world, Vector2 point)
    {
        Widget? best = null;
        var bestLayer = -1;
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], null, point, ref best, ref bestLayer);
        }

        return best;
    }

    /// <summary>Every live button with this hotkey, in draw order.</summary>
    public static void WithHotkey(World world, Input.Key key, List<Button> into)
    {
        into.Clear();
        world.Visit(o =>
        {
            var list = o.Components;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is Button { Hotkey: { } k } b && k == key && b.IsActiveAndEnabled)
                {
                    into.Add(b);
                }
            }
        });
    }

    private static void Visit(GameObject o, DrawRoot? root, Vector2 point, ref Widget? best, ref int bestLayer)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        var list = o.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is DrawRoot r && r.Enabled)
            {
                root = r;
            }
        }

        // Only the interface (a root without a camera) is in canvas units and takes the pointer.
        if (root is { Camera: null })
        {
            var layer = (int)root.Layer;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is Widget w && layer >= bestLayer && w.IsActiveAndEnabled && w.TakesPointer && w.Contains(point))
                {
                    best = w;
                    bestLayer = layer;
                }
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], root, point, ref best, ref bestLayer);
        }
    }
}
