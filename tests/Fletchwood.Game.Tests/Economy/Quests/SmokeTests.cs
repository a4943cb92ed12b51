/*
 * Opens the quest page at player level 12 and expects the first row of its first tab to show.
 */
namespace Fletchwood.Game.Tests.Economy.Quests;

[Collection(Core.GameCollection.Name)]
public sealed class SmokeTests
{
    [Fact]
    public void The_quest_page_opens()
    {
        using var game = EconomyGame.Start(r => r.playerLevel = 12);
        game.Open("left/quests");
        Assert.True(game.Shows("ShellUI/normal/menu/quests/panel/page0/list/content/1"));
    }
}
