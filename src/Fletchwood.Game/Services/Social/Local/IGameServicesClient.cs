using Fletchwood.Game.Services.Cloud;

namespace Fletchwood.Game.Services.Social.Local;

/// <summary>The local player's score on a board and its place there.</summary>
public readonly record struct LocalUserScore(long Score, int Rank);

/// <summary>
/// The game services the game talks to: sign-in, the player's name, leaderboards, achievements,
/// their screens and the saved games. Answers arrive later on the game loop.
/// </summary>
public interface IGameServicesClient
{
    /// <summary>Signed in.</summary>
    bool IsInitialized { get; }

    /// <summary>Signs in when not yet signed in.</summary>
    void Initialize();

    string LocalUserName { get; }

    /// <summary>The board keeps the best score it was given.</summary>
    void ReportScore(string board, long score);

    /// <summary>Unlocks once; a repeated unlock changes nothing.</summary>
    void UnlockAchievement(string achievement);

    void ShowLeaderboards();

    void ShowLeaderboard(string board);

    void ShowAchievements();

    /// <summary>Answers the player's score and place on the board, or null when the player has none.</summary>
    void LoadLocalUserScore(string board, Action<LocalUserScore?> answer);

    void SignOut();

    ISavedGames SavedGames { get; }
}
