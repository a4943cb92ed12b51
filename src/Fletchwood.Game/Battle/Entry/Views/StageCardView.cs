/*
 * Builds a single-stage card once, then refreshes it from a StageLook. The constructor places the
 * picture, drop strip and buttons at fixed heights, and adds a ticket line or arrows only when
 * asked. Show hands the same look to these pieces, and each applies its own part of it. Presses go
 * straight to the IStageButtons passed in, and the card does not redraw itself afterwards.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>
/// A mode that shows one stage at a time: the tickets, the place and its boss large, the arrows to
/// browse the stages beside it, the name and level, the drops and the buttons below.
/// </summary>
internal sealed class StageCardView : Element
{
    private const float PictureWidth = 560f;
    private const float EnemyWidth = 190f;
    private const float TicketsY = 0f;
    private const float PictureY = -230f;
    private const float NameY = -440f;
    private const float LevelY = -480f;
    private const float DropsY = -580f;
    private const float ButtonsY = -720f;
    private static readonly Vector2 ArrowSize = new(60, 88);
    private static readonly Vector2 NameBox = new(560, 44);
    /// <summary>
    /// At 96 high this is over the 70 limit in EntryControls, so the padlock stands above the
    /// lock's line instead of beside it.
    /// </summary>
    private static readonly Vector2 PlateSize = new(420, 96);

    private readonly Label name;
    private readonly Label level;
    private readonly StagePicture picture;
    private readonly DropStrip drops;
    private readonly EntryControls controls;
    private readonly TicketLine? tickets;
    private readonly ActionButton? left;
    private readonly ActionButton? right;

    /// <summary>Laid out from its top edge down.</summary>
    public StageCardView(IStageButtons row, RowParts parts, int ticketMode, bool arrows, string? enemy)
        : base("card")
    {
        // A mode of 0 or less leaves the ticket field null, and Show then skips it.
        if (ticketMode > 0)
        {
            tickets = new TicketLine(ticketMode).At(0, TicketsY);
            Add(tickets);
        }

        picture = new StagePicture(PictureWidth, EnemyWidth, enemy).At(0, PictureY);
        Add(picture);
        if (arrows)
        {
            // Half the picture plus half an arrow is 280 + 30 = 310; taking off the gap lets each
            // arrow overlap the picture's edge by that much.
            var edge = (PictureWidth / 2f) + (ArrowSize.X / 2f) - Spacing.Gap;
            left = new ActionButton("<", Tone.Neutral, row.Left, ArrowSize).At(-edge, PictureY).Named("left");
            right = new ActionButton(">", Tone.Neutral, row.Right, ArrowSize).At(edge, PictureY).Named("right");
            Add(left);
            Add(right);
        }

        name = Chrome.Text(Object, "name", "", TypeScale.Title, NameBox, new Vector2(0, NameY));
        level = Chrome.Text(Object, "level", "", TypeScale.Number with { Size = 24 }, NameBox, new Vector2(0, LevelY));
        drops = new DropStrip(parts.Drops, 1f, parts.Pictures).At(0, DropsY);
        Add(drops);
        // Each button of a pair is shifted by half its width plus one gap, which leaves two gaps
        // between them.
        var gap = (Spacing.WideButton.X / 2f) + Spacing.Gap;
        var places = new ControlPlaces(new Vector2(0, ButtonsY), new Vector2(-gap, ButtonsY), new Vector2(gap, ButtonsY), Spacing.WideButton, PlateSize);
        controls = new EntryControls(Object, row, places, parts.Sweeps, parts.Previews, marksNow: false, parts.GoText);
    }

    public DropStrip Drops => drops;

    public void Show(StageLook look)
    {
        // A look without tickets hides the line, so no earlier count stays on screen.
        tickets?.Show(look.Tickets);
        StagePicture.Heading(name, level, look);
        picture.Show(look);
        drops.Show(look.Drops);
        controls.Show(look);
        // A look without arrow data leaves both arrows as the last look set them.
        if (look.Arrows is { } can)
        {
            left?.Disabled = !can.Left;
            right?.Disabled = !can.Right;
        }
    }
}
