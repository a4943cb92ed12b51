/*
 * Shows the reward for one hero level and sends its claim to one of two Quest_Script handlers. The
 * picture follows LevelRewardOf, while the claim follows Bool_Item_Reward.
 */
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>A reward for reaching a hero level: box tickets, or an arrow when <see cref="Bool_Item_Reward"/>.</summary>
public sealed class Btn_Quest_Level : QuestRow
{
    /// <summary>The reward is an item (an arrow), claimed by the equipment handler.</summary>
    public bool Bool_Item_Reward;

    /// <summary>
    /// The row's number is the hero level itself, not a position in a list.
    /// </summary>
    public int Level_This => Numb;

    public override void QuestEnd()
    {
        // The flag must agree with IsArrow of this level's reward, or the row would picture one
        // kind and claim through the other's handler.
        if (Bool_Item_Reward)
        {
            Quest_Script.instance?.QuestEnd_Level_Equipment(Level_This);
        }
        else
        {
            Quest_Script.instance?.QuestEnd_Level(Level_This);
        }
    }

    internal override QuestLook Read()
    {
        var reward = Quest_Script.LevelRewardOf(Level_This);
        var hero = LobbyReach.Record.playerLevel;
        var unlocked = hero >= Level_This;
        var claimed = Quest_Script.Flag(LobbyReach.Record.Quest_LV_Quest_End_Level, Level_This);
        var (icon, rarity) = reward.IsArrow ? RewardLooks.Of(EQ_TYPE.ARROW, reward.Index) : RewardLooks.Of(EQ_TYPE.BOX, reward.Index);
        // At hero level 12 a level 30 row reads "12 / 30"; from 30 on the bar is full and the text
        // says complete, then finished once claimed.
        return new QuestLook(
            LobbyReach.Text(QuestText.Hero) + " (Lv." + Level_This + ")",
            claimed ? LobbyReach.Text(QuestText.Finished) : unlocked ? LobbyReach.Text(QuestText.Complete) : hero + " / " + Level_This,
            unlocked ? 1f : Fraction(hero, Level_This),
            icon,
            reward.IsArrow ? "" : "x" + reward.Count,
            rarity,
            claimed ? QuestMark.Done : Quest_Script.Check_Level(Level_This) ? QuestMark.Ready : QuestMark.Short);
    }
}
