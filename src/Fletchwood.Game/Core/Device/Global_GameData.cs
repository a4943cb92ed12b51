/*
 * Gathers build and device facts for other components, which reach them through the static
 * instance. Awake merges the scene's values with the deployment's settings, picks the links in use
 * and writes two preferences; Start then reads the API level and fills the version, platform and
 * package texts. Values set in the scene win over settings, except the developer switch, which
 * either side can turn on.
 */
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Device;

/// <summary>Facts about the application and the device, the links of the build, and the developer switch.</summary>
public sealed class Global_GameData : Component
{
    private const int AdReminderStart = 13;

    public static Global_GameData? instance;

    /// <summary>Developer build option set in the scene.</summary>
    public bool TEST_MODE;

    public string Version_by_Device = "";
    public string Bundle_Version_by_Device = "";
    public string Orvex_Version_by_Device = "";
    public string PlatForm_by_Device = "";
    public string PackageName_by_Device = "";
    /// <summary>
    /// Stays 0 until Start has run, and also when the operating-system text holds no readable
    /// level.
    /// </summary>
    public int Now_Api;

    public string APPID = "";
    public string URL_SOCIAL = "";
    public string URL_COMMU = "";
    public string URL_REVIEW_Android = "";
    public string URL_REVIEW_Ios = "";
    public string URL_MOREGAMES_Android = "";
    public string URL_MOREGAMES_Ios = "";
    public string URL_VIDEO_CHANNEL = "";
    public string URL_REVIEW_USE = "";
    public string URL_MOREGAMES_USE = "";

    public bool Bool_Aos = true;
    public string String_AOS_IOS = "";

    protected override void Awake()
    {
        instance = this;
        // Must come before SetData, which copies the review and more-games links; in the other
        // order the links in use would miss those taken from the settings.
        TakeSettings();
        SetData();
        Check_AOS_IOS();
        var prefs = this.Prefs();
        // Both keys are overwritten whenever the component wakes, so values stored by an earlier
        // run do not carry over.
        prefs.SetInt(PrefKeys.IAP_ADS_ONCE, 0);
        prefs.SetInt(PrefKeys.IAP_ADS, AdReminderStart);
    }

    protected override void Start()
    {
        Now_Api = Check_Api_Level();
        SetUI_Start();
    }

    /// <summary>Links and the identifier the scene leaves empty come from the deployment's settings.</summary>
    private void TakeSettings()
    {
        // The setting can only switch developer mode on; a true from the scene survives a false
        // setting.
        TEST_MODE |= this.Setting(SettingKeys.DeveloperMode);
        APPID = Or(APPID, SettingKeys.AppId);
        URL_SOCIAL = Or(URL_SOCIAL, SettingKeys.LinkSocial);
        URL_COMMU = Or(URL_COMMU, SettingKeys.LinkCommunity);
        URL_REVIEW_Android = Or(URL_REVIEW_Android, SettingKeys.LinkReview);
        URL_MOREGAMES_Android = Or(URL_MOREGAMES_Android, SettingKeys.LinkMoreGames);
        URL_VIDEO_CHANNEL = Or(URL_VIDEO_CHANNEL, SettingKeys.LinkVideoChannel);

        // Only an empty scene value falls back to the setting; one of blanks counts as set.
        string Or(string sceneValue, SettingKey<string> key) => sceneValue.Length > 0 ? sceneValue : this.Setting(key);
    }

    /// <summary>
    /// Takes copies, so a later change to either Android link reaches the links in use only when
    /// this runs again.
    /// </summary>
    public void SetData()
    {
        URL_REVIEW_USE = URL_REVIEW_Android;
        URL_MOREGAMES_USE = URL_MOREGAMES_Android;
    }

    public void Check_AOS_IOS()
    {
        Bool_Aos = false;
        String_AOS_IOS = "AOS";
    }

    public void SetUI_Start()
    {
        Version_by_Device = this.Device().AppVersion;
        Orvex_Version_by_Device = DeviceFacts.EngineVersion;
        Bundle_Version_by_Device = GetVersionCode().ToString(System.Globalization.CultureInfo.InvariantCulture);
        PlatForm_by_Device = GetOS() ?? "";
        PackageName_by_Device = GetPackageName() ?? "";
    }

    public int Check_Api_Level() => DeviceFacts.ApiLevel(Check_Api_String());

    public int GetVersionCode() => this.Device().AppVersionCode;

    public string? GetOS() => DeviceFacts.PlatformName();

    public string? GetPackageName() => APPID;

    public string Check_Api_String() => this.Device().OperatingSystem;

    public string Get_String_Model() => DeviceFacts.ModelPrefix(this.Device().Model);

    /// <summary>
    /// Compares exact case: a model text "samsung X" gives "sams" and matches, while "Samsung X"
    /// gives "Sams" and does not.
    /// </summary>
    public bool Bool_Model_Maker() => Get_String_Model() == DeviceFacts.SamsungPrefix;

    public bool Check_Ru() => Save.PlayerIdentity.LanguageIndex(this.Device().SystemLanguage) == Save.PlayerIdentity.Russian;

    /// <summary>The lobby may always ask for interstitials.</summary>
    public bool Bool_Check_Lobby_Ads_Request() => true;
}
