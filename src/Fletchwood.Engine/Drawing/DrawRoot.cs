using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Drawing;

/// <summary>
/// Marks a subtree as drawn in one layer: through a camera (world units) or, without one, in
/// canvas units (the interface). A nested root overrides its ancestor for its own subtree.
/// </summary>
public sealed class DrawRoot : Component
{
    public DrawLayer Layer { get; set; }

    /// <summary>The world camera; null draws in canvas units.</summary>
    public Camera? Camera { get; set; }
}
