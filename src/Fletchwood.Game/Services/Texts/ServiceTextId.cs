/*
 * Names the numeric keys under which the services' screens find their wording in the language
 * table. A key reaches ServiceTexts.Get, directly or through the Id of a ServiceLabel, and the row
 * found there gives the text in the current language. The numbers are therefore tied to the
 * table's data: changing one here points its name at another row, and the compiler cannot notice.
 */
namespace Fletchwood.Game.Services.Texts;

/// <summary>The language text ids of the services' screens, 4500 to 4999, by meaning.</summary>
public static class ServiceTextId
{
    // Consent and start-up.
    public const int ConsentTitle = 4500;
    public const int ConsentAccept = 4501;
    public const int Privacy = 4502;
    public const int Quit = 4503;
    public const int Cancel = 4504;
    public const int QuitQuestion = 4505;
    public const int KoreaTerms = 4506;
    public const int KoreaData = 4507;
    public const int Starting = 4508;
    public const int MoreGames = 4509;
    public const int ConsentStore = 4510;
    public const int ConsentTime = 4511;
    /// <summary>
    /// 4512 has no name here, nor have 4515 and 4519 further down, so this group is not an unbroken
    /// run to loop over or index by offset.
    /// </summary>
    public const int ConsentCoupon = 4513;
    public const int ConsentNoAds = 4514;
    public const int ConsentAsk = 4516;
    public const int ConsentRemote = 4517;
    public const int ConsentCloud = 4518;
    public const int Close = 4520;
    public const int Continue = 4521;
    public const int Loading = 4522;

    // Game services and their screens.
    public const int BoardPower = 4530;
    public const int BoardChapter = 4531;
    public const int BoardDungeon = 4532;
    public const int BoardChestKing = 4533;
    public const int BoardLevel = 4534;
    public const int BoardBooks = 4535;
    public const int BoardAdventurers = 4536;
    public const int AchievementName = 4540;
    public const int AchievementGoal = 4541;
    public const int Unlocked = 4542;
    public const int Locked = 4543;
    public const int Leaderboards = 4544;
    public const int Achievements = 4545;
    public const int NoScoreYet = 4547;
    /// <summary>
    /// The numbers 4549 to 4559 have no name in this class; 4560 is already taken by the
    /// advertisement cards.
    /// </summary>
    public const int OwnScoresOnly = 4548;

    // The cloud's results, as the game has always worded them.
    public const int DataSaveComplete = 4570;
    public const int DataError = 4571;
    public const int DataLoadComplete = 4572;
    public const int DataEmpty = 4573;

    // The options page.
    public const int DamageNumbers = 4585;
    public const int TextEffects = 4586;
    public const int Weather = 4587;
    public const int Music = 4588;
    public const int SoundEffects = 4589;
    public const int SlowMotion = 4590;
    public const int PowerPopup = 4591;
    public const int MagicArrows = 4592;
    public const int Camera = 4593;
    public const int Quality = 4594;
    public const int FrameRate = 4595;
    /// <summary>
    /// The four quality names run from 4596 to 4599 as normal, light, lightest, full, so a higher
    /// number does not mean a higher or a lower quality.
    /// </summary>
    public const int QualityNormal = 4596;
    public const int QualityLight = 4597;
    public const int QualityLightest = 4598;
    public const int QualityFull = 4599;
    public const int AutoAttack = 4600;
    public const int AutoSkills = 4601;
    public const int AutoPotions = 4602;
    public const int PotionsUsed = 4603;
    public const int PotionThreshold = 4604;
    public const int AutoBoss = 4605;
    public const int PlayerName = 4610;
    public const int PlayerId = 4611;
    public const int Version = 4612;
    public const int SignedInAs = 4613;
    public const int NotSignedIn = 4614;
    public const int SignIn = 4615;
    public const int CloudSave = 4616;
    public const int CloudLoad = 4617;
    public const int CloudNextLoad = 4618;
    public const int CloudLoadedToday = 4619;
    public const int CloudCopy = 4620;
    public const int CloudTitle = 4621;
    public const int CloudNoCopy = 4622;
    public const int RateGame = 4630;
    public const int SocialPage = 4631;
    public const int VideoChannel = 4632;
    public const int StudioPage = 4633;
    public const int Exit = 4634;
    public const int ExitWithCloud = 4635;
    public const int WithdrawConsent = 4636;
    public const int Developer = 4637;

    // The house's advertisement cards.
    public const int AdTitle = 4560;
    /// <summary>
    /// These cards are declared last, yet their numbers lie between OwnScoresOnly at 4548 and
    /// DataSaveComplete at 4570. The highest id is Developer's 4637, so look through the whole
    /// class before choosing a new one: two constants with the same value compile and would show
    /// the same text.
    /// </summary>
    public const int AdRewardIn = 4561;
    public const int AdSkip = 4562;
    public const int AdSkipWarning = 4563;
}
