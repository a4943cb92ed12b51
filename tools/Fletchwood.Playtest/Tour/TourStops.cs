using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>Every screen that exists, in the order a player meets them. Each feature adds its stops here.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("logo", language => TestGame.Start(language: language)),
        new("lobby", language =>
        {
            var game = TestGame.InLobby(language: language);
            game.Step(8);
            return game;
        }),
        new("kit", language =>
        {
            var game = TestGame.Start(language: language);
            game.World.LoadScene(KitShowcase.Scene.Name);
            game.RunUntilScene(KitShowcase.Scene.Name);
            return game;
        }),

        // The shops, the craft page and the connect reward, reached by the taps a player makes, with a
        // well-stocked record so that their buttons show both live and dimmed.
        .. new (string Name, string[] Taps)[]
        {
            ("shop-draws-skins", ["menubar/slot5/button", "menu/shop/tabs/tab0"]),
            ("shop-draws-arrows", ["menubar/slot5/button", "menu/shop/tabs/tab0", "menu/shop/panel/page0/subtabs/tab1"]),
            ("shop-draws-bows", ["menubar/slot5/button", "menu/shop/tabs/tab0", "menu/shop/panel/page0/subtabs/tab2"]),
            ("shop-draws-jewels", ["menubar/slot5/button", "menu/shop/tabs/tab0", "menu/shop/panel/page0/subtabs/tab3"]),
            ("shop-draws-books", ["menubar/slot5/button", "menu/shop/tabs/tab0", "menu/shop/panel/page0/subtabs/tab4"]),
            ("shop-draw-odds", ["menubar/slot5/button", "menu/shop/tabs/tab0", "menu/shop/panel/page0/pages/page0/lines/odds"]),
            ("shop-draw-result", ["menubar/slot5/button", "menu/shop/tabs/tab0", "menu/shop/panel/page0/pages/page0/lines/box1/gem11"]),
            ("shop-offers-daily", ["menubar/slot5/button", "menu/shop/tabs/tab1", "menu/shop/panel/page1/subtabs/tab0"]),
            ("shop-offers-packs", ["menubar/slot5/button", "menu/shop/tabs/tab1"]),
            ("shop-pack-question", ["menubar/slot5/button", "menu/shop/tabs/tab1", "menu/shop/panel/page1/pages/page1/lines/pack15/get"]),
            ("shop-offers-goal", ["menubar/slot5/button", "menu/shop/tabs/tab1", "menu/shop/panel/page1/subtabs/tab2"]),
            ("shop-offers-daily-packs", ["menubar/slot5/button", "menu/shop/tabs/tab1", "menu/shop/panel/page1/subtabs/tab3"]),
            ("shop-offers-gold", ["menubar/slot5/button", "menu/shop/tabs/tab1", "menu/shop/panel/page1/subtabs/tab4"]),
            ("shop-offers-free", ["menubar/slot5/button", "menu/shop/tabs/tab1", "menu/shop/panel/page1/subtabs/tab5"]),
            ("shop-offers-goal-2", ["menubar/slot5/button", "menu/shop/tabs/tab1", "menu/shop/panel/page1/subtabs/tab6"]),
            ("shop-materials", ["menubar/slot5/button", "menu/shop/tabs/tab2"]),
            ("shop-potions", ["menubar/slot5/button", "menu/shop/tabs/tab3"]),
            ("shop-magic-arrows", ["menubar/slot5/button", "menu/shop/tabs/tab3", "menu/shop/panel/page3/subtabs/tab1"]),
            ("shop-keys", ["menubar/slot5/button", "menu/shop/tabs/tab3", "menu/shop/panel/page3/subtabs/tab2"]),
            ("shop-stat-reset", ["menubar/slot5/button", "menu/shop/tabs/tab3", "menu/shop/panel/page3/subtabs/tab3"]),
            ("craft-bows", ["menubar/slot2/button"]),
            ("craft-rings", ["menubar/slot2/button", "menu/craft/panel/page0/subtabs/content/tab4"]),
            ("craft-materials", ["menubar/slot2/button", "menu/craft/tabs/tab1"]),
            ("connect-reward", ["main/left/connect"]),
        }.Select(stop => new TourStop(stop.Name, language =>
        {
            var game = TestGame.Start(language: language);
            Fletchwood.Game.Economy.Shops.ShopsInLobby.Attach(game.World, record =>
            {
                record.playerLevel = 40;
                record.gem = 2600;
                record.gold = 3_000_000;
                record.ruby = 40;
                record.bcoin = 25;
                record.Box_HAVE[2] = 12;
                record.Box_HAVE[5] = 3;
                record.Material_Have[1] = 180;
                record.Material_Have[21] = 15;
                record.Material_Have[142] = 40;
                record.Material_Have[147] = 60;
                record.Ability_Lv[1] = 4;
                record.Potion_HAVE[0] = 3;
                record.INAPP[16] = 1;
                record.Daily_Connect_Reward = 3;
            });
            game.RunUntilScene(SceneNames.Gameplay_Lobby);
            game.Step(3);
            foreach (var tap in stop.Taps)
            {
                game.Tap("ShellUI/normal/" + tap);
                game.Step(0.3);
            }

            return game;
        })),
    ];
}
