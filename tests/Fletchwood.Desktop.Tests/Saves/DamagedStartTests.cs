/*
 * Starts the real game on damaged copies of one good data folder and checks what survives.
 * MakeGood runs a game until the main file and its backup both hold a record; then each case gets
 * its own thread, in which Run copies that folder, damages the copy, starts a game on it and waits
 * for a newer save. Run returns its findings as text, and the test fails once at the end with all
 * of them. The good folder is shared by the threads, so it must stay unchanged after MakeGood.
 */
using System.Diagnostics;
using Fletchwood.Desktop.Tests.Window;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Desktop.Tests.Saves;

/// <summary>
/// A handful of damaged data folders started in the real game: it reaches the lobby and saves the
/// player it could keep, quits cleanly, and the damaged file is still in the folder as it was.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DamagedStartTests
{
    private const string Main = "preferences.json";
    private const string Backup = Main + ".bak";
    private const string Settings = "\"developer.saveEveryMs\": 200, \"networkTime.off\": true";

    /// <summary>
    /// Applies to each wait on its own, so one case can take about twice this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>
    /// Damage receives the copied folder. Keeps picks the record the player should continue from,
    /// or null when neither file is left to give one.
    /// </summary>
    private sealed record Case(string Name, Action<string> Damage, Func<Good, DataManager.GameData?> Keeps);

    /// <summary>A player's folder after two commits of the record, and the records of both files.</summary>
    private sealed record Good(string Folder, DataManager.GameData Main, DataManager.GameData Backup);

    /// <summary>
    /// Damage to the main file should fall back to the backup's record, and damage to the backup
    /// should leave the main one in use. With both lost, any newly saved record will do.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("the file cut in half", f => Cut(Path.Combine(f, Main)), g => g.Backup),
        new("a character of the record changed", f => ChangeRecord(Path.Combine(f, Main)), g => g.Backup),
        new("a folder in place of the file", f => FolderInstead(Path.Combine(f, Main)), g => g.Backup),
        new("noise in place of the previous file", f => File.WriteAllBytes(Path.Combine(f, Backup), [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))]), g => g.Main),
        new("an empty file and no previous one", f =>
        {
            File.WriteAllBytes(Path.Combine(f, Main), []);
            File.Delete(Path.Combine(f, Backup));
        }, _ => null),
    ];

    [Fact]
    public void The_real_game_starts_on_each_damaged_folder_keeps_the_player_it_can_and_the_damaged_file()
    {
        WindowSession.RequireDisplay();
        var root = Directory.CreateTempSubdirectory("fletchwood-damaged-").FullName;
        try
        {
            var good = MakeGood(Path.Combine(root, "good"));
            var faults = new List<string>();
            // Faults are gathered rather than asserted here, because an exception that escapes a
            // thread would end the whole test process. The list is not made for several writers,
            // hence the lock.
            var threads = Cases.Select(c => new Thread(() =>
            {
                var found = Run(c, good, Path.Combine(root, c.Name.Replace(' ', '-')));
                lock (faults)
                {
                    faults.AddRange(found.Select(f => $"{c.Name}: {f}"));
                }
            })).ToList();
            threads.ForEach(t => t.Start());
            // All games must have ended before the finally block deletes the folders they use.
            threads.ForEach(t => t.Join());
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static List<string> Run(Case c, Good good, string folder)
    {
        var faults = new List<string>();
        Copy(good.Folder, folder);
        c.Damage(folder);
        // Taken before the game starts: the entries that differ from their twins in the good
        // folder, with their contents. A deleted file has no entry here and is not looked for
        // later.
        var damaged = Directory.GetFileSystemEntries(folder).Where(p => !Same(p, good.Folder)).ToDictionary(p => p, Contents);
        using var game = GameProcess.Start(folder, Settings);
        var expected = c.Keeps(good);

        // The start is done when the lobby has saved a record of its own.
        var clock = Stopwatch.StartNew();
        DataManager.GameData? saved = null;
        while (clock.Elapsed < Patience && !game.HasExited)
        {
            Thread.Sleep(100);
            saved = ReadMain(folder);
            // The copied record may be readable at once, so it proves nothing. Only a longer
            // playtime than the expected record's shows that this run has saved.
            if (saved is not null && (expected is null || saved.Infor_Total_Playtime > expected.Infor_Total_Playtime))
            {
                break;
            }

            // Forgets a record that is too old, so that running out of time is not taken for a
            // save.
            saved = null;
        }

        if (saved is null)
        {
            faults.Add($"no save from the lobby within {Patience.TotalSeconds} s (exited: {game.HasExited})");
        }
        else if (expected is not null && (saved.UserID != expected.UserID || saved.playerLevel < expected.playerLevel))
        {
            // The level may have risen during the run but must not have dropped.
            faults.Add($"player {saved.UserID} at level {saved.playerLevel}, not {expected.UserID} at level {expected.playerLevel}");
        }

        if (!game.HasExited)
        {
            game.Signal(GameProcess.SigTerm);
        }

        if (!game.WaitForExit(Patience) || game.ExitCode != 0)
        {
            // Here -1 means that the game is still running, as it has no exit code yet.
            faults.Add($"no clean quit (exit {(game.HasExited ? game.ExitCode : -1)})");
        }

        var now = Directory.GetFileSystemEntries(folder).Select(Contents).ToList();
        foreach (var (path, contents) in damaged)
        {
            // Compares contents and not names, so the game may move the damaged entry aside under
            // another name.
            if (!now.Contains(contents))
            {
                faults.Add($"the damaged {Path.GetFileName(path)} is gone");
            }
        }

        return faults;
    }

    /// <summary>A fresh player, run until the file and the previous one both hold a record of the lobby's.</summary>
    private static Good MakeGood(string folder)
    {
        using var game = GameProcess.Start(folder, Settings);
        var clock = Stopwatch.StartNew();
        DataManager.GameData? main = null;
        DataManager.GameData? backup = null;
        // A backup with some playtime shows that a record from a running lobby has already moved
        // there, not just the first one of a new player.
        while (clock.Elapsed < Patience && (main is null || backup is null || backup.Infor_Total_Playtime <= 0))
        {
            Thread.Sleep(200);
            main = ReadMain(folder);
            backup = File.Exists(Path.Combine(folder, Backup)) ? GameProcess.ReadRecord(File.ReadAllBytes(Path.Combine(folder, Backup))) : null;
        }

        game.Signal(GameProcess.SigTerm);
        Assert.True(game.WaitForExit(Patience) && game.ExitCode == 0, "the good folder's game did not quit");
        // Read again after the exit, because the game may have saved since the loop last looked,
        // and the records must match the files that get copied.
        main = ReadMain(folder);
        backup = GameProcess.ReadRecord(File.ReadAllBytes(Path.Combine(folder, Backup)));
        Assert.True(main is not null && backup is not null, "the good folder holds no record in both files");
        return new Good(folder, main!, backup!);
    }

    /// <summary>
    /// Gives null for a missing file, for a folder of that name and for a read that fails while the
    /// game is writing; the polling loops simply try again.
    /// </summary>
    private static DataManager.GameData? ReadMain(string folder)
    {
        try
        {
            var path = Path.Combine(folder, Main);
            return File.Exists(path) ? GameProcess.ReadRecord(File.ReadAllBytes(path)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void Cut(string path)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
    }

    /// <summary>
    /// Finds the first quote at or after the middle of the text and changes the character ten
    /// places before it. With a quote at 900, character 890 becomes A, or B if it was A already, so
    /// the text always changes but keeps its length.
    /// </summary>
    private static void ChangeRecord(string path)
    {
        var text = File.ReadAllText(path);
        var at = text.IndexOf("\"", text.Length / 2, StringComparison.Ordinal) - 10;
        File.WriteAllText(path, text[..at] + (text[at] == 'A' ? 'B' : 'A') + text[(at + 1)..]);
    }

    /// <summary>
    /// The file has to go first, since a folder cannot take a name in use. The inner file gives the
    /// folder contents to be recognised by later.
    /// </summary>
    private static void FolderInstead(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
    }

    /// <summary>A file by its bytes, a folder by what it holds; the same thing under another name compares equal.</summary>
    private static string Contents(string path) =>
        Directory.Exists(path)
            ? "folder:" + string.Join(',', Directory.GetFiles(path).Select(f => Path.GetFileName(f) + "=" + Convert.ToBase64String(File.ReadAllBytes(f))))
            : Convert.ToBase64String(File.ReadAllBytes(path));

    /// <summary>
    /// An entry without a twin in the good folder counts as different.
    /// </summary>
    private static bool Same(string path, string goodFolder)
    {
        var twin = Path.Combine(goodFolder, Path.GetFileName(path));
        return (File.Exists(twin) || Directory.Exists(twin)) && Contents(twin) == Contents(path);
    }

    /// <summary>
    /// Leaves out .lock files at each level. The target must not hold these files yet, as File.Copy
    /// does not overwrite.
    /// </summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var dir in Directory.GetDirectories(from))
        {
            Copy(dir, Path.Combine(to, Path.GetFileName(dir)));
        }
    }

}
