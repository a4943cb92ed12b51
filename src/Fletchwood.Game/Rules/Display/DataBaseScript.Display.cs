/*
 * Turns rule codes and raw numbers into what the screens show: colours, words, sprite names and
 * formatted figures. Materials and weapons are resolved to a rarity first and coloured from that,
 * while words are kept as text numbers and looked up in the tables at each call, so the tables
 * must be up before a text is asked for. Number and time formats are left to NumberTexts, with
 * scaling and truncation done here beforehand. Set_Quality_Setting differs from the rest: it hands
 * the preferences to QualityPresets to be written.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const int LastListedMaterial = 199;

    private static readonly Rgba GreenColour = Colours.Rgb(0, 219, 74);
    /// <summary>
    /// Not the same shade as Colours.Gray: 109 of 255 is about 0.43, against exactly 0.5 there.
    /// </summary>
    private static readonly Rgba GrayColour = Colours.Rgb(109, 109, 109);
    private static readonly Rgba OrangeColour = Colours.Rgb(199, 119, 0);
    private static readonly Rgba Orange2Colour = Colours.Rgb(255, 178, 94);
    private static readonly Rgba BrownColour = Colours.Rgb(181, 112, 82);
    private static readonly Rgba GrayDarkColour = Colours.Rgb(68, 68, 68);
    private static readonly Rgba GreenDarkColour = Colours.Rgb(32, 131, 0);
    private static readonly Rgba ButtonOnColour = Colours.Rgb(203, 130, 0);
    private static readonly Rgba ButtonOffColour = Colours.Rgb(114, 73, 0);

    /// <summary>The alpha of a disabled button.</summary>
    private const float DeactiveAlpha = 0.5f;

    private const int CharmText = 876;
    private const int PowerText = 714;
    private const int ManaText = 118;
    private const int SecondsText = 250;
    private const int ColdtimeText = 144;
    private const int WeightText = 715;

    /// <summary>Attack-speed words by the speed they reach up to; faster speeds get the last word.</summary>
    private static readonly (float UpTo, int Text)[] AttackSpeedWords = [(0.1f, 734), (0.2f, 733), (0.3f, 732), (0.4f, 731)];
    /// <summary>
    /// Used when no entry of AttackSpeedWords reaches the speed, that is for values above 0.4.
    /// </summary>
    private const int FastestAttackSpeedText = 730;

    /// <summary>
    /// Indexed directly by the difficulty number, counted from 0, so the order is part of the rule.
    /// </summary>
    private static readonly string[] Difficulties = ["Noraml", "Hard", "Hell"];

    /// <summary>
    /// The order follows the currency numbers, because Get_Item_Sprite_Name subtracts GOLD to find
    /// the place; moving an entry changes the icon of a currency.
    /// </summary>
    private static readonly string[] CurrencyIcons = ["Icon_Gold", "Icon_Gem", "Icon_Ruby", "Icon_Bosscoin"];

    // Merged-monster sprites: only monsters from 12 have star looks, and stars above 3 reuse the third.
    private const int FirstStarredMonster = 12;
    /// <summary>
    /// Caps the star suffix, so a higher star never asks for a sprite name beyond the third look.
    /// </summary>
    private const int LastMonsterStarLook = RARE_GRADE.STAR_3;

    /// <summary>
    /// Kept as a float so that the division by the interval keeps its fraction until the final
    /// cast: 60 / 0.7 is about 85.7 and shows as 85.
    /// </summary>
    private const float SecondsPerAttackMinute = 60;
    private const float Hundred = 100;

    /// <summary>
    /// Indexes 1 to 199 are read from the material table, and one without a row falls back to
    /// DEFAULT. Above that range only the special code ALWAYS_STAR_5 has a rarity; zero, negative
    /// and other high indexes are DEFAULT and never touch the tables.
    /// </summary>
    public int Get_Rare_Material(int mat_index_) => mat_index_ switch
    {
        <= 0 => RARE_GRADE.DEFAULT,
        <= LastListedMaterial => Tables.refMaterial.GetValueOrDefault(mat_index_)?.ITEM_RARE ?? RARE_GRADE.DEFAULT,
        MaterialCodes.ALWAYS_STAR_5 => RARE_GRADE.STAR_5,
        _ => RARE_GRADE.DEFAULT,
    };

    public Rgba Get_Color_Material(int mat_index_) => Get_Color_By_Star(Get_Rare_Material(mat_index_));

    /// <summary>The material's rarity colour, with green in place of the first rarity's white.</summary>
    public Rgba Get_Color_Material_Popup(int mat_index_)
    {
        var rare = Get_Rare_Material(mat_index_);
        // Colours.Green is the pure 0, 255, 0, not the softer GreenColour that Get_Color_Green
        // returns.
        return rare > RARE_GRADE.STAR_1 ? Get_Color_By_Star(rare) : Colours.Green;
    }

    /// <summary>
    /// A weapon index without a row is coloured as rarity 0 instead of throwing.
    /// </summary>
    public Rgba Get_Color_Rare_By_Weapon_Index(int wp_index_) => Get_Color_By_Star(Tables.refWeapon.GetValueOrDefault(wp_index_)?.ITEM_RARE ?? 0);

    public int Get_Elemental_by_specal_index(int speacal_index) => EQ_SP_INDEX.ElementOf(speacal_index);

    public Rgba Get_Color_By_Star(int rare_) => Rarities.Colour(rare_);

    public string Get_Name_Rare(int rare_) => Rarities.Name(rare_).Say(Tables);

    public string Get_String_Elemental(int ele_type_) => Elements.Name(ele_type_).Say(Tables);

    public Rgba Get_Color_Elemental_By_Numb(int numb_) => Elements.Colour(numb_);

    /// <summary>
    /// Indexes run round by eleven with a suffix for the second and third run: 13 gives the second
    /// grade's name with the second run's suffix, and 22 the eleventh grade's. Zero and below give
    /// the no-grade text.
    /// </summary>
    public string Get_String_Advanturer_Grade(int index_) => AdventurerGrades.Text(index_, Tables);

    /// <summary>
    /// Takes the same grade as the text but ignores the run, so 2, 13 and 24 share a colour; zero
    /// and below are white.
    /// </summary>
    public Rgba Get_Color_Advanturer_Grade(int index_) => AdventurerGrades.Colour(index_);

    public Rgba Get_Color_Green() => GreenColour;

    public Rgba Get_Color_Gray() => GrayColour;

    public Rgba Get_Color_Orange() => OrangeColour;

    public Rgba Get_Color_Orange2() => Orange2Colour;

    public Rgba Get_Color_Brown() => BrownColour;

    public Rgba Get_Color_Gray_Dark() => GrayDarkColour;

    public Rgba Get_Color_Green_Dark() => GreenDarkColour;

    public Rgba Get_Color_Btn_On_Off(bool bool_on_) => bool_on_ ? ButtonOnColour : ButtonOffColour;

    public float Get_Alpha_Deactive_Float() => DeactiveAlpha;

    public string Get_String_Name_Dungeon(int mode_, int stage_, bool with_stage_) => DungeonNames.Name(Tables, mode_, stage_, with_stage_);

    public string Get_String_Charm(int index_) => "no." + index_ + " " + Tables.GetLanguageData(CharmText);

    /// <summary>
    /// Takes the first entry whose limit is not below the speed, so the limits must stay in
    /// ascending order. A speed of 0.25 passes over 0.1 and 0.2, stops at 0.3 and gives text 732;
    /// 0.5 matches nothing, FindIndex returns -1 and text 730 is used.
    /// </summary>
    public string Get_String_Attack_Speed_Name(float speed_) =>
        Tables.GetLanguageData(Array.FindIndex(AttackSpeedWords, w => speed_ <= w.UpTo) is var i and >= 0 ? AttackSpeedWords[i].Text : FastestAttackSpeedText);

    /// <summary>
    /// A number outside 0 to 2 gives an empty text rather than an index error.
    /// </summary>
    public string Get_String_Difficult(int numb_) => numb_ >= 0 && numb_ < Difficulties.Length ? Difficulties[numb_] : "";

    /// <summary>The combat power text of the hero's own power.</summary>
    public string Get_String_Power_With_Rank(bool bool_power_csv, bool bool_with_rank) =>
        Get_String_Power_With_Rank_With_Power(bool_power_csv, bool_with_rank, Get_Total_Power());

    /// <summary>"power : 1,234", with the leaderboard rank after it once the service has fetched it.</summary>
    public string Get_String_Power_With_Rank_With_Power(bool bool_power_csv, bool bool_with_rank, long Power_)
    {
        var label = bool_power_csv ? Tables.GetLanguageData(PowerText) + " : " : "";
        // The rank service is looked up only when a rank is wanted. If it is absent, or its rank
        // has not arrived yet, the part stays empty and the power is shown alone.
        var rank = bool_with_rank && this.Neighbour<IScoreRank>() is { Bool_Get_Score_Rank: true } ranks ? " (" + ranks.Get_String_Rank_Score() + ")" : "";
        // The long power is widened to double here, which is exact up to 2 to the power of 53.
        return label + Get_String_Number_Gold(Power_) + rank;
    }

    public string Get_String_Mana() => Tables.GetLanguageData(ManaText);

    public string Get_String_Sec() => Tables.GetLanguageData(SecondsText);

    public string Get_String_Text_Sec() => Tables.GetLanguageData(SecondsText);

    public string Get_String_Coldtime() => Tables.GetLanguageData(ColdtimeText);

    public string Get_String_Weight() => Tables.GetLanguageData(WeightText);

    /// <summary>The icon of currency 1 to 4; any other number is the material icon of that number.</summary>
    public string Get_Item_Sprite_Name(int item_type) =>
        item_type >= CURRENCY_INDEX.GOLD && item_type <= CurrencyIcons.Length ? CurrencyIcons[item_type - CURRENCY_INDEX.GOLD] : "m" + item_type;

    public string Get_String_Sprite_Star_Name_By_Rare(int rare_) => "star_full_" + rare_;

    public string Get_Sprite_Btn_On_Off(bool bool_on_) => bool_on_ ? "Btn_Orange_On" : "Btn_Gray_Off";

    /// <summary>
    /// The star is added only from monster 12 on and only above the first star: monster 11 with two
    /// stars is mm_11, monster 12 with two stars is mm_12_2, and with five stars mm_12_3.
    /// </summary>
    public string Get_String_Mergemon_Sprite_Name(int index_, int star_) =>
        index_ < FirstStarredMonster || star_ <= RARE_GRADE.STAR_1 ? "mm_" + index_ : "mm_" + index_ + "_" + Math.Min(star_, LastMonsterStarLook);

    /// <summary>The message that sets a star display for the rarity.</summary>
    public string Get_String_Star_Send(int rare_) => rare_ switch
    {
        RARE_GRADE.STAR_3 => "SetStar_Rare",
        RARE_GRADE.STAR_4 => "SetStar_Unique",
        RARE_GRADE.STAR_5 => "SetStar_Legend",
        _ => "SetStar",
    };

    /// <summary>The amount with thousands separators and no decimals; "0" for exactly 0.</summary>
    public string Get_String_Number_Gold(double gold_numb_) => NumberTexts.Gold(gold_numb_);

    public string SecondToTime_3(int getsec) => NumberTexts.HoursMinutesSeconds(getsec);

    public string SecondToTime(int getsec) => NumberTexts.MinutesSeconds(getsec);

    /// <summary>
    /// Gives the same text as SecondToTime, so a change to NumberTexts.MinutesSeconds reaches the
    /// callers of both.
    /// </summary>
    public string SecondToTime_2_Min_Sec(int getsec) => NumberTexts.MinutesSeconds(getsec);

    public string SecondToTime_Min(int getsec) => NumberTexts.HoursMinutes(getsec);

    /// <summary>
    /// Shares its format with SecondToTime_Min in the same way.
    /// </summary>
    public string SecondToTime_Min_View(int getsec) => NumberTexts.HoursMinutes(getsec);

    public string View_String_under2(float getfloat_) => NumberTexts.OneDecimal(getfloat_);

    /// <summary>A fraction as a percent: two decimals unless whole.</summary>
    public string View_Persent_Exp_String(float getfloat_) => NumberTexts.Percent(getfloat_ * Hundred);

    /// <summary>
    /// The cast cuts the fraction off instead of rounding, so 0.999 shows as 99 and 100 appears
    /// only once the value is really full.
    /// </summary>
    public string View_Persent_Int_Exp_String(float getfloat_) => NumberTexts.Plain((int)(getfloat_ * Hundred));

    /// <summary>Shots per minute of an attack interval in seconds.</summary>
    public int View_Number_Attackspeed(float attackspeed_) => (int)(SecondsPerAttackMinute / attackspeed_);

    /// <summary>
    /// Scales by a hundred and cuts towards zero: 1.257 becomes 125.
    /// </summary>
    public int View_Number_Movespeed(float movespeed_) => (int)(movespeed_ * Hundred);

    /// <summary>
    /// Stays a float, so unlike the whole-number conversions around it a fraction of a percent
    /// survives.
    /// </summary>
    public float Persent_10000_to_100(float getpersent_) => getpersent_ * Units.Percent;

    /// <summary>
    /// Cuts towards zero as well, so 0.255 gives 25; use Persent_10000_to_100 or a text method
    /// where the decimals matter.
    /// </summary>
    public int Get_Persent_Float_To_Int(float value_) => (int)(value_ * Hundred);

    /// <summary>Writes the effect switches of "Performance" preset 0 to 3; the options panels call it at every start.</summary>
    public void Set_Quality_Setting(int quality_numb) => QualityPresets.Apply(this.Prefs(), quality_numb);
}
