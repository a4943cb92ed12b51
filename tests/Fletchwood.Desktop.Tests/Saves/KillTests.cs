using System.Diagnostics;
using Fletchwood.Desktop.Tests.Window;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Desktop.Tests.Saves;

/// <summary>
/// The real game, saving every 100 ms, killed with SIGKILL at a hundred seeded moments: at a
/// random moment of its start, at a random moment of play, or the instant a commit begins to
/// write. After each kill the file on the disk holds the player's whole record, no older than
/// the newest commit seen before the kill, and the next start goes on from it without an error.
/// </summary>
/// <remarks>
/// What "at most a second behind" rests on: the restart loads the newest commit this test saw land
/// (by watching the folder) or a newer one, and between two consecutive commits (the file and the
/// previous file read together) the game's own clock, the record's play time, never moves more
/// than a second, so a kill takes at most that much play.
/// The wall-clock age of the newest commit at each kill is reported too; on a loaded machine it
/// also counts frames that stalled, in which no play happened. Not covered: a power cut (a killed
/// process leaves the system's cache to finish its writes; only the flush before the rename guards
/// against that, and no test here can cut the power), and play between two saves of a player who
/// has not asked for saves this often.
/// </remarks>
[Collection(WindowCollection.Name)]
public sealed class KillTests
{
    private const int Lanes = 4;
    private const int KillsPerLane = 25;
    private const int Seed = 11;
    private const string Settings = "\"developer.saveEveryMs\": 100, \"networkTime.off\": true";
    private const string Main = "preferences.json";
    private const string Temporary = Main + ".tmp";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan MostBehind = TimeSpan.FromSeconds(1);

    private enum Moment
    {
        AtRandom,
        AsACommitBegins,
    }

