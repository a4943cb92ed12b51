/*
 * Gives numeric ids of language texts names that code can use, for instance with
 * LocalisedText.Say, which passes the id to the scene's table manager. It holds numbers alone: the
 * wording lies in the tables, and the language comes from the stored preference. The ids rise down
 * the list and no value occurs twice, but there are gaps, and texts of one family can lie far
 * apart. An id may therefore be computed from a neighbour only inside an unbroken run. A changed
 * number points the name at another row, so the table has to change with it.
 */
namespace Fletchwood.Game.Core.Texts;

/// <summary>
/// The language text ids the game shows, by meaning. A few serve two places and are worded for both:
/// <see cref="World"/> (also the eleventh adventurer grade), <see cref="Hero"/> (the skin kind and the hero menu),
/// <see cref="Recharge"/> (the stat and the mana refill), <see cref="Accuracy"/> (hit and magic hit),
/// <see cref="RarityLegendary"/> and <see cref="RarityMythic"/> (also adventurer grades) and <see cref="Summon"/> (draws and a condition).
/// New texts take the next free id of their range: 2000 start-up and options, 2300 hunt, 2500 shell and tutorials,
/// 3000 hero screens, 3500 dungeons, 4000 economy, 4500 services.
/// </summary>
public static class TextId
{
    /// <summary>
    /// The number equals NameId.Fallback, but that one is an item-name id and this a language text
    /// id, so neither can stand in for the other.
    /// </summary>
    public const int Unknown = 1;

    public const int Purchase = 11;

    public const int HitPointsShort = 14;

    public const int Quest = 15;

    public const int Craft = 19;

    public const int Material = 22;

    public const int WatchVideos = 23;

    public const int Shop = 24;

    public const int Repeat = 34;

    public const int Unranked = 41;

    public const int RankSuffix = 43;

    /// <summary>
    /// Equipment names are scattered: Helmet is 44 and Necklace 45, but Shoes is 47, Armor 92, Ring
    /// 643 and Belt 962. A kind's text has to be chosen by name, not by adding to this id.
    /// </summary>
    public const int Helmet = 44;

    public const int Necklace = 45;

    public const int Shoes = 47;

    public const int Arrow = 48;

    public const int Bow = 49;

    public const int Orbs = 50;

    public const int Goods = 59;

    public const int PlayTime = 60;

    /// <summary>
    /// Both uses share one row, so rewording it for one changes the other too; a wording of its own
    /// needs a new id.
    /// </summary>
    public const int World = 63;

    public const int Magic = 73;

    public const int Hero = 78;

    public const int Equipment = 80;

    public const int Skills = 86;

    public const int Potions = 88;

    public const int Armor = 92;

    /// <summary>
    /// Lies outside the run that starts at GradeCopper, as does GradeMaster at 116, so an offset
    /// from that run reaches neither.
    /// </summary>
    public const int GradeVeteran = 99;

    public const int Event = 103;

    public const int DefenseShort = 106;

    public const int ItemDrop = 109;

    /// <summary>
    /// The tips fill 110 to 114 without a gap, so Tip1 + n is valid for n from 0 to 4. With n = 6
    /// the sum is 116, which is GradeMaster.
    /// </summary>
    public const int Tip1 = 110;

    public const int Tip2 = 111;

    public const int Tip3 = 112;

    public const int Tip4 = 113;

    public const int Tip5 = 114;

    public const int GradeMaster = 116;

    public const int Earring = 117;

    public const int Mana = 118;

    public const int Recharge = 119;

    public const int MagicCircle = 120;

    public const int Duration = 143;

    public const int Cooldown = 144;

    public const int Damage = 161;

    public const int GoldGain = 163;

    public const int Dismantle = 168;

    public const int BossHunt = 169;

    public const int DoubleDrops = 175;

    public const int NotEnoughToMerge = 218;

    public const int Boss = 227;

    public const int DoubleGold = 245;

    public const int Seconds = 250;

    public const int CritRate = 266;

    public const int Activated = 268;

    /// <summary>
    /// A separate text from NoAdsPackQuest, 470; editing one row leaves the other as it was.
    /// </summary>
    public const int NoAdsPack = 269;

    public const int CritDamage = 274;

    public const int StatPointsRefunded = 285;

    public const int DoubleShot = 299;

    public const int Evasion = 301;

    public const int TwinShot = 315;

    public const int Crafting = 324;

    public const int Merge = 341;

    public const int Collection = 342;

    public const int ExpGain = 344;

    public const int Mastery = 347;

    public const int Small = 375;

    public const int Large = 376;

    public const int HeroLevel = 382;

    public const int ReadyToClaim = 383;

    /// <summary>
    /// The elements run unbroken from 401: Neutral + 1 is Fire and Neutral + 5 is Dark. The next
    /// id, 407, is the text for all elements together, so a loop over single elements must end at
    /// 406.
    /// </summary>
    public const int Neutral = 401;

    public const int Fire = 402;

    public const int Water = 403;

    public const int Leaf = 404;

    public const int Light = 405;

    public const int Dark = 406;

    public const int AllElements = 407;

    /// <summary>
    /// The circle texts skip 417, and CirclePower is far off at 531, so they cannot be counted
    /// through from here.
    /// </summary>
    public const int CircleMight = 415;

    public const int CircleVigor = 416;

    public const int CircleFocus = 418;

    public const int CirclePrecision = 419;

    /// <summary>
    /// RarityCommon + 4 gives 424, RarityLegendary, and there the run ends. RarityAncient and
    /// RarityMythic continue at 709 and 710, so a rarity index above 4 needs its own mapping.
    /// </summary>
    public const int RarityCommon = 420;

