namespace Fletchwood.Game.Rules.Quests;

/// <summary>
/// The shop's two goal packs: the hero level at which each of a pack's five steps opens. The shop
/// registers itself in the world's services; without a shop no goal-pack badge shows.
/// </summary>
public interface IGoalPackLevels
{
    int[] GOAL_LV { get; }

    int[] GOAL2_LV { get; }
}
