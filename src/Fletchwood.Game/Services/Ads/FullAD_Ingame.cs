using System.Collections;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Services.Seams;

namespace Fletchwood.Game.Services.Ads;

/// <summary>
/// The one way to a rewarded video and to an interstitial. A watched video is counted and handed
/// to the screen that grants its kind; with the ad-removal pack owned nothing is shown and every
/// rewarded request is granted at once.
/// </summary>
public sealed class FullAD_Ingame : Component, IRewardedVideos
{
    public const string VideoEndMessage = "Video_End";
    public const string VideoCancelMessage = "Video_Cancel";

    private const int AdRemovalPack = 4;
    private const float RequestDelay = 1f;
    private const float VideoRequestDelay = 0.5f;

    public static FullAD_Ingame? instance;

    /// <summary>Developer build option: rewarded requests are granted at once without an advertisement.</summary>
    public bool TestMode;

    public string Interstital_Unit = "";
    public string Interstital_Unit_ios = "";
    public string Reward_Unit_Android = "";
    public string Reward_Unit_ios = "";

    /// <summary>The ad-removal pack is owned.</summary>
    public static bool AdsRemoved => DataManager.Instance.gameData.INAPP[AdRemovalPack] != 0;

    private static PrimaryAds? Primary => PrimaryAds.instance is { IsDestroyed: false } p ? p : null;

    private static bool LobbyMayAsk => Global_GameData.instance is not { IsDestroyed: false } g || g.Bool_Check_Lobby_Ads_Request();

    protected override void Awake()
    {
        instance = this;
        TestMode |= this.Setting(SettingKeys.DeveloperMode);
        World.Services.Set<IRewardedVideos>(this);
    }

    protected override void Start()
    {
        if (LobbyMayAsk)
        {
            Requset_FullAds();
            Request_Ads_On();
        }
    }

    /// <summary>Asks for a rewarded video of a kind; the grant, if any, comes later through <see cref="Video_End"/>.</summary>
    public void Show_Video_Ads(int numb_type, int numb_key)
    {
        if (TestMode || AdsRemoved)
        {
            Video_End(numb_type);
            return;
        }

        var ready = IsReady_Video_Ads();
        var prefs = this.Prefs();
        prefs.SetInt(PrefKeys.AD_REWARD_TYPE, numb_type);
        prefs.SetInt(PrefKeys.AD_REWARD_KEY, numb_key);
        if (ready)
        {
            Primary?.Show_REWARD();
        }
        else
        {
            Request_Ads_On();
            OrvexAds_2018.instance?.ShowAd();
        }
    }

    /// <summary>A video was watched: it is counted, its kind granted, and a new one asked for shortly.</summary>
    public void Video_End(int ad_type_numb)
    {
        _ = this.Prefs().GetInt(PrefKeys.AD_REWARD_KEY);
        DataManager.Instance.gameData.Infor_ViewVideo++;
        this.Neighbour<IAdTracking>()?.TRK_ADS_VIEW();
        VideoGrants.Grant(this, ad_type_numb);
        StartSequence(Wait_Request_Video());
    }

    /// <summary>The primary video was skipped: nothing is granted, a new one is asked for.</summary>
    public void Video_Cancel() => Request_Ads_On();

    public bool IsReady_Video_Ads() => Primary?.isReady_Reward() ?? false;

    public void Request_Ads_On()
    {
        if (!AdsRemoved && !IsReady_Video_Ads())
        {
            Primary?.Request_REWARD();
        }
    }

    /// <summary>Shows a ready interstitial; otherwise loads one for the next time.</summary>
    public void ShowAds_Full()
    {
        if (AdsRemoved || !LobbyMayAsk)
        {
            return;
        }

        if (IsReady_Full_Ads())
        {
            Primary?.Show_FULLAD();
        }
        else
        {
            StartSequence(Wait_Request());
        }
    }

    public void Requset_FullAds()
    {
        if (!AdsRemoved && LobbyMayAsk && !IsReady_Full_Ads())
        {
            Primary?.Request_FULLAD();
        }
    }

    public bool IsReady_Full_Ads() => Primary?.isReady_Fullads() ?? false;

    protected override bool OnMessage(string message, object? argument)
    {
        switch (message)
        {
            case VideoEndMessage when argument is int kind:
                Video_End(kind);
                return true;
            case VideoCancelMessage:
                Video_Cancel();
                return true;
            default:
                return false;
        }
    }

    private IEnumerator Wait_Request()
    {
        yield return Wait.Seconds(RequestDelay);
        Requset_FullAds();
    }

    private IEnumerator Wait_Request_Video()
    {
        yield return Wait.Seconds(VideoRequestDelay);
        if (LobbyMayAsk)
        {
            Request_Ads_On();
        }
    }
}
