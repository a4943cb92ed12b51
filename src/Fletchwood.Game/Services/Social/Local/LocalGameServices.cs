using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Services.Cloud;

namespace Fletchwood.Game.Services.Social.Local;

/// <summary>
/// The desktop's game services: a local profile that signs in without a network, the player's own
/// best scores and unlocks kept on disk with screens of their own (no other players), and the
/// saved games of a folder.
/// </summary>
public sealed class LocalGameServices : IGameServicesClient
{
    /// <summary>On a board of one player, the player's place.</summary>
    public const int OnlyPlace = 1;

    private const int NameDigits = 4;

    private readonly World world;
    private readonly IFileSystem files;
    private readonly string folder;
    private readonly string defaultName;
    private readonly LoopQueue loop;
    private LocalProfile profile = new();

    public LocalGameServices(World world, IFileSystem files, string folder, string deviceId, ISavedGames savedGames)
    {
        this.world = world;
        this.files = files;
        this.folder = folder;
        loop = LoopQueue.Of(world);
        SavedGames = savedGames;
        defaultName = "Archer-" + (deviceId.Length > NameDigits ? deviceId[^NameDigits..] : deviceId).ToUpperInvariant();
    }

    public bool IsInitialized { get; private set; }

    public string LocalUserName => IsInitialized ? profile.Name : "";

    public ISavedGames SavedGames { get; }

    /// <summary>The profile as it stands (scores and unlocks), for the screens.</summary>
    public LocalProfile Profile => profile;

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        // The local profile needs no network: signing in is reading it, at once.
        profile = LoadProfile() ?? new LocalProfile { Name = defaultName };
        IsInitialized = true;
        world.Log.Info($"Game services: signed in as {profile.Name}.");
    }

    public void ReportScore(string board, long score) => WhenSignedIn(() =>
    {
        if (!profile.Boards.TryGetValue(board, out var best) || score > best)
        {
            profile.Boards[board] = score;
            Persist();
        }
    });

    public void UnlockAchievement(string achievement) => WhenSignedIn(() =>
    {
        if (profile.Achievements.TryAdd(achievement, world.Services.Get<TimeProvider>().GetUtcNow()))
        {
            Persist();
        }
    });

    public void ShowLeaderboards() => WhenSignedIn(() => ServicesScreens.Boards(world, this, null));

    public void ShowLeaderboard(string board) => WhenSignedIn(() => ServicesScreens.Boards(world, this, board));

    public void ShowAchievements() => WhenSignedIn(() => ServicesScreens.Achievements(world, this));

    public void LoadLocalUserScore(string board, Action<LocalUserScore?> answer) => loop.Post(() =>
        answer(IsInitialized && profile.Boards.TryGetValue(board, out var score) ? new LocalUserScore(score, OnlyPlace) : null));

    public void SignOut() => IsInitialized = false;

    private void WhenSignedIn(Action action) => loop.Post(() =>
    {
        if (IsInitialized)
        {
            action();
        }
    });

    private LocalProfile? LoadProfile()
    {
        var loaded = LocalProfile.Load(files, folder);
        var path = Path.Combine(folder, LocalProfile.FileName);
        if (loaded is null && files.Exists(path))
        {
            // Never write over what cannot be read: set it aside and start a new profile.
            var aside = DurableFile.SetAside(files, path, world.Services.Get<TimeProvider>().GetUtcNow());
            world.Log.Warning($"The game services' profile could not be read; it is kept as {aside}.");
        }

        return loaded;
    }

    private void Persist()
    {
        try
        {
            profile.Save(files, folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Warning($"The game services' profile could not be written: {e.Message}");
        }
    }
}
