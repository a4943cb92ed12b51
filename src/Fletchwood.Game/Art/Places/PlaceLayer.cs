namespace Fletchwood.Game.Art.Places;

/// <summary>
/// One layer of a place, in canvas units of the 720 x 1280 portrait (y down from the top): its sprite
/// covers x 0-720 (and tiles to either side) and y from <see cref="Top"/> for <see cref="Height"/>.
/// <see cref="Parallax"/> is how far it moves per unit the camera moves (0 still, 1 with the ground).
/// </summary>
public sealed record PlaceLayer(string Name, float Top, float Height, float Parallax, float Width = PlaceLayer.TileWidth)
{
    /// <summary>A layer narrower than a tile (the sky) is stretched across the view instead of tiled.</summary>
    public bool Stretches => Width < TileWidth;

    /// <summary>Where the fighters' feet stand, in the same units.</summary>
    public const float GroundLine = 790;

    public const float TileWidth = 720;

    /// <summary>Background layers, back to front; "bg_" + n + "_" + name.</summary>
    public static readonly PlaceLayer[] Background =
    [
        new("sky", 0, 780, 0f, 16),
        new("peaks", 270, 470, 0.05f),
        new("far", 340, 410, 0.2f),
        new("mid", 260, 540, 0.45f),
    ];

    /// <summary>Ground layers: "ground_" + n (under the fighters) and "ground_" + n + "_front" (over them).</summary>
    public static readonly PlaceLayer Ground = new("ground", 690, 330, 1f);

    public static readonly PlaceLayer Front = new("front", 860, 160, 1.3f);
}
