using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Collections;
using Fletchwood.Game.Economy.Crafting;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Economy.Quests.Guide;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.SkinMerge;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// The economy's part of the lobby: the controllers of the pages it fills in the shell (quests, the
/// guide quest, the event banner, the check-in and coupons, collections, skin merge), and the shops,
/// whose screens go into the shell's shop, craft and connect-reward pages.
/// </summary>
public static class LobbyEconomy
{
    /// <summary>The pages' controllers, to be placed after the shell's.</summary>
    public static IEnumerable<GameObject> Pages(ShellParts shell)
    {
        var ui = shell.Panels;
        yield return QuestPage.Build(ui, shell.Unlocks);
        var main = ui.UI_ALL[STATE_LOBBY_ROOT.Main]!;
        yield return GuidePanel.Build(main, shell.Unlocks);
        yield return EventBanner.Build(main);
        yield return EventPage.Build(ui, shell.Unlocks);
        yield return CollectionPage.Build(ui);
        yield return SkinMergePage.Build(ui);
    }

    /// <summary>The shops, their screens placed in the shell's pages; the draw-rate popup is the message service's information popup 0.</summary>
    public static ShopParts Shops(ShellParts shell, EffectManager messages)
    {
        var ui = shell.Panels;
        var parts = ShopObjects.Build();
        ShopScreen.Build(parts, new ShopPageSlots(ui.UI_INVEN_Shop_1.Pages, ui.UI_INVEN_Shop_2.Pages, ui.UI_INVEN_Shop_3.Pages[0], ui.UI_INVEN_Shop_4.Pages));
        CraftScreen.Build(parts.Draws, ui.UI_INVEN_CRAFT_EQ.Pages, ui.UI_INVEN_Craft_TAP.Pages[1]);
        var connect = shell.Unlocks.OB_INVEN_BTNS[STATE_MENU_PAGE.ConnectReward];
        ConnectRewardScreen.Build(parts.Draws, ui.UI_INVEN[STATE_MENU_PAGE.ConnectReward]!.Find("panel/page")!, connect?.Find("badge"));
        messages.UI_INFOR = [DrawOddsPopup.Template()];
        return parts;
    }
}
