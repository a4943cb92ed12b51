/*
 * Drives the probe window in a child process with xdotool, wmctrl and signals, and judges it by
 * its output lines, exit code and on-screen geometry. Each test starts its own WindowSession,
 * which kills the child on disposal if it is still running. WaitFor takes lines off a queue and
 * drops those that don't match, so the order of the waits in a test is also the order of events it
 * demands. Tests that act on a visible window call RequireDisplay first and are skipped without a
 * display or the tools.
 */
using System.Globalization;
using Fletchwood.Desktop.Host;
using Fletchwood.Desktop.Startup;
using Fletchwood.Desktop.Tests.Probes;

namespace Fletchwood.Desktop.Tests.Window;

/// <summary>The real window on the test display, driven by X tools. One at a time: they share the pointer.</summary>
[Collection(WindowCollection.Name)]
public sealed class RealWindowTests
{
    /// <summary>
    /// Signal numbers as Linux has them on x86 and Arm; they go unchanged to the C library's kill,
    /// and the stop and continue numbers differ on some other Unix systems.
    /// </summary>
    private const int Sigint = 2;
    private const int Sigterm = 15;
    private const int Sigstop = 19;
    private const int Sigcont = 18;

    [Fact]
    public void An_instant_click_presses_the_button_and_closing_the_window_quits_cleanly()
    {
        WindowSession.RequireDisplay();
        using var session = WindowSession.Start(ProbeScenes.Press);
        var window = session.WindowId();
        // A mapped window may not have drawn yet. Waiting for a draw count above zero makes sure
        // the scene is up before the pointer acts on it.
        session.WaitFor(l => l.StartsWith("stats ", StringComparison.Ordinal) && Stats(l).Draws > 0, "first drawn frame");

        // Portrait, and the press lands where the letterbox puts the rectangle.
        var (x, y, w, h) = session.Geometry(window);
        Assert.True(h > w, $"The window is {w} x {h}.");
        var at = Letterbox.Fit(w, h).ToPixels(ProbeScenes.PressCentre);
        // Letterbox works in pixels inside the window while xdotool moves the pointer in screen
        // coordinates, so the window's own position is added.
        var sx = ((int)at.X + x).ToString(CultureInfo.InvariantCulture);
        var sy = ((int)at.Y + y).ToString(CultureInfo.InvariantCulture);

        // Down and up with no delay between them: both land inside one frame.
        WindowSession.Tool("xdotool", "mousemove", "--sync", sx, sy, "mousedown", "1", "mouseup", "1");
        // A release printed before the press would be swallowed by the first wait, and the second
        // would then time out.
        session.WaitFor(l => l == "probe pressed 1", "press");
        session.WaitFor(l => l == "probe released 1", "release");

        // Resized to landscape, the canvas letterboxes and the press still lands on the rectangle.
        WindowSession.Tool("xdotool", "windowsize", "--sync", window.ToString(CultureInfo.InvariantCulture), "900", "500");
        // The first line read may have been printed before the resize took effect; waiting for a
        // second gives the host time to lay out at the new size.
        session.NextStats();
        session.NextStats();
        (x, y, w, h) = session.Geometry(window);
        Assert.Equal((900, 500), (w, h));
        at = Letterbox.Fit(w, h).ToPixels(ProbeScenes.PressCentre);
        WindowSession.Tool("xdotool", "mousemove", "--sync", ((int)at.X + x).ToString(CultureInfo.InvariantCulture), ((int)at.Y + y).ToString(CultureInfo.InvariantCulture), "click", "1");
        session.WaitFor(l => l == "probe pressed 2", "press after resizing");

        // Asks the window manager to close the window, as its close button would, instead of
        // ending the process. The quit line must come before the commit line.
        WindowSession.Tool("wmctrl", "-i", "-c", window.ToString(CultureInfo.InvariantCulture));
        session.WaitFor(l => l == "probe quit", "quit event");
        session.WaitFor(l => l == "probe store committed", "store commit");
        Assert.Equal(0, session.WaitForExit());
        Assert.DoesNotContain(session.Seen, l => l.StartsWith("probe paused", StringComparison.Ordinal));
    }

