using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Services.Promotion;
using Fletchwood.Game.Services.Remote;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>Every screen that exists, in the order a player meets them. Each feature adds its stops here.</summary>
public static partial class TourStops
{
    private static TestGame Reloading(int language, double seconds)
    {
        var game = TestGame.InLobby(language: language);
        game.RunUntil(() => game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>() is not null, 3);
        game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
        game.Step(4);
        var hero = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance!;
        game.RunUntil(() => !hero.IsShotting && !hero.IsCharging, 2);
        hero.Numb_Arrow = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.ArrowSlots;
        hero.toattack();
        game.Step(seconds);
        return game;
    }

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("logo", language => TestGame.Start(language: language), Settle: 1.0),
        new("loading", language =>
        {
            var game = TestGame.InLobby(language: language);
            game.World.LoadScene(SceneNames.Loading_tobattle);
            game.RunUntilScene(SceneNames.Loading_tobattle);
            return game;
        }, Settle: 0.5),
        new("lobby", language =>
        {
            var game = TestGame.InLobby(language: language);
            game.Step(8);
            return game;
        }),
        new("lobby-hunt", language =>
        {
            var game = TestGame.InLobby(language: language);
            game.RunUntil(() => game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>() is not null, 3);
            game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
            game.Step(12);
            return game;
        }),
        // The hand back at the quiver, between two quivers of the idle hunt.
        new("lobby-reload", language => Reloading(language, 0.2), Settle: 0),
        new("lobby-walk", language =>
        {
            // The map mid-scroll: every strip has moved by its own share, seams and tiling show.
            var game = TestGame.InLobby(language: language);
            game.RunUntil(() => game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>() is not null, 3);
            game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
            game.Step(4);
            var walk = game.World.FindComponent<Fletchwood.Game.Hunt.Lobby.MapWalk>();
            walk!.Walking = true;
            game.Step(5.3);
            return game;
        }),
        new("kit", language =>
        {
            var game = TestGame.Start(language: language);
            game.World.LoadScene(KitShowcase.Scene.Name);
            game.RunUntilScene(KitShowcase.Scene.Name);
            return game;
        }),
        .. Enumerable.Range(1, 11).Select(mode => new TourStop($"battle-{mode}", language => Battle(language, mode, 6))),
        new("battle-pause", language => Tapped(Battle(language, 1, 6), "battle/hud/pause")),
        new("battle-clear", language => Battle(language, 1, 60, win: true)),
        new("battle-supplies", language => Tapped(Battle(language, 1, 60, win: true), "battle/clear/frame/buttons/supplies")),
        new("battle-over", language =>
        {
            var game = Battle(language, 1, 6);
            Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance?.Death_This();
            game.Step(8);
            return game;
        }),
        new("battle-banner", language => Battle(language, 1, 1)),
        new("battle-conditions", language =>
        {
            // Ten conditions on each fighter and every potion running: the icons' rows at their fullest.
            var game = Battle(language, 1, 6);
            var hero = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance!;
            Conditions(hero.Conditions, Enumerable.Range(26, 10));
            if (Fletchwood.Game.Battle.GameScript_UI_Battle.instance?.Live_Enemy is { } enemy)
            {
                Conditions(enemy.Conditions, [3, 4, 5, 6, 7, 8, 9, 11, 12, 14]);
            }

            for (var p = 0; p < 4; p++)
            {
                (hero.Bool_Potion_Duration[p], hero.Stream_Time_Potion_Duration[p], hero.Max_Time_Potion_Duration[p]) = (true, 20, 30);
            }

            return game;
        }, Settle: 0.1),
        new("battle-clear-early", language => Battle(language, 1, 60, win: true, level: 5)),
        new("battle-pause-automation", language => Tapped(Tapped(Battle(language, 1, 6), "battle/hud/pause"), "battle/pause/frame/tab_automation")),
        new("battle-supplies-arrows", language => Tapped(Tapped(Battle(language, 1, 60, win: true), "battle/clear/frame/buttons/supplies"), "supplies/frame/tab_arrows")),
        new("battle-series", language =>
        {
            // The third run of a series of ten: the counter and the stop box over the fight.
            var game = TestGame.InLobby(save => save.playerLevel = 40, language: language);
            var prefs = game.World.Services.Get<IPreferenceStore>();
            (int Key, string Name)[] handOff = [(1, PrefKeys.MODE), (1, PrefKeys.STAGE), (8, PrefKeys.REPEAT_NUM)];
            foreach (var (value, key) in handOff)
            {
                prefs.SetInt(key, value);
            }

            game.World.LoadScene(SceneNames.Loading_tobattle);
            game.RunUntilScene(SceneNames.Gameplay_Battle);
            game.Step(6);
            return game;
        }),
        new("battle-clear-5", language =>
        {
            // The chest king's clock runs out: its score heads the clear panel.
            var game = Battle(language, 5, 0);
            game.RunUntil(() =>
            {
                if (Fletchwood.Game.Battle.GameScript_UI_Battle.instance is { Live_Enemy: { Dead_This: false } enemy }
                    && Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE)
                {
                    if (enemy.Bool_Chest_King)
                    {
                        enemy.Hp -= 1_234_567;
                        enemy.Boss_bye_bye();
                    }
                    else
                    {
                        enemy.Death_This(0);
                    }
                }

                return Fletchwood.Game.Battle.GameScript_UI_Battle.instance?.State_Game == Fletchwood.Game.Battle.BattleStates.ClearResult;
            }, 120, "the chest king's clear");
            game.Step(1);
            return game;
        }),
        new("dungeons-loading-10", language =>
        {
            var game = EconomyPlayer(language, r => (r.playerLevel, r.MAX_STAGE_CLAER[10]) = (40, 2));
            GameScript_UI.instance!.selectbot(STATE_MENU_PAGE.Dungeon);
            GameScript_UI.instance.toselect_Dungeon_inven(10);
            Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.togo_dungeon_10(3);
            game.RunUntilScene(SceneNames.Loading_tobattle);
            return game;
        }, Settle: 0.3),
        new("consent-europe", language => Consent(language, "en-GB", "DE")),
        new("consent-korea", language => Consent(language, "ko-KR", "KR")),
        new("consent-quit", language =>
        {
            var game = Consent(language, "en-GB", "FR");
            game.PressBack();
            return game;
        }),
        // The view of a player who needs no consent: it shows only until the next scene loads, 0.2 s later.
        new("consent-none", language => Consent(language, "en-US", "US"), Settle: 0.05),
        new("start-banner", language =>
        {
            var game = TestGame.Start(language: language);
            game.World.Services.Get<IPreferenceStore>().SetInt(PrefKeys.GDPR_COUNTY_AGREE, 1);
            game.RunUntilScene(SceneNames.AD);
            game.Step();
            ((FakeWebClient)game.World.Services.Get<IWebClient>()).Responder = _ => new WebAnswer(200, BannerPicture(), null);
            var driver = game.World.FindComponent<SheetDriver>()!;
            driver.sheets!.ERROR_BOOL = false;
            for (var i = 0; i < SheetDriver.Slots; i++)
            {
                driver.APP_ID[i] = "another-game";
                driver.URL_IMG_P[i] = "https://promotion.example/banner.png";
                driver.URL_STORE[i] = "https://store.example/another-game";
            }

            driver.SelectAds();
            return game;
        }),
        new("promotion-splash", language =>
        {
            // The splash is a scene only where its addresses are set; the tour sets them on a scene of its own.
            var game = TestGame.Start(language: language);
            game.World.AddScene(PromotionScene.Definition(SceneNames.Gameplay_Lobby));
            game.World.LoadScene(PromotionScene.Name);
            game.RunUntilScene(PromotionScene.Name);
            var splash = game.World.FindComponent<opernurl>()!;
            splash.Folder = "https://promotion.example/";
            splash.server_get = "list.json";
            const string List = """{ "entities": [ { "UUID_IMG_1": "a", "UUID_IMG_2": "b", "UUID_IMG_3": "c", "UUID_IMG_4": "d", "UUID_IMG_5": "e", "UUID_IMG_6": "f", "URL_1": "https://store.example/1", "URL_2": "https://store.example/2", "URL_3": "https://store.example/3", "URL_4": "https://store.example/4", "URL_5": "https://store.example/5", "URL_6": "https://store.example/6" } ] }""";
            ((FakeWebClient)game.World.Services.Get<IWebClient>()).Responder = q =>
                q.Url.EndsWith("list.json", StringComparison.Ordinal) ? WebAnswer.Ok(List) : new WebAnswer(200, BannerPicture(), null);
            return game;
        }),
        new("options-display", language => Options(language, 0)),
        new("options-automation", language => Options(language, 1)),
        new("options-language", language => Options(language, 2)),
        new("options-account", language => Options(language, 3)),
        new("options-more", language => Options(language, 4)),
        new("options-account-player", language => OptionsOfPlayer(language, 3)),
        new("options-automation-player", language => OptionsOfPlayer(language, 1)),
        new("cloud-save-confirm", language => TappedOption(Options(language, 3), "account/save")),
        new("cloud-load-confirm", language =>
        {
            // The load button shows only 160 s after the last load; the confirmation itself is the same.
            var game = Options(language, 3);
            Game_Option.instance!.to_s_load();
            game.Step();
            return game;
        }),
        new("services-leaderboards", language => TappedOption(Options(language, 3), "account/signed-in/leaderboards")),
        new("services-achievements", language => TappedOption(Options(language, 3), "account/signed-in/achievements")),
        new("ad-rewarded", language =>
        {
            var game = Options(language, 0);
            FullAD_Ingame.instance!.Show_Video_Ads(9, 0);
            return game;
        }),
        new("ad-interstitial", language =>
        {
            var game = Options(language, 0);
            FullAD_Ingame.instance!.ShowAds_Full();
            return game;
        }),
        new("bows-new", language =>
        {
            var game = TestGame.InLobby(d => d.playerLevel = 1, language: language);
            game.Step(2.5);
            return Tapped(Tapped(game, "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab1");
        }),
        new("bows-rich", language => Tapped(Tapped(EconomyPlayer(language, RichPlayer.Apply), "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab1")),
        new("arrows-new", language =>
        {
            var game = TestGame.InLobby(d => d.playerLevel = 1, language: language);
            game.Step(2.5);
            return Tapped(Tapped(game, "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab2");
        }),
        new("arrows-rich", language => Tapped(Tapped(EconomyPlayer(language, r =>
        {
            RichPlayer.Apply(r);

            // A quiver with a gap: the empty slot shows among the filled ones.
            r.Equiped_Arrow[5] = 0;
        }), "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab2")),
        new("skins-new", language =>
        {
            // The skin tab is past the strip's first seven: the draw results' jump opens it.
            var game = TestGame.InLobby(d => d.playerLevel = 1, language: language);
            game.Step(2.5);
            GameScript_UI.instance!.Open_UI_Hero(7);
            return game;
        }),
        new("skins-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Hero(7);
            return game;
        }),
        new("skills-new", language => SkillMenu(language, HeroScreenPlayer.New, 0)),
        new("skills-rich", language => SkillMenu(language, RichPlayer.Apply, 0)),
        new("skills-chains", language =>
        {
            var game = SkillMenu(language, RichPlayer.Apply, 0);
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[0].Path + "/skill/upgrade/chains");
            return game;
        }),
        new("skills-rage", language =>
        {
            var game = SkillMenu(language, RichPlayer.Apply, 0);
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[0].Path + "/skill/tabs/tab5");
            return game;
        }),
        new("magic-arrows-new", language => SkillMenu(language, HeroScreenPlayer.New, 1)),
        new("magic-arrows-rich", language => SkillMenu(language, RichPlayer.Apply, 1)),
        new("potions-new", language => SkillMenu(language, HeroScreenPlayer.New, 2)),
        new("potions-rich", language =>
        {
            var game = SkillMenu(language, RichPlayer.Apply, 2);
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[2].Path + "/potion/tabs/tab1");
            return game;
        }),
        new("stones-new", language => SkillMenu(language, HeroScreenPlayer.New, 5)),
        new("stones-ice", language => SkillMenu(language, RichPlayer.Apply, 3)),
        new("stones-fire", language => SkillMenu(language, RichPlayer.Apply, 6)),
        new("hero-info-new", language => HeroInformation(language, HeroScreenPlayer.New, 0)),
        new("hero-info-rich", language => HeroInformation(language, RichPlayer.Apply, 0)),
        new("hero-info-archery", language => HeroInformation(language, RichPlayer.Apply, 1)),
        new("hero-info-passives", language => HeroInformation(language, RichPlayer.Apply, 2)),
        new("hero-info-books", language => HeroInformation(language, RichPlayer.Apply, 3)),
        new("hero-detail-new", language => Tapped(HeroInformation(language, HeroScreenPlayer.New, 0), "ShellUI/normal/menu/hero/panel/page0/detail")),
        new("hero-detail", language => Tapped(HeroInformation(language, RichPlayer.Apply, 0), "ShellUI/normal/menu/hero/panel/page0/detail")),
        new("hero-detail-bonuses", language => Tapped(Tapped(HeroInformation(language, RichPlayer.Apply, 0), "ShellUI/normal/menu/hero/panel/page0/detail"), "ShellUI/normal/menu/herodetail/panel/page0/right")),
        new("skills-chains-new", language =>
        {
            var game = SkillMenu(language, HeroScreenPlayer.New, 0);
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[0].Path + "/skill/upgrade/chains");
            return game;
        }),
        new("hero-info-archery-new", language => HeroInformation(language, HeroScreenPlayer.New, 1)),
        new("hero-info-passives-new", language => HeroInformation(language, HeroScreenPlayer.New, 2)),
        new("hero-info-books-new", language => HeroInformation(language, HeroScreenPlayer.New, 3)),
        new("hero-detail-bonuses-new", language => Tapped(Tapped(HeroInformation(language, HeroScreenPlayer.New, 0), "ShellUI/normal/menu/hero/panel/page0/detail"), "ShellUI/normal/menu/herodetail/panel/page0/right")),
        new("book-new", language => Book(language, HeroScreenPlayer.New, 0)),
        new("book-bows", language => Book(language, RichPlayer.Apply, 0)),
        new("book-skins", language => Book(language, RichPlayer.Apply, 6)),
        new("gloves-new", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 1);
            GameScript_UI.instance!.Open_UI_Hero(3);
            return game;
        }),
        new("gloves-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Hero(3);
            return game;
        }),
        new("orbs-new", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 1);
            GameScript_UI.instance!.Open_UI_Hero(9);
            return game;
        }),
        new("pets-new", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 1);
            GameScript_UI.instance!.Open_UI_Hero(6);
            return game;
        }),
        new("pets-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Hero(6);
            return game;
        }),
        new("adventurers-new", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 28);
            GameScript_UI.instance!.Open_UI_Hero(8);
            return game;
        }),
        new("adventurers-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Hero(8);
            return game;
        }),
        new("charms-new", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 9);
            GameScript_UI.instance!.Open_UI_Artifact(0);
            return game;
        }),
        new("charms-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Artifact(0);
            return game;
        }),
        new("artifacts-new", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 14);
            GameScript_UI.instance!.Open_UI_Artifact(1);
            return game;
        }),
        new("artifacts-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Artifact(1);
            return game;
        }),
        new("souls-new", language =>
        {
            var game = EconomyPlayer(language, r => (r.playerLevel, r.gold) = (9, 12000));
            GameScript_UI.instance!.Open_UI_Artifact(2);
            return game;
        }),
        new("souls-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Artifact(2);
            return game;
        }),
        new("secret-books-new", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 30);
            GameScript_UI.instance!.Open_UI_Artifact(3);
            return game;
        }),
        new("secret-books-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Artifact(3);
            return game;
        }),
        new("earrings-new", language =>
        {
            var game = EconomyPlayer(language, r => (r.playerLevel, r.Material_Have[1], r.Material_Have[56]) = (31, 64, 3));
            GameScript_UI.instance!.Open_UI_Artifact(4);
            return game;
        }),
        new("earrings-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Artifact(4);
            return game;
        }),
        new("wings-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Artifact(5);
            return game;
        }),
        new("wings-new", language =>
        {
            var game = EconomyPlayer(language, r => (r.playerLevel, r.Material_Have[1], r.Material_Have[56], r.Material_Have[61]) = (32, 50, 10, 1));
            GameScript_UI.instance!.Open_UI_Artifact(5);
            return game;
        }),
        new("orbs-rich", language =>
        {
            var game = EconomyPlayer(language, RichPlayer.Apply);
            GameScript_UI.instance!.Open_UI_Hero(9);
            return game;
        }),
        // The gear panels beside the gloves', for a new player and for one who owns much.
        .. new (string Name, int Tab)[]
        {
            ("belts", 4),
            ("rings", 5),
            ("helmets", 10),
            ("armor", 11),
            ("shoes", 12),
            ("necklaces", 13),
        }.SelectMany(kind => new TourStop[]
        {
            new(kind.Name + "-new", language =>
            {
                var game = EconomyPlayer(language, r => r.playerLevel = 1);
                GameScript_UI.instance!.Open_UI_Hero(kind.Tab);
                return game;
            }),
            new(kind.Name + "-rich", language =>
            {
                var game = EconomyPlayer(language, RichPlayer.Apply);
                GameScript_UI.instance!.Open_UI_Hero(kind.Tab);
                return game;
            }),
        }),
        new("guide-quest", language => EconomyPlayer(language, r =>
        {
            r.playerLevel = 3;
            r.Fast_Quest[1] = true;
            r.Fast_Quest_Now_Value[2] = 1;
        })),
        new("event-check-in", language => Tapped(EconomyPlayer(language, r =>
        {
            r.playerLevel = 12;
            r.First_7Day = true;
            r.Now_Day = 3;
            r.Get_Reward_7_Day[0] = r.Get_Reward_7_Day[1] = r.Get_Reward_7_Day[2] = true;
            r.Saved_7_Day_Time_long = new DateTime(2026, 12, 28, 20, 0, 0).Ticks;
            r.Delay_Stream_7Day = 200;
        }), "ShellUI/normal/main/left/event")),
        new("event-banner", language =>
        {
            var game = EconomyPlayer(language, r => r.playerLevel = 12);
            var prefs = game.World.Services.Get<IPreferenceStore>();
            prefs.SetInt(PrefKeys.EVENT1, 2);
            prefs.SetString(PrefKeys.NOTICE1, "until Sunday");
            game.World.FindComponent<Lobby_Event>()!.CheckUI();
            return game;
        }),
        new("event-coupon-entry", language =>
        {
            var game = Tapped(EconomyPlayer(language, r => r.playerLevel = 12), "ShellUI/normal/main/left/event");
            Fletchwood.Game.Economy.Coupons.CouponManager.instance!.url = "https://coupons.example/redeem";
            return Tapped(game, "ShellUI/normal/menu/event/panel/coupon");
        }),
        new("event-coupon", language => Tapped(Tapped(EconomyPlayer(language, r => r.playerLevel = 12), "ShellUI/normal/main/left/event"), "ShellUI/normal/menu/event/panel/coupon")),
        new("collections-monster", language => Collections(language, 0)),
        new("collections-bow", language => Collections(language, 1)),
        new("collections-equipment", language => Collections(language, 2)),
        new("collections-material", language => Collections(language, 3)),
        new("collections-skin", language => Collections(language, 4)),
        new("collections-equipment-2", language => Collections(language, 5)),
        new("collections-bonuses", language => Tapped(Collections(language, 0), "ShellUI/normal/menu/collections/panel/page0/bonuses")),
        new("skin-merge-twenty", language => SkinMerge(language, fill: null)),
        new("skin-merge-four-filled", language => SkinMerge(language, fill: "tab0")),
        // The craft kinds past the strip's first seven, reached by dragging the strip to its end.
        .. new (string Name, int Tab)[] { ("craft-armor", 7), ("craft-shoes", 8), ("craft-necklaces", 9), ("craft-orbs", 10) }.Select(stop => new TourStop(stop.Name, language =>
        {
            var game = EconomyPlayer(language, r =>
            {
                (r.playerLevel, r.gold) = (40, 3_000_000);
                (r.Material_Have[1], r.Material_Have[46], r.Material_Have[41]) = (180, 12, 30);
            });
            game.Tap("ShellUI/normal/menubar/slot2/button");
            game.World.Find("ShellUI/normal/menu/craft/panel/page0/subtabs")!.GetComponent<Fletchwood.Engine.Widgets.ScrollView>()!.ScrollTo(float.MaxValue);
            game.Step();
            return Tapped(game, "ShellUI/normal/menu/craft/panel/page0/subtabs/content/tab" + stop.Tab);
        })),
        new("skin-merge-forty-four", language => Tapped(Tapped(SkinMerge(language, fill: null), "ShellUI/normal/menu/hero/panel/page7/pages/page1/merges/tab1"),
            "ShellUI/normal/menu/hero/panel/page7/pages/page1/many44/fill")),
        new("skin-collections-hero", language => Tapped(SkinMerge(language, fill: null), "ShellUI/normal/menu/hero/panel/page7/subtabs/tab2")),
        // The world and dungeon pages, with a record part-way through every mode: cleared, open,
        // locked and out-of-ticket stages side by side.
        .. (((string Name, Action<GameScript_UI> Open)[])
        [
            ("dungeons-list", ui => ui.selectbot(STATE_MENU_PAGE.Dungeon)),
            ("dungeons-world", ui => ui.selectbot(STATE_MENU_PAGE.World)),
            ("dungeons-world-21", ui =>
            {
                ui.selectbot(STATE_MENU_PAGE.World);
                ui.toselect_World_inven(2);
            }),
            .. Enumerable.Range(1, 11).Select(mode => ($"dungeons-mode-{mode}", (Action<GameScript_UI>)(ui =>
            {
                ui.selectbot(STATE_MENU_PAGE.Dungeon);
                ui.toselect_Dungeon_inven(mode);
            }))),
            ("dungeons-mode-1-page-12", ui =>
            {
                ui.selectbot(STATE_MENU_PAGE.Dungeon);
                ui.toselect_Dungeon_inven(1);
                ui.toselect_Dungeon_1_tap(11);
            }),
            ("dungeons-preview", ui =>
            {
                ui.selectbot(STATE_MENU_PAGE.Dungeon);
                ui.toselect_Dungeon_inven(1);
                Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.todungeon_1_infor(2);
            }),
        ]).Select(stop => new TourStop(stop.Name, language =>
        {
            var game = EconomyPlayer(language, r =>
            {
                r.playerLevel = 40;
                (r.MAX_STAGE_CLAER[0], r.MAX_STAGE_CLAER[1], r.MAX_STAGE_CLAER[2], r.MAX_STAGE_CLAER[3]) = (24, 7, 3, 2);
                (r.MAX_STAGE_CLAER[4], r.MAX_STAGE_CLAER[5], r.MAX_STAGE_CLAER[6], r.MAX_STAGE_CLAER[7]) = (12, 154_321, 5, 2);
                (r.MAX_STAGE_CLAER[8], r.MAX_STAGE_CLAER[9], r.MAX_STAGE_CLAER[10], r.MAX_STAGE_CLAER[11]) = (1, 3, 2, 0);
                (r.Now_Use_Ticket_Daily[3], r.Now_Use_Ticket_Daily[7], r.Now_Use_Ticket_Daily[9]) = (3, 1, 2);
                r.Now_Chapter_Lobby = 17;
                (r.Weapon_Unlock[2], r.Arrow_Unlock[3]) = (true, true);
            });
            stop.Open(GameScript_UI.instance!);
            game.Step(0.5);
            return game;
        })),
        new("dungeons-loading", language =>
        {
            var game = EconomyPlayer(language, r => (r.playerLevel, r.MAX_STAGE_CLAER[1]) = (40, 7));
            GameScript_UI.instance!.selectbot(STATE_MENU_PAGE.Dungeon);
            GameScript_UI.instance.toselect_Dungeon_inven(1);
            Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.togo_dungeon(4);
            game.RunUntilScene(SceneNames.Loading_tobattle);
            return game;
        }, Settle: 0.3),
        new("quests-daily", language => Quests(language, 0)),
        new("quests-level", language => Quests(language, 1)),
        new("quests-gift", language => Quests(language, 2)),
        new("quests-achievement", language => Quests(language, 3)),
        new("quests-repeat", language => Quests(language, 4)),

        // The lobby shell: its roots, its pages, every tutorial, the coach marks of the first minutes
        // and every kind of message, banner, reward popup and card reveal.
        new("root-exit", language => Backed(ShellPlayer(language, 1))),
        new("root-wait", language => Shell(ShellPlayer(language, 1), () => GameScript_UI.instance!.to_Loading_Screen())),
        new("root-loading", language => Shell(ShellPlayer(language, 1), () => GameScript_UI.instance!.to_Loading_Start())),
        new("root-death", language => Shell(ShellPlayer(language, 1), () => Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance!.Death_This()), Settle: 2.5),
        new("root-review", language => Shell(ShellPlayer(language, 1), () => GameScript_UI.instance!.Open_UI_Review()), Settle: 1.5),
        .. new (string Name, string[] Taps)[]
        {
            ("page-hero", ["menubar/slot0/button"]),
            ("page-hero-archery", ["menubar/slot0/button", "menu/hero/panel/page0/subtabs/tab1"]),
            ("page-hero-detail", ["menubar/slot0/button"]),
            ("page-skills", ["menubar/slot1/button"]),
            ("page-skills-magic-arrows", ["menubar/slot1/button", "menu/skills/tabs/tab1"]),
            ("page-treasure", ["menubar/slot3/button"]),
            ("page-treasure-earrings", ["menubar/slot3/button", "menu/treasure/tabs/tab4"]),
            ("page-dungeons", ["menubar/slot4/button"]),
            ("page-bag-materials", ["main/right/bag"]),
            ("page-bag-stones", ["main/right/bag", "menu/bag/panel/right"]),
            ("page-bag-boxes", ["main/right/bag", "menu/bag/panel/right", "menu/bag/panel/right"]),
            ("page-world", ["main/left/world"]),
            ("page-book", ["main/left/book"]),
        }.Select(stop => new TourStop(stop.Name, language =>
        {
            var game = ShellPlayer(language, 40, Stocked);
            foreach (var tap in stop.Taps)
            {
                game.Tap("ShellUI/normal/" + tap);
                game.Step(0.3);
            }

            if (stop.Name == "page-hero-detail")
            {
                GameScript_UI.instance!.tohero_detail();
            }

            return game;
        })),
        .. Enumerable.Range(0, 34).Select(n => new TourStop($"tutorial-{n:00}", language =>
        {
            var game = ShellPlayer(language, 40);
            Fletchwood.Game.Lobby.Feedback.Messages.EffectManager.instance!.Msg_Tutorial(n);
            return game;
        }, Settle: 0.6)),
        new("levelup", language => Shell(ShellPlayer(language, 5), () => Fletchwood.Game.Lobby.Feedback.Messages.EffectManager.instance!.Msg_LVUP(5)), Settle: 3.5),
        new("levelup-first", language => Shell(ShellPlayer(language, 0), () => Fletchwood.Game.Lobby.Feedback.Messages.EffectManager.instance!.Msg_LVUP(0)), Settle: 3.5),
        new("coach-boss", language => FirstBoss(language, fight: false)),
        new("coach-skill", language => FirstBoss(language, fight: true)),

        // The hunt's HUD at the levels that open its pieces: the quiver low without potions, the
        // padlocks of the magic arrows and the automatic boss, every piece open with full rows of
        // condition icons, the boss waiting for its call, and the boss fight.
        new("lobby-hud-early", language => HudPlayer(language, 3)),
        new("lobby-hud-locked", language => HudPlayer(language, 12)),
        new("lobby-hud", language => Conditioned(HudPlayer(language, 25))),
        new("lobby-hud-rich", language =>
        {
            // The hunt of one who owns much: big hits, a long chapter, full potion and magic arrow counts.
            var game = EconomyPlayer(language, RichPlayer.Apply);
            game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
            game.RunUntil(() => Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance?.State_Battle == Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.State_Enemy, 10, "an enemy");
            game.Step(1.2);
            return game;
        }),
        new("lobby-tag-long", language =>
        {
            // The longest creature name of the tables beside a four-digit level: the tag's widest line.
            var game = EconomyPlayer(language, RichPlayer.Apply);
            game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
            game.RunUntil(() => Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance?.State_Battle == Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.State_Enemy, 10, "an enemy");
            game.Step(1.2);
            var tag = Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.Live_Enemy!.GameObject.GetComponentInChildren<Fletchwood.Game.Hunt.Lobby.Hud.CreatureTag>()!;
            tag.Level.SetTextData(9999);
            var names = Enumerable.Range(Fletchwood.Game.Hunt.Lobby.Hud.HuntText.FirstFamily, Fletchwood.Game.Hunt.Lobby.Hud.HuntText.ChestKing - Fletchwood.Game.Hunt.Lobby.Hud.HuntText.FirstFamily + 1)
                .Select(Fletchwood.Game.Hunt.Lobby.Hud.HuntText.Get);
            tag.Show(names.MaxBy(n =>
            {
                tag.Name.Text = n;
                return tag.Name.NaturalWidth(game.Game.Media.Metrics);
            })!);
            return game;
        }, Settle: 0),
        new("lobby-boss-waits", language =>
        {
            var game = HudPlayer(language, 25);
            var hunt = Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!;
            hunt.Now_Stage = hunt.MAP_MAX_NUM + 1;
            game.Step(0.5);
            return game;
        }),
        new("lobby-boss-fight", language =>
        {
            var game = HudPlayer(language, 25);
            Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.tobattle_boss();
            game.RunUntil(() => Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE, 30, "the boss fight");
            return game;
        }),
        .. new (string Name, Action<Fletchwood.Game.Lobby.Feedback.Messages.EffectManager> Show, double Settle)[]
        {
            ("message-notice", m => m.SystemMessage("Play Time", 1), 0.5),
            ("message-refusal", m => m.SystemMessage("Not enough gold", 2), 0.5),
            ("message-advance", m => m.SystemMessage("Advanced!", 3), 0.5),
            ("message-cloud", m => m.SystemMessage("Data Save(Complete)", 4), 0.5),
            ("message-grant", m => m.SystemMessage("Stats reset", 9), 0.5),
            ("message-coloured", m => m.Make_Popup_Text("Ready!", 1, 0.84f, 0.37f, 1), 0.5),
            ("banners-currencies", m =>
            {
                m.UI_GET_GOLD_FULL(1500);
                m.UI_GET_GOLD_FULL(250);
                m.UI_GET_GEM_FULL(30);
                m.UI_GET_RUBY_FULL(5);
                m.UI_GET_BCOIN_FULL(2);
            }, 0.4),
            ("banner-lines", m =>
            {
                m.UI_GET_GEM_LINE(100);
                m.UI_GET_GOLD_LINE(5000);
            }, 0.4),
            ("banner-skill", m => m.SystemMessage_Active_Skill(0), 0.4),
            ("notice-box", m => m.SystemMessage_Box(5, "Arrow Chest x3"), 0.4),
            ("notice-material", m => m.SystemMessage_Mat_Full(21, "A rare find"), 0.4),
            ("card-material", m => m.SystemMessage_Get_Material(21, 5), 0.4),
            ("dismantle-result", m => m.SystemMessage_Break_Items([11, 12, 13, 5, 3, 1]), 0.4),
            ("power-change", m => m.LOBBY_POWER_CHANGE_POPUP(12000, 250), 0.8),
            ("item-got", m => m.Make_Popup_Get_Item(101, 1, 5000), 0.6),
            ("pack-contents", m => m.SystemMessage_Get_Item_Pack(500, 50000, 2, 11, 5, 3), 0.6),
            ("pack-granted", m => m.SysMsg_Get_IAP(11), 0.6),
            ("promotion", m => m.Msg_IAP_ADS(), 0.6),
            ("card-face-down", m => m.Msg_Get_Bow(37), 0.6),
            ("card-face-up", m => m.Msg_Get_Eq_Open(5, 3), 1.5),
            ("card-skin", m => m.Msg_Get_Skin(4), 0.6),
            ("card-material-draw", m => m.Msg_Get_Mat_Draw_1x(26, 12), 0.6),
            ("cards-eleven", m => m.Msg_Get_Arrow_11X([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11]), 0.6),
            ("cards-eleven-materials", m => m.Msg_Get_Mat_Draw_11X([3, 1, 2, 5, 1, 1, 4, 2, 1, 1, 6], [21, 26, 31, 36, 41, 46, 22, 27, 32, 37, 42]), 0.6),
            ("found-item", m => m.Msg_InGame_Get_Eq(1, 12), 0.6),
            ("refill-notice", m => m.Msg_ingame_Popup_Charge(2), 0.6),
        }.Select(stop => new TourStop(stop.Name, language => Shell(ShellPlayer(language, 40, Stocked), () =>
            stop.Show(Fletchwood.Game.Lobby.Feedback.Messages.EffectManager.instance!)), stop.Settle)),
        new("cards-eleven-open", language => Shell(ShellPlayer(language, 40, Stocked), () =>
        {
            var messages = Fletchwood.Game.Lobby.Feedback.Messages.EffectManager.instance!;
            messages.Msg_Get_Eq_11X([1, 2, 3, 4, 5, 6, 10, 11, 14, 15, 16], [12, 7, 3, 4, 5, 2, 6, 1, 9, 3, 4]);
            messages.World.FindComponent<Fletchwood.Game.Lobby.Feedback.Popups.UI_GetWp_11x>()!.Open_All();
        }), Settle: 2.5),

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
            ("craft-arrows", ["menubar/slot2/button", "menu/craft/panel/page0/subtabs/content/tab1"]),
            ("craft-gloves", ["menubar/slot2/button", "menu/craft/panel/page0/subtabs/content/tab2"]),
            ("craft-belts", ["menubar/slot2/button", "menu/craft/panel/page0/subtabs/content/tab3"]),
            ("craft-rings", ["menubar/slot2/button", "menu/craft/panel/page0/subtabs/content/tab4"]),
            ("craft-pets", ["menubar/slot2/button", "menu/craft/panel/page0/subtabs/content/tab5"]),
            ("craft-helmets", ["menubar/slot2/button", "menu/craft/panel/page0/subtabs/content/tab6"]),
            ("craft-materials", ["menubar/slot2/button", "menu/craft/tabs/tab1"]),
            ("connect-reward", ["main/left/connect"]),
        }.Select(stop => new TourStop(stop.Name, language =>
        {
            var game = TestGame.InLobby(record =>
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
            }, language: language);
            game.Step(3);

            // A player of this level is asked for a review once, first.
            game.Tap("ShellUI/normal/review/frame/buttons/back");
            foreach (var tap in stop.Taps)
            {
                game.Tap("ShellUI/normal/" + tap);
                game.Step(0.3);
            }

            return game;
        })),
    ];

    private static TestGame Tapped(TestGame game, string path)
    {
        game.Tap(path);
        return game;
    }
}
