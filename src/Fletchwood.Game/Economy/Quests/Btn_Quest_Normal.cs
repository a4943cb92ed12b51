/*
 * Shows one achievement at the level the player has reached and sends its claim to Quest_Script.
 */
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>An achievement: the best stage of a mode, claimed level by level up to its top level.</summary>
public sealed class Btn_Quest_Normal : QuestRow
{
    public override void QuestEnd() => Quest_Script.instance?.QuestEnd_Normal(Numb);

    internal override QuestLook Read()
    {
        var rules = LobbyReach.Rules;
        // The stored level selects the row, so goal and gems move on when it rises.
        var level = Quest_Script.Count(LobbyReach.Record.QuestLv_Normal, Numb);
        var row = rules.Quest_Data_Normal(Numb, level);
        var (need, progress) = (row[Quest_Record.GOAL], row[Quest_Record.CURRENT]);
        // At the top level the row is Done with a full bar, whatever the progress says.
        var top = level >= rules.Max_Normal_Quest_Lv(Numb);
        // The bracketed codes are label markup: [99ff00] starts a colour and [-] ends it.
        var name = rules.Quest_Text_Normal(Numb) + " [99ff00](" + LobbyReach.Text(QuestText.Next) + " " + need + ")[-]";
        return new QuestLook(
            name,
            top ? LobbyReach.Text(QuestText.Finished) : RewardLooks.Number(progress) + " / " + RewardLooks.Number(need),
            top ? 1f : Fraction(progress, need),
            QuestIcons.Gem,
            RewardLooks.Number(row[Quest_Record.GEM]),
            1,
            top ? QuestMark.Done : Quest_Script.Check_Normal(Numb) ? QuestMark.Ready : QuestMark.Short);
    }
}
