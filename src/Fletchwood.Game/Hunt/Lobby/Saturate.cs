namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>Conversions to 32 bits that hold at the ends instead of wrapping.</summary>
public static class Saturate
{
    /// <summary>Truncates toward zero; beyond the range gives its end, and not-a-number 0.</summary>
    public static int ToInt(double value) =>
        double.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;
}
