/*
 * Plays the step from level 1 to 2 with the real message service, where the popup and then the
 * tutorial hold the input gate, and only the tutorial's end button opens it and leads to the shop.
 */
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Tutorials;

/// <summary>The chain through the scene's real message service: level-up popup, tutorial, page.</summary>
[Collection(GameCollection.Name)]
public sealed class FeedbackChainTests
{
    [Fact]
    public void A_level_up_leads_through_its_tutorial_to_the_page_it_opens()
    {
        using var game = ShellGame.WithFeedback(level: 2);
        // The argument is the level being left, so the tutorial that follows is number 2.
        EffectManager.instance!.Msg_LVUP(1);
        game.Step();
        Assert.False(game.UiActive);
        // The continue button cannot be tapped before this time has passed.
        game.Run(UI_LV_Up.RevealSeconds);
        game.Tap("levelup/popup/frame/continue");

        Assert.NotNull(game.Find("tutorial2"));
        Assert.False(game.UiActive);
        game.Tap("tutorial2/popup/frame/next");
        game.Tap("tutorial2/popup/frame/end");
        Assert.True(game.UiActive);
        Assert.Equal((STATE_LOBBY_ROOT.Menu, STATE_MENU_PAGE.Shop, 1), (game.Ui.State_All, game.Ui.State_Inven, game.Ui.UI_State_Shop_1));
    }
}
