/*
 * Covers how AppSettings.Parse lays a JSON text over the defaults, how it words its errors, and
 * how SettingKeys lists the known keys as a table. The JSON is passed in as a string, and the file
 * name beside it appears only in the messages.
 */
using Fletchwood.Engine.Platform.Settings;

namespace Fletchwood.Engine.Tests.Platform;

public sealed class SettingsTests
{
    [Fact]
    public void A_file_sets_what_it_names_and_the_rest_keeps_its_default()
    {
        // The comment and the trailing comma are not strict JSON, so the parser has to accept
        // both.
        var settings = AppSettings.Parse(
            """
            {
              // a deployment pointing at its own time server
              "networkTime.host": "time.example.org",
              "developer.testMode": true,
            }
            """,
            "settings.json");

        Assert.Equal("time.example.org", settings.Get(SettingKeys.NetworkTimeHost));
        Assert.True(settings.Get(SettingKeys.DeveloperMode));
        Assert.Equal("QORTAVENMU", settings.Get(SettingKeys.SaveKey));
        // Parsing must leave the shared defaults untouched, even for a key that the text has just
        // set.
        Assert.Equal("pool.ntp.org", AppSettings.Defaults.Get(SettingKeys.NetworkTimeHost));
    }

    [Theory]
    [InlineData("{\"ntp\": 1}", "settings.json: unknown key \"ntp\" (--list-settings shows the known keys).")]
    [InlineData("{\"networkTime.host\": 5}", "settings.json: \"networkTime.host\" must be a string, not the number 5.")]
    [InlineData("{\"developer.testMode\": \"yes\"}", "settings.json: \"developer.testMode\" must be a boolean, not a string.")]
    [InlineData("[]", "settings.json must hold one JSON object of key to value.")]
    [InlineData("{\"save.key\": ", "settings.json is not valid JSON: ")]
    public void A_bad_file_gives_one_line_that_names_the_cause(string json, string expected)
    {
        var error = Assert.Throws<SettingsError>(() => AppSettings.Parse(json, "settings.json"));
        // Only the start is compared, because the invalid JSON case goes on with details of the
        // parse error.
        Assert.StartsWith(expected, error.Message, StringComparison.Ordinal);
        // Parser details may not break the message over several lines.
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void The_key_table_lists_every_key_once_with_kind_default_and_meaning()
    {
        var rows = SettingKeys.Table().Split('\n');
        // The two extra rows are the table's heading and the rule below it. A line break at the
        // end would add one more entry and fail the count.
        Assert.Equal(SettingKeys.All.Count + 2, rows.Length);
        Assert.Contains("| `networkTime.host` | string | `\"pool.ntp.org\"` | Host name of the network time server that measures day changes. |", rows);
        // The row is matched only up to its default, so the wording of its meaning stays free.
        Assert.Contains("| `developer.testMode` | boolean | `false` |", SettingKeys.Table(), StringComparison.Ordinal);
        // A name used twice would make the distinct count smaller than the number of keys.
        Assert.Equal(SettingKeys.All.Count, SettingKeys.All.Select(k => k.Name).Distinct().Count());
    }
}
