namespace Fletchwood.Game.Art.Compose;

/// <summary>A colour ramp: light, base and shade, as "#RRGGBB" texts.</summary>
public readonly record struct Ramp(string Light, string Base, string Shade)
{
    /// <summary>A ramp around one pure colour: lighter towards white, darker towards the ink.</summary>
    public static Ramp Around(string hex) => new(Mix(hex, "#FFFFFF", 0.55), hex.ToUpperInvariant(), Mix(hex, "#24142F", 0.4));

    public static string Mix(string a, string b, double t)
    {
        static int C(string h, int i) => Convert.ToInt32(h.Substring(1 + (2 * i), 2), 16);
        return "#" + string.Concat(Enumerable.Range(0, 3).Select(i => ((int)Math.Round((C(a, i) * (1 - t)) + (C(b, i) * t))).ToString("X2", System.Globalization.CultureInfo.InvariantCulture)));
    }

    public string this[int i] => i switch
    {
        0 => Light,
        1 => Base,
        _ => Shade,
    };
}
