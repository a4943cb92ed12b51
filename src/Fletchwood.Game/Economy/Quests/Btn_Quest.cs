/*
 * Turns one repeat quest's record into a QuestLook and passes its claim to Quest_Script under the
 * same Numb.
 */
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>A repeat quest: a lifetime count claimed again each time it passes its goal.</summary>
public sealed class Btn_Quest : QuestRow
{
    private const int PlayTimeQuest = 1;

    public override void QuestEnd() => Quest_Script.instance?.QuestEnd(Numb);

    internal override QuestLook Read()
    {
        var rules = LobbyReach.Rules;
        var row = rules.Quest_Data(Numb);
        var (need, progress) = (row[Quest_Record.GOAL], row[Quest_Record.CURRENT]);
        // Quest 1 measures time, so both its numbers go through SecondToTime_3; other quests print
        // plain counts.
        var value = Numb == PlayTimeQuest ? rules.SecondToTime_3(progress) + " / " + rules.SecondToTime_3(need) : progress + " / " + need;
        // The mark is Ready or Short, never Done, because a claimed quest simply counts on.
        return new QuestLook(
            rules.Quest_Text(Numb),
            value,
            Fraction(progress, need),
            QuestIcons.Gem,
            RewardLooks.Number(row[Quest_Record.GEM]),
            1,
            Quest_Script.Check_Repeat(Numb) ? QuestMark.Ready : QuestMark.Short);
    }
}
