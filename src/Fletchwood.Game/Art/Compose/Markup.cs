/*
 * Writes SVG fragments as text straight into a document, in call order, so later shapes cover
 * earlier ones. Numbers go through N and opacity through Opacity, while path data and colours are
 * inserted as given, so callers must pass valid SVG values. Star only builds path data, for a
 * caller to hand to a method such as Fill.
 */
using System.Globalization;

namespace Fletchwood.Game.Art.Compose;

/// <summary>The few shapes the composer draws itself: glows, ground shadows, strings and trails.</summary>
public static class Markup
{
    public const string Ink = "#24142F";

    private static string N(double v) => Place.N(v);

    /// <summary>A soft radial glow (no filters): defines its gradient and returns the ellipse.</summary>
    public static void Glow(SvgDocument doc, double x, double y, double rx, string colour, double opacity = 1, double? ry = null)
    {
        // The gradient is referenced by id, so the NextId suffix tells two glows of one colour
        // apart.
        var id = "glow-" + colour.TrimStart('#').ToLowerInvariant() + "-" + doc.NextId();
        doc.RawDef($"<radialGradient id=\"{id}\"><stop offset=\"0\" stop-color=\"{colour}\" stop-opacity=\"0.95\"/><stop offset=\"0.4\" stop-color=\"{colour}\" stop-opacity=\"0.42\"/><stop offset=\"1\" stop-color=\"{colour}\" stop-opacity=\"0\"/></radialGradient>");
        // The ellipse's opacity multiplies the gradient's stops: a boss glow at 0.45 has a centre
        // of 0.95 × 0.45, about 0.43. Without ry the glow is round.
        doc.Raw($"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"{N(rx)}\" ry=\"{N(ry ?? rx)}\" fill=\"url(#{id})\"{Opacity(opacity)}/>");
    }

    /// <summary>A ground shadow: a flat ellipse at 30 %.</summary>
    public static void Shadow(SvgDocument doc, double x, double y, double rx, double opacity = 0.3) =>
        doc.Raw($"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"{N(rx)}\" ry=\"{N(rx * 0.17)}\" fill=\"#1B1430\"{Opacity(opacity)}/>");

    /// <summary>An inked tube along a path: ink underneath, colour on top.</summary>
    public static void Tube(SvgDocument doc, string d, string colour, double width, double edge = 3, double opacity = 1) =>
        doc.Raw($"<g{Opacity(opacity)}><path d=\"{d}\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"{N(width + (2 * edge))}\"/><path d=\"{d}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{N(width)}\"/></g>");

    /// <summary>
    /// Needs fill="none" because SVG would otherwise fill the path's interior black.
    /// </summary>
    public static void Line(SvgDocument doc, string d, string colour, double width, double opacity = 1) =>
        doc.Raw($"<path d=\"{d}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{N(width)}\"{Opacity(opacity)}/>");

    /// <summary>
    /// The ink stroke is centred on the outline, so half its width falls outside the shape; zero
    /// ink leaves the stroke out.
    /// </summary>
    public static void Fill(SvgDocument doc, string d, string colour, double opacity = 1, double ink = 0) =>
        doc.Raw($"<path d=\"{d}\" fill=\"{colour}\"{(ink > 0 ? $" stroke=\"{Ink}\" stroke-width=\"{N(ink)}\"" : "")}{Opacity(opacity)}/>");

    /// <summary>
    /// A stroke colour has effect only when ink is above zero.
    /// </summary>
    public static void Circle(SvgDocument doc, double x, double y, double r, string fill, double opacity = 1, double ink = 0, string? stroke = null) =>
        doc.Raw($"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(r)}\" fill=\"{fill}\"{(ink > 0 ? $" stroke=\"{stroke ?? Ink}\" stroke-width=\"{N(ink)}\"" : "")}{Opacity(opacity)}/>");

    /// <summary>An n-pointed star path around the origin (outer radius a, inner b).</summary>
    public static string Star(int points, double a, double b, double rotate = -90)
    {
        var s = new System.Text.StringBuilder("M");
        for (var i = 0; i < 2 * points; i++)
        {
            // Even steps are outer tips, odd ones inner notches. With five points the steps are 36
            // degrees apart: a tip at -90 (straight up, as y grows downwards), then a notch at
            // -54.
            var r = i % 2 == 1 ? b : a;
            var t = (rotate + (180.0 * i / points)) * Math.PI / 180;
            s.Append(i == 0 ? "" : " ").Append(N(r * Math.Cos(t))).Append(',').Append(N(r * Math.Sin(t)));
        }

        return s.Append('Z').ToString();
    }

    /// <summary>
    /// Full opacity needs no attribute; lower values are rounded to two decimals, with a point in
    /// every culture.
    /// </summary>
    private static string Opacity(double o) => o < 1 ? " opacity=\"" + o.ToString("0.##", CultureInfo.InvariantCulture) + "\"" : "";
}
