using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Services.Social;

/// <summary>
/// What the rest of the game asks of the game services: whether the player is signed in, scores
/// and unlocks, the services' screens, the player's rank on the power board and the name.
/// </summary>
public sealed class SocialManager : Component, IScoreRank
{
    private const int RankSuffixText = 43;

    public static SocialManager? instance;

    /// <summary>Developer build option: the game acts as signed in (reports still need a real sign-in).</summary>
    public bool TestMode;

    public string[] A_Rank = RankNum.All.Select(b => b.Id).ToArray();
    public string[] A_Achieve = [.. AchieveNum.Ids];
    public string[] I_Rank = [];
    public string[] I_Achieve = [];

    /// <summary>When set, the sign-in gate of the gated features always passes.</summary>
    public bool Bool_Login_Activity;

    public bool Bool_Get_Score_Rank { get; set; }

    public int Get_Score_Rank_numb;

    private static Services_SaveLoad? Services => Services_SaveLoad.instance is { IsDestroyed: false } s ? s : null;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<IScoreRank>(this);
        World.Services.Set<IHuntSocial>(new HuntSocial(this));
    }

    /// <summary>Signed in (or acting so); the first time, the record notes that the player has been.</summary>
    public bool Logined()
    {
        var signedIn = (Services?.IsLogined() ?? false) || TestMode;
        if (signedIn && !DataManager.Instance.gameData.Logined_Once)
        {
            DataManager.Instance.gameData.Logined_Once = true;
        }

        return signedIn;
    }

    /// <summary>The sign-in gate of rare crafting, skin merging and the check-in.</summary>
    public bool IsLgoined_Activity() => Bool_Login_Activity || Logined();

    public void Login_Go() => Services?.Init();

    public string Check_Services_Name() => Logined() ? Services?.Get_User_Name() ?? "" : "";

    public void RankEnd(int RankNum, int RankScore)
    {
        if (Logined() && RankNum >= 0 && RankNum < A_Rank.Length)
        {
            Services?.ReportScore(A_Rank[RankNum], RankScore);
        }
    }

    public void AchieveEnd(int AchieveNum)
    {
        if (Logined() && AchieveNum >= 0 && AchieveNum < A_Achieve.Length)
        {
            Services?.UnlockAchievement(A_Achieve[AchieveNum]);
        }
    }

    public void Show_Leaderboard() => SignedInOrLogin(() => Services?.ShowLeaderboardUI());

    public void Show_Leaderboard_Select(int numb) => SignedInOrLogin(() =>
    {
        if (numb >= 0 && numb < A_Rank.Length)
        {
            Services?.ShowSelectedLeaderboardUI(A_Rank[numb]);
        }
    });

    public void Show_Achievement() => SignedInOrLogin(() => Services?.ShowAchievementUI());

    public void Get_Score_Player_by_Server()
    {
        if (Logined())
        {
            Services?.Get_Score_Player();
        }
    }

    /// <summary>A rank above 0 is kept for the power labels; it is never cleared in this scene.</summary>
    public void Get_OnLocalUserScoreLoaded(int score)
    {
        if (score > 0)
        {
            Bool_Get_Score_Rank = true;
            Get_Score_Rank_numb = score;
        }
    }

    /// <summary>The rank in light green with its unit.</summary>
    public string Get_String_Rank_Score() =>
        "[99ff00]" + NumberTexts.Gold(Get_Score_Rank_numb) + (DataTableManager.Instance?.GetLanguageData(RankSuffixText) ?? "") + "[-]";

    public string Get_String_Saved_Time() => Services?.Get_String_Saved_Time() ?? "";

    private void SignedInOrLogin(Action show)
    {
        if (Logined())
        {
            show();
        }
        else
        {
            Login_Go();
        }
    }
}
