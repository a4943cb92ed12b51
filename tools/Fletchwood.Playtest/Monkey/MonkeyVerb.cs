using System.Text.Json;
using Fletchwood.Game.Core.Save;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Monkey;

/// <summary>
/// Random play by a player's hands from a new, a middle or a late save (all three in turn unless
/// one is named); counts errors, balances below zero after a save, and times the game did not
/// recover. Each finding prints the line that replays it: the same seed and save kind, up to that move.
/// </summary>
public static class MonkeyVerb
{
    private const int CheckEvery = 250;

    public static Task<int> RunAsync(string[] args)
    {
        if (VerbArgs.Parse(args, "clicks", "seed", "save") is not { } options || options.Text("save") is { } kind && !SaveKind.All.Contains(kind))
        {
            Console.Error.WriteLine($"usage: playtest monkey --clicks N --seed S [--save {string.Join('|', SaveKind.All)}]");
            return Task.FromResult(2);
        }

        var (clicks, seed) = (options.Whole("clicks", 1000), options.Whole("seed", 1));
        var result = options.Text("save") is { } only ? Run(clicks, seed, only, Console.Out) : RunEach(clicks, seed, Console.Out);
        Console.WriteLine(JsonSerializer.Serialize(result));
        return Task.FromResult(result.Clean ? 0 : 1);
    }

    /// <summary>The clicks shared out among the new, middle and late saves in turn, each from its start; the findings summed.</summary>
    public static MonkeyResult RunEach(int clicks, int seed, TextWriter findings)
    {
        var total = new MonkeyResult(0, 0, 0, 0);
        for (var i = 0; i < SaveKind.All.Count; i++)
        {
            var share = (clicks / SaveKind.All.Count) + (i < clicks % SaveKind.All.Count ? 1 : 0);
            var part = Run(share, seed, SaveKind.All[i], findings);
            findings.WriteLine($"{SaveKind.All[i]} save: {JsonSerializer.Serialize(part)}");
            total = new MonkeyResult(total.clicks + part.clicks, total.errors + part.errors, total.negativeBalances + part.negativeBalances, total.stuck + part.stuck);
        }

        return total;
    }

    /// <param name="plant">Edits the starting record (a test plants a fault with it).</param>
    /// <param name="sabotage">Runs on the game after each move (a test breaks something with it).</param>
    public static MonkeyResult Run(int clicks, int seed, string kind, TextWriter findings, Action<DataManager.GameData>? plant = null, Action<Session, int>? sabotage = null)
    {
        var replay = $"--seed {seed} --save {kind}";
        using var session = SaveKind.Start(kind, seed, plant);
        var hands = new Hands(session, new Random(seed));
        var watch = new Watch(session);
        var (negative, stuck, errors) = (0, 0, 0);
        var scenes = new SortedSet<string>(StringComparer.Ordinal);
        for (var click = 1; click <= clicks; click++)
        {
            try
            {
                hands.Move();
                scenes.Add(session.Game.World.SceneName);
                sabotage?.Invoke(session, click);
                if (session.Game.World.QuitRequested)
                {
                    hands.Restart();
                }

                if (hands.Restarted)
                {
                    watch.Reset();
                }

                if (watch.Stuck() is { } what)
                {
                    stuck++;
                    findings.WriteLine($"stuck: {what} at click {click} (replay: monkey {replay} --clicks {click})");
                    hands.Restart();
                    watch.Reset();
                }

                if ((hands.Restarted || click % CheckEvery == 0) && watch.NegativeBalances() is { Count: > 0 } below)
                {
                    negative += below.Count;
                    findings.WriteLine($"negative: {string.Join(", ", below)} at click {click} (replay: monkey {replay} --clicks {click})");
                }
            }
            catch (Exception e)
            {
                session.Caught.Add($"{e.GetType().Name}: {e.Message}");
                findings.WriteLine($"exception: {e.GetType().Name}: {e.Message} at click {click} (replay: monkey {replay} --clicks {click})");
                TryRestart(hands, session);
            }

            if (session.Errors > errors)
            {
                errors = session.Errors;
                findings.WriteLine($"error at click {click} (replay: monkey {replay} --clicks {click}): {session.ErrorLines.LastOrDefault()?.Split('\n')[0]}");
            }
        }

        findings.WriteLine($"{hands.Restarts} restarts; scenes seen: {string.Join(", ", scenes)}");
        return new MonkeyResult(clicks, session.Errors, negative, stuck);
    }

    private static void TryRestart(Hands hands, Session session)
    {
        try
        {
            hands.Restart();
        }
        catch (Exception e)
        {
            session.Caught.Add($"restart failed: {e.GetType().Name}: {e.Message}");
        }
    }
}

/// <summary>The monkey verb's last line; the names are the report's field names.</summary>
public sealed record MonkeyResult(int clicks, int errors, int negativeBalances, int stuck)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public bool Clean => errors == 0 && negativeBalances == 0 && stuck == 0;
}
