/*
 * Builds the hero page: an information tab, then one tab for each entry of TabKinds. Build makes
 * the top row first, because Information and Skins fill the pages of tabs it returns. Both add a
 * row of sub-tabs, and Information also hands their locks, level labels and badges to the unlock
 * lists. The page is registered once all of that is in place.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The hero page: the information tab and a tab for each kind the hero wears.</summary>
internal static class HeroPage
{
    // Hero tabs 1 to 13 by equipment kind.
    private static readonly int[] TabKinds = [1, 2, 3, 4, 5, 6, 7, 17, 16, 10, 11, 14, 15];
    private static readonly Vector2 DetailButton = new(200, 60);

    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var page = new MenuPage("hero", TextId.Hero, ui.to_Close_btn);
        TabLook[] looks = [new("icon_power", ShellText.Info), .. KindLooks.Tabs(TabKinds)];
        var tabs = TabStrip.Top(page.Tabs, page.Body, ui.UI_INVEN_Hero_TAP, ui.toselect_hero_inven, looks);
        // Starts at 1 because the information tab has no kind. The badge list goes by kind, not by
        // tab: tab 8 shows TabKinds[7], so its badge lands in slot 17.
        for (var t = 1; t < tabs.Count; t++)
        {
            b.Unlocks.RedIcon_Hero_Equipments[TabKinds[t - 1]] = tabs[t].Badge.Object;
        }

        Information(b, page, tabs[0]);
        // Kind 7, the skin, stands seventh in TabKinds and so is tab 7; reordering TabKinds moves
        // that tab but not SkinTab.
        Skins(b, page, tabs[GameScript_UI.SkinTab]);
        b.Page(STATE_MENU_PAGE.Hero, page);
    }

    private static void Information(ShellBuild b, MenuPage page, BuiltTab info)
    {
        var ui = b.Ui;
        TabLook[] looks = [new(null, TextId.StatPoint), new(null, ShellText.Archery), new(null, ShellText.Passives), new(null, TextId.StatBook)];
        var subs = PageParts.Subs(page, info.Page, ui.UI_INVEN_Hero_TAP_In_1, ui.toselect_hero_inven_in_1, looks);
        Label?[] levels = new Label?[subs.Count];
        for (var i = 0; i < subs.Count; i++)
        {
            var tabLock = LockVeil.Lock(subs[i]);
            b.Unlocks.OB_LOCk_TAP_HERO[i] = tabLock.Lock;
            b.Unlocks.Collider_Tap_Hero[i] = tabLock.Collider;
            b.Unlocks.RedIcon_Hero_Tap[i] = subs[i].Badge.Object;
            levels[i] = tabLock.Label;
        }

        // The first sub-tab opens with the hero; the others name the level they open at.
        b.Unlocks.Label_Hero_Passive_Gold_Lv = levels[1];
        b.Unlocks.Label_Hero_Passive_FireStone_Lv = levels[2];
        b.Unlocks.Label_Hero_Passive_SpBook_Lv = levels[3];
        var detail = new ActionButton("", Tone.Neutral, ui.tohero_detail, DetailButton).At(0, -(page.BodySize.Y / 2f) + Spacing.Padding + (DetailButton.Y / 2f)).Named("detail");
        ShellLabel.On(detail.Label, ShellText.HeroDetail);
        // Hung on the information tab's own page rather than on a sub-tab's, so it stays in view
        // whichever sub-tab is open.
        info.Page.AddChild(detail.Object);
    }

    private static void Skins(ShellBuild b, MenuPage page, BuiltTab skin)
    {
        var ui = b.Ui;
        TabLook[] looks = [new(null, ShellText.Skins), new(null, TextId.Merge), new(null, TextId.Collection)];
        var subs = PageParts.Subs(page, skin.Page, ui.UI_INVEN_Skin_TAP, ui.toselect_top_tap_skin, looks);
        // Only the collection sub-tab has a third row, by stars; it is lowered by half a sub-tab's
        // height, 26, plus a gap to clear the row above.
        PageParts.Subs(page, subs[2].Page, ui.UI_INVEN_Skincl_TAP, ui.select_skincl_tap_star, StarTabs.Looks, (PageArea.SubTabHeight / 2f) + Spacing.Gap);
    }
}
