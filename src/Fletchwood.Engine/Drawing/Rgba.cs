/*
 * Holds a colour as four floats and converts it to and from six-digit hex, which carries no alpha;
 * only ToHex clamps components, so products and blends may lie outside 0 to 1 until then.
 */
namespace Fletchwood.Engine.Drawing;

/// <summary>A straight (not premultiplied) colour with components from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(1, 1, 1, 0);

    public static Rgba FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Parses "RRGGBB" or "#RRGGBB"; false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Rgba colour)
    {
        if (text.Length > 0 && text[0] == '#')
        {
            text = text[1..];
        }

        colour = White;
        if (text.Length != 6 || !uint.TryParse(text, System.Globalization.NumberStyles.HexNumber, null, out var value))
        {
            return false;
        }

        // Alpha takes its default of 1: "FF8000" gives R 1, G 128/255 (about 0.502) and B 0.
        colour = FromHex(value);
        return true;
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// t is not clamped, so 1.5 between 0 and 1 gives 1.5.
    /// </summary>
    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    /// <summary>
    /// Clamping before scaling keeps each component to two digits: 1.2 writes FF, not 132.
    /// </summary>
    public string ToHex() =>
        $"{(int)MathF.Round(Math.Clamp(R, 0, 1) * 255):X2}{(int)MathF.Round(Math.Clamp(G, 0, 1) * 255):X2}{(int)MathF.Round(Math.Clamp(B, 0, 1) * 255):X2}";
}
