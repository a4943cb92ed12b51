/*
 * Covers three desktop services: opening web links in an outside program, the stored installation
 * id, and the language and country taken from a culture. The link opener gets a delegate in place
 * of a real process start, so the tests can record what would run or make it fail. The id tests
 * share one MemoryFileSystem between loads, which is how a later load sees what an earlier one
 * stored.
 */
using System.Diagnostics;
using System.Globalization;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Engine.Tests.Platform;

public sealed class DeviceAndLinkTests
{
    [Theory]
    [InlineData("https://example.org/a b?q=<x>", "https://example.org/a%20b?q=%3Cx%3E")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.ORG/Path", "https://example.org/Path")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("example.org", null)]
    [InlineData("https://", null)]
    [InlineData("", null)]
    [InlineData("-n https://example.org", null)]
    public void Only_absolute_web_addresses_open_and_as_one_escaped_argument_without_a_shell(string url, string? handedOver)
    {
        var started = new List<ProcessStartInfo>();
        var log = new MemoryLog();
        // Returning true reports a started program, which Open passes on as its own success.
        var opener = new SystemLinkOpener(log, info =>
        {
            started.Add(info);
            return true;
        });

        Assert.Equal(handedOver is not null, opener.Open(url));
        if (handedOver is null)
        {
            // A refused address must be stopped before the delegate is reached, and must leave
            // exactly one log line.
            Assert.Empty(started);
            Assert.Single(log.Lines);
            return;
        }

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(SystemLinkOpener.Opener(), info.FileName);
        // The address is a single ArgumentList entry, so its characters cannot split it into
        // further arguments; the space in "a b" arrives as %20.
        Assert.Equal([handedOver], info.ArgumentList);
    }

    [Fact]
    public void A_missing_opener_program_is_a_warning_not_a_crash()
    {
        var log = new MemoryLog();
        // Process.Start throws this exception type when the program cannot be found.
        var opener = new SystemLinkOpener(log, _ => throw new System.ComponentModel.Win32Exception("not found"));
        Assert.False(opener.Open("https://example.org"));
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
    }

    [Fact]
    public void The_installation_id_is_made_once_and_kept_and_a_spoilt_one_is_replaced()
    {
        var files = new MemoryFileSystem();
        var log = new MemoryLog();
        var first = InstallationId.Load("/d", log, files);
        Assert.Matches("^[0-9A-F]{32}$", first);
        Assert.Equal(first, InstallationId.Load("/d", log, files));
        Assert.Empty(log.Lines);

        // This text does not fit the 32 hex digits, so the next load makes a new id. The load
        // after that proves the new id was also written back.
        files.WriteDurably("/d/installation-id", "not an id"u8);
        var fresh = InstallationId.Load("/d", log, files);
        Assert.NotEqual(first, fresh);
        Assert.Equal(fresh, InstallationId.Load("/d", log, files));
    }

    [Theory]
    [InlineData("de-DE", "de-DE", "DE")]
    [InlineData("pt-BR", "pt-BR", "BR")]
    [InlineData("ko", "ko", "")]
    [InlineData("", "en", "")]
    public void Language_and_country_come_from_the_system_culture(string culture, string language, string country)
    {
        // "ko" names a language without a region, so its country stays empty.
        var c = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(language, DesktopDeviceInfo.CultureName(c));
        Assert.Equal(country, DesktopDeviceInfo.CountryOf(c));
    }
}
