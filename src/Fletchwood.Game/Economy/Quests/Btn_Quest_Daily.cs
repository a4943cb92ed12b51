/*
 * Builds a daily quest's look from its record, its claimed flag and its DailyReward, and sends the
 * claim to Quest_Script.
 */
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>A daily quest: today's count, claimed once until the next check-in starts a new day.</summary>
public sealed class Btn_Quest_Daily : QuestRow
{
    public override void QuestEnd() => Quest_Script.instance?.QuestEnd_Daily(Numb);

    internal override QuestLook Read()
    {
        var rules = LobbyReach.Rules;
        var row = rules.Quest_Data_Daily(Numb);
        var (need, progress) = (row[Quest_Record.GOAL], row[Quest_Record.CURRENT]);
        var claimed = Quest_Script.Flag(LobbyReach.Record.Quest_Daily_End, Numb);
        var title = rules.Quest_Text_Daily(Numb);
        var reward = DailyReward.Of(Numb);
        // DailyReward.Of returns null outside 1 to 10; the row then has no icon, no count and
        // rarity 1.
        var (icon, rarity) = reward is null ? ("", 1) : RewardLooks.Of(reward.Type, reward.Index);
        // Claimed outranks progress in the text, bar and mark, so a finished quest stays full and
        // Done. A quest without a title takes the DailyAll text.
        return new QuestLook(
            title.Length > 0 ? title : LobbyReach.Text(QuestText.DailyAll),
            claimed ? LobbyReach.Text(QuestText.Finished) : RewardLooks.Number(progress) + " / " + RewardLooks.Number(need),
            claimed ? 1f : Fraction(progress, need),
            icon,
            reward is null ? "" : RewardLooks.Times(reward.Count),
            rarity,
            claimed ? QuestMark.Done : Quest_Script.Check_Daily(Numb) ? QuestMark.Ready : QuestMark.Short);
    }
}
