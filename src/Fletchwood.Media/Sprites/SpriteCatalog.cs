/*
 * Hands out integer ids for sprite names and answers size, border, flat axes and name by id. An id
 * is an index into one list that only grows, so it stays valid for the catalog's lifetime. Resolve
 * tries the id table, then the known misses, then the source. RegisterImage puts decoded pixels
 * under a name and may take over the entry of a sprite resolved earlier.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using SkiaSharp;

namespace Fletchwood.Media.Sprites;

/// <summary>
/// The game's pictures by name over an <see cref="ISpriteSource"/>. Sizes and borders come from the
/// definitions, so it works headless; the rasteriser turns entries into pixels on demand.
/// </summary>
public sealed class SpriteCatalog(ISpriteSource source, ILog log) : ISpriteCatalog, IDisposable
{
    private readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);
    /// <summary>
    /// Slot 0 is filled with null so that the first sprite added gets id 1 and id 0 names no
    /// sprite.
    /// </summary>
    private readonly List<SpriteEntry?> entries = [null];
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>How many sprites have been resolved (for the memory report).</summary>
    public int Count => entries.Count - 1;

    public SpriteId Resolve(string name)
    {
        if (ids.TryGetValue(name, out var id))
        {
            return new SpriteId(id);
        }

        return Load(name);
    }

    /// <summary>
    /// Asks the source without adding an id or recording a miss, so a probe neither grows the list
    /// nor logs a warning.
    /// </summary>
    public bool Exists(string name) =>
        ids.ContainsKey(name) || (!missing.Contains(name) && source.TryGet(name, out _));

    public Vector2 SizeOf(SpriteId sprite) => Entry(sprite)?.Size ?? Vector2.Zero;

    public Vector4 BorderOf(SpriteId sprite) => Entry(sprite)?.Border ?? Vector4.Zero;

    public string NameOf(SpriteId sprite) => Entry(sprite)?.Name ?? "";

    public FlatAxes FlatOf(SpriteId sprite) => Entry(sprite)?.Flat ?? FlatAxes.None;

    public SpriteId RegisterImage(string name, ReadOnlyMemory<byte> encoded)
    {
        SKImage? image;
        using (var data = SKData.CreateCopy(encoded.Span))
        {
            // ToRasterImage makes the pixels now, so that a later draw does not pay for decoding.
            image = SKImage.FromEncodedData(data)?.ToRasterImage(true);
        }

        // A failed decode returns before anything is changed: a sprite already under this name
        // keeps its entry and picture.
        if (image is null)
        {
            log.Warning($"The picture '{name}' could not be decoded ({encoded.Length} bytes).");
            return SpriteId.None;
        }

        var size = new Vector2(image.Width, image.Height);
        if (!ids.TryGetValue(name, out var id))
        {
            id = Add(new SpriteEntry(name, size, Vector4.Zero));
        }

        // New and replaced entries share this path. A replaced one keeps its id, so ids held
        // elsewhere show the new picture; the version goes up because caches key on id and version
        // together.
        var entry = entries[id]!;
        entry.Image?.Dispose();
        entry.Image = image;
        entry.Size = size;
        entry.Border = Vector4.Zero;
        entry.Flat = FlatAxes.None;
        entry.Version++;
        missing.Remove(name);
        return new SpriteId(id);
    }

    internal SpriteEntry? Entry(SpriteId sprite) =>
        sprite.Value > 0 && sprite.Value < entries.Count ? entries[sprite.Value] : null;

    private SpriteId Load(string name)
    {
        if (missing.Contains(name))
        {
            return SpriteId.None;
        }

        if (!source.TryGet(name, out var definition))
        {
            // Remembering the miss keeps later calls from asking the source and logging again.
            missing.Add(name);
            log.Warning($"No sprite named '{name}'.");
            return SpriteId.None;
        }

        return new SpriteId(Add(new SpriteEntry(name, definition.Size, definition.Border, definition.Flat)));
    }

    /// <summary>The drawing of a sprite of the game's art, made by the source; null for a registered picture.</summary>
    internal string? DrawingOf(SpriteEntry entry) =>
        entry.Image is null && source.TryGet(entry.Name, out var definition) ? definition.Svg : null;

    private int Add(SpriteEntry entry)
    {
        entries.Add(entry);
        ids[entry.Name] = entries.Count - 1;
        return entries.Count - 1;
    }

    public void Dispose()
    {
        foreach (var e in entries)
        {
            e?.Image?.Dispose();
        }
    }
}
