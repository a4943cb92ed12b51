/*
 * Gives the lobby's pages, tabs and popups fixed numbers for their texts, so a builder hands a
 * label an id instead of literal words. Single texts have a constant each, from 2500 to 2580,
 * while tutorial titles and pages are computed from a base number. Get turns an id into words
 * through LocalisedText. The number alone ties a constant to its text, so its value must stay in
 * step with the language tables.
 */
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The shell's own language text ids (the shell's range starts at 2500) and the lookup it reads
/// them with. Texts the rest of the game names already are taken from <see cref="Core.Texts.TextId"/>.
/// </summary>
public static class ShellText
{
    public const int Treasure = 2500;
    public const int Dungeons = 2501;
    public const int Bag = 2502;
    public const int Options = 2503;
    public const int Book = 2504;
    public const int Quests = 2505;
    public const int ConnectReward = 2506;
    public const int HeroDetail = 2507;
    /// <summary>
    /// EmptyNote takes this as the default of its text parameters, which C# allows only for a
    /// compile-time constant, so it must stay const.
    /// </summary>
    public const int EmptyPage = 2508;
    public const int Info = 2509;
    public const int Skin = 2510;
    public const int Archery = 2511;
    public const int Passives = 2512;
    public const int Skins = 2513;
    public const int MagicArrows = 2514;
    public const int IceStone = 2515;
    public const int LightStone = 2516;
    public const int DarkStone = 2517;
    public const int FireStone = 2518;
    /// <summary>
    /// The ids are not a plain count: 2519 is skipped before this one, and 2566 before Continue.
    /// </summary>
    public const int Offers = 2520;
    public const int Provisions = 2521;
    public const int SkinsAndPets = 2522;
    public const int BowsAndGear = 2523;
    public const int Jewels = 2524;
    public const int DailyDeal = 2525;
    public const int Packs = 2526;
    public const int GoalPack = 2527;
    public const int DailyPacks = 2528;
    public const int Gold = 2529;
    public const int Free = 2530;
    public const int GoalPack2 = 2531;
    public const int Keys = 2532;
    public const int StatReset = 2533;
    public const int Settings = 2534;
    public const int Automation = 2535;
    public const int Language = 2536;
    public const int Account = 2537;
    public const int Links = 2538;
    public const int Equipment2 = 2539;
    public const int Daily = 2540;
    public const int Level = 2541;
    public const int Gifts = 2542;
    public const int Achievements = 2543;
    public const int Trails = 2544;
    public const int Vaults = 2545;
    public const int Depths = 2546;
    public const int QuitTitle = 2547;
    public const int QuitBody = 2548;
    public const int Quit = 2549;
    public const int Stay = 2550;
    public const int PleaseWait = 2551;
    public const int CloudSaveAsk = 2552;
    public const int CloudLoadAsk = 2553;
    public const int Save = 2554;
    public const int Load = 2555;
    public const int Close = 2556;
    public const int HeroFell = 2557;
    public const int HeroFellBody = 2558;
    public const int ReviewTitle = 2559;
    public const int ReviewBody = 2560;
    public const int Rate = 2561;
    public const int Later = 2562;
    public const int LevelUp = 2563;
    public const int LevelRewards = 2564;
    public const int PotionsRefilled = 2565;
    public const int Continue = 2567;
    public const int NextPage = 2568;
    public const int LetsGo = 2569;
    public const int HintTouch = 2570;
    public const int HintBoss = 2571;
    public const int HintBossBattle = 2572;
    public const int HintSkill = 2573;
    public const int Materials = 2574;
    public const int StonesAndTickets = 2575;
    public const int Boxes = 2576;
    public const int BagEmptyMaterials = 2577;
    public const int BagEmptyStones = 2578;
    public const int BagEmptyBoxes = 2579;
    /// <summary>
    /// A further single id must stay below 2600, where the tutorial titles begin, which leaves 2581
    /// to 2599 after this one.
    /// </summary>
    public const int AttackSpeed = 2580;

    /// <summary>Tutorial n's title is <c>TutorialTitle + n</c>.</summary>
    public const int TutorialTitle = 2600;

    /// <summary>Page p of tutorial n is <c>TutorialPage + (TutorialPageStride * n) + p</c>.</summary>
    public const int TutorialPage = 2650;

    /// <summary>
    /// Three consecutive ids belong to each tutorial, so p runs from 0 to 2. Page 1 of tutorial 2
    /// is 2650 + 6 + 1 = 2657; p = 3 would give 2659, the first page of tutorial 3. With tutorials
    /// 0 to 33, titles end at 2633, below the first page id, and pages end at 2751.
    /// </summary>
    public const int TutorialPageStride = 3;

    /// <summary>The text of a language id in the player's language, or the empty text before the tables are up.</summary>
    public static string Get(int id) => LocalisedText.Say(id);
}
