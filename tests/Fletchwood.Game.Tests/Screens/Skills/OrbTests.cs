using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>
/// Buying an orb of a skill, a potion or a magic arrow, by tapping its row: the materials and the
/// gold of the recipe go, the orb (or the level) is had, and it survives a restart; one coin or one
/// material short, the button is dimmed and the handler, reached anyway, changes nothing, until the
/// hunt's live wallet holds it.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class OrbTests
{
    /// <summary>One row: where it stands, what it costs ({material, count} × 3 and gold), what it changes.</summary>
    private sealed record Case(
        int Tab,
        string Row,
        Action<DataManager.GameData> Setup,
        (int Material, int Count)[] Materials,
        int Gold,
        Func<DataManager.GameData, object> Read,
        object After,
        Action<SkillGame> Handler);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["skill orb 1 at rarity 1"] = new(0, "screen0/orbs/orb1", _ => { }, [(1, 10), (61, 1), (56, 1)], 500,
            d => (d.Skill_Jewel_0[1], d.Skill_Lv[0]), (true, 1), g => g.Ui.upgrade_skill_orbs_1(0)),
        ["skill orb 3 at rarity 2"] = new(0, "screen0/orbs/orb3", d => d.Skill_Rare[0] = 2, [(3, 40), (63, 20), (57, 3)], 2000,
            d => (d.Skill_Jewel_0[3], d.Skill_Lv[0]), (true, 1), g => g.Ui.upgrade_skill_orbs_3(0)),
        ["potion orb 3 at rarity 2"] = new(2, "screen0/orbs/orb3", d => d.Potion_Rare[0] = 2, [(3, 40), (57, 20), (63, 5)], 2000,
            d => (d.Potion_Jewel_0[3], d.Potion_Lv[0]), (true, 1), g => g.Ui.upgrade_potion_orbs_3(0)),
        ["magic-arrow orb 1 at level 0"] = new(1, "magicarrows/orbs/orb1", _ => { }, [(1, 5), (56, 2), (11, 1)], 250,
            d => d.MagicArrow_Lv[1], 1, g => g.Ui.upgrade_magicarrow_orbs(1)),
        ["magic-arrow orb 4 at level 1"] = new(1, "magicarrows/orbs/orb4", d => d.MagicArrow_Lv[4] = 1, [(4, 10), (56, 5), (11, 2)], 500,
            d => d.MagicArrow_Lv[4], 2, g => g.Ui.upgrade_magicarrow_orbs(4)),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Exactly_the_recipe_buys_the_orb_and_it_stays_bought(string name)
    {
        var c = Cases[name];
        using var game = SkillGame.Lobby(d => Stock(d, c, null)).Skills(c.Tab);
        game.Tap(Button(game, c));

        Assert.Equal(c.After, c.Read(game.Save));
        Assert.All(c.Materials, m => Assert.Equal(0, game.Save.Material_Have[m.Material]));
        Assert.Equal(0, game.Save.gold);

        // Orbs enter no combat power; the save still writes the power as the rules count it.
        Assert.Equal(SkillGame.Rules.Get_Total_Power(), game.Save.Power);
        game.Restart();
        Assert.Equal(c.After, c.Read(game.Save));
        Assert.Equal(0, game.Save.gold);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_short_the_button_is_dimmed_and_refused_until_the_hunt_picks_up_what_is_missing(string name)
    {
        var c = Cases[name];
        for (var shortOf = -1; shortOf < c.Materials.Length; shortOf++)
        {
            using var game = SkillGame.Lobby(d => Stock(d, c, shortOf)).Skills(c.Tab);
            var before = c.Read(game.Save);
            var button = Button(game, c);
            Assert.True(game.Shows(button));
            Assert.False(game.CanTap(button));
            c.Handler(game);
            game.Game.Step();
            Assert.Equal(before, c.Read(game.Save));
            Assert.Equal(c.Gold - (shortOf < 0 ? 1 : 0), game.Hunt.GOLD);

            // Picked up in the hunt and not saved yet: the row follows within a second, and the press pays.
            if (shortOf < 0)
            {
                game.Hunt.GOLD += 1;
            }
            else
            {
                game.Hunt.Plus_Material(c.Materials[shortOf].Material, 1);
            }

            game.Game.Step(1.1);
            game.Tap(button);
            Assert.Equal(c.After, c.Read(game.Save));
            Assert.All(c.Materials, m => Assert.Equal(0, game.Save.Material_Have[m.Material]));
        }
    }

    [Fact]
    public void An_owned_orb_shows_its_mark_and_is_not_sold_twice()
    {
        using var game = SkillGame.Lobby(d =>
        {
            d.gold = 100_000;
            Array.Fill(d.Material_Have, 500);
            d.Skill_Jewel_0[2] = true;
            d.Skill_Lv[0] = 1;
        }).Skills(0);
        var row = game.SkillTab(0) + "/screen0/orbs/orb2";
        Assert.False(game.Shows(row + "/buy"));
        Assert.True(game.Shows(row + "/owned"));
        Assert.Equal("", game.Label(row + "/count0").Text);

        game.Ui.upgrade_skill_orbs_2(0);
        game.Game.Step();
        Assert.Equal(1, game.Save.Skill_Lv[0]);
        Assert.Equal(100_000, game.Hunt.GOLD);
    }

    [Fact]
    public void A_magic_arrow_orb_at_the_top_level_shows_its_mark_keeps_its_cost_and_is_not_raised()
    {
        using var game = SkillGame.Lobby(d =>
        {
            d.gold = 10_000_000;
            Array.Fill(d.Material_Have, 500);
            d.MagicArrow_Lv[2] = 100;
        }).Skills(1);
        var row = game.SkillTab(1) + "/magicarrows/orbs/orb2";
        Assert.False(game.Shows(row + "/buy"));
        Assert.True(game.Shows(row + "/owned"));
        Assert.Equal("500/10", game.Label(row + "/count0").Text);
        Assert.Equal("+100", game.Label(row + "/plus").Text);

        game.Ui.upgrade_magicarrow_orbs(2);
        game.Game.Step();
        Assert.Equal(100, game.Save.MagicArrow_Lv[2]);
    }

    [Fact]
    public void The_magic_arrow_stats_show_the_default_and_then_what_a_level_adds()
    {
        using var game = SkillGame.Lobby(d =>
        {
            d.gold = 250;
            (d.Material_Have[1], d.Material_Have[56], d.Material_Have[11]) = (5, 2, 1);
        }).Skills(1);
        var damage = game.SkillTab(1) + "/magicarrows/stat0/value";
        Assert.Equal("+15%", game.Label(damage).Text);
        Assert.Equal("", game.Label(game.SkillTab(1) + "/magicarrows/orbs/orb1/plus").Text);

        game.Tap(game.SkillTab(1) + "/magicarrows/orbs/orb1/buy");
        Assert.Equal("+15([99ff00]+0.5[-])%", game.Label(damage).Text);
        Assert.Equal("+1", game.Label(game.SkillTab(1) + "/magicarrows/orbs/orb1/plus").Text);
    }

    private static string Button(SkillGame game, Case c) => game.SkillTab(c.Tab) + "/" + c.Row + "/buy";

    /// <summary>Exactly the recipe; one short of material <paramref name="shortOf"/>, or of a coin at -1.</summary>
    private static void Stock(DataManager.GameData d, Case c, int? shortOf)
    {
        c.Setup(d);
        for (var i = 0; i < c.Materials.Length; i++)
        {
            d.Material_Have[c.Materials[i].Material] = c.Materials[i].Count - (shortOf == i ? 1 : 0);
        }

        d.gold = c.Gold - (shortOf == -1 ? 1 : 0);
    }
}
