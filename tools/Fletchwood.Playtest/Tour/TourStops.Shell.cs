/*
 * Builds the tour stops for the lobby shell, its pages and messages, the hunt's HUD, the shops and
 * the craft page. A stop pairs a name with a function from a language to a game already brought to
 * its screen, and nothing is started until the tour calls that function. The player helpers build
 * on one another: ShellPlayer opens the lobby at a level, HudPlayer adds stock and waits for an
 * enemy, and Conditioned fills the icon rows, while Shell and Backed perform one closing action on
 * a finished game. The static `instance` objects belong to a running game, so they are read inside
 * the lambdas, after the player exists. The caller then steps the game by the stop's Settle time
 * before it takes the picture.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's lobby shell and hunt HUD players.
public static partial class TourStops
{
    /// <summary>A player of the given level in the lobby, its first-run tutorial (at level 0) closed.</summary>
    private static TestGame ShellPlayer(int language, int level, Action<DataManager.GameData>? edit = null)
    {
        var game = EconomyPlayer(language, r =>
        {
            // The level goes in before the caller's edit, so an edit that writes playerLevel
            // itself has the last word.
            r.playerLevel = level;
            edit?.Invoke(r);
        });
        // Not every record brings up the tutorial, so finding none is fine; the short step then
        // lets the closing play out before a stop taps or opens anything.
        game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
        game.Step(0.3);
        return game;
    }

    /// <summary>What a player some hours in holds, so that pages show rows and counts.</summary>
    private static void Stocked(DataManager.GameData r)
    {
        (r.gold, r.gem, r.ruby, r.bcoin) = (3_000_000, 2600, 40, 25);
        // A spread of ids with gaps between them, so that rows with a count stand beside rows left
        // as the record had them.
        foreach (var m in new[] { 1, 2, 6, 11, 12, 21, 26, 31, 46, 61, 140, 141, 142, 147 })
        {
            // The count depends on the id alone, so pictures stay the same from run to run. It
            // lies between 4 and 82 and is never zero: id 6 gives 6 * 13 + 4 = 82, id 11 gives 4 *
            // 13 + 4 = 56, and multiples of 7 such as 21 give 4.
            r.Material_Have[m] = (m % 7 * 13) + 4;
        }

        (r.Box_HAVE[2], r.Box_HAVE[5], r.Box_HAVE[8]) = (12, 3, 1);
        // Unlocks 1, 4, 7, 10, 13, 16 and 19, leaving the two entries after each untouched, so
        // that lists can show unlocked and locked rows together.
        for (var k = 1; k <= 20; k += 3)
        {
            (r.Weapon_Unlock[k], r.Arrow_Unlock[k]) = (true, true);
        }
    }

    /// <summary>
    /// The game argument is evaluated before this body runs, so the action can rely on a started
    /// game and its instances. One step follows, to give whatever the action opened a first update;
    /// longer animations are left to the stop's Settle.
    /// </summary>
    private static TestGame Shell(TestGame game, Action act)
    {
        act();
        game.Step();
        return game;
    }

    /// <summary>
    /// Presses back without stepping, so the answer to the press appears during the stop's Settle
    /// time.
    /// </summary>
    private static TestGame Backed(TestGame game)
    {
        game.PressBack();
        return game;
    }

    /// <summary>A stocked player of the given level hunting, an enemy out.</summary>
    private static TestGame HudPlayer(int language, int level)
    {
        // ShellPlayer writes the level first and this edit second; Stocked leaves the level alone,
        // so the level passed in holds.
        var game = ShellPlayer(language, level, r =>
        {
            // Stocked sets neither potions nor magic arrows, so their counts are added here, where
            // the HUD shows them.
            Stocked(r);
            (r.Potion_HAVE[0], r.Potion_HAVE[1], r.Potion_HAVE[2], r.Potion_HAVE[3]) = (24, 12, 7, 31);
            r.MagicArrow_HAVE = 48;
        });
        // While there is no hunt instance the comparison with null is false, so the wait simply
        // goes on. The limit is 10, and the text names what was being waited for.
        game.RunUntil(() => Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance?.State_Battle == Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.State_Enemy, 10, "an enemy");
        return game;
    }

    /// <summary>Ten buffs and two potions on the hero, ten conditions on the enemy: a full row each.</summary>
    private static TestGame Conditioned(TestGame game)
    {
        // The hero's row takes its length from this constant, but the enemy's slots are listed by
        // hand below, also ten of them; change both together.
        const int Rows = 10;
        var hero = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance!;
        // Range takes a start and a count, so this fills slots 26 to 35.
        Run(hero.Conditions, Enumerable.Range(26, Rows));
        foreach (var p in new[] { 0, 2 })
        {
            (hero.Bool_Potion_Duration[p], hero.Stream_Time_Potion_Duration[p], hero.Max_Time_Potion_Duration[p]) = (true, 20, 30);
        }

        // The enemy can be absent at this moment; the hero's row is then filled alone and the stop
        // still goes on.
        if (Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.Live_Enemy is { } enemy)
        {
            // Hand-picked rather than a range: slots 10 and 13 are left out.
            Run(enemy.Conditions, [3, 4, 5, 6, 7, 8, 9, 11, 12, 14]);
        }

        // Gives the HUD time to pick up the flags and times written above. The shortest time left
        // is 10, so no condition runs out within this step.
        game.Step(0.2);
        return game;

        // Writes the table's arrays directly, so the icons need no skill to be cast or hit to
        // land. It captures nothing and works alike for hero and enemy.
        static void Run(Fletchwood.Game.Hunt.Combat.ConditionTable table, IEnumerable<int> slots)
        {
            // The time left runs from 10 to 19 out of 30, so neighbouring icons show different
            // amounts: slot 26 gets 16, slot 29 gets 19 and slot 30 starts again at 10.
            foreach (var i in slots)
            {
                (table.BOOL_CONDITION[i], table.Stream_Time_Sp_Condition[i], table.Max_Time_Sp_Condition[i]) = (true, 10 + i % 10, 30);
            }
        }
    }

    /// <summary>A new player's first boss: its call pointed at once the stages are done, and the skill pointed at in its fight.</summary>
    private static TestGame FirstBoss(int language, bool fight)
    {
        // Starts from a plain new game instead of ShellPlayer, since the coach marks wanted here
        // belong to a new player's record, not to an edited one.
        var game = TestGame.Start(language: language);
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        // The tutorial appears some time after the scene does, so it has to be awaited; closing it
        // too early would find nothing to close.
        game.RunUntil(() => game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>() is not null, 3);
        game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()!.DesThis();
        var hunt = Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!;
        // The stages are really played, hence the long limit of 180. A map of 10 stages is done
        // when Now_Stage reaches 11. The test for MAP_MAX_NUM above zero comes first because, with
        // the maximum still at 0, stage 1 would already count as past the end.
        game.RunUntil(() => hunt.MAP_MAX_NUM > 0 && hunt.Now_Stage > hunt.MAP_MAX_NUM && hunt.State_Battle == 1, 180, "the last stage");
        // Without a fight the game is handed back while the boss still waits for its call, which
        // is the moment the coach-boss stop pictures.
        if (!fight)
        {
            return game;
        }

        game.Tap("Hud/boss");
        // Both must hold, the overall battle state and the hunt's own boss flag, so the picture is
        // not taken halfway through the change.
        game.RunUntil(() => Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE && hunt.Bool_Boss_Batteing, 30, "the boss fight");
        return game;
    }

    /// <summary>The lobby shell, its tutorials and coach marks, the hunt's HUD and the messages.</summary>
    private static TourStop[] ShellStops() =>
    [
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
            // These stops share one level and one stock, so the pages differ only by the taps that
            // lead to them.
            var game = ShellPlayer(language, 40, Stocked);
            // Taps are relative to the shell's normal root and run in order, with a step after
            // each so that what one tap opens is there for the next. The bag's right arrow is
            // tapped once for the stones and twice for the boxes.
            foreach (var tap in stop.Taps)
            {
                game.Tap("ShellUI/normal/" + tap);
                game.Step(0.3);
            }

            // This stop has the same taps as page-hero and is told apart by its name alone;
            // renaming it in the list without changing this test would picture the plain hero page
            // again.
            if (stop.Name == "page-hero-detail")
            {
                GameScript_UI.instance!.tohero_detail();
            }

            return game;
        })),
        .. Enumerable.Range(0, 34).Select(n => new TourStop($"tutorial-{n:00}", language =>
        {
            // The number is the lambda's own parameter, so every stop keeps its own n, from 0 to
            // 33. Two digits in the name keep the stops in order when sorted, as in tutorial-07.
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
            // RichPlayer.Apply is the whole edit here, level included, so ShellPlayer is bypassed
            // and its closing of the tutorial is repeated.
            game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
            game.RunUntil(() => Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance?.State_Battle == Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.State_Enemy, 10, "an enemy");
            // Lets the fight run on past the enemy's arrival, so that there is time for hits to
            // show.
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
            // Needs a live enemy, which is why the wait for State_Enemy comes before it; with
            // none, this throws and the tour counts the stop as an error.
            var tag = Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!.Live_Enemy!.GameObject.GetComponentInChildren<Fletchwood.Game.Hunt.Lobby.Hud.CreatureTag>()!;
            // Changes the label's text only; the creature and its fight are untouched.
            tag.Level.SetTextData(9999);
            // Range wants a count, so the 1 makes ChestKing itself part of the search: ids 3 to 7
            // would need 7 - 3 + 1 = 5.
            var names = Enumerable.Range(Fletchwood.Game.Hunt.Lobby.Hud.HuntText.FirstFamily, Fletchwood.Game.Hunt.Lobby.Hud.HuntText.ChestKing - Fletchwood.Game.Hunt.Lobby.Hud.HuntText.FirstFamily + 1)
                .Select(Fletchwood.Game.Hunt.Lobby.Hud.HuntText.Get);
            // The widest name is found by measuring, not by counting letters, since letters differ
            // in width. Measuring leaves the last name tried in the label, so Show has to run
            // afterwards with the winner. On a tie the first name wins.
            tag.Show(names.MaxBy(n =>
            {
                // NaturalWidth is asked of the label itself, so the text must be in place before
                // the width is read.
                tag.Name.Text = n;
                return tag.Name.NaturalWidth(game.Game.Media.Metrics);
            })!);
            // With a Settle of 0 no more game time passes, so the hunt gets no chance to replace
            // the tag's text before the picture.
            return game;
        }, Settle: 0),
        new("lobby-boss-waits", language =>
        {
            var game = HudPlayer(language, 25);
            var hunt = Fletchwood.Game.Hunt.Lobby.GameScript_ZUV.instance!;
            // One past the last stage is the same condition FirstBoss plays towards, reached here
            // at once. HudPlayer has already waited for an enemy, so the hunt is running when its
            // maximum is read.
            hunt.Now_Stage = hunt.MAP_MAX_NUM + 1;
            game.Step(0.5);
            return game;
        }),
        new("lobby-boss-fight", language =>
        {
            var game = HudPlayer(language, 25);
            // Calls the boss directly, so the stages need not be finished and no HUD button has to
            // be on screen.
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
                // All five calls are made before the game steps, so the banners have to share the
                // screen. Gold is called twice, with different amounts, to show how a repeated
                // currency is handled.
                m.UI_GET_GOLD_FULL(1500);
                m.UI_GET_GOLD_FULL(250);
                m.UI_GET_GEM_FULL(30);
                m.UI_GET_RUBY_FULL(5);
                m.UI_GET_BCOIN_FULL(2);
            }, 0.4),
            ("banner-lines", m =>
            {
                // Both lines are asked for in the same moment, so the picture shows them together.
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
            // Each array has eleven entries, one for each card; keep the two the same length when
            // changing them.
            messages.Msg_Get_Eq_11X([1, 2, 3, 4, 5, 6, 10, 11, 14, 15, 16], [12, 7, 3, 4, 5, 2, 6, 1, 9, 3, 4]);
            // The popup is looked up within the same action, before any step, so the message call
            // must already have created it. Opening every card takes time, hence the longer
            // Settle.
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
            // This group goes through TestGame.InLobby and writes its own record, so changes to
            // ShellPlayer or Stocked do not reach the shop and craft stops.
            var game = TestGame.InLobby(record =>
            {
                record.playerLevel = 40;
                record.gem = 2600;
                record.gold = 3_000_000;
                record.ruby = 40;
                record.bcoin = 25;
                // Only some entries are filled, because buttons with too little behind them should
                // appear dimmed next to live ones.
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
            // The review prompt is tapped by its path next, so it has to be up by the end of this
            // step.
            game.Step(3);

            // A player of this level is asked for a review once, first.
            game.Tap("ShellUI/normal/review/frame/buttons/back");
            // Starts only once the prompt is out of the way. A stop that ends on a main tab, such
            // as shop-offers-packs, shows the subtab that page opens with, so a change of that
            // default changes its picture.
            foreach (var tap in stop.Taps)
            {
                game.Tap("ShellUI/normal/" + tap);
                game.Step(0.3);
            }

            return game;
        })),
    ];
}
