using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// Where the equipment screens live: each is built into its hero page the first time that page
/// shows, so the lobby loads without them, and the arrow and skin screens redraw each time their
/// page shows (after every save too), so that no count or price is left from an earlier draw.
/// </summary>
public sealed partial class GameScript_UI
{
    private GameObject? SkinScreenPage => Page(UI_INVEN_Skin_TAP, HeroTab.SkinScreenPage);

    private static GameObject? Page(Kit.TabGroup group, int index) => index < group.Pages.Count ? group.Pages[index] : null;

    /// <summary>
    /// The screen, built into its page now when the page shows and it was not yet, and then given its
    /// first draw by <paramref name="built"/>; null while it has never shown.
    /// </summary>
    private T? Screen<T>(ref T? screen, GameObject? page, Func<Vector2, GameScript_UI, T> make, Action<T>? built = null)
        where T : class, IHeroScreen
    {
        if (screen is null && page is { ActiveInHierarchy: true })
        {
            screen = make(ScreenPage.Body(page), this);
            ScreenPage.Fill(page, screen.Root);
            built?.Invoke(screen);
        }

        return screen;
    }

    private T? HeroScreen<T>(ref T? screen, int tab, Func<Vector2, GameScript_UI, T> make)
        where T : class, IHeroScreen => Screen(ref screen, Page(UI_INVEN_Hero_TAP, tab), make);

    private void Host_Screens()
    {
        ScreenPage.RedrawWhenShown(Page(UI_INVEN_Hero_TAP, HeroTab.Arrow), SetUI_Arrow);
        ScreenPage.RedrawWhenShown(SkinScreenPage, SetUI_Skin);
        Host_Panels();
        Offer_Shop_Panels();
    }

    /// <summary>Puts the panels of the other kinds into their pages.</summary>
    partial void Host_Panels();
}
