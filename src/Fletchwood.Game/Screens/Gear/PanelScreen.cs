using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>
/// How one kind's panel is laid out: the name of its root, the heights of its card's rows, its
/// buttons' handlers, its grid's title, cell and empty note, and its filters when it has any.
/// </summary>
internal sealed record PanelLayout(
    string Name,
    int Kind,
    float[] Rows,
    CardHandlers Handlers,
    int Title,
    Func<SlotCell> Cell,
    string Message,
    Action<int> OnTap,
    int EmptyNote = PanelText.NoneYet,
    IReadOnlyList<FilterSpec>? Filters = null,
    Action<int>? OnFilter = null);

/// <summary>
/// A kind's panel, on the bow screen's pattern: the selected item's card over the grid of the
/// kind's items (under its filters when it has any). Its buttons and cells call the panel.
/// </summary>
internal sealed class PanelScreen : IHeroScreen
{
    public PanelScreen(Vector2 page, PanelLayout layout)
    {
        var room = new ScreenRoom(page);
        Func<float, FilterTabs>? filters = layout.Filters is { } specs ? width => new FilterTabs(width, specs, layout.OnFilter ?? (_ => { })) : null;
        Root = new Row(ScreenRoom.Gap, vertical: true)
        {
            new ItemCard(room.Width, layout.Rows, layout.Handlers).As(out var card),
            new GridPanel(room.Rest(ItemCard.Height), layout.Title, filters, body =>
                new SlotGrid(body, layout.Cell, layout.Message, layout.OnTap, PanelText.Get(layout.EmptyNote))).As(out var items),
        }.Named(layout.Name);
        (Card, Items) = (card, items);
        Effects.Register(card.PopTarget, layout.Kind);
    }

    public Element Root { get; }

    public ItemCard Card { get; }

    public GridPanel Items { get; }

    /// <summary>Draws the card, and the line at the grid's header.</summary>
    public void Show(CardLook look, string note = "")
    {
        Card.Show(look);
        Items.Note.Text = note;
    }

    public void ShowGrid(IReadOnlyList<int> items, bool resetScroll = false) => Items.Cells.Show(items, resetScroll);

    /// <summary>Marks the filter's tab.</summary>
    public void MarkFilter(int filter) => Items.Filters?.Group.Show(filter);
}
