/*
 * Checks what becomes of a command line: a refusal with an exit code, printed text, or a ready
 * bundle that carries the options. These cases go through the fixture's Start or StartReady, which
 * hand Launcher.Prepare two string writers, so the messages can be read back from Output and
 * Error. The data folder theory leaves the launcher out and asks DataFolder.Resolve directly, with
 * a host environment built by hand, so one machine can try the rules of three systems.
 */
using Fletchwood.Desktop.Startup;

namespace Fletchwood.Desktop.Tests.Startup;

public sealed class CommandLineTests : StartupFixture
{
    [Theory]
    [InlineData("Unrecognized command or argument '--fullscreen'", "--fullscreen", "--data-dir", "{dir}")]
    [InlineData("--language must be a number from 0 to 9, not '10'.", "--data-dir", "{dir}", "--language", "10")]
    [InlineData("--language must be a number from 0 to 9, not '-1'.", "--data-dir", "{dir}", "--language", "-1")]
    [InlineData("--language must be a number from 0 to 9, not 'two'.", "--data-dir", "{dir}", "--language", "two")]
    [InlineData("Required argument missing for option: '--seed'", "--data-dir", "{dir}", "--seed")]
    [InlineData("--data-dir needs a folder.", "--data-dir", "")]
    public void A_wrong_command_line_is_one_line_and_exit_code_two_and_touches_nothing(string cause, params string[] args)
    {
        // Attribute arguments must be constants and the folder's path is only known at run time,
        // so {dir} holds its place until here.
        var prepared = Start([.. args.Select(a => a.Replace("{dir}", Folder, StringComparison.Ordinal))]);
        Assert.Null(prepared.Bundle);
        Assert.Equal(ExitCodes.BadCommandLine, prepared.ExitCode);
        Assert.Contains(cause, OneErrorLine(), StringComparison.Ordinal);
        // The fixture names this folder but does not create it, so its absence shows the refusal
        // came before anything was made on disk.
        Assert.False(Directory.Exists(Folder));
    }

    [Fact]
    public void Help_and_the_settings_table_print_and_exit_zero_without_starting()
    {
        var help = Start("--help");
        Assert.Equal(ExitCodes.Ok, help.ExitCode);
        Assert.Null(help.Bundle);
        Assert.Contains("--data-dir <DIR>", Output.ToString(), StringComparison.Ordinal);
        Assert.Contains("--language <N>", Output.ToString(), StringComparison.Ordinal);

        var table = Start("--list-settings", "--data-dir", Folder);
        Assert.Equal(ExitCodes.Ok, table.ExitCode);
        Assert.Contains("| `networkTime.host` | string | `\"pool.ntp.org\"` |", Output.ToString(), StringComparison.Ordinal);
        Assert.False(Directory.Exists(Folder));
        // Both starts wrote to the same writer, so this covers the help and the table together.
        Assert.Empty(Error.ToString());
    }

    [Fact]
    public void The_options_reach_the_bundle()
    {
        using var bundle = StartReady("--language", "3", "--seed", "42");
        Assert.Equal(3, bundle.Options.Language);
        Assert.Equal(42, bundle.Options.Seed);
        Assert.Equal(Folder, bundle.Options.DataDirectory);
        // Equal seeds give equal first draws, so a number drawn from the bundle's generator during
        // the start would shift its sequence and most likely fail here.
        Assert.Equal(new Fletchwood.Engine.Platform.SeededRandom(42).Range(0, 1000), bundle.Platform.Random.Range(0, 1000));
    }

    /// <summary>
    /// Columns are the system, XDG_DATA_HOME, APPDATA, the home folder and the expected result. A
    /// relative XDG path is passed over for the home folder, macOS ignores the variable, and an
    /// empty home with nothing else set gives null.
    /// </summary>
    public static TheoryData<HostOs, string?, string?, string, string?> Folders() => new()
    {
        { HostOs.Linux, "/xdg", null, "/home/a", "/xdg/Fletchwood" },
        { HostOs.Linux, "relative/xdg", null, "/home/a", "/home/a/.local/share/Fletchwood" },
        { HostOs.Linux, null, null, "/home/a", "/home/a/.local/share/Fletchwood" },
        { HostOs.Linux, null, null, "", null },
        { HostOs.Windows, null, "/roaming", "/users/a", "/roaming/Fletchwood" },
        { HostOs.Windows, null, null, "/users/a", "/users/a/AppData/Roaming/Fletchwood" },
        { HostOs.MacOs, "/xdg", null, "/Users/a", "/Users/a/Library/Application Support/Fletchwood" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void The_data_folder_is_the_platforms_per_user_folder(HostOs os, string? xdg, string? appData, string home, string? expected)
    {
        var host = new HostEnvironment(os, name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "APPDATA" => appData,
            _ => null,
        }, home);
        Assert.Equal(expected, DataFolder.Resolve(null, host));
        // A folder given by hand wins over the host's, even in the row where the host yields none,
        // and comes back as a full path.
        Assert.Equal(Path.GetFullPath("given"), DataFolder.Resolve("given", host));
    }
}
