using System.Text.Json;
using Fletchwood.Desktop;
using Fletchwood.Engine.Widgets;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>
/// Visits every screen by clicking, writes a PNG of each through the real renderer, and fails on
/// a label that overflows, a missing sprite, glyph or text, or a logged error.
/// </summary>
public static class TourVerb
{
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
        using var capture = Capture.Open();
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

    private static void Visit(TourStop stop, TourOptions options, Capture capture, TourReport report)
    {
        TestGame? game = null;
        try
        {
            game = stop.Reach(options.Language);
            game.Step(stop.Settle);
            var overflowing = new List<Label>();
            var missingGlyph = new List<Label>();
            LabelAudit.Find(game.World, game.Game.Media.Metrics, overflowing, missingGlyph);
            report.Overflow(stop.Name, overflowing.Select(l => l.GameObject.Path));
            report.MissingGlyph(stop.Name, missingGlyph.Select(l => l.GameObject.Path));
            capture.SavePng(game.Game, Path.Combine(options.Out, $"{stop.Name}.png"));
            report.Missing(stop.Name, game.Game.Media.Catalog.Missing);
            report.Errors(stop.Name, game.Log.Errors);
            report.Screen(stop.Name);
        }
        catch (Exception e)
        {
            report.Errors(stop.Name, [$"{e.GetType().Name}: {e.Message}"]);
        }
        finally
        {
            if (game is not null)
            {
                game.FailOnErrors = false;
                game.Dispose();
            }
        }
    }
}
