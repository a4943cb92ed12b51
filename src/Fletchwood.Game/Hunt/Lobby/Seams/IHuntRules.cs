using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Hunt.Lobby.Seams;

/// <summary>The rule-book operations the hunt, its drops, its HUD and its level-ups ask for.</summary>
public interface IHuntRules
{
    int MAX_STAGE_Hunting_Ground { get; }

    int MAX_LV_HERO { get; }

    /// <summary>{row key of the chapter table, enemy level} of a world stage.</summary>
    int[] Lobby_Map_Lv_Map_Num(int nowstage_);

    /// <summary>The factor by which a map's material chances grow past chapter 100.</summary>
    float Lobby_Map_Drop_Up_By_Stage(int nowstage_);

    double Need_Exp(int lv_now);

    int Get_Exp_by_PlayerLv(int getexp_, bool bool_with_by_playerlv_);

    int Plus_Exp_Passive(int default_exp);

    int Max_Pet_Lv(int index_);

    double Need_Exp_Pet(int lv_now);

    /// <summary>{box index, count} of the level-up box.</summary>
    int[] Get_Reward_Level_Up_mat(int lv_);

    int Get_Reward_Level_Up_magic_arrow(int lv_);

    int Get_Potion_Can_Max_Numb(int index_);

    int Get_Total_Power();

    /// <summary>The item drop bonus as a fraction.</summary>
    float Get_Total_Drop_Item_Up_float();

    int Get_Rare_Material(int index_);

    int Get_Rare_Equipment(int index_, int type_);

    int Get_Magic_Elemental_by_index(int arrow_index);

    int Arrow_Rare(int arrow_index);

    string Get_String_Number_Gold(double gold_numb_);

    string View_Persent_Exp_String(float getfloat_);

    string Get_String_Power_With_Rank_With_Power(bool bool_power_csv, bool bool_with_rank, int power);

    string World_Word();

    Rgba Get_Color_By_Star(int star);

    Rgba Get_Color_Elemental_By_Numb(int element);
}
