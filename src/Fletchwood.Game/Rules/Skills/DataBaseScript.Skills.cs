using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Prices;
using Fletchwood.Game.Rules.Skills;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    /// <summary>Skill 0's row key; skills 1 to 5 follow it, and any other index reads it.</summary>
    private const int FirstHeroSkillKey = 95;
    private const int FirstKeyedSkill = 1;
    private const int LastHeroSkill = 5;

    /// <summary>Every 33 levels add the skill's own damage percent once more.</summary>
    private const int SkillLevelsPerBase = 33;

    // The rage skill starts from the normal attack's 100 percent, reloads half again as fast and
    // lifts hit, critical rate and critical damage by these before its rarity bonuses.
    private const int RageBaseDamagePersent = 100;
    private const float RageReloadSpeed = 1.5f;
    private const int RageBaseHit = 1;
    private const int RageBaseCri = 5;
    private const int RageBaseCriDam = 10;

    // Flat damage the first hit of active skills 0 to 4 adds; any other skill adds the last.
    private static readonly int[] ActiveSkillStaticDamage = [70, 50, 30, 50, 10];
    private const int OtherSkillStaticDamage = 100;

    private const int SkillChainsSpText = 874;
    private const int MagicCircleBonusText = 531;
    private const int DarkArcherBonusText = 942;

    // The rage skill's bonus at rarity 2 to 5: critical rate, hit, critical damage, damage.
    private static readonly int[] RageBonusTexts = [529, 711, 530, 942];

    /// <summary>Name ids of the skill-name table start one step after this.</summary>
    private const int SkillNameIdOffset = 49;

    public int Get_Active_Skill_Index(int index_) => index_ is >= FirstKeyedSkill and <= LastHeroSkill ? FirstHeroSkillKey + index_ : FirstHeroSkillKey;

    /// <summary>The skill's base damage percent.</summary>
    public int Get_Skill_Value_Active(int index_) => HeroSkillRow(index_)?.S_DAM ?? 0;

    /// <summary>The damage percent <paramref name="lv_"/> levels add to a skill of base <paramref name="default_dam"/>.</summary>
    public int Get_Plus_Skill_Dam_by_Lv(int default_dam, int lv_) => default_dam * lv_ / SkillLevelsPerBase;

    /// <summary>The skill's damage multiplier at its level.</summary>
    public float Get_Skill_Dam_Active_float(int index_)
    {
        var s = Get_Skill_Value_Active(index_);
        return (s + Get_Plus_Skill_Dam_by_Lv(s, RecordSlots.At(Record.Skill_Lv, index_))) * Units.Percent;
    }

    public float Get_Skill_Coldtime_Active(int index_) => HeroSkillRow(index_)?.S_COLDTIME ?? 0;

    public float Get_Skill_Duration_Active(int index_) => HeroSkillRow(index_)?.S_SP_TIME ?? 0;

    public string Get_Skill_Name_Active(int index_) => HeroSkillRow(index_) is { } row ? Tables.Get_Name_Data(row.S_NAME) : "";

    public string Get_Skill_Infor_Active(int index_) => HeroSkillRow(index_) is { } row ? Tables.Get_Name_Data(row.S_INFOR) : "";

    public int Get_Active_Skill_Default_Damage_Static(int index_) =>
        index_ >= 0 && index_ < ActiveSkillStaticDamage.Length ? ActiveSkillStaticDamage[index_] : OtherSkillStaticDamage;

    /// <summary>A fresh table of the percent the skill unlocks at each rarity.</summary>
    public int[] Get_Skill_Unlock_Text(int index_skill_) => SkillUnlocks.Of(index_skill_);

    /// <summary>A fresh <see cref="Angry_Skill_Data"/> of the rage skill at its level and rarity.</summary>
    public float[] Get_Skill_Angry_Up_Data()
    {
        var s = Get_Skill_Value_Active(SkillUnlocks.RAGE);
        var rare = Record.Skill_Rare[SkillUnlocks.RAGE];
        var bonus = SkillUnlocks.Of(SkillUnlocks.RAGE);
        var damage = (s + Get_Plus_Skill_Dam_by_Lv(s, Record.Skill_Lv[SkillUnlocks.RAGE]) + RageBaseDamagePersent) * Units.Percent;
        if (rare >= RARE_GRADE.STAR_5)
        {
            damage += bonus[RARE_GRADE.STAR_5] * Units.Percent;
        }

        return
        [
            damage,
            RageReloadSpeed,
            rare >= RARE_GRADE.STAR_3 ? bonus[RARE_GRADE.STAR_3] + RageBaseHit : RageBaseHit,
            rare >= RARE_GRADE.STAR_2 ? bonus[RARE_GRADE.STAR_2] + RageBaseCri : RageBaseCri,
            rare >= RARE_GRADE.STAR_4 ? bonus[RARE_GRADE.STAR_4] + RageBaseCriDam : RageBaseCriDam,
        ];
    }

    public float Get_Persent_Int_To_Float(int value_) => value_ * Units.Percent;

    /// <summary>The chain option the player chose for active skill 0 to 4 at a rarity; 0 for any other skill.</summary>
    public int Get_Skill_Chain_Index(int skill_index_, int skill_rare_) =>
        SkillSelections(skill_index_) is { } chosen ? RecordSlots.At(chosen, skill_rare_) : 0;

    public int Get_Skill_Chain_Sp_Index_by_index_rare_numb(int skill_index_, int skill_rare_, int skill_chain_numb) =>
        SkillChains.Condition(skill_index_, skill_rare_, skill_chain_numb);

    public string Get_String_Sp_Name(int sp_index_) => Conditions.Name(sp_index_).Say(Tables);

    public float Get_Duration_Sp_Default(int sp_index_) => Conditions.Duration(sp_index_);

    public string Get_String_Skills_Sp_Name(int skill_index, int rare_) => Tables.GetLanguageData(SkillChainsSpText);

    public string Get_String_Magic_Circle_Sp_Name(int rare_) => SkillBonusText(MagicCircleBonusText, SkillUnlocks.MAGIC_CIRCLE_SKILL, rare_);

    public string Get_String_Dark_Archer_Sp_Name(int rare_) => SkillBonusText(DarkArcherBonusText, SkillUnlocks.DARK_ARCHER_SKILL, rare_);

    public string Get_String_Angry_Sp_Name(int rare_) =>
        SkillUnlocks.Unlocks(rare_) ? SkillBonusText(RageBonusTexts[rare_ - RARE_GRADE.STAR_2], SkillUnlocks.RAGE, rare_) : "";

    /// <summary>The name of magic circle 1 to 4; the empty text for any other index.</summary>
    public string Get_String_Name_MagicCircle(int index_) => MagicCircles.Name(index_).Say(Tables);

    /// <summary>The name of a passive skill that an item row names; 0 names none.</summary>
    public string Get_Name_P_Skill(int index_) =>
        index_ != 0 && Tables.refSkill.GetValueOrDefault(index_) is { } row ? Tables.Get_Name_Data(row.S_NAME) : "";

    public string Get_Skill_Name(int skill_index_) => skill_index_ == 0 ? "" : Tables.Get_Name_Data(skill_index_ + SkillNameIdOffset);

    private RefSkill? HeroSkillRow(int index_) => Tables.refSkill.GetValueOrDefault(Get_Active_Skill_Index(index_));

    private int[]? SkillSelections(int skill_index_) => skill_index_ switch
    {
        0 => Record.Skill_0_Select,
        1 => Record.Skill_1_Select,
        2 => Record.Skill_2_Select,
        3 => Record.Skill_3_Select,
        4 => Record.Skill_4_Select,
        _ => null,
    };

    /// <summary>"name+bonus%" of a skill's bonus at a rarity 2 to 5; the empty text at other rarities.</summary>
    private string SkillBonusText(int text, int skill, int rare_) =>
        SkillUnlocks.Unlocks(rare_) ? Tables.GetLanguageData(text) + Units.PlusSign + SkillUnlocks.Of(skill)[rare_] + Units.PercentSign : "";
}
