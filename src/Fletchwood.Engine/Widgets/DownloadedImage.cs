using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// A picture that arrives as PNG or JPEG bytes at run time (a banner, an avatar). Until it has one
/// it draws <see cref="Placeholder"/>, a sprite by name.
/// </summary>
public sealed class DownloadedImage : Widget
{
    private static int serial;
    private SpriteId image;
    private SpriteId placeholderId;
    private ISpriteCatalog? placeholderFrom;

    public string? Placeholder { get; set; }

    public bool HasImage => !image.IsNone;

    /// <summary>The bytes could not be made into a picture.</summary>
    public bool Failed { get; private set; }

    /// <summary>Shows the picture; the same key replaces the picture it named before.</summary>
    public void Show(ReadOnlyMemory<byte> encoded, string? key = null)
    {
        var catalog = World.GetSystem<DrawSystem>()?.Sprites ?? World.Services.Get<ISpriteCatalog>();
        image = catalog.RegisterImage(key ?? $"downloaded/{Interlocked.Increment(ref serial)}", encoded);
        Failed = image.IsNone;
    }

    protected override void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip)
    {
        var s = image;
        if (s.IsNone && !string.IsNullOrEmpty(Placeholder))
        {
            if (!ReferenceEquals(placeholderFrom, context.Sprites))
            {
                placeholderId = context.Sprites.Resolve(Placeholder);
                placeholderFrom = context.Sprites;
            }

            s = placeholderId;
        }

        if (!s.IsNone)
        {
            Emit(list, context, DrawKind.Sprite, Min, Size, colour, clip).Sprite = s;
        }
    }
}
