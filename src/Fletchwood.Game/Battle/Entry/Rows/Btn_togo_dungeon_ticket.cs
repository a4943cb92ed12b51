using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// The tickets of a mode whose stages stand in a list: left today (bought keys included) against the
/// daily cap, drawn when it starts and each time it shows again.
/// </summary>
public sealed class Btn_togo_dungeon_ticket : DrawnRow
{
    public int Mode = DungeonModes.NECKLACES;

    internal TicketLine? Label_Ticket { get; set; }

    public override void SetUI() => Label_Ticket?.Show(StageDrops.Tickets(HuntRules.Book, Mode));
}
