/*
 * Builds SVG transform text by appending each move on the right of a new value, skipping moves
 * that change nothing.
 */
using System.Globalization;

namespace Fletchwood.Game.Art.Compose;

/// <summary>Where a drawing goes in a document: an SVG transform, built from the common moves.</summary>
public readonly record struct Place(string Transform)
{
    public static readonly Place Here = new("");

    /// <summary>
    /// At(5, 0, 2, 90) gives "translate(5 0) rotate(90) scale(2 2)"; SVG applies it right to left,
    /// so the drawing is scaled, turned, then moved.
    /// </summary>
    public static Place At(double x, double y, double scale = 1, double rotate = 0) =>
        new Place("").Move(x, y).Turn(rotate).Scale(scale, scale);

    public Place Move(double x, double y) => x == 0 && y == 0 ? this : Then($"translate({N(x)} {N(y)})");

    public Place Turn(double degrees) => degrees == 0 ? this : Then($"rotate({N(degrees)})");

    public Place Scale(double sx, double sy) => sx == 1 && sy == 1 ? this : Then($"scale({N(sx)} {N(sy)})");

    public Place Mirror() => Scale(-1, 1);

    public Place Flip() => Scale(1, -1);

    private Place Then(string step) => new(Transform.Length == 0 ? step : Transform + " " + step);

    /// <summary>
    /// Invariant culture keeps the decimal point SVG needs; rounding turns 0.004 into 0.
    /// </summary>
    internal static string N(double v) => Math.Round(v, 2).ToString(CultureInfo.InvariantCulture);
}
