using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Entry.Rows;
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>A mode that shows one stage at a time: its card fills the mode's panel below the title.</summary>
internal static class StageCards
{
    public static void Build(GameObject panel, EntryRow row, RowParts parts, bool arrows, string? enemy = null)
    {
        MenuPage.DropNote(panel);
        var area = PanelArea.OfModePanel(panel);
        var tickets = Modes.DungeonMode.Of(row.Mode) is { SpendsTicket: true } ? row.Mode : 0;
        var card = RowWiring.AsCard(row, parts, tickets, arrows, enemy);
        card.Transform.LocalPosition = new System.Numerics.Vector3(0, area.TopCentre(TicketLine.Height), 0);
        panel.AddChild(card);
    }
}
