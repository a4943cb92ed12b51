/*
 * Pins which graphics switches each quality preset writes. The test fills all switches with a
 * marker, applies one preset and reads them back, so an untouched switch is told apart from one
 * that was written.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Display;

[Collection(GameCollection.Name)]
public sealed class QualityPresetTests
{
    /// <summary>
    /// The order matters: each position lines up with the same position in the InlineData arrays,
    /// so a new key needs a new column in every row.
    /// </summary>
    private static readonly string[] Switches =
    [
        PrefKeys.effect2d_on, PrefKeys.ShaderDesOn, PrefKeys.SlashOn, PrefKeys.GLOW_WP, PrefKeys.GLOW_UI,
        PrefKeys.effect2d_glow, PrefKeys.effect2d_break, PrefKeys.Weather, PrefKeys.skill_effect,
    ];

    /// <summary>
    /// 7 marks a switch the preset left alone. Preset 2 also writes the last two, weather and skill
    /// effects; presets 7 and -1 do not exist and write nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 1, 1, 0, 1, 1, 7, 7 })]
    [InlineData(1, new[] { 0, 1, 1, 1, 1, 1, 1, 7, 7 })]
    [InlineData(2, new[] { 0, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(3, new[] { 0, 1, 0, 0, 0, 0, 1, 7, 7 })]
    [InlineData(7, new[] { 7, 7, 7, 7, 7, 7, 7, 7, 7 })]
    [InlineData(-1, new[] { 7, 7, 7, 7, 7, 7, 7, 7, 7 })]
    public void A_preset_writes_its_switches_and_leaves_the_others_as_the_player_set_them(int preset, int[] values)
    {
        using var game = new RulesGame();
        foreach (var key in Switches)
        {
            // 7 is none of the values a preset writes here, which are 0 and 1.
            game.Prefs.SetInt(key, 7);
        }

        game.Rules.Set_Quality_Setting(preset);

        Assert.Equal(values, Switches.Select(k => game.Prefs.GetInt(k)));
    }
}
