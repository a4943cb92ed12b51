/*
 * Answers the hunt's rule questions from two delegates, one for the save record and one for the
 * tables, calling them again on each query so a replaced record or table set is picked up without
 * rebuilding this object. Potion caps and total power are forwarded to a combat helper built on
 * the same delegates. The rest is fixed formulas, level bands or table lookups, and a missing
 * table or row gives a fallback value instead of an exception. Nothing is cached or written back
 * to the record.
 */
using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Hunt.Lobby.Rules;

/// <summary>
/// The hunt's rules worked out from the record and the tables alone, for a scene whose rule book
/// does not answer them yet. Power and potion caps are the fighters' stand-in's; the drop and
/// experience bonuses read as none here, as they need the whole equipment registry.
/// </summary>
public sealed class RuleBookStandIn(Func<DataManager.GameData> record, Func<DataTableManager?> tables) : IHuntRules
{
    private readonly CombatRulesStandIn combat = new(record, tables);

    private const int WorldWordText = 63;
    private const int ChaptersPerLoop = 100;
    private const float DropFactorPerChapter = 0.07f;
    private const int FirstBoxLevel = 2;

    private static readonly Rgba[] Elements =
    [
        Rgba.FromHex(0xCCCCCC), Rgba.FromHex(0xFF6400), Rgba.FromHex(0x00A0FF),
        Rgba.FromHex(0x00FF0C), Rgba.FromHex(0xFFF800), Rgba.FromHex(0xC900AA),
    ];

    public int MAX_STAGE_Hunting_Ground => 100;

    public int MAX_LV_HERO => 100;

    /// <summary>
    /// Stages past 100 reuse the 100 table rows, and each completed loop raises the enemy level by
    /// 100 times the loop number squared. Stage 250 reads row 50 with loop 2, so 400 is added to
    /// that row's level.
    /// </summary>
    public int[] Lobby_Map_Lv_Map_Num(int nowstage_)
    {
        var key = Math.Max(1, nowstage_);
        var extra = 0;
        if (nowstage_ > ChaptersPerLoop)
        {
            // An exact multiple of 100 belongs to the end of its loop, hence row 100 and one loop
            // less: stage 200 gives row 100, loop 1 and 100 extra levels.
            key = nowstage_ % ChaptersPerLoop == 0 ? ChaptersPerLoop : nowstage_ % ChaptersPerLoop;
            var loop = (nowstage_ / ChaptersPerLoop) - (nowstage_ % ChaptersPerLoop == 0 ? 1 : 0);
            extra = ChaptersPerLoop * loop * loop;
        }

        var level = tables()?.refStage_Lobby.GetValueOrDefault(key)?.STAGE_LV ?? 0;
        return [key, level + extra];
    }

    /// <summary>
    /// Uses the whole stage number, not the part above 100, so the factor starts at 7 on stage 101
    /// and is 10 on stage 150 (10.5 floored).
    /// </summary>
    public float Lobby_Map_Drop_Up_By_Stage(int nowstage_) =>
        nowstage_ <= ChaptersPerLoop ? 0 : MathF.Floor(nowstage_ * DropFactorPerChapter);

    public double Need_Exp(int lv_now) => (200.0 * lv_now * lv_now) + 200;

    public int Get_Exp_by_PlayerLv(int getexp_, bool bool_with_by_playerlv_)
    {
        // Without the flag a multiplier above 1 is cut to 1, so low levels lose their boost while
        // the reductions past level 30 still apply. At level 35, 40 points become 8 either way.
        var m = LevelMultiplier(record().playerLevel);
        if (m > 1 && !bool_with_by_playerlv_)
        {
            m = 1;
        }

        var e = (int)(m * getexp_);
        // A kill gives at least 1 point, even where the multiplier truncates the product to 0.
        return e <= 1 ? 1 : e;
    }

    public int Plus_Exp_Passive(int default_exp) => 0;

    public int Max_Pet_Lv(int index_) => PetCeiling(tables(), index_);

