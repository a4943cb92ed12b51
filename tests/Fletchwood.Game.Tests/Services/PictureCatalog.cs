/*
 * Adds pictures registered at run time to another sprite catalog, without decoding them. Ids from
 * FirstPicture upwards belong to registered pictures and lower ones go to the inner catalog, whose
 * ids must therefore stay below that bound.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Tests.Services;

/// <summary>A catalog that takes downloaded pictures that begin as a PNG does and refuses other bytes.</summary>
internal sealed class PictureCatalog(ISpriteCatalog inner) : ISpriteCatalog
{
    /// <summary>
    /// RegisterImage compares only the first eight bytes, the PNG signature.
    /// </summary>
    public static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3];

    private const int FirstPicture = 100_000;

    public List<string> Pictures { get; } = [];

    public SpriteId Resolve(string name) => inner.Resolve(name);

    public bool Exists(string name) => inner.Exists(name);

    public Vector2 SizeOf(SpriteId sprite) => sprite.Value >= FirstPicture ? new Vector2(600, 800) : inner.SizeOf(sprite);

    public Vector4 BorderOf(SpriteId sprite) => sprite.Value >= FirstPicture ? Vector4.Zero : inner.BorderOf(sprite);

    public IReadOnlyCollection<string> Missing => inner.Missing;

    public string NameOf(SpriteId sprite) => sprite.Value >= FirstPicture ? Pictures[sprite.Value - FirstPicture] : inner.NameOf(sprite);

    public SpriteId RegisterImage(string name, ReadOnlyMemory<byte> encoded)
    {
        if (!encoded.Span.StartsWith(Png.AsSpan(0, 8)))
        {
            return SpriteId.None;
        }

        Pictures.Add(name);
        // The first picture gets 100000 and the second 100001, so subtracting FirstPicture gives
        // the index in Pictures that NameOf needs.
        return new SpriteId(FirstPicture + Pictures.Count - 1);
    }
}
