using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Widgets;

public enum SpriteStyle : byte
{
    /// <summary>The whole picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the picture's border keeps its size, the middle stretches.</summary>
    Sliced,

    /// <summary>Cut to <see cref="Sprite.FillAmount"/> along <see cref="Sprite.FillMode"/> (bars, cooldown pies).</summary>
    Filled,
}

/// <summary>A picture by name from the sprite catalog.</summary>
public sealed class Sprite : Widget
{
    private string? name;
    private SpriteId id;
    private ISpriteCatalog? resolvedBy;

    public string? Name
    {
        get => name;
        set
        {
            if (name != value)
            {
                name = value;
                resolvedBy = null;
            }
        }
    }

    public SpriteStyle Style { get; set; }

    public FillMode FillMode { get; set; } = FillMode.Horizontal;

    /// <summary>Filled share from 0 to 1; radial fills run clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Fills from the far end: from the right, from the top, or counter-clockwise.</summary>
    public bool FillInvert { get; set; }

    /// <summary>Sets the size to the picture's own size (needs the catalog).</summary>
    public Sprite SnapToNatural(ISpriteCatalog catalog)
    {
        if (Resolve(catalog) is { IsNone: false } s)
        {
            Size = catalog.SizeOf(s);
        }

        return this;
    }

    /// <summary>The catalog id for the current name; <see cref="SpriteId.None"/> when missing.</summary>
    public SpriteId Resolve(ISpriteCatalog catalog)
    {
        if (!ReferenceEquals(resolvedBy, catalog))
        {
            id = string.IsNullOrEmpty(name) ? SpriteId.None : catalog.Resolve(name);
            resolvedBy = catalog;
        }

        return id;
    }

    protected override void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip)
    {
        var s = Resolve(context.Sprites);
        if (s.IsNone || (Style == SpriteStyle.Filled && FillAmount <= 0f))
        {
            return;
        }

        var kind = Style == SpriteStyle.Sliced ? DrawKind.NineSlice : DrawKind.Sprite;
        ref var item = ref Emit(list, context, kind, Min, Size, colour, clip);
        item.Sprite = s;
        if (Style == SpriteStyle.Sliced)
        {
            item.Border = context.Sprites.BorderOf(s);
        }
        else if (Style == SpriteStyle.Filled)
        {
            item.Fill = FillMode;
            item.Amount = Math.Clamp(FillAmount, 0f, 1f);
            item.Invert = FillInvert;
        }
    }
}