    public double Need_Exp_Pet(int lv_now) => PetNeed(lv_now);

    /// <summary>A pet's highest level: five per rarity 1 to 6, else 15; none for no pet.</summary>
    public static int PetCeiling(DataTableManager? tables, int index_)
    {
        if (index_ == 0)
        {
            return 0;
        }

        var rare = tables?.ref15Pet.GetValueOrDefault(index_)?.ITEM_RARE ?? 0;
        return rare is >= 1 and <= 6 ? 5 * rare : 15;
    }

    /// <summary>
    /// Levels 0 to 5 are listed because the square formula would give 0 at level 0; from level 6 it
    /// takes over, with 360.
    /// </summary>
    public static double PetNeed(int lv_now) => lv_now switch
    {
        0 => 10,
        1 => 25,
        2 => 50,
        3 => 75,
        4 => 100,
        5 => 125,
        _ => 10.0 * lv_now * lv_now,
    };

    public int[] Get_Reward_Level_Up_mat(int lv_) => lv_ switch
    {
        FirstBoxLevel => [5, 11],
        3 => [4, 1],
        5 => [1, 11],
        _ => [5, 1],
    };

    public int Get_Reward_Level_Up_magic_arrow(int lv_) => (20 * lv_) + 100;

    public int Get_Potion_Can_Max_Numb(int index_) => combat.Get_Potion_Can_Max_Numb(index_);

    public int Get_Total_Power() => combat.Get_Total_Power();

    public float Get_Total_Drop_Item_Up_float() => 0;

    public int Get_Rare_Material(int index_) => tables()?.refMaterial.GetValueOrDefault(index_)?.ITEM_RARE ?? 1;

    public int Get_Rare_Equipment(int index_, int type_) => 1;

    public int Get_Magic_Elemental_by_index(int arrow_index) => tables()?.refArrow.GetValueOrDefault(arrow_index)?.AR_ELEMENTAL ?? 0;

    public int Arrow_Rare(int arrow_index) => tables()?.refArrow.GetValueOrDefault(arrow_index)?.AR_RARE ?? 1;

    /// <summary>
    /// The '#' pattern prints no digit for zero, so an exact zero is answered first.
    /// </summary>
    public string Get_String_Number_Gold(double gold_numb_) =>
        gold_numb_ == 0 ? "0" : Math.Round(gold_numb_).ToString("#,###", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole percentages drop their decimals: 0.5 gives "50", while 0.1234 gives "12.34".
    /// </summary>
    public string View_Persent_Exp_String(float getfloat_)
    {
        var v = getfloat_ * 100;
        return v == MathF.Floor(v) ? v.ToString(CultureInfo.InvariantCulture) : v.ToString("N2", CultureInfo.InvariantCulture);
    }

    public string Get_String_Power_With_Rank_With_Power(bool bool_power_csv, bool bool_with_rank, int power) =>
        Get_String_Number_Gold(power);

    public string World_Word()
    {
        var text = tables() is { } t && t.refLanguage.ContainsKey(WorldWordText) ? t.GetLanguageData(WorldWordText) : "";
        return text.Length > 0 ? text : "World";
    }

    public Rgba Get_Color_By_Star(int star) => Palette.Rarity(star);

    public Rgba Get_Color_Elemental_By_Numb(int element) => element >= 0 && element < Elements.Length ? Elements[element] : Rgba.White;

    /// <summary>
    /// Arms are tested from the top and each bound is inclusive, so they must stay in ascending
    /// order: level 10 still gets 5000, level 11 gets 10.
    /// </summary>
    private static float LevelMultiplier(int level) => level switch
    {
        <= 10 => 5000f,
        <= 20 => 10f,
        <= 25 => 4f,
        <= 30 => 2f,
        <= 40 => 0.2f,
        <= 50 => 0.1f,
        <= 60 => 0.04f,
        <= 70 => 0.01f,
        <= 80 => 0.001f,
        <= 90 => 0.0005f,
        _ => 0.0001f,
    };
}