    [Fact]
    public void A_game_killed_at_any_moment_starts_again_on_its_whole_record_at_most_a_second_behind()
    {
        WindowSession.RequireDisplay();
        var root = Directory.CreateTempSubdirectory("fletchwood-kill-").FullName;
        try
        {
            var lanes = Enumerable.Range(0, Lanes).Select(i => new Lane(Path.Combine(root, $"lane{i}"), new Random(Seed + i))).ToList();
            var threads = lanes.Select(l => new Thread(() => l.Run(KillsPerLane))).ToList();
            threads.ForEach(t => t.Start());
            threads.ForEach(t => t.Join());

            var kills = lanes.SelectMany(l => l.Kills).ToList();
            var faults = lanes.SelectMany(l => l.Faults).ToList();
            var behind = kills.Where(k => k.Behind is not null).Select(k => k.Behind!.Value.TotalMilliseconds).Order().ToList();
            var gaps = lanes.SelectMany(l => l.Gaps).Order().ToList();
            var figures = $"{kills.Count} kills, {kills.Count(k => k.InsideCommit)} inside a commit " +
                $"({kills.Count(k => k.Moment == Moment.AsACommitBegins)} aimed at one), {kills.Count(k => k.InLobby)} in the lobby's hunt; " +
                $"play between commits: median {Median(gaps) * 1000:F0} ms, worst {gaps.LastOrDefault() * 1000:F0} ms of {gaps.Count}; " +
                $"wall-clock age of the newest commit at a kill: median {Median(behind):F0} ms, worst {behind.LastOrDefault():F0} ms over {behind.Count} kills";
            TestContext.Current.TestOutputHelper?.WriteLine(figures);
            Assert.True(faults.Count == 0, $"{figures}\n{string.Join('\n', faults)}");
            Assert.True(gaps.Count > 0 && gaps[^1] <= MostBehind.TotalSeconds, $"a kill could take more than a second of play: {figures}");
            Assert.Equal(Lanes * KillsPerLane, kills.Count);
            Assert.True(kills.Count(k => k.InsideCommit) >= kills.Count / 5, $"too few kills landed inside a commit: {figures}");
            Assert.True(kills.Count(k => k.InLobby) >= kills.Count / 5, $"too few kills landed in the lobby: {figures}");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static double Median(List<double> sorted) => sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];

    private sealed record Kill(Moment Moment, bool InsideCommit, bool InLobby, TimeSpan? Behind);

    /// <summary>One data folder, started, killed and started again.</summary>
    private sealed class Lane(string folder, Random random)
    {
        private readonly object gate = new();
        private readonly List<(DateTime At, DataManager.GameData Record)> commits = [];

        public List<Kill> Kills { get; } = [];

        public List<string> Faults { get; } = [];

        /// <summary>Seconds of the game's own clock between consecutive commits of the record; filled by the folder's watcher.</summary>
        public List<double> Gaps { get; } = [];

        public void Run(int kills)
        {
            Directory.CreateDirectory(folder);
            using var watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName, InternalBufferSize = 64 * 1024 };
            watcher.Renamed += (_, e) => Landed(e.Name);
            watcher.Created += (_, e) => Landed(e.Name);
            watcher.EnableRaisingEvents = true;
            DataManager.GameData? known = null;
            try
            {
                for (var k = 0; k <= kills && Faults.Count == 0; k++)
                {
                    known = Once(k, known, last: k == kills);
                }
            }
            catch (Exception e)
            {
                Faults.Add($"{Path.GetFileName(folder)}: {e}");
            }
        }

        private DataManager.GameData? Once(int index, DataManager.GameData? known, bool last)
        {
            var name = $"{Path.GetFileName(folder)} run {index}";

            // The lobby, where the record lives and the extra saves run, is up about six seconds
            // after the launch; the start's scenes commit settings (and the record with them) before.
            var moment = random.Next(10) < 3 ? Moment.AsACommitBegins : Moment.AtRandom;
            var wait = TimeSpan.FromMilliseconds(random.Next(8000));
            var commitsToSkip = random.Next(8);
            var logFrom = LogLength();
            lock (gate)
            {
                commits.Clear();
            }

            var launched = DateTime.UtcNow;
            using var game = GameProcess.Start(folder, Settings);
            if (last)
            {
                if (!WaitFor(() => Count() > 0))
                {
                    Faults.Add($"{name}: no save within {Patience.TotalSeconds} s of the start; errors: {string.Join(" | ", game.Errors)}");
                    return known;
                }

                CheckContinues(name, known, First());
                game.Signal(GameProcess.SigTerm);
                CheckQuit(name, game, logFrom);
                return known;
            }

            var killed = moment == Moment.AtRandom ? SleepThenKill(game, wait) : KillAsACommitBegins(game, commitsToSkip);
            if (!game.WaitForExit(Patience))
            {
                Faults.Add($"{name}: the killed game did not end");
                return known;
            }

            // A commit of this run had written its temporary file and not yet put it in place.
            var temporary = Path.Combine(folder, Temporary);
            var insideCommit = File.Exists(temporary) && File.GetLastWriteTimeUtc(temporary) >= launched;
            CheckLog(name, game, logFrom);
            var loaded = CheckDisk(name, known, killed, out var behind);
            var inLobby = loaded is not null && known is not null && loaded.Infor_PlayTime > known.Infor_PlayTime;
            Kills.Add(new Kill(moment, insideCommit, inLobby, behind));
            return loaded ?? known;
        }

        /// <summary>What the next start will read: whole, the same player, and not older than any commit seen land.</summary>
        private DataManager.GameData? CheckDisk(string name, DataManager.GameData? known, DateTime killed, out TimeSpan? behind)
        {
            behind = null;
            // A first start killed before the home scene made the record has nothing to keep yet.
            var path = Path.Combine(folder, Main);
            if (known is null && !File.Exists(path))
            {
                return null;
            }

            var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
            if (GameProcess.ReadRecord(bytes) is not { } loaded)
            {
                if (known is not null || !GameProcess.Reads(bytes))
                {
                    Faults.Add($"{name}: the preference file or its record after the kill does not read whole");
                }

                return null;
            }

            CheckContinues(name, known, loaded);
            List<(DateTime At, DataManager.GameData Record)> before;
            lock (gate)
            {
                before = [.. commits.Where(c => c.At <= killed)];
            }

            if (before.Count > 0 && loaded.Infor_Total_Playtime < before.Max(c => c.Record.Infor_Total_Playtime))
            {
                Faults.Add($"{name}: the disk holds a record of {loaded.Infor_Total_Playtime:F2} s of play after one of {before.Max(c => c.Record.Infor_Total_Playtime):F2} s landed");
            }

            // This run's saves of the record, from the lobby on; before it the record is the loaded one.
            var start = known?.Infor_Total_Playtime ?? 0;
            if (before.Any(c => c.Record.Infor_Total_Playtime > start))
            {
                behind = killed - before.Where(c => c.Record.Infor_Total_Playtime > start).Max(c => c.At);
            }

            var leftovers = Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Where(f => f!.Contains(".unreadable-", StringComparison.Ordinal) || f.Contains(".as-found-", StringComparison.Ordinal)).ToList();
            if (leftovers.Count > 0)
            {
                Faults.Add($"{name}: files set aside: {string.Join(", ", leftovers)}");
            }

            return loaded;
        }

        private void CheckContinues(string name, DataManager.GameData? known, DataManager.GameData now)
        {
            if (known is null)
            {
                return;
            }

            if (now.UserID != known.UserID || now.playerLevel < known.playerLevel || now.Infor_Total_Playtime < known.Infor_Total_Playtime)
            {
                Faults.Add($"{name}: player {now.UserID} at level {now.playerLevel} after {now.Infor_Total_Playtime:F2} s, before {known.UserID} at level {known.playerLevel} after {known.Infor_Total_Playtime:F2} s");
            }
        }

        private void CheckLog(string name, GameProcess game, long from)
        {
            var text = LogText(from);
            // A line is "date time LEVEL text".
            foreach (var line in text.Split('\n').Where(l => l.Split(' ', 4) is [_, _, "ERROR" or "WARN", ..]))
            {
                Faults.Add($"{name}: log: {line}");
            }

            Faults.AddRange(game.Errors.Select(e => $"{name}: error stream: {e}"));
        }

        private void CheckQuit(string name, GameProcess game, long logFrom)
        {
            if (!game.WaitForExit(Patience) || game.ExitCode != 0)
            {
                Faults.Add($"{name}: the game did not quit cleanly on SIGTERM");
                return;
            }

            CheckLog(name, game, logFrom);
            if (GameProcess.ReadRecord(File.ReadAllBytes(Path.Combine(folder, Main))) is null)
            {
                Faults.Add($"{name}: the record after the quit does not read whole");
            }
        }

        private DateTime SleepThenKill(GameProcess game, TimeSpan wait)
        {
            Thread.Sleep(wait);
            return KillNow(game);
        }

        /// <summary>Kills the instant the folder shows a commit's temporary file, after letting some commits pass.</summary>
        private DateTime KillAsACommitBegins(GameProcess game, int skip)
        {
            using var begun = new SemaphoreSlim(0);
            var killedAt = DateTime.MinValue;
            var seen = 0;
            void OnCreated(object? _, FileSystemEventArgs e)
            {
                if (e.Name == Temporary && Interlocked.Increment(ref seen) == skip + 1)
                {
                    killedAt = KillNow(game);
                    begun.Release();
                }
            }

            using var watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName };
            watcher.Created += OnCreated;
            watcher.EnableRaisingEvents = true;
            if (!begun.Wait(Patience))
            {
                Faults.Add($"{Path.GetFileName(folder)}: no commit began within {Patience.TotalSeconds} s");
                return KillNow(game);
            }

            return killedAt;
        }

