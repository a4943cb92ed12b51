/*
 * Checks by sampling that shop draws come out at the shares the shop states: the popup's five
 * lines, real bow draws made through the draw handler, and the secret-book bands. Tests create a
 * ShopGame first and then read the static DataBaseScript.instance. Counts become percentages that
 * must lie within a tolerance of the stated share, and two tests also look for the figures on the
 * screen.
 */
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Economy.Shops;

/// <summary>The odds the popup states are the odds the draws land on.</summary>
[Collection(Tests.Core.GameCollection.Name)]
public sealed class OddsTests
{
    /// <summary>
    /// For a share of 50% this many rolls gives a standard deviation of about 0.35 points, so
    /// lowering it makes Slack too tight.
    /// </summary>
    private const int Rolls = 20000;

    /// <summary>Percentage points a share may stray over the rolls (several standard deviations).</summary>
    private const float Slack = 1.2f;

    [Fact]
    public void Every_line_of_the_odds_popup_is_what_its_draws_roll()
    {
        using var game = ShopGame.Shopper();
        var rules = DataBaseScript.instance!;
        // Paired with DrawOdds.Lines by index, so the order here must follow the order of the
        // popup's lines.
        Func<int>[] rolls = [rules.Get_Draw_Eq_Normal, rules.Get_Draw_Eq_Rare, rules.Get_Draw_Eq_Magic, rules.Get_Draw_Mat_Normal, rules.Get_Draw_Mat_Rare];
        var lines = DrawOdds.Lines(rules);
        Assert.Equal(rolls.Length, lines.Count);
        for (var l = 0; l < lines.Count; l++)
        {
            var seen = Enumerable.Range(0, Rolls).Select(_ => rolls[l]()).CountBy(r => r).ToDictionary();
            Assert.Equal(100f, lines[l].Shares.Sum(s => s.Share), 3);
            foreach (var (rare, share) in lines[l].Shares)
            {
                Assert.InRange(100f * seen.GetValueOrDefault(rare) / Rolls, share - Slack, share + Slack);
            }

            // A rolled rarity that the popup leaves out fails here, however seldom it comes up.
            Assert.Empty(seen.Keys.Except(lines[l].Shares.Select(s => s.Rare)));
        }

        game.OpenShop(0, 0);
        game.Tap(ShopGame.Page(0, 0) + "lines/odds");
        Assert.True(game.Shows(ShopTexts.Say(ShopTexts.DrawOdds)));
        Assert.True(game.Shows("85%") && game.Shows("19%") && game.Shows("73.5%") && game.Shows("94%") && game.Shows("0.5%"));
    }

    [Fact]
    public void Eleven_pull_bow_draws_land_on_the_normal_odds()
    {
        const int Draws = 60;
        using var game = ShopGame.Shopper();
        var before = BowsByRarity(game);
        for (var i = 0; i < Draws; i++)
        {
            game.Draws.Get_bow_11x(DRAW_TYPE.NORMAL, 0);
            game.ClosePopups();
        }

        var after = BowsByRarity(game);
        var pulls = Draws * Pulls.Eleven;
        var normal = DrawOdds.Lines(DataBaseScript.instance!)[0].Shares;
        foreach (var (rare, share) in normal)
        {
            // Subtracting the starting stock leaves the drawn bows. The sample is far smaller than
            // Rolls, hence five points of tolerance instead of Slack.
            var got = 100f * (after.GetValueOrDefault(rare) - before.GetValueOrDefault(rare)) / pulls;
            Assert.InRange(got, share - 5, share + 5);
        }

        Assert.Equal(pulls, after.Values.Sum() - before.Values.Sum());
    }

    [Fact]
    public void The_secret_book_draw_follows_its_bands_from_its_level()
    {
        using var game = ShopGame.Shopper(r =>
        {
            r.TB_DRAW_LV = 3;
            r.gem = 50000;
        });
        var rules = DataBaseScript.instance!;
        var seen = Enumerable.Range(0, Rolls).Select(_ => rules.Get_Draw_TB_Index()).CountBy(i => i).ToDictionary();
        // Bands count from 1 above the draw level: at level 3, band 1 is index 4.
        for (var band = 1; band <= UI_TB_VIEW.Bands; band++)
        {
            var share = rules.Get_Draw_Tb_Persent(band);
            Assert.InRange(100f * seen.GetValueOrDefault(3 + band) / Rolls, share - Slack, share + Slack);
        }

        Assert.Equal(UI_TB_VIEW.Bands, seen.Count);
        game.OpenShop(0, 4);
        Assert.True(game.Shows("no.4") && game.Shows("no.9") && game.Shows("40%") && game.Shows("3%"));
    }

    /// <summary>
    /// An unlocked bow counts as one and its Weapon_Have copies are added, so a first find and a
    /// duplicate each raise the sum by one.
    /// </summary>
    private static Dictionary<int, int> BowsByRarity(ShopGame game) =>
        Enumerable.Range(1, 100).GroupBy(i => game.Rarity(EQ_TYPE.BOW, i))
            .ToDictionary(g => g.Key, g => g.Sum(i => (game.Record.Weapon_Unlock[i] ? 1 : 0) + game.Record.Weapon_Have[i]));
}
