using System.Numerics;

namespace Fletchwood.Engine.Drawing;

/// <summary>
/// A named picture of the game drawn in world units: its size comes from the drawing (art units,
/// a hundred to the world unit) unless set, and a flash amount whitens it for hits.
/// </summary>
public sealed class SpriteRenderer : QuadRenderer
{
    /// <summary>Art units (the drawings' own units) that make one world unit: a 250 tall hero stands 2.5 units.</summary>
    public const float DefaultArtUnitsPerWorldUnit = 100f;

    private string sprite = "";
    private SpriteId id;
    private ISpriteCatalog? resolvedIn;

    public string Sprite
    {
        get => sprite;
        set
        {
            if (sprite != value)
            {
                sprite = value;
                resolvedIn = null;
            }
        }
    }

    /// <summary>The drawn size in world units; null takes the drawing's own.</summary>
    public Vector2? Size { get; set; }

    public float ArtUnitsPerWorldUnit { get; set; } = DefaultArtUnitsPerWorldUnit;

    /// <summary>0 as drawn, 1 white all over.</summary>
    public float Flash { get; set; }

    protected override DrawKind Kind => DrawKind.Sprite;

    protected override bool TryMeasure(in DrawContext context, out Vector2 size)
    {
        if (resolvedIn != context.Sprites)
        {
            // A name is resolved once; a missing one is reported by the catalog and drawn as nothing.
            id = sprite.Length == 0 ? SpriteId.None : context.Sprites.Resolve(sprite);
            resolvedIn = context.Sprites;
        }

        size = Size ?? (id.IsNone ? Vector2.Zero : context.Sprites.SizeOf(id) / ArtUnitsPerWorldUnit);
        return !id.IsNone;
    }

    protected override void Fill(ref DrawItem item)
    {
        item.Sprite = id;
        item.Flash = Math.Clamp(Flash, 0, 1);
    }
}
