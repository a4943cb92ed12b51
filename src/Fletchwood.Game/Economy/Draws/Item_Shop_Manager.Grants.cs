using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The grant family: each rolls, grants and shows its result; none charges, counts for the shop or
/// saves. All of them are one draw (<see cref="Draw"/>) with a family.
/// </summary>
public sealed partial class Item_Shop_Manager
{
    public void Get_skin_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Skin, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_skin_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Skin, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_bow_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Bow, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_bow_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Bow, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_arrow_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Arrow, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_arrow_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Arrow, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_glove_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Glove, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_glove_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Glove, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_belt_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Belt, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_belt_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Belt, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_ring_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Ring, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_ring_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Ring, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_pet_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Pet, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_pet_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Pet, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_eq_Random_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Random, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_eq_Random_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Random, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_mat_Random_1x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Material, DRAW_TYPE_, DRAW_RARE_, Pulls.One);

    public void Get_mat_Random_11x(int DRAW_TYPE_, int DRAW_RARE_) => Grant(DrawFamily.Material, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven);

    public void Get_eq_by_eq_type_1x(int DRAW_TYPE_, int DRAW_RARE_, int EQ_TYPE_) => Grant(DrawFamily.ByType, DRAW_TYPE_, DRAW_RARE_, Pulls.One, EQ_TYPE_);

    public void Get_eq_by_eq_type_11x(int DRAW_TYPE_, int DRAW_RARE_, int EQ_TYPE_) => Grant(DrawFamily.ByType, DRAW_TYPE_, DRAW_RARE_, Pulls.Eleven, EQ_TYPE_);

    public void Get_eq_TB_1x() => Grant(DrawFamily.Tb, DRAW_TYPE.FIXED, 0, Pulls.One);

    public void Get_eq_TB_11x() => Grant(DrawFamily.Tb, DRAW_TYPE.FIXED, 0, Pulls.Eleven);

    /// <summary>The daily quest's reward of eleven pieces of gear.</summary>
    public void tofree_eq_random_11x(int type_) => Get_eq_Random_11x(type_, 0);

    /// <summary>Adds one item to the record: a first copy unlocks it and raises its badge, later ones add a copy.</summary>
    public void Get_Eq_Data(int eq_type, int eq_index) => EquipmentGrant.Give(LobbyReach.Rules, eq_type, eq_index);

    /// <summary>Adds secret-book draw experience; at most one level a call.</summary>
    public void Check_Lvup_Draw_Lv(int draw_numb) => TbDraw.AddExperience(LobbyReach.Rules, LobbyReach.Record, draw_numb);

    /// <summary>The grant a box's draw runs, with the box's own odds.</summary>
    internal void Grant_Box(int box_index_, int pulls)
    {
        if (DrawBoxes.Of(box_index_) is { } box)
        {
            Grant(box.Family, box.DrawType, 0, pulls, box.EqType);
        }
    }

    private void Grant(DrawFamily family, int drawType, int rare, int pulls, int eqType = 0) => Draw.Run(this, family, drawType, rare, pulls, eqType);
}
