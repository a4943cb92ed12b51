namespace Fletchwood.Media.Atlas;

/// <summary>A rectangle of pixels on one atlas page.</summary>
public readonly record struct AtlasRegion(int Page, int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}

/// <summary>A glyph's raster: its pixels, where the pen origin lies in them, and and the font size in pixels it was drawn at.</summary>
public readonly record struct GlyphRegion(AtlasRegion Region, float OriginX, float OriginY, float PixelSize);

/// <summary>Pixels the host must copy into a page's texture (premultiplied RGBA, row by row).</summary>
public readonly record struct AtlasUpload(int Page, int X, int Y, int Width, int Height, byte[] Pixels);
