/*
 * Runs the tour from the command line: it parses the options, opens one graphics capture, visits
 * the chosen stops in turn and prints the report. One TourReport collects the findings of every
 * visit, and its Clean flag decides the exit code. A stop that throws is recorded and the tour
 * moves on to the next.
 */
using System.Text.Json;
using Fletchwood.Desktop;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>
/// Visits every screen by clicking, writes a PNG of each through the real renderer, and fails on
/// a label that overflows, a missing sprite, glyph or text, or a logged error.
/// </summary>
public static class TourVerb
{
    /// <summary>
    /// Returns 2 for arguments that cannot be parsed, 1 when there is no graphics device or the
    /// report is not clean, and 0 otherwise.
    /// </summary>
    public static Task<int> RunAsync(string[] args)
    {
        var options = TourOptions.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine("usage: playtest tour --out DIR [--language N] [--only PREFIX]");
            return Task.FromResult(2);
        }

        Directory.CreateDirectory(options.Out);
        var report = new TourReport();
        using var capture = Open(report);
        if (capture is null)
        {
            Console.WriteLine(JsonSerializer.Serialize(report.Summary()));
            return Task.FromResult(1);
        }

        // The filter is a case-sensitive prefix, so "page-bag" visits the materials, stones and
        // boxes pages.
        foreach (var stop in TourStops.All.Where(s => options.Only is null || s.Name.StartsWith(options.Only, StringComparison.Ordinal)))
        {
            Visit(stop, options, capture, report);
        }

        foreach (var line in report.Lines)
        {
            Console.WriteLine(line);
        }

        Console.WriteLine(JsonSerializer.Serialize(report.Summary()));
        return Task.FromResult(report.Clean ? 0 : 1);
    }

    /// <summary>The graphics device, or null, said once and counted as an error, where there is none.</summary>
    private static Capture? Open(TourReport report)
    {
        try
        {
            return Capture.Open();
        }
        catch (Exception e)
        {
            // Keeps only the first line of the message, so the reason stays on one line of output.
            var reason = e.Message.Split('\n')[0];
            Console.Error.WriteLine($"tour: no screen can be pictured: {reason}");
            report.Errors("tour", [$"{e.GetType().Name}: {reason}"]);
            return null;
        }
    }

    private static void Visit(TourStop stop, TourOptions options, Capture capture, TourReport report)
    {
        TestGame? game = null;
        try
        {
            game = stop.Reach(options.Language);
            // Lets animations finish before the labels are measured and the picture is taken, so
            // both see the same moment.
            game.Step(stop.Settle);
            var overflowing = new List<Label>();
            var missingGlyph = new List<Label>();
            var small = new List<(Label Label, float Size)>();
            LabelAudit.Find(game.World, game.Game.Media.Metrics, overflowing, missingGlyph, TypeScale.Legible, small);
            report.Overflow(stop.Name, overflowing.Select(l => l.GameObject.Path));
            report.Small(stop.Name, small.Select(s => (s.Label.GameObject.Path, s.Size)));
            report.MissingGlyph(stop.Name, missingGlyph.Select(l => l.GameObject.Path));
            capture.SavePng(game.Game, Path.Combine(options.Out, $"{stop.Name}.png"));
            // Read after the picture is saved, so that anything found missing while drawing is
            // included.
            report.Missing(stop.Name, game.Game.Media.Catalog.Missing);
            report.Errors(stop.Name, game.Log.Errors);
            // Reached only if nothing above threw, so a failed stop is not reported as a screen.
            report.Screen(stop.Name);
        }
        catch (Exception e)
        {
            report.Errors(stop.Name, [$"{e.GetType().Name}: {e.Message}"]);
        }
        finally
        {
            // The game is null when Reach itself threw.
            if (game is not null)
            {
                // Errors have their place in the report, so they must not make the disposal fail
                // as well.
                game.FailOnErrors = false;
                game.Dispose();
            }
        }
    }
}
