namespace Fletchwood.Game.Services.Cloud;

/// <summary>A saved game as the services hand it out: its name, when it last changed, whether it is open.</summary>
public sealed class SavedGame(string name)
{
    public string Name { get; } = name;

    /// <summary>When the saved game was last written; null for one never written.</summary>
    public DateTimeOffset? Modified { get; internal set; }

    public bool IsOpen { get; internal set; }
}

/// <summary>
/// The saved games of the game services. Every answer comes later, on the game loop; the error is
/// null on success.
/// </summary>
public interface ISavedGames
{
    /// <summary>Opens the saved game of that name, resolving conflicts between copies by itself.</summary>
    void Open(string name, Action<SavedGame?, string?> answer);

    void Write(SavedGame game, byte[] data, Action<SavedGame?, string?> answer);

    /// <summary>The bytes of the saved game; none for one never written.</summary>
    void Read(SavedGame game, Action<SavedGame?, byte[], string?> answer);
}