        private static DateTime KillNow(GameProcess game)
        {
            if (!game.HasExited)
            {
                game.Signal(GameProcess.SigKill);
            }

            return DateTime.UtcNow;
        }

        /// <summary>A commit landed: the file now holds it (or one newer still); either reads whole.</summary>
        private void Landed(string? file)
        {
            if (file != Main)
            {
                return;
            }

            var at = DateTime.UtcNow;
            try
            {
                if (GameProcess.ReadRecord(File.ReadAllBytes(Path.Combine(folder, Main))) is not { } record)
                {
                    return;
                }

                // The previous file read after the file is the commit just before it, unless another landed in between (then it is not older).
                var previous = ReadPrevious();
                lock (gate)
                {
                    commits.Add((at, record));
                    if (previous is not null && previous.Infor_Total_Playtime < record.Infor_Total_Playtime)
                    {
                        Gaps.Add(record.Infor_Total_Playtime - previous.Infor_Total_Playtime);
                    }
                }
            }
            catch (IOException)
            {
                // Renamed away again between the event and the read; the next event reads it.
            }
        }

        private DataManager.GameData? ReadPrevious()
        {
            try
            {
                return GameProcess.ReadRecord(File.ReadAllBytes(Path.Combine(folder, Main + ".bak")));
            }
            catch (IOException)
            {
                return null;
            }
        }

        private int Count()
        {
            lock (gate)
            {
                return commits.Count;
            }
        }

        private DataManager.GameData First()
        {
            lock (gate)
            {
                return commits[0].Record;
            }
        }

        private static bool WaitFor(Func<bool> condition)
        {
            var clock = Stopwatch.StartNew();
            while (!condition())
            {
                if (clock.Elapsed > Patience)
                {
                    return false;
                }

                Thread.Sleep(5);
            }

            return true;
        }

        private string LogPath => Path.Combine(folder, "fletchwood.log");

        private long LogLength() => File.Exists(LogPath) ? new FileInfo(LogPath).Length : 0;

        private string LogText(long from)
        {
            if (!File.Exists(LogPath))
            {
                return "";
            }

            var bytes = File.ReadAllBytes(LogPath);
            return System.Text.Encoding.UTF8.GetString(bytes, (int)Math.Min(from, bytes.Length), bytes.Length - (int)Math.Min(from, bytes.Length));
        }
    }
}
