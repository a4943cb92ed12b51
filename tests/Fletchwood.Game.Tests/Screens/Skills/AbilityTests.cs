/*
 * Runs a table of ability rows through two theories, one with exactly the price in hand and one
 * with a unit less, then checks caps, live updates and stone families in separate facts. A row
 * carries delegates that open its page, fund its currency, read it back and call its handler, so
 * one test body serves gold, gems, materials and stat points. Tests seed the save before the page
 * opens, act by a tap or a direct call on Ui, and read game.Save afterwards.
 */
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>
/// Raising an ability by tapping its row: the row's currency pays the rule book's price, the level
/// rises (a book also grants a stat point), the combat power saved follows, and it survives a
/// restart; one short, the row dims (a stat-point row shows its locked twin) and the handler refuses.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class AbilityTests
{
    /// <summary>One row: how it is reached, its ability, what it costs and how a shortfall is set up.</summary>
    private sealed record Case(
        Func<SkillGame, SkillGame> Open,
        Func<SkillGame, string> Page,
        int Numb,
        int From,
        Action<DataManager.GameData, int> Fund,
        int Price,
        Func<DataManager.GameData, int> Held,
        Action<SkillGame, int> Handler,
        bool Twin = false,
        int PointsGranted = 0);

    /// <summary>
    /// The price belongs to the starting level: ability 11 costs 820 gold going from 9 to 10, and
    /// 2,000 from 10 to 11. Prices are written out here, so a change to the rule book's price has
    /// to be matched in this table.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["magic circle 2 for a stat point"] = new(g => g.Hero(0), g => g.HeroSub(0), 2, 0, (d, n) => d.Stat_Point = n, 1, d => d.Stat_Point, (g, n) => g.Ui.upgrade_ability(n), Twin: true),
        ["damage at level 9 for 820 gold"] = new(g => g.Hero(1), g => g.HeroSub(1), 11, 9, (d, n) => d.gold = n, 820, d => (int)d.gold, (g, n) => g.Ui.upgrade_ability_Gold(n)),
        ["damage at level 10 for 2,000 gold"] = new(g => g.Hero(1), g => g.HeroSub(1), 11, 10, (d, n) => d.gold = n, 2000, d => (int)d.gold, (g, n) => g.Ui.upgrade_ability_Gold(n)),
        ["weight for mana stones"] = new(g => g.Hero(2), g => g.HeroSub(2), 26, 0, (d, n) => d.Material_Have[147] = n, 10, d => d.Material_Have[147], (g, n) => g.Ui.upgrade_ability_ManaStone(n)),
        ["the gem book at level 0 for 100 gems"] = new(g => g.Hero(3), g => g.HeroSub(3), 16, 0, (d, n) => d.gem = n, 100, d => d.gem, (g, n) => g.Ui.buy_ability_sp_book(n), PointsGranted: 1),
        ["the gem book at level 1 for 350 gems"] = new(g => g.Hero(3), g => g.HeroSub(3), 16, 1, (d, n) => d.gem = n, 350, d => d.gem, (g, n) => g.Ui.buy_ability_sp_book(n), PointsGranted: 1),
        ["fire of the fire stone at level 9"] = new(g => g.Skills(6), g => g.SkillTab(6), 21, 9, (d, n) => d.Material_Have[140] = n, 10, d => d.Material_Have[140], (g, n) => g.Ui.upgrade_ability_FireStone(n)),
        ["water of the light stone at level 3"] = new(g => g.Skills(4), g => g.SkillTab(4), 36, 3, (d, n) => d.Material_Have[143] = n, 19, d => d.Material_Have[143], (g, n) => g.Ui.upgrade_ability_LightStone(n)),
    };

    /// <summary>
    /// Passes the key alone to the theories, since a Case holds delegates, which xUnit cannot
    /// serialise as test data.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_price_buys_one_level_and_it_stays(string name)
    {
        var c = Cases[name];
        using var game = c.Open(SkillGame.Lobby(d => Setup(d, c, c.Price)));
        game.Tap(Row(game, c) + "/upgrade");

        Assert.Equal(c.From + 1, game.Save.Ability_Lv[c.Numb]);
        Assert.Equal(0, c.Held(game.Save));
        // Setup starts from zero points, so a gem book ends at 0 + 1 = 1, and the magic circle,
        // funded with one point, ends at 1 - 1 = 0.
        Assert.Equal(c.PointsGranted, game.Save.Stat_Point);
        Assert.Equal(SkillGame.Rules.Get_Total_Power(), game.Save.Power);
        game.Restart();
        Assert.Equal(c.From + 1, game.Save.Ability_Lv[c.Numb]);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_short_the_row_refuses(string name)
    {
        var c = Cases[name];
        using var game = c.Open(SkillGame.Lobby(d => Setup(d, c, c.Price - 1)));
        var row = Row(game, c);
        if (c.Twin)
        {
            Assert.False(game.Shows(row + "/upgrade"));
            Assert.True(game.Shows(row + "/locked"));
        }
        else
        {
            Assert.True(game.Shows(row + "/upgrade"));
            Assert.False(game.CanTap(row + "/upgrade"));
        }

        // The button cannot be tapped here, so the handler is called directly to prove that it
        // checks the price itself.
        c.Handler(game, c.Numb);
        game.Game.Step();
        Assert.Equal(c.From, game.Save.Ability_Lv[c.Numb]);
        Assert.Equal(c.Price - 1, c.Held(game.Save));
    }

    [Fact]
    public void The_point_that_takes_circle_one_to_its_cap_brings_circle_five_in_its_place()
    {
        // Of the two points, the first takes circle 1 from 49 to its cap of 50 and the second buys
        // circle 5 its first level.
        using var game = SkillGame.Lobby(d => (d.Ability_Lv[1], d.Stat_Point) = (49, 2)).Hero(0);
        var circle1 = game.HeroSub(0) + "/ability1";
        var circle5 = game.HeroSub(0) + "/ability5";
        Assert.True(game.Shows(circle1));
        Assert.False(game.Shows(circle5));
        // Two points are in hand, so this refusal comes from circle 1 being below its cap and not
        // from a shortfall.
        game.Ui.upgrade_ability(5);
        Assert.Equal(0, game.Save.Ability_Lv[5]);

        game.Tap(circle1 + "/upgrade");
        Assert.False(game.Shows(circle1));
        Assert.True(game.Shows(circle5));
        game.Tap(circle5 + "/upgrade");
        Assert.Equal(1, game.Save.Ability_Lv[5]);
    }

    [Fact]
    public void At_its_cap_a_row_shows_its_top_mark_and_its_effect_and_is_not_raised()
    {
        using var game = SkillGame.Lobby(d => (d.Ability_Lv[13], d.gold) = (50, 100_000_000)).Hero(1);
        var row = game.HeroSub(1) + "/ability13";
        Assert.True(game.Shows(row + "/max"));
        Assert.False(game.Shows(row + "/upgrade"));
        Assert.Equal("[99ff00]+50%", game.Label(row + "/data").Text);
        game.Ui.upgrade_ability_Gold(13);
        Assert.Equal(50, game.Save.Ability_Lv[13]);
    }

    [Fact]
    public void A_paid_row_follows_the_hunts_wallet_within_a_second_and_a_stat_row_its_points_at_the_next_redraw()
    {
        using var game = SkillGame.Lobby(d => (d.gold, d.Ability_Lv[11]) = (0, 9)).Hero(1);
        var gold = game.HeroSub(1) + "/ability11/upgrade";
        Assert.False(game.CanTap(gold));
        game.Hunt.GOLD = 820;
        game.Game.Step(1.1);
        Assert.True(game.CanTap(gold));

        game.Tap("ShellUI/normal/menu/hero/panel/page0/subtabs/tab0");
        var circle = game.HeroSub(0) + "/ability2";
        Assert.True(game.Shows(circle + "/locked"));
        // Points, unlike the gold above, are saved before the row is checked, and one frame is
        // then enough for the button to replace its twin.
        game.Hunt.SP = 1;
        game.Hunt.PlayerData_Save();
        game.Game.Step();
        Assert.True(game.CanTap(circle + "/upgrade"));
    }

    [Fact]
    public void A_stone_raises_only_its_own_family()
    {
        // Both stones are stocked with 50 and the ability numbers below are crossed between the
        // handlers, so a refusal comes from the family and not from the price.
        using var game = SkillGame.Lobby(d => (d.Material_Have[140], d.Material_Have[141]) = (50, 50)).Skills(6);
        game.Ui.upgrade_ability_FireStone(30);
        game.Ui.upgrade_ability_IceStone(21);
        Assert.Equal(0, game.Save.Ability_Lv[30]);
        Assert.Equal(0, game.Save.Ability_Lv[21]);
        Assert.Equal(50, game.Hunt.Now_Material(140));
    }

    /// <summary>
    /// Pages under /skills/ hold their rows one level deeper: ability 21 is at /stone/ability21,
    /// while ability 11 on a hero page is at /ability11.
    /// </summary>
    private static string Row(SkillGame game, Case c) => c.Page(game) + (c.Page(game).Contains("/skills/", StringComparison.Ordinal) ? "/stone" : "") + $"/ability{c.Numb}";

    /// <summary>
    /// Stat points are cleared before Fund runs, because the magic circle case funds that same
    /// field and the reverse order would wipe it.
    /// </summary>
    private static void Setup(DataManager.GameData d, Case c, int held)
    {
        d.Ability_Lv[c.Numb] = c.From;
        d.Stat_Point = 0;
        c.Fund(d, held);
    }
}
