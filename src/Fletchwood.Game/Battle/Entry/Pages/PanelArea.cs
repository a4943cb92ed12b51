using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>
/// The room a page of the shell leaves inside its panel, from a top edge down to the panel's lower
/// padding: what stands below the page's own header is laid out in it from the top.
/// </summary>
internal readonly record struct PanelArea(float Width, float Top, float Bottom)
{
    /// <summary>The room of a page: the panel it lies in, below <paramref name="header"/> at its top.</summary>
    public static PanelArea Below(GameObject page, float header)
    {
        var panel = page.Parent?.GetComponent<Widget>()?.Size ?? Vector2.Zero;
        var half = panel.Y / 2f;
        var y = page.Transform.LocalPosition.Y;
        return new PanelArea(panel.X - (2 * Spacing.Padding), half - Spacing.Padding - header - y, -half + Spacing.Padding - y);
    }

    /// <summary>The row of a mode panel's back button and title.</summary>
    private const float ModeTitleHeight = 56f;

    /// <summary>Below a mode panel's back button and title.</summary>
    public static PanelArea OfModePanel(GameObject page) => Below(page, ModeTitleHeight + Spacing.Gap);

    public float Height => Top - Bottom;

    /// <summary>The room below a piece of <paramref name="height"/> at the top.</summary>
    public PanelArea Under(float height) => this with { Top = Top - height - Spacing.Gap };

    /// <summary>The centre of a piece of <paramref name="height"/> at the top.</summary>
    public float TopCentre(float height) => Top - (height / 2f);

    public float Centre => (Top + Bottom) / 2f;
}
