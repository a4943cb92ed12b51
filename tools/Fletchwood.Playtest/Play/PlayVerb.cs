using System.Text.Json;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Play;

/// <summary>
/// Plays a new game for some hours of game time as a sensible player would, by clicks only, and
/// reports how far it came and when each level first showed.
/// </summary>
public static class PlayVerb
{
    /// <summary>How often the player looks at the screen, in game seconds.</summary>
    public const double ThinkEvery = 2;

    private const double SecondsPerHour = 3600;

    /// <summary>A line of standing this often even when nothing moved, so a stall shows its cause.</summary>
    private const double StatusEvery = 600;

    public static Task<int> RunAsync(string[] args)
    {
        if (VerbArgs.Parse(args, "hours", "seed") is not { } options)
        {
            Console.Error.WriteLine("usage: playtest play --hours H --seed S");
            return Task.FromResult(2);
        }

        var result = Play(options.Number("hours", 1), options.Whole("seed", 1), Console.Out);
        Console.WriteLine(JsonSerializer.Serialize(result));
        return Task.FromResult(result.errors == 0 ? 0 : 1);
    }

    public static PlayResult Play(double hours, int seed, TextWriter progress)
    {
        using var session = Session.Start(seed);
        var policy = new Policy(session);
        var seen = new Milestones();
        var lastLevel = 0;
        var lastChapter = 0;
        var nextStatus = 0.0;

        // Game time since launch, as the player lives it: the errands' taps and glances take their share too.
        var clock = session.Game.Clock;
        double Now() => (clock.GetUtcNow() - clock.Start).TotalSeconds;
        while (Now() < hours * SecondsPerHour)
        {
            try
            {
                session.Step(ThinkEvery);
                policy.Act(Now());
            }
            catch (Exception e)
            {
                session.Caught.Add($"{e.GetType().Name} at {Now():0} s: {e.Message}");
            }

            var t = Now();
            seen.Read(t);
            if (seen.Level != lastLevel || seen.Chapter != lastChapter || t >= nextStatus)
            {
                lastLevel = seen.Level;
                lastChapter = seen.Chapter;
                nextStatus = t + StatusEvery;
                progress.WriteLine($"{t / 60:0.0} min: level {seen.Level}, chapter {seen.Chapter}, guide step {seen.GuideStep}, modes won {seen.ModesWon}, runs {policy.Runs.Runs} ({policy.Runs.Lost} lost){Milestones.Standing()}");
            }
        }

        foreach (var line in session.ErrorLines.Take(20))
        {
            progress.WriteLine("error: " + line.Split('\n')[0]);
        }

        return new PlayResult(seen.Level, seen.Chapter, seen.ModesWon, seen.GuideStep, seen.MinutesToLevel, session.Errors);
    }
}

/// <summary>The play verb's last line; the names are the report's field names.</summary>
public sealed record PlayResult(int level, int chapter, int modesWon, int guideStep, IReadOnlyDictionary<string, double> minutesToLevel, int errors);
