using System.Numerics;

namespace Fletchwood.Game.Art.Rig;

/// <summary>
/// One rigid piece of a rig. All numbers are in the rig's own space: units of the drawings, y down,
/// the feet at the origin. The piece's sprite covers <see cref="Bounds"/> (x, y, width, height);
/// it turns and scales about <see cref="Pivot"/>. Pieces draw in list order, back to front.
/// </summary>
/// <param name="Name">Piece name, the sprite name's suffix ("cape", "head").</param>
/// <param name="Bounds">Where the sprite lies in rig space.</param>
/// <param name="Pivot">The joint the piece turns about.</param>
/// <param name="Parent">The piece it follows, or null for the body root.</param>
public sealed record RigPiece(string Name, Vector4 Bounds, Vector2 Pivot, string? Parent = null);

/// <summary>
/// A bare joint between a piece and the piece it follows: it draws nothing and turns about its own
/// pivot, so a second motion can swing the piece while the first one keeps moving it.
/// </summary>
/// <param name="Name">Joint name, used by the motions like a piece's.</param>
/// <param name="Pivot">Where it turns, in rig space.</param>
/// <param name="Piece">The piece it carries; the joint hangs from that piece's parent.</param>
public sealed record RigJoint(string Name, Vector2 Pivot, string Piece);
