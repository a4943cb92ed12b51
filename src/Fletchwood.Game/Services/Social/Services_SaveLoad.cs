using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Services.Social.Local;

namespace Fletchwood.Game.Services.Social;

/// <summary>
/// The thin wrapper over the game-services client: each operation asks first whether the client
/// is signed in. Its saved-game half mirrors the save record.
/// </summary>
public sealed partial class Services_SaveLoad : Component, ICloudSave
{
    public static Services_SaveLoad? instance;

    /// <summary>The client of this run: the desktop's local one unless the host put another.</summary>
    public IGameServicesClient? Client;

    private IGameServicesClient? Live => Client ??= World.Services.TryGet<IGameServicesClient>();

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<ICloudSave>(this);
    }

    public bool IsLogined() => Live?.IsInitialized ?? false;

    public void Init()
    {
        if (!IsLogined())
        {
            Live?.Initialize();
        }
    }

    public string Get_User_Name() => IsLogined() ? Live!.LocalUserName : "";

    public void ShowLeaderboardUI() => ShowOrInit(c => c.ShowLeaderboards());

    public void ShowAchievementUI() => ShowOrInit(c => c.ShowAchievements());

    public void ShowSelectedLeaderboardUI(string name)
    {
        if (IsLogined())
        {
            Live!.ShowLeaderboard(name);
        }
    }

    public void ReportScore(string name, long score)
    {
        if (IsLogined())
        {
            Live!.ReportScore(name, score);
        }
    }

    public void UnlockAchievement(string name)
    {
        if (IsLogined())
        {
            Live!.UnlockAchievement(name);
        }
    }

    /// <summary>Asks for the player's place on the power board; an answer with a score passes its rank on.</summary>
    public void Get_Score_Player()
    {
        if (IsLogined() && SocialManager.instance is { IsDestroyed: false } social && social.A_Rank.Length > 0)
        {
            Live!.LoadLocalUserScore(social.A_Rank[RankNum.Power], score =>
            {
                if (score is { } s && SocialManager.instance is { IsDestroyed: false } now)
                {
                    now.Get_OnLocalUserScoreLoaded(s.Rank);
                }
            });
        }
    }

    public void SignOut() => Live?.SignOut();

    bool ICloudSave.Logined => SocialManager.instance is { IsDestroyed: false } social ? social.Logined() : IsLogined();

    private void ShowOrInit(Action<IGameServicesClient> show)
    {
        if (IsLogined())
        {
            show(Live!);
        }
        else
        {
            Init();
        }
    }
}
