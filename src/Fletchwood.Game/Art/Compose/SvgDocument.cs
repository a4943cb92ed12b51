using System.Globalization;
using System.Text;

namespace Fletchwood.Game.Art.Compose;

/// <summary>
/// Builds one sprite's SVG text from drawings, each placed with a transform, a paint and an opacity.
/// Every placement gets its own id prefix, so one drawing may be placed many times in other colours.
/// </summary>
public sealed class SvgDocument(double minX, double minY, double width, double height)
{
    private readonly StringBuilder defs = new();
    private readonly StringBuilder body = new();
    private int placements;

    public double Width { get; } = width;

    public double Height { get; } = height;

    /// <summary>
    /// How far an actor reaches above its feet, written as "data-top" so that the fight can put
    /// bars and numbers just over its head; renderers ignore it.
    /// </summary>
    public double? Top { get; set; }

    /// <summary>
    /// Places another finished document inside this one, its ids renamed with <paramref name="tag"/>
    /// so that both keep theirs apart.
    /// </summary>
    public SvgDocument Nest(SvgDocument inner, Place place, string tag)
    {
        var text = inner.ToString();
        var start = text.IndexOf('>', text.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        text = text[start..text.LastIndexOf("</svg>", StringComparison.Ordinal)];
        text = System.Text.RegularExpressions.Regex.Replace(text, "(id=\"|#|url\\(#)(p\\d+-|glow-|trail-)", "$1" + tag + "$2");
        Open(place);
        body.Append(text);
        return Close();
    }

    /// <summary>A fresh number for ids of the composer's own definitions.</summary>
    public int NextId() => placements++;

    /// <summary>A drawing centred on the origin in a square box of the given size.</summary>
    public static SvgDocument Square(double size) => new(-size / 2, -size / 2, size, size);

    public SvgDocument Add(Drawing drawing, Place place, Paint paint, double opacity = 1)
    {
        var prefix = "p" + placements.ToString(CultureInfo.InvariantCulture) + "-";
        placements++;
        Expand(defs, drawing.Defs, prefix, paint);
        Open(place, opacity);
        Expand(body, drawing.Body, prefix, paint);
        return Close();
    }

    /// <summary>Plain SVG markup of the composer's own (glows, shadows), without ids.</summary>
    public SvgDocument Raw(string markup)
    {
        body.Append(markup);
        return this;
    }

    /// <summary>Starts a group of raw markup under a transform; <see cref="Close"/> ends it.</summary>
    public SvgDocument Open(Place place, double opacity = 1)
    {
        body.Append("<g");
        if (place.Transform.Length > 0)
        {
            body.Append(" transform=\"").Append(place.Transform).Append('"');
        }

        if (opacity < 1)
        {
            body.Append(" opacity=\"").Append(Place.N(opacity)).Append('"');
        }

        body.Append('>');
        return this;
    }

    public SvgDocument Close()
    {
        body.Append("</g>");
        return this;
    }

    /// <summary>A definition of the composer's own (a gradient) that <see cref="Raw"/> markup refers to.</summary>
    public SvgDocument RawDef(string markup)
    {
        defs.Append(markup);
        return this;
    }

    public override string ToString()
    {
        var vb = $"{Place.N(ViewMinX)} {Place.N(ViewMinY)} {Place.N(Width)} {Place.N(Height)}";
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\""
            + Place.N(Width) + "\" height=\"" + Place.N(Height) + "\" viewBox=\"" + vb
            + (Top is { } top ? "\" data-top=\"" + Place.N(top) : "")
            + "\" stroke-linejoin=\"round\" stroke-linecap=\"round\"><defs>" + defs + "</defs>" + body + "</svg>";
    }

    private double ViewMinX { get; } = minX;

    private double ViewMinY { get; } = minY;

    private static void Expand(StringBuilder to, string text, string prefix, Paint paint)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == Drawing.IdMark)
            {
                to.Append(prefix);
            }
            else if (c == Drawing.SlotMark && i + 2 < text.Length)
            {
                to.Append(paint[text[i + 1] - '0'][text[i + 2] - '0']);
                i += 2;
            }
            else
            {
                to.Append(c);
            }
        }
    }
}
