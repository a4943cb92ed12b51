/*
 * Builds a chip's background, picture and caption once; CardActions then calls Show to refill them
 * for each cost it displays.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Common;

/// <summary>One material a craft takes, beside the craft button: its picture and "held / needed".</summary>
public sealed class CostChip : KitElement
{
    public static readonly Vector2 Size = new(116, 62);

    private static readonly Vector2 IconSize = new(40, 40);

    public CostChip()
        : base("cost", Size)
    {
        Add(new Well(Size).Named("well"));
        // Positions count from the chip's centre: -58 is the left edge, then half a gap and half
        // the icon's 40.
        var left = (-Size.X / 2f) + (Spacing.Gap / 2f) + (IconSize.X / 2f);
        Icon = Chrome.Picture(Object, "icon", null, IconSize, new Vector2(left, 0));
        // The one and a half gaps are three halves: left edge, between icon and text, right edge.
        var text = new Vector2(Size.X - IconSize.X - (1.5f * Spacing.Gap), Size.Y - Spacing.Gap);
        Amount = Chrome.Text(Object, "amount", "", TypeScale.Caption, text, new Vector2((Size.X / 2f) - (Spacing.Gap / 2f) - (text.X / 2f), 0));
    }

    public Sprite Icon { get; }

    public Label Amount { get; }

    public void Show(PriceTag cost)
    {
        Icon.Name = cost.Icon;
        Amount.Text = cost.Text;
    }
}
