/*
 * Builds a gift's look from its record, whose reward type and index also choose the icon and
 * rarity, and sends the claim to Quest_Script.
 */
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>A one-off gift: claimable once its count reaches its need.</summary>
public sealed class Btn_Quest_Gift : QuestRow
{
    public override void QuestEnd() => Quest_Script.instance?.QuestEnd_Gift(Numb);

    internal override QuestLook Read()
    {
        var row = LobbyReach.Rules.Quest_Data_Gift(Numb);
        var (need, progress) = (row[Gift_Quest_Record.GOAL], row[Gift_Quest_Record.CURRENT]);
        var (icon, rarity) = RewardLooks.Of(row[Gift_Quest_Record.REWARD_TYPE], row[Gift_Quest_Record.REWARD_INDEX]);
        // The claimed flag is tested first, so a taken gift never shows as Ready again.
        var mark = Quest_Script.Flag(LobbyReach.Record.Quest_Gift, Numb) ? QuestMark.Done : Quest_Script.Check_Gift(Numb) ? QuestMark.Ready : QuestMark.Short;
        // Gift 1 uses FirstGift itself and gift 3 FirstGift + 2, so the title ids must stay
        // consecutive.
        return new QuestLook(
            LobbyReach.Text(QuestText.FirstGift + Numb - 1),
            progress + " / " + need,
            Fraction(progress, need),
            icon,
            RewardLooks.Number(row[Gift_Quest_Record.REWARD_COUNT]),
            rarity,
            mark);
    }
}
