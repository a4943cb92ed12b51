using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>
/// The page a panel lives in: its screen is built there the first time the page shows (the lobby
/// loads without it), and the panel redraws each time the page shows, after every save too, so
/// that no count or price is left from an earlier draw.
/// </summary>
internal sealed class PanelPage
{
    private readonly GameObject? page;
    private readonly Func<System.Numerics.Vector2, PanelScreen> make;
    private PanelScreen? screen;

    public PanelPage(GameObject? page, Func<System.Numerics.Vector2, PanelScreen> make, Action redraw)
    {
        (this.page, this.make) = (page, make);
        ScreenPage.RedrawWhenShown(page, redraw);
    }

    /// <summary>The screen, built now when the page shows and it was not yet; null while the page has never shown.</summary>
    public PanelScreen? Screen
    {
        get
        {
            if (screen is null && page is { ActiveInHierarchy: true })
            {
                screen = make(ScreenPage.Body(page));
                ScreenPage.Fill(page, screen.Root);
            }

            return screen;
        }
    }
}