    /// <summary>
    /// The "null" sound driver counts as an available output and an unknown driver name does not,
    /// yet playing=1 is expected of both: a scene must not notice that sound is missing.
    /// </summary>
    [Theory]
    [InlineData(Sigterm, "null", 1)]
    [InlineData(Sigint, "no-such-output", 0)]
    public void A_termination_signal_raises_the_quit_event_commits_and_exits_zero_with_or_without_sound(int signal, string soundOutput, int available)
    {
        WindowSession.RequireDisplay();
        using var session = WindowSession.Start(ProbeScenes.Press, soundOutput);
        session.WindowId();
        session.WaitFor(l => l == $"probe sound available={available} playing=1", "sound report");
        // A statistics line shows that the main loop is turning, so the signal meets a running
        // window and not one still starting.
        session.NextStats();

        session.Signal(signal);
        session.WaitFor(l => l == "probe quit", "quit event");
        session.WaitFor(l => l == "probe store committed", "store commit");
        Assert.Equal(0, session.WaitForExit());
        Assert.Single(session.Seen, l => l == "probe quit");
    }

    [Fact]
    public void Minimised_it_keeps_updating_without_drawing_or_pausing_and_only_a_loop_that_stood_still_pauses()
    {
        WindowSession.RequireDisplay();
        using var session = WindowSession.Start(ProbeScenes.Press);
        var window = session.WindowId();
        // On a loaded machine the runtime's late tier-up can still allocate in the first seconds:
        // a steady loop reaches zero within a few readings.
        var readings = Enumerable.Range(0, 6).Select(_ => session.NextStats()).ToList();
        // The first reading is left out because it covers start-up. One zero among the other five
        // is enough, since a loop that allocates in every frame would never show one.
        Assert.True(readings.Skip(1).Any(r => r.AllocPerFrame == 0), $"No steady frame without allocation: {string.Join(", ", readings.Select(r => r.AllocPerFrame))}");
        Assert.True(readings[^1].Draws > 0);

        WindowSession.Tool("xdotool", "windowminimize", "--sync", window.ToString(CultureInfo.InvariantCulture));
        // Frames and Draws are running totals. Between two minimised readings Frames must grow
        // while Draws stays equal, which tells updating without drawing from standing still.
        var first = Stats(session.WaitFor(l => l.StartsWith("stats ", StringComparison.Ordinal) && Stats(l).Minimised, "minimised frame"));
        var later = session.NextStats();
        Assert.True(later.Minimised);
        Assert.True(later.Frames > first.Frames, "The world stopped while minimised.");
        Assert.Equal(first.Draws, later.Draws);

        WindowSession.Tool("wmctrl", "-i", "-a", window.ToString(CultureInfo.InvariantCulture));
        var restored = Stats(session.WaitFor(l => l.StartsWith("stats ", StringComparison.Ordinal) && !Stats(l).Minimised, "restored frame"));
        Assert.True(session.NextStats().Draws > restored.Draws);
        // Has to come before the stop signal, because the stall below is meant to print the very
        // line that is ruled out here.
        Assert.DoesNotContain(session.Seen, l => l.StartsWith("probe paused", StringComparison.Ordinal));

        // Stopped longer than the stall threshold, as across a system sleep: pause, then resume.
        session.Signal(Sigstop);
        // A stopped process cannot run any code, so its loop sees one gap longer than the
        // threshold when it continues. The extra second keeps the gap clear of the limit.
        Thread.Sleep(StallWatch.DefaultThreshold + TimeSpan.FromSeconds(1));
        session.Signal(Sigcont);
        session.WaitFor(l => l == "probe paused", "pause event");
        session.WaitFor(l => l == "probe resumed", "resume event");
        session.Signal(Sigterm);
        Assert.Equal(0, session.WaitForExit());
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_exits_non_zero()
    {
        // Needs no RequireDisplay: the child is started with both display variables removed, so
        // the result is the same on a machine with a display.
        using var session = WindowSession.Start(ProbeScenes.Press, withDisplay: false);
        var code = session.WaitForExit();
        Assert.Equal(ExitCodes.NoDisplay, code);

        // A script can tell it from every other refusal.
        Assert.DoesNotContain(code, new[] { ExitCodes.Ok, ExitCodes.Crash, ExitCodes.BadCommandLine, ExitCodes.BadSettings, ExitCodes.DataFolderUnusable, ExitCodes.AlreadyRunning });
        // Error lines are added from the process's reader callback under this same lock.
        // WaitForExit has already waited for the redirected streams to end, so the list is
        // complete.
        lock (session.Errors)
        {
            Assert.Equal("fletchwood: no display to open a window on (DISPLAY and WAYLAND_DISPLAY are not set).", Assert.Single(session.Errors));
        }
    }

    private static WindowSession.Stats Stats(string line) => WindowSession.Stats.Parse(line);
}

/// <summary>
/// Keeps these tests from running beside other collections, which could take the pointer or the
/// focus or disturb the timing.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "real window";
}