    public const int RarityUncommon = 421;

    public const int RarityRare = 422;

    public const int RarityEpic = 423;

    public const int RarityLegendary = 424;

    public const int NoAdsPackQuest = 470;

    public const int GrowthPack = 479;

    public const int Hunt = 492;

    public const int Clear = 493;

    public const int MagicResist = 508;

    public const int Immune = 509;

    public const int Defense = 527;

    public const int HitPoints = 528;

    public const int RageCritRate = 529;

    public const int RageCritDamage = 530;

    public const int CirclePower = 531;

    public const int PearlGrotto = 534;

    public const int CinderSpire = 535;

    public const int New = 542;

    public const int MonsterHunt = 544;

    public const int Next = 573;

    public const int Monsters = 586;

    public const int SupplyShop = 599;

    public const int Status = 601;

    /// <summary>
    /// The conditions run from 602 to 617 with a hole at 613: Freeze + 10 is Blind, but Sleep is
    /// Freeze + 12.
    /// </summary>
    public const int Freeze = 602;

    public const int Chill = 603;

    public const int Burn = 604;

    public const int Shock = 605;

    public const int Static = 606;

    public const int Knockback = 607;

    public const int Bleed = 608;

    public const int Poison = 609;

    public const int Venom = 610;

    public const int Slow = 611;

    public const int Blind = 612;

    public const int Sleep = 614;

    public const int Marked = 615;

    public const int ArmorBreak = 616;

    public const int Weaken = 617;

    public const int Artifact = 642;

    public const int Ring = 643;

    public const int GaugeDrain = 699;

    public const int RarityAncient = 709;

    public const int RarityMythic = 710;

    public const int RageAccuracy = 711;

    public const int Power = 714;

    public const int Weight = 715;

    public const int Accuracy = 717;

    public const int Reduction = 718;

    public const int PotionHeal = 719;

    /// <summary>
    /// Five steps from slowest to fastest without a gap, so a step from 0 to 4 can be added: 730 +
    /// 2 is SpeedNormal.
    /// </summary>
    public const int SpeedVerySlow = 730;

    public const int SpeedSlow = 731;

    public const int SpeedNormal = 732;

    public const int SpeedFast = 733;

    public const int SpeedVeryFast = 734;

    public const int Glove = 759;

    public const int VideoRewards = 806;

    public const int HeroDraws = 811;

    public const int Invulnerable = 825;

    public const int Heal = 827;

    public const int Pet = 830;

    public const int StatPoint = 854;

    public const int StatBook = 856;

    public const int SecretBook = 857;

    public const int Expedition = 862;

    public const int RingVault = 863;

    public const int SkillAdvanced = 874;

    public const int Charm = 876;

    public const int SkillCharge = 883;

    public const int Chance = 890;

    public const int Wing = 893;

    public const int Labyrinth = 911;

    public const int CheckInNotReady = 912;

    /// <summary>
    /// Ordered from frequent to very rare, 914 to 917, so only offsets 0 to 3 fit; an offset of 5
    /// would show Blocks.
    /// </summary>
    public const int DropFrequent = 914;

    public const int DropOccasional = 915;

    public const int DropScarce = 916;

    public const int DropVeryRare = 917;

    public const int Blocks = 919;

    public const int ChestKing = 922;

    public const int SignInFirst = 923;

    public const int ArcheryDrill = 927;

    public const int EnduranceDrill = 928;

    public const int KeenEye = 929;

    public const int IronHide = 930;

    public const int AntiMagic = 931;

    public const int Wound = 937;

    public const int Dispel = 938;

    public const int Seal = 939;

    public const int SpellBreak = 940;

    public const int Fortify = 941;

    public const int Fury = 942;

    public const int Quicken = 943;

    public const int Haste = 944;

    public const int EagleEye = 945;

    public const int Cleanse = 946;

    public const int Absorb = 947;

    public const int Lifesteal = 948;

    /// <summary>
    /// Sits in the middle of the unbroken run from Wound, 937, to ManaPotion, 956, though it also
    /// titles the draws.
    /// </summary>
    public const int Summon = 949;

    public const int Blessing = 950;

    public const int Ward = 951;

    public const int TrueAim = 952;

    public const int ArcaneAim = 953;

    public const int Agility = 954;

    public const int HealingPotion = 955;

    public const int ManaPotion = 956;

    /// <summary>
    /// Not next to ManaPotion: 957 is left out, so the potion texts cannot be stepped through from
    /// 955.
    /// </summary>
    public const int ImmunityPotion = 958;

    public const int Belt = 962;

    public const int HuntingGrounds = 963;

    public const int BeastDen = 974;

    public const int DoubleCast = 975;

    public const int TripleCast = 976;

    public const int Attack = 989;

    public const int LifeLink = 991;

    public const int BestScore = 997;

    public const int RelicCrypt = 998;

    public const int Soul = 1002;

    public const int OrbSanctum = 1007;

    public const int Adventurer = 1017;

    public const int AdventurerTrials = 1019;

    /// <summary>
    /// Eight grades follow one another from here, and GradeCopper + 7 is GradeSapphire. The
    /// remaining grade texts have ids elsewhere in the list.
    /// </summary>
    public const int GradeCopper = 1020;

    public const int GradeIron = 1021;

    public const int GradeSteel = 1022;

    public const int GradeGold = 1023;

    public const int GradeMithril = 1024;

    public const int GradeJade = 1025;

    public const int GradePlatinum = 1026;

    /// <summary>
    /// The highest id in the list. The ranges for new texts start at 2000, so a new text does not
    /// continue at 1028.
    /// </summary>
    public const int GradeSapphire = 1027;
}
