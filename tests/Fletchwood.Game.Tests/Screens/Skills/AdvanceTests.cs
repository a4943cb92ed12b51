/*
 * Puts skill 0 and potion 0 through the same advance tests by way of a two-entry table, whose
 * delegates pick the matching orb and rarity arrays and the matching handler. Ready seeds five
 * owned orbs with a chosen rarity and gold, so a test varies one condition at a time. The button
 * is tapped where it should work, and the handler is called directly where the button is dimmed or
 * hidden. Two further tests cover the message and the potion's second line.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>
/// The advance of a skill and of a potion, by its button: once the five orbs are owned it takes the
/// gold, empties the orbs and raises the rarity, for good; one coin short it is dimmed and refused
/// until the hunt picks the coin up; short of an orb it gives way to its locked twin; at the top
/// rarity there is none to press.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class AdvanceTests
{
    /// <summary>
    /// Jewels and Rares hand back the arrays inside the game data, so Ready writes through the same
    /// delegates that the assertions later read through.
    /// </summary>
    private sealed record Case(int Tab, Func<DataManager.GameData, bool[]> Jewels, Func<DataManager.GameData, int[]> Rares, Action<SkillGame> Handler);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["skill"] = new(0, d => d.Skill_Jewel_0, d => d.Skill_Rare, g => g.Ui.toadvance_skill()),
        ["potion"] = new(2, d => d.Potion_Jewel_0, d => d.Potion_Rare, g => g.Ui.toadvance_potion()),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Five_orbs_and_the_gold_raise_the_rarity_and_start_the_orbs_again(string name)
    {
        var c = Cases[name];
        using var game = SkillGame.Lobby(d => Ready(d, c, rarity: 2, gold: 5000)).Skills(c.Tab);
        var strip = Strip(game, c);
        game.Tap(strip + "/go");

        Assert.Equal(3, c.Rares(game.Save)[0]);
        // Orbs are numbered 1 to 5, matching the range Ready fills, so the check starts at index 1
        // and leaves index 0 out.
        Assert.All(c.Jewels(game.Save)[1..], Assert.False);
        Assert.Equal(0, game.Save.gold);
        Assert.True(game.Shows(strip + "/locked"));
        Assert.False(game.Shows(strip + "/go"));

        // The rows ask the next rarity's price: orb 1 of a rarity-3 skill or potion takes 90 of material 1.
        Assert.Equal("0/90", game.Label(game.SkillTab(c.Tab) + "/screen0/orbs/orb1/count0").Text);
        game.Restart();
        Assert.Equal(3, c.Rares(game.Save)[0]);
        Assert.All(c.Jewels(game.Save)[1..], Assert.False);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_coin_short_the_advance_is_dimmed_and_refused_until_the_hunt_picks_it_up(string name)
    {
        var c = Cases[name];
        using var game = SkillGame.Lobby(d => Ready(d, c, rarity: 2, gold: 4999)).Skills(c.Tab);
        Assert.True(game.Shows(Strip(game, c) + "/go"));
        Assert.False(game.CanTap(Strip(game, c) + "/go"));
        c.Handler(game);
        game.Game.Step();
        Assert.Equal(2, c.Rares(game.Save)[0]);
        Assert.Equal(4999, game.Hunt.GOLD);

        // The coin goes into the live wallet without a save: 4999 + 1 reaches the price of 5000,
        // and stepping 1.1 seconds gives the dimmed button time to follow.
        game.Hunt.GOLD += 1;
        game.Game.Step(1.1);
        game.Tap(Strip(game, c) + "/go");
        Assert.Equal(3, c.Rares(game.Save)[0]);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void At_the_top_rarity_neither_advance_shows_and_the_handler_refuses(string name)
    {
        var c = Cases[name];
        // All five orbs and ample gold are in hand, which leaves rarity 5 as the reason for the
        // refusal.
        using var game = SkillGame.Lobby(d => Ready(d, c, rarity: 5, gold: 100_000_000)).Skills(c.Tab);
        Assert.False(game.Shows(Strip(game, c) + "/go"));
        Assert.False(game.Shows(Strip(game, c) + "/locked"));
        Assert.True(game.Shows(Strip(game, c) + "/top"));
        c.Handler(game);
        game.Game.Step();
        Assert.Equal(5, c.Rares(game.Save)[0]);
        Assert.Equal(100_000_000, game.Hunt.GOLD);
    }

    [Theory]
    [InlineData("skill", true)]
    [InlineData("potion", false)]
    public void A_skill_advance_says_so_and_a_potion_advance_does_not(string name, bool says)
    {
        var c = Cases[name];
        using var game = SkillGame.Lobby(d => Ready(d, c, rarity: 1, gold: 1000)).Skills(c.Tab);
        game.Tap(Strip(game, c) + "/go");
        Assert.Equal(2, c.Rares(game.Save)[0]);
        // The potion case also confirms the new rarity first, so a missing message cannot be
        // mistaken for an advance that failed.
        var message = game.Game.World.FindComponent<Label_Message>();
        Assert.Equal(says, message is not null);
        if (says)
        {
            Assert.Equal(Game.Screens.Common.ScreenText.Get(TextId.SkillAdvanced), message!.Label_This!.Text);
        }
    }

    [Fact]
    public void The_second_line_of_a_potion_shows_from_rarity_two_on()
    {
        // Potion 1 alone is raised to rarity 2. The same line is hidden while potion 0 is selected
        // and appears after switching to tab 1.
        using var game = SkillGame.Lobby(d => d.Potion_Rare[1] = 2).Skills(2);
        var line = game.SkillTab(2) + "/potion/header/line1";
        Assert.False(game.Shows(line));
        game.Tap("ShellUI/normal/menu/skills/panel/page2/potion/tabs/tab1");
        Assert.True(game.Shows(line));
    }

    private static string Strip(SkillGame game, Case c) => game.SkillTab(c.Tab) + (c.Tab == 0 ? "/skill/upgrade/advance" : "/potion/advance");

    /// <summary>
    /// Array.Fill takes a start index and a count, so 1 and 5 set the orbs at indexes 1 to 5. The
    /// potion and skill at index 0 are the ones prepared, which is why the tests read Rares at 0.
    /// </summary>
    private static void Ready(DataManager.GameData d, Case c, int rarity, int gold)
    {
        c.Rares(d)[0] = rarity;
        Array.Fill(c.Jewels(d), true, 1, 5);
        d.gold = gold;
    }
}
