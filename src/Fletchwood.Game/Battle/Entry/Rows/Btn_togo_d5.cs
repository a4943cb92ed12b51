using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// The chest king: the best score, the tickets, enter, and the sweep once a score stands; with no
/// ticket left today the lock says so. Bought keys count as tickets.
/// </summary>
public sealed class Btn_togo_d5 : EntryRow
{
    private const int Stage = 1;

    public int Max_Score;

    public Btn_togo_d5() => Mode = DungeonModes.CHEST_KING;

    public override void Go() => Hunt?.togo_dungeon_5();

    public override void Sweep() => Hunt?.togo_dungeon_5_pass();

    internal override StageLook Look()
    {
        var rules = Rules;
        Max_Score = EntryGate.Best(Mode);
        var open = EntryGate.HasTicket(rules, Mode);
        return new StageLook
        {
            Name = EntryText.Get(EntryText.BestScore) + " : " + rules.Get_String_Number_Gold(Max_Score),
            Map = StageDrops.Map(Mode, Stage),
            Go = Button(EntryGate.CanEnter(rules, Mode, Stage)),
            Sweep = Button(EntryGate.CanSweep(rules, Mode, Stage)),
            Lock = open ? 0 : EntryText.NoTickets,
            Tickets = StageDrops.Tickets(rules, Mode),
        };
    }
}
