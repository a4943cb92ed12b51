using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Core.Save;

/// <summary>
/// A few hundred damaged data folders, each started as a player would start the game: the game
/// reaches the lobby, saves again, keeps the player from whichever file still holds them, and
/// leaves every damaged file on the disk as it was found.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class DamagedFilesTests
{
    private const string Main = "/data/preferences.json";
    private const string Backup = Main + ".bak";
    private const string FolderContent = "/inside.txt";
    private const int Seed = 20261229;

    private static readonly Lazy<(byte[] Main, byte[] Backup)> Good = new(MakeGoodFiles);

    [Fact]
    public void Every_damaged_folder_starts_saves_keeps_the_player_and_keeps_the_damaged_file()
    {
        var (main, backup) = Good.Value;
        var cases = Damage.Cases(main, backup, Seed).ToList();
        var faults = new List<string>();
        foreach (var c in cases)
        {

            faults.AddRange(Run(c, main, backup).Select(f => $"{c.Name}: {f}"));
        }

        var failed = faults.Select(f => f[..f.IndexOf(": ", StringComparison.Ordinal)]).Distinct().Count();
        Assert.True(faults.Count == 0, $"{failed} of {cases.Count} cases failed:\n{string.Join('\n', faults)}");
    }

    private static List<string> Run(DamageCase c, byte[] goodMain, byte[] goodBackup)
    {
        var files = new MemoryFileSystem();
        Lay(files, Main, c.Main);
        Lay(files, Backup, c.Backup);
        var expected = Expected(c);
        var faults = new List<string>();
        TestGame? game = null;
        try
        {
            game = TestGame.Start(files: files);
            game.FailOnErrors = false;
            game.RunUntilScene(SceneNames.Gameplay_Lobby);
            game.Step(1);
            var live = game.Save;
            game.Quit();

            if (expected is { } player && (live.playerLevel != player.playerLevel || live.UserID != player.UserID))
            {
                faults.Add($"player at level {live.playerLevel} ({live.UserID}), not {player.playerLevel} ({player.UserID})");
            }

            if (!files.Exists(Main) || Damage.ReadRecord(files.ReadAllBytes(Main)) is not { } saved)
            {
                faults.Add("the save after the start did not land");
            }
            else if (saved.playerLevel != live.playerLevel)
            {
                faults.Add($"the file holds level {saved.playerLevel}, the game {live.playerLevel}");
            }

            if (c.Name.StartsWith("entry of no stored kind", StringComparison.Ordinal) || c.Name.StartsWith("setting", StringComparison.Ordinal))
            {
                faults.AddRange(EntriesLost(((FileSpot)c.Main).Bytes, files));
            }
        }
        catch (Exception e)
        {
            faults.Add($"the game failed: {e.GetType().Name}: {e.Message.Split('\n')[0]}");
        }
        finally
        {
            try
            {
                game?.Dispose();
            }
            catch (InvalidOperationException)
            {
                // Errors in the log are expected of a damaged folder.
            }
        }

        faults.AddRange(Lost(files, "file", c.Main, goodMain));
        faults.AddRange(Lost(files, "previous file", c.Backup, goodBackup));
        return faults;
    }

    /// <summary>The player the game should go on with: the file's record, else the previous file's; null for a new game.</summary>
    private static DataManager.GameData? Expected(DamageCase c)
    {
        var main = Readable(c.Main);
        var backup = Readable(c.Backup);
        if (main is null)
        {
            return backup is null ? null : Damage.ReadRecord(backup);
        }

        if (Damage.ReadRecord(main) is { } record)
        {
            return record;
        }

        var values = PreferenceJson.Read(main);
        var hadPlayer = values.ContainsKey(Damage.RecordName) || values.ContainsKey(PrefKeys.USERID);
        return hadPlayer && backup is not null ? Damage.ReadRecord(backup) : null;
    }

    private static byte[]? Readable(Spot spot)
    {
        if (spot is not FileSpot { Bytes: var bytes })
        {
            return null;
        }

        try
        {
            PreferenceJson.Read(bytes);
            return bytes;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A damaged file must still be on the disk, under its name or another; a folder with what it held.</summary>
    private static IEnumerable<string> Lost(MemoryFileSystem files, string what, Spot spot, byte[] good)
    {
        switch (spot)
        {
            case FileSpot { Bytes: var bytes } when !bytes.AsSpan().SequenceEqual(good):
                if (!files.Paths.Any(p => files.ReadAllBytes(p).AsSpan().SequenceEqual(bytes)))
                {
                    yield return $"the damaged {what} is gone";
                }

                break;
            case FolderSpot:
                if (!files.Paths.Any(p => p.EndsWith(FolderContent, StringComparison.Ordinal)))
                {
                    yield return $"the folder in place of the {what} is gone";
                }

                break;
        }
    }

    /// <summary>Entries the game does not write by itself keep their stored value (or JSON text) in the live file.</summary>
    private static IEnumerable<string> EntriesLost(byte[] original, MemoryFileSystem files)
    {
        var after = PreferenceJson.Read(files.ReadAllBytes(Main));
        foreach (var (key, value) in PreferenceJson.Read(original))
        {
            if (key == Damage.RecordName || WrittenEveryStart.Contains(key))
            {
                continue;
            }

            if (!after.TryGetValue(key, out var now))
            {
                yield return $"entry {key} dropped";
            }
            else if (!now.SameAs(value))
            {
                yield return $"entry {key} = {value} became {now}";
            }
        }
    }

    /// <summary>
    /// Keys the game writes at every start or in the first second of the lobby, whatever they held,
    /// and the once-only flags that it sets when it reads them as absent (as it reads another kind).
    /// </summary>
    private static readonly HashSet<string> WrittenEveryStart =
        [PrefKeys.play10x, PrefKeys.LOBBY_INVEN, PrefKeys.IAP_ADS, PrefKeys.IAP_ADS_ONCE, PrefKeys.bgm, PrefKeys.TIME_SAVE, PrefKeys.review, PrefKeys.GDPR_COUNTY_AGREE];

    private static void Lay(MemoryFileSystem files, string path, Spot spot)
    {
        switch (spot)
        {
            case FileSpot { Bytes: var bytes }:
                files.WriteDurably(path, bytes);
                break;
            case FolderSpot:
                files.CreateDirectory(path);
                files.WriteDurably(path + FolderContent, "kept"u8);
                break;
        }
    }

    /// <summary>A player at level 12, then the same player at level 14, as two commits of the game leave them.</summary>
    private static (byte[], byte[]) MakeGoodFiles()
    {
        var files = new MemoryFileSystem();
        using (var game = TestGame.InLobby(s => s.playerLevel = 12, files: files))
        {
            game.Quit();
        }

        var previous = files.ReadAllBytes(Main);
        var record = Damage.ReadRecord(previous)!;
        record.playerLevel = 14;
        var values = PreferenceJson.Read(Damage.WithRecord(previous, record));
        return (PreferenceJson.Write(values), previous);
    }
}
