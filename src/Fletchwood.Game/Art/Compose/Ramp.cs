namespace Fletchwood.Game.Art.Compose;

/// <summary>A colour ramp: light, base and shade, as "#RRGGBB" texts.</summary>
public readonly record struct Ramp(string Light, string Base, string Shade)
{
    public string this[int i] => i switch
    {
        0 => Light,
        1 => Base,
        _ => Shade,
    };
}
