using System.Globalization;
using System.Text;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Services.Cloud;

/// <summary>
/// Saved games as files in one folder, which a synced folder can carry between computers. Each
/// holds exactly the bytes it was given, written so that a failure leaves the old or the new
/// copy; its time of change sits beside it. One copy per name, so there is no conflict to resolve.
/// </summary>
public sealed class FolderSavedGames(IFileSystem files, string folder, TimeProvider clock, LoopQueue loop) : ISavedGames
{
    private const string TimeSuffix = ".time";

    public string Folder { get; } = folder;

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Open(string name, Action<SavedGame?, string?> answer) => Answer(() =>
    {
        files.CreateDirectory(Folder);
        var game = new SavedGame(name) { IsOpen = true, Modified = ReadTime(name) };
        answer(game, null);
    }, e => answer(null, e));

    public void Write(SavedGame game, byte[] data, Action<SavedGame?, string?> answer) => Answer(() =>
    {
        if (!game.IsOpen)
        {
            answer(null, "the saved game is not open");
            return;
        }

        files.CreateDirectory(Folder);
        DurableFile.Commit(files, PathOf(game.Name), data);
        var now = clock.GetUtcNow();
        DurableFile.Commit(files, PathOf(game.Name) + TimeSuffix, Encoding.UTF8.GetBytes(now.ToString("O", CultureInfo.InvariantCulture)));
        game.Modified = now;
        answer(game, null);
    }, e => answer(null, e));

    public void Read(SavedGame game, Action<SavedGame?, byte[], string?> answer) => Answer(() =>
    {
        if (!game.IsOpen)
        {
            answer(null, [], "the saved game is not open");
            return;
        }

        var path = PathOf(game.Name);
        var bytes = files.Exists(path) ? files.ReadAllBytes(path) : [];
        game.Modified = ReadTime(game.Name) ?? game.Modified;
        answer(game, bytes, null);
    }, e => answer(null, [], e));

    private DateTimeOffset? ReadTime(string name)
    {
        var path = PathOf(name) + TimeSuffix;
        return files.Exists(path)
            && DateTimeOffset.TryParse(Encoding.UTF8.GetString(files.ReadAllBytes(path)), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : null;
    }

    /// <summary>Does the work when the loop comes round; a failure of the disk answers its message.</summary>
    private void Answer(Action work, Action<string> failed) => loop.Post(() =>
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed(e.Message);
        }
    });
}
