using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Rules.Display;

/// <summary>
/// The four "Performance" presets as effect switches (0 on, 1 off). A preset writes its column in
/// row order; a switch a preset leaves unwritten keeps what the player chose.
/// </summary>
internal static class QualityPresets
{
    private const int On = 0;
    private const int Off = 1;

    /// <summary>Written by no preset but 2.</summary>
    private static readonly int? Kept = null;

    private static readonly (string Key, int?[] ByPreset)[] Rows =
    [
        (PrefKeys.effect2d_on, [On, On, On, On]),
        (PrefKeys.ShaderDesOn, [Off, Off, Off, Off]),
        (PrefKeys.SlashOn, [Off, Off, Off, On]),
        (PrefKeys.GLOW_WP, [Off, Off, Off, On]),
        (PrefKeys.GLOW_UI, [On, Off, Off, On]),
        (PrefKeys.effect2d_glow, [Off, Off, Off, On]),
        (PrefKeys.effect2d_break, [Off, Off, Off, Off]),
        (PrefKeys.Weather, [Kept, Kept, Off, Kept]),
        (PrefKeys.skill_effect, [Kept, Kept, Off, Kept]),
    ];

    private const int Presets = 4;

    /// <summary>Writes the preset's switches; any other choice writes nothing.</summary>
    public static void Apply(IPreferenceStore prefs, int quality_numb)
    {
        if (quality_numb is < 0 or >= Presets)
        {
            return;
        }

        foreach (var (key, byPreset) in Rows)
        {
            if (byPreset[quality_numb] is { } value)
            {
                prefs.SetInt(key, value);
            }
        }
    }
}
