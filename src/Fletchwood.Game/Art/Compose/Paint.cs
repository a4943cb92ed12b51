namespace Fletchwood.Game.Art.Compose;

/// <summary>
/// The ramps that replace a drawing's three colour slots: A the main mass, B the trim, C the accent
/// (gems, inner marks). A drawing is authored in the key ramps of <see cref="Palettes.Keys"/>.
/// </summary>
public readonly record struct Paint(Ramp A, Ramp B, Ramp C)
{
    public Ramp this[int slot] => slot switch
    {
        0 => A,
        1 => B,
        _ => C,
    };
}
