using Fletchwood.Game.Core;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const int CharmText = 876;
    private const int PowerText = 714;
    private const int ManaText = 118;
    private const int SecondsText = 250;
    private const int ColdtimeText = 144;
    private const int WeightText = 715;

    /// <summary>Attack-speed words by the speed they reach up to; faster speeds get the last word.</summary>
    private static readonly (float UpTo, int Text)[] AttackSpeedWords = [(0.1f, 734), (0.2f, 733), (0.3f, 732), (0.4f, 731)];
    private const int FastestAttackSpeedText = 730;

    private static readonly string[] Difficulties = ["Noraml", "Hard", "Hell"];

    private static readonly string[] CurrencyIcons = ["Icon_Gold", "Icon_Gem", "Icon_Ruby", "Icon_Bosscoin"];

    // Merged-monster sprites: only monsters from 12 have star looks, and stars above 3 reuse the third.
    private const int FirstStarredMonster = 12;
    private const int LastMonsterStarLook = RARE_GRADE.STAR_3;

    public string Get_String_Name_Dungeon(int mode_, int stage_, bool with_stage_) => DungeonNames.Name(Tables, mode_, stage_, with_stage_);

    public string Get_String_Charm(int index_) => "no." + index_ + " " + Tables.GetLanguageData(CharmText);

    public string Get_String_Attack_Speed_Name(float speed_) =>
        Tables.GetLanguageData(Array.FindIndex(AttackSpeedWords, w => speed_ <= w.UpTo) is var i and >= 0 ? AttackSpeedWords[i].Text : FastestAttackSpeedText);

    public string Get_String_Difficult(int numb_) => numb_ >= 0 && numb_ < Difficulties.Length ? Difficulties[numb_] : "";

    /// <summary>The combat power text of the hero's own power.</summary>
    public string Get_String_Power_With_Rank(bool bool_power_csv, bool bool_with_rank) =>
        Get_String_Power_With_Rank_With_Power(bool_power_csv, bool_with_rank, Get_Total_Power());

    /// <summary>"power : 1,234", with the leaderboard rank after it once the service has fetched it.</summary>
    public string Get_String_Power_With_Rank_With_Power(bool bool_power_csv, bool bool_with_rank, long Power_)
    {
        var label = bool_power_csv ? Tables.GetLanguageData(PowerText) + " : " : "";
        var rank = bool_with_rank && this.Neighbour<IScoreRank>() is { Bool_Get_Score_Rank: true } ranks ? " (" + ranks.Get_String_Rank_Score() + ")" : "";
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

    /// <summary>Writes the effect switches of "Performance" preset 0 to 3; the options panels call it at every start.</summary>
    public void Set_Quality_Setting(int quality_numb) => QualityPresets.Apply(this.Prefs(), quality_numb);
}
