/*
 * Checks that the hero displays are attached to the lobby controller without duplicates, and that
 * a stat reset from the shop reaches the panels. The first test reopens pages, switches the
 * controller off and on, and then reloads the scene, calling JoinedOnce after both stages. The
 * second seeds raised abilities, resets them through the shop, and reads the save, the stone table
 * and the circle rows.
 */
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Screens.HeroInfo;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>
/// The hero information and the passive summary join the lobby's controller once, however often
/// its pages or the controller itself are shown again, and join the new controller of a reloaded
/// lobby; the controller also answers the shops for the panels they redraw.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class HostingTests
{
    [Fact]
    public void The_hero_screens_join_once_through_pages_shown_again_and_once_more_in_a_reloaded_lobby()
    {
        using var game = SkillGame.Lobby().Hero(0);
        game.Game.PressBack();
        game.Hero(1);
        game.Tap("ShellUI/normal/menu/hero/panel/page0/subtabs/tab0");
        var ui = game.Ui;
        ui.GameObject.SetActive(false);
        game.Game.Step();
        ui.GameObject.SetActive(true);
        game.Game.Step();
        JoinedOnce(game);

        game.Game.World.LoadScene(SceneNames.Gameplay_Lobby);
        game.Game.Step(0.5);
        // The reload must have made a new controller, or the second JoinedOnce would only examine
        // the old one again.
        Assert.NotSame(ui, game.Ui);
        game.Hero(0);
        JoinedOnce(game);
    }

    [Fact]
    public void A_stat_reset_in_the_shop_brings_circle_one_back_and_empties_the_stone_tables()
    {
        using var game = SkillGame.Lobby(d => (d.Ability_Lv[1], d.Ability_Lv[5], d.Ability_Lv[21], d.gold) = (50, 3, 9, 10_000_000)).Hero(0);
        var circle1 = game.HeroSub(0) + "/ability1";
        var circle5 = game.HeroSub(0) + "/ability5";
        Assert.True(game.Shows(circle5));
        game.Game.PressBack();
        game.Skills(6);
        // Level 9 of ability 21 gives 18 in the table, a non-zero start that makes the 0 after the
        // reset meaningful.
        Assert.Equal(18, game.Ui.getdata_passive_firestone[0]);
        Assert.Same(game.Ui, game.Game.World.Services.TryGet<IShopNeighbourPanels>());

        Shop_Script.instance!.toreset_stats(0);
        Shop_Script.instance.toreset_stats(1);
        Assert.Equal((0, 0, 0), (game.Save.Ability_Lv[1], game.Save.Ability_Lv[5], game.Save.Ability_Lv[21]));
        Assert.Equal(0, game.Ui.getdata_passive_firestone[0]);
        game.Game.PressBack();
        game.Hero(0);
        Assert.True(game.Shows(circle1));
        Assert.False(game.Shows(circle5));
    }

    private static void JoinedOnce(SkillGame game)
    {
        var ui = game.Ui;
        Assert.Single(ui.GameObject.Components.OfType<Infor_Hero_Stat>());
        Assert.Single(ui.GameObject.Components.OfType<UI_Etc>());
        // The passive summary is also registered for saves, and a second entry here would redraw
        // it twice at each one.
        Assert.Single(game.Hunt.Save_Refreshers.OfType<UI_Etc>());
        Assert.Single(game.Game.World.Find(game.HeroInformation)!.Children, c => c.Name == "information");
        // The registered services must be the current objects, so after a reload a leftover from
        // the old lobby would fail here.
        Assert.Same(Infor_Hero_Stat.instance, game.Game.World.Services.TryGet<IShortStatBox>());
        Assert.Same(ui, game.Game.World.Services.TryGet<IShopNeighbourPanels>());
    }
}
