namespace Fletchwood.Game.Core.Prefs;

/// <summary>
/// Every plain preference key of the game, in one place. Ints unless noted; an absent key reads
/// 0, 0.0 or the empty text. Switches read 0 for on, except "auto", "auto_skill", "auto_potion"
/// and "auto_boss", where 1 is on. The save record has its own entry (<see cref="gameData"/>).
/// </summary>
public static class PrefKeys
{
    /// <summary>The logical key of the encrypted save record; stored under a derived name, not as is.</summary>
    public const string gameData = "gameData";

    public const string AD_REWARD_KEY = "AD_REWARD_KEY";
    public const string AD_REWARD_TYPE = "AD_REWARD_TYPE";
    public const string AD_REPEAT_NUM = "AD_REPEAT_NUM";
    public const string Auto_Login = "Auto_Login";
    public const string Cam_Type = "Cam_Type";
    public const string EVENT1 = "EVENT1";
    public const string EVENT2 = "EVENT2";
    public const string EVENT3 = "EVENT3";
    public const string FIRST_PLAY = "FIRST_PLAY";
    public const string GDPR_AGREE_KOREA = "GDPR_AGREE_KOREA";
    public const string GDPR_COUNTY = "GDPR_COUNTY";
    public const string GDPR_COUNTY_AGREE = "GDPR_COUNTY_AGREE";
    public const string GLOW_UI = "GLOW_UI";
    public const string GLOW_WP = "GLOW_WP";
    public const string IAP_ADS = "IAP_ADS";
    public const string IAP_ADS_ONCE = "IAP_ADS_ONCE";
    public const string LOBBY_EVENT_POPUP = "LOBBY_EVENT_POPUP";
    public const string LOBBY_FASTQUEST_POPUP = "LOBBY_FASTQUEST_POPUP";
    public const string LOBBY_INVEN = "LOBBY_INVEN";
    public const string Language = "Language";
    public const string MODE = "MODE";
    public const string MONTH = "MONTH";

    /// <summary>String.</summary>
    public const string NOTICE1 = "NOTICE1";
    public const string Performance = "Performance";

    /// <summary>Float: hit-point fraction at or below which a potion is taken.</summary>
    public const string Potion_float = "Potion_float";
    public const string Potion_on_0 = "Potion_on_0";
    public const string Potion_on_1 = "Potion_on_1";
    public const string Potion_on_2 = "Potion_on_2";
    public const string Potion_on_3 = "Potion_on_3";
    public const string REPEAT_NUM = "REPEAT_NUM";

    /// <summary>Strings: the ten lines of the reward log.</summary>
    public const string RM_01 = "RM_01";
    public const string RM_02 = "RM_02";
    public const string RM_03 = "RM_03";
    public const string RM_04 = "RM_04";
    public const string RM_05 = "RM_05";
    public const string RM_06 = "RM_06";
    public const string RM_07 = "RM_07";
    public const string RM_08 = "RM_08";
    public const string RM_09 = "RM_09";
    public const string RM_10 = "RM_10";
    public const string SAVE_INDEX = "SAVE_INDEX";
    public const string SHOP = "SHOP";
    public const string STAGE = "STAGE";
    public const string ShaderDesOn = "ShaderDesOn";
    public const string SlashOn = "SlashOn";

    /// <summary>String: when the saved countdowns were captured; empty once caught up.</summary>
    public const string TIME_SAVE = "TIME_SAVE";
    public const string UPGRADE = "UPGRADE";

    /// <summary>String: the player identifier.</summary>
    public const string USERID = "USERID";
    public const string Weather = "Weather";
    public const string auto = "auto";
    public const string auto_boss = "auto_boss";
    public const string auto_potion = "auto_potion";
    public const string auto_skill = "auto_skill";
    public const string bgm = "bgm";
    public const string bgmoff = "bgmoff";
    public const string effect2d = "effect2d";
    public const string effect2d_break = "effect2d_break";
    public const string effect2d_glow = "effect2d_glow";
    public const string effect2d_on = "effect2d_on";
    public const string effectoff = "effectoff";
    public const string fps = "fps";
    public const string on_magic_arrow = "on_magic_arrow";
    public const string play10x = "play10x";
    public const string play15x = "play15x";
    public const string pw_popup = "pw_popup";
    public const string review = "review";
    public const string skill_effect = "skill_effect";
    public const string texton1 = "texton1";
    public const string texton2 = "texton2";

    /// <summary>The reward log's lines, oldest slot first.</summary>
    public static readonly IReadOnlyList<string> RewardLog = [RM_01, RM_02, RM_03, RM_04, RM_05, RM_06, RM_07, RM_08, RM_09, RM_10];

    /// <summary>The automatic-use switch of each potion, by potion index.</summary>
    public static readonly IReadOnlyList<string> PotionSwitches = [Potion_on_0, Potion_on_1, Potion_on_2, Potion_on_3];
}
