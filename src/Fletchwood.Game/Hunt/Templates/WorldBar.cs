using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// A capsule of a bar over a fighter, drawn as a nine-slice so its round ends keep their shape. A
/// fill's object is scaled along x to its share by the fighter; it is drawn that much shorter from
/// the left instead of squashed, and fades once it is narrower than it is tall.
/// </summary>
internal sealed class WorldBar : Component, IDrawable
{
    private SpriteId id;
    private ISpriteCatalog? resolvedIn;

    public required string Sprite { get; init; }

    /// <summary>The whole bar in world units.</summary>
    public Vector2 Size { get; init; }

    public int Order { get; init; }

    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>True for a fill that grows from the left as its object is scaled.</summary>
    public bool Fill { get; init; }

    public void Draw(DrawList list, in DrawContext context)
    {
        var share = Fill ? Math.Min(Transform.LocalScale.X, 1f) : 1f;
        if (share <= 0 || Colour.A <= 0)
        {
            return;
        }

        if (resolvedIn != context.Sprites)
        {
            id = context.Sprites.Resolve(Sprite);
            resolvedIn = context.Sprites;
        }

        if (id.IsNone)
        {
            return;
        }

        var width = Size.X * share;
        var alpha = width < Size.Y ? width / Size.Y : 1f;
        var size = new Vector2(Math.Max(width, Size.Y), Size.Y);
        var pivot = Fill ? new Vector2(0, 0.5f) : new Vector2(0.5f, 0.5f);
        // A fill's own x scale is its share, already spent on the width: draw it unscaled.
        var unscale = Fill && Transform.LocalScale.X > 0 ? Matrix3x2.CreateScale(1 / Transform.LocalScale.X, 1) : Matrix3x2.Identity;
        ref var item = ref list.Add();
        item.Kind = DrawKind.NineSlice;
        item.Layer = context.Layer;
        item.Order = Order;
        item.Colour = Colour.WithAlpha(Colour.A * alpha);
        item.Sprite = id;
        item.Border = context.Sprites.BorderOf(id);
        item.Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(-pivot * size) * unscale * Transform.WorldMatrix * context.ToCanvas;
        var m = item.Transform;
        item.Size = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
    }
}
