namespace Fletchwood.Game.Economy.Quests;

/// <summary>
/// The draw shop's grants that daily quests pay with. The shop registers itself in the world's
/// services by this interface; without a draw shop those three quests pay nothing.
/// </summary>
public interface IQuestDraws
{
    void Get_skin_11x(int DRAW_TYPE, int DRAW_RARE_);

    void Get_arrow_11x(int DRAW_TYPE, int DRAW_RARE_);

    void tofree_eq_random_11x(int type_);
}
