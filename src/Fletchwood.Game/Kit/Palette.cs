using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Kit;

/// <summary>The interface's colours. Screens name these; they never write a colour themselves.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.FromHex(0x24142F);
    public static readonly Rgba Text = Rgba.White;
    public static readonly Rgba Muted = Rgba.FromHex(0xAEB4E8);
    public static readonly Rgba KeyNumber = Rgba.FromHex(0xFFD75E);
    public static readonly Rgba Bonus = Rgba.FromHex(0x99FF00);
    public static readonly Rgba OnParchment = Rgba.FromHex(0x4A2A3C);
    public static readonly Rgba PriceText = Rgba.FromHex(0xFFF6C0);
    public static readonly Rgba Silhouette = Rgba.FromHex(0x121029);
    public static readonly Rgba Well = Rgba.FromHex(0x17152F);

    /// <summary>Behind a popup: the ink, most of the way opaque.</summary>
    public static readonly Rgba Backdrop = Rgba.FromHex(0x100C26, 0.62f);

    /// <summary>A tab mark at rest, tinted (the white and orange styles).</summary>
    public static readonly Rgba MarkGray = new(0.5f, 0.5f, 0.5f);

    public static readonly Rgba MarkOrange = Rgba.FromHex(0xFF9A1F);

    private static readonly Rgba[] Rarities =
    [
        Rgba.FromHex(0xFFFFFF), Rgba.FromHex(0x00FF00), Rgba.FromHex(0x00A0FF), Rgba.FromHex(0xFF0000),
        Rgba.FromHex(0xFF00FF), Rgba.FromHex(0xFFEB04), Rgba.FromHex(0xFFA400),
    ];

    public const int TopRarity = 7;

    /// <summary>The pure colour of rarity 1 to 7 (frames and names only); out of range is clamped.</summary>
    public static Rgba Rarity(int rarity) => Rarities[Math.Clamp(rarity, 1, TopRarity) - 1];
}
