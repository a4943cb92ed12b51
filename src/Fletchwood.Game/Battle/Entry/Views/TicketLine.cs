using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>The mode's key, the word and the tickets left against the daily cap, green or red.</summary>
internal sealed class TicketLine : Element
{
    private static readonly Vector2 KeySize = new(40, 40);
    private static readonly Vector2 WordBox = new(220, 34);
    private static readonly Vector2 CountBox = new(140, 34);

    public const float Height = 44f;

    private readonly Label count;

    public TicketLine(int mode)
        : base("tickets")
    {
        // The word ends and the count starts on either side of the key, at the middle.
        var side = (KeySize.X / 2f) + Spacing.Gap;
        Chrome.Picture(Object, "key", "Key_" + mode, KeySize);
        EntryText.Fixed(Chrome.Text(Object, "word", "", TypeScale.Body with { Colour = Palette.Muted }, WordBox, new Vector2(-side - (WordBox.X / 2f), 0), align: TextAlign.Right), EntryText.Tickets);
        count = Chrome.Text(Object, "count", "", TypeScale.Title with { Size = 26 }, CountBox, new Vector2(side + (CountBox.X / 2f), 0), align: TextAlign.Left);
    }

    public Label Count => count;

    public void Show(TicketLook? look)
    {
        Object.SetActive(look is not null);
        if (look is not null)
        {
            count.Text = look.Text;
            count.Colour = look.Short ? EntryColours.None : EntryColours.Enough;
        }
    }
}
