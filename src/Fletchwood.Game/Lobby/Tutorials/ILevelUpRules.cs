using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>The rule-book answers the level-up popup shows.</summary>
public interface ILevelUpRules
{
    /// <summary>{box index, count} of the box the level brings.</summary>
    int[] Get_Reward_Level_Up_mat(int lv_);

    int Get_Rare_Box(int box_index_);

    Rgba Get_Color_By_Star(int rare_);

    int Get_Hp_By_Level(int lv_);

    int Get_Weight_by_Player_Lv(int lv_);

    int Get_Reward_Level_Up_magic_arrow(int lv_);
}
