/*
 * Follows the side panel through its open, folded and tucked forms, by taps and then across a
 * reload of the lobby, with the chosen form kept in the preferences.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.SidePanel;

[Collection(GameCollection.Name)]
public sealed class SidePanelTests
{
    private const string Panel = "ShellUI/normal/main/sidepanel/";

    [Fact]
    public void A_first_start_shows_the_open_stat_box_and_each_form_leads_to_the_next()
    {
        using var game = ShellGame.Start();
        Assert.Equal(["open"], Shown(game));
        Assert.Equal(1, game.Fake.StatBoxRefreshes);

        game.Tap(Panel + "open/fold");
        Assert.Equal(["folded"], Shown(game));
        game.Tap(Panel + "folded/tuck");
        Assert.Equal(["tucked"], Shown(game));
        // The stored number is 2 for tucked and 1 for folded, the same values the reload test
        // feeds in.
        Assert.Equal(2, game.Core.Prefs.GetInt(PrefKeys.LOBBY_EVENT_POPUP));
        game.Tap(Panel + "tucked");
        Assert.Equal(["open"], Shown(game));
        // One refresh at the start and three more over the three taps.
        Assert.Equal(4, game.Fake.StatBoxRefreshes);
        Assert.Equal(3, game.Fake.Clicks);
    }

    /// <summary>
    /// The value 7 matches no form, and all three then stay on.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "tucked" })]
    [InlineData(1, new[] { "folded" })]
    [InlineData(7, new[] { "open", "folded", "tucked" })]
    public void The_chosen_form_comes_back_at_the_next_start(int stored, string[] shown)
    {
        using var game = ShellGame.Start();
        game.Core.Prefs.SetInt(PrefKeys.LOBBY_EVENT_POPUP, stored);
        // The preference is written after the first start, so the lobby must load again to read
        // it.
        game.Core.Load(Game.Core.Scenes.SceneNames.Gameplay_Lobby);
        game.Step();
        Assert.Equal(shown, Shown(game));
    }

    /// <summary>
    /// Names come out in this fixed order, which expected arrays must follow.
    /// </summary>
    private static string[] Shown(ShellGame game) => [.. new[] { "open", "folded", "tucked" }.Where(f => game.Find(Panel + f)!.ActiveSelf)];
}
