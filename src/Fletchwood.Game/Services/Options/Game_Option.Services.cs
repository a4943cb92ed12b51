/*
 * Links the panel to SocialManager for sign-in, leaderboards, achievements and the player's name.
 * Social is looked up at each use, so without a live manager the service calls are skipped and the
 * player counts as signed out. Signing in is not awaited: tologin starts it and a short sequence
 * then redraws the signed-in state. Rank_Go sends the scores and then goes on to the level
 * achievements.
 */
using System.Collections;
using System.Globalization;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Services.Options;

/// <summary>The panel's game-services controls and the reports made at each lobby start.</summary>
public sealed partial class Game_Option
{
    private const float LoginCheckDelay = 0.5f;
    /// <summary>
    /// Packs two values into one score: VIP_IAP 250 with a tracking maximum of 3 gives 300250. The
    /// tracking part dominates only while VIP_IAP stays below 100000.
    /// </summary>
    private const int SecretBookScale = 100000;

    private static SocialManager? Social => SocialManager.instance is { IsDestroyed: false } s ? s : null;

    public void tologin()
    {
        if (Social?.Logined() ?? false)
        {
            Check_Auto_Login_Lobby();
        }

        Social?.Login_Go();
        tocheck_login();
    }

    public void tocheck_login() => StartSequence(Wait_Login_Check());

    public void Check_UI_Login()
    {
        var signedIn = Social?.Logined() ?? false;
        OB_CLOUD_LOGIN_ONOFF[0]?.SetActive(signedIn);
        OB_CLOUD_LOGIN_ONOFF[1]?.SetActive(!signedIn);
    }

    public void toleader()
    {
        if (Social?.Logined() ?? false)
        {
            Check_Auto_Login_Lobby();
        }

        Social?.Show_Leaderboard();
        Click();
    }

    public void toachieve()
    {
        Social?.Show_Achievement();
        EffectManager.instance?.AudioPlay(0);
    }

    public void Check_Auto_Login_Lobby()
    {
        var prefs = this.Prefs();
        // Auto_Login is written only while it is 0 and the player is signed in, so repeated calls
        // store it once.
        if (prefs.GetInt(PrefKeys.Auto_Login) == 0 && (Social?.Logined() ?? false))
        {
            prefs.SetInt(PrefKeys.Auto_Login, 1);
        }
    }

    /// <summary>Reports power, hero level, the secret books and the adventurers, then the level achievements.</summary>
    public void Rank_Go()
    {
        var record = DataManager.Instance.gameData;
        if (Social is { } social && DataBaseScript.instance is { IsDestroyed: false } book)
        {
            social.RankEnd(RankNum.Power, book.Get_Total_Power());
            social.RankEnd(RankNum.Level, record.playerLevel);
            social.RankEnd(RankNum.SecretBooks, record.VIP_IAP + (SecretBookScale * book.Get_Tracking_TB_Max()));
            social.RankEnd(RankNum.Adventurers, record.Now_Advanturer);
        }

        Check_Lvup_Achieve();
    }

    /// <summary>Unlocks every level achievement reached, in order, up to the first level not reached.</summary>
    public void Check_Lvup_Achieve()
    {
        var level = DataManager.Instance.gameData.playerLevel;
        // Stopping at the first unreached level relies on Levels being in ascending order and
        // holding at least Count entries. If they began 10, 20, 30, a level 25 player would get 0
        // and 1. Each call reports all reached ones again.
        for (var i = 0; i < AchieveNum.Count && level >= AchieveNum.Levels[i]; i++)
        {
            Social?.AchieveEnd(i);
        }
    }

    public void Start_Score_Rank_Load() => Social?.Get_Score_Player_by_Server();

    /// <summary>Takes the services' name for a player who has none yet, and shows the ids.</summary>
    public void SetUI_Once()
    {
        var record = DataManager.Instance.gameData;
        var name = Social?.Check_Services_Name() ?? "";
        // A name already in the record is kept; the record is saved only when a name was taken
        // over.
        if (string.IsNullOrEmpty(record.playerName) && name.Length > 0)
        {
            record.playerName = name;
            DataManager.Instance.SaveData();
        }

        SetUI_Ids();
    }

    private void SetUI_Ids()
    {
        var record = DataManager.Instance.gameData;
        Label_UserId?.Text = record.UserID ?? "";
        Label_PlayerId?.Text = record.playerName ?? "";
        // UserID "ab", VIP_IAP 3 and Infor_INAPP_BUY 7 give "ab-3IA7"; a null UserID leaves the
        // part before the dash empty.
        var ids = string.Create(CultureInfo.InvariantCulture, $"{record.UserID}-{record.VIP_IAP}IA{record.Infor_INAPP_BUY}");
        foreach (var label in Label_USERIDS)
        {
            label?.Text = ids;
        }
    }

    private IEnumerator Wait_Login_Check()
    {
        // The state is checked once, so a sign-in that takes longer than half a second still shows
        // as signed out until the next check.
        yield return Wait.Seconds(LoginCheckDelay);
        Check_UI_Login();
    }
}
