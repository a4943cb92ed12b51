using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Drawing;

/// <summary>
/// Builds the frame's draw list: every active <see cref="IDrawable"/> under a <see cref="DrawRoot"/>,
/// in tree order, then sorted by layer. Allocates nothing in a steady frame.
/// </summary>
public sealed class DrawSystem(ISpriteCatalog sprites, IFontMetrics fonts) : IWorldSystem
{
    public DrawList List { get; } = new();

    public ISpriteCatalog Sprites { get; } = sprites;

    public IFontMetrics Fonts { get; } = fonts;

    /// <summary>Window pixels per canvas unit; the host sets it when the window changes size.</summary>
    public float CanvasScale { get; set; } = 1f;

    /// <summary>Collects the draw list for the world as it stands now.</summary>
    public DrawList Build(World world)
    {
        List.Clear();
        world.NotifyDraw(before: true);
        try
        {
            var roots = world.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                Collect(roots[i], null);
            }
        }
        finally
        {
            world.NotifyDraw(before: false);
        }

        List.SortByLayer();
        return List;
    }

    private void Collect(GameObject o, DrawRoot? root)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is DrawRoot r && r.Enabled)
            {
                root = r;
            }
        }

        if (root is not null)
        {
            var context = new DrawContext(
                root.Camera is { } camera && GameObject.IsAlive(camera.GameObject) ? camera.WorldToCanvas : Matrix3x2.Identity,
                root.Layer,
                Sprites,
                Fonts,
                CanvasScale);
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDrawable d && components[i].IsActiveAndEnabled)
                {
                    d.Draw(List, context);
                }
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], root);
        }
    }
}
