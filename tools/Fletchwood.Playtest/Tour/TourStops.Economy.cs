/*
 * Builds the tour's economy, world and dungeon stops, each a name paired with a function that
 * takes a language and returns a running game left on the wanted screen. EconomyPlayer is the
 * common start: it stores an edited save record, then runs the game to the lobby. Quests,
 * Collections and SkinMerge add a fixed record and the taps that open one page, and EconomyStops
 * turns them into the list of stops. The order holds throughout: the record is written before the
 * lobby scene runs, and GameScript_UI.instance is used only once that lobby is up.
 */
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's economy pages: quests, collections and the skin merge.
public static partial class TourStops
{
    /// <summary>A player of the given level in the lobby, the economy's pages in its shell.</summary>
    private static TestGame EconomyPlayer(int language, Action<DataManager.GameData> edit)
    {
        var game = TestGame.Start(language: language);
        var record = new DataManager.GameData();
        FirstRunRecord.Apply(record, "tour-player");
        // Level 1 is only the default. The edit runs after it and after FirstRunRecord, so
        // whatever the edit sets wins; Quests, for example, ends at level 27.
        record.playerLevel = 1;
        edit(record);
        var prefs = game.World.Services.Get<IPreferenceStore>();
        // Both the entry's name and its value go through RecordCipher: the record becomes JSON, is
        // encrypted with the default save key and is stored under the name derived from
        // PrefKeys.gameData. A change to the save format or the key has to be followed here.
        prefs.SetString(RecordCipher.PreferenceName(PrefKeys.gameData), new RecordCipher(SettingKeys.SaveKey.Default).Encrypt(RecordJson.Write(record)));
        prefs.SetInt(PrefKeys.review, 1);
        // The preferences must be complete by now, because the lobby is started from them. An edit
        // to the record object after this line would not reach the stored text.
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        // Callers tap widgets or use GameScript_UI.instance straight after this returns, so the
        // lobby is given time to run first.
        game.Step(1.5);
        return game;
    }

    /// <summary>
    /// One record serves all the quest tabs, 0 to 4 for daily, level, gift, achievement and repeat,
    /// so changing a value here can alter more than one stop.
    /// </summary>
    private static TestGame Quests(int language, int tab)
    {
        var game = EconomyPlayer(language, r =>
        {
            r.playerLevel = 27;
            r.Quest_Daily_Value[1] = 64;
            // Daily quest 2 has its end flag set together with its value, while 1 and 3 carry a
            // value alone, which puts both states in the same list.
            r.Quest_Daily_Value[2] = 1;
            r.Quest_Daily_End[2] = true;
            r.Quest_Daily_Value[3] = 3;
            r.MAX_STAGE_CLAER[0] = 24;
            r.MAX_STAGE_CLAER[1] = 7;
            r.Quest_LV_Quest_End_Level[10] = true;
            r.Quest_Gift[1] = true;
            r.Infor_KillMonster = 312;
            r.Infor_PlayTime = 1260;
        });
        // The tabs belong to the quests menu, so its lobby button has to be tapped before a tab
        // can be.
        game.Tap("ShellUI/normal/main/left/quests");
        game.Tap($"ShellUI/normal/menu/quests/tabs/tab{tab}");
        return game;
    }

    /// <summary>
    /// All the collection stops share this record and differ by tab: 0 monster, 1 bow, 2 equipment,
    /// 3 material, 4 skin, 5 the second equipment tab.
    /// </summary>
    private static TestGame Collections(int language, int tab)
    {
        var game = EconomyPlayer(language, r =>
        {
            r.playerLevel = 30;
            // Monsters 1 and 2 have only souls, 14 and 5, while monster 3 is flagged as collected
            // at level 2, so the page mixes both kinds of entry.
            r.SOUL_MONSTER[1] = 14;
            r.SOUL_MONSTER[2] = 5;
            r.MONSTER_COLLECTION[3] = true;
            r.MONSTER_COLLECTION_LV[3] = 2;
            r.Weapon_Have[1] = 3;
            r.Arrow_Have[1] = 4;
            r.Arrow_Have[2] = 1;
            r.Material_Have[21] = 12;
            r.Material_Have[26] = 10;
            r.Material_Have[31] = 4;
            r.Skin_Bool[1] = r.Skin_Bool[2] = r.Skin_Bool[3] = true;
            r.BOW_COLLECTION[2] = true;
        });
        game.Tap("ShellUI/normal/main/right/collections");
        game.Tap($"ShellUI/normal/menu/collections/tabs/tab{tab}");
        return game;
    }

    /// <summary>
    /// With a null fill the game stops at the merge sub-tab with nothing placed. Otherwise fill
    /// names a tab under "merges", and the button tapped next is always the one under "four", so
    /// this suits "tab0"; the forty-four stop passes null and taps its own tab and button.
    /// </summary>
    private static TestGame SkinMerge(int language, string? fill)
    {
        var game = EconomyPlayer(language, r =>
        {
            r.playerLevel = 30;
            r.Skin_Bool[1] = r.Skin_Bool[2] = r.Skin_Bool[3] = true;
            r.Skin_Have[1] = 3;
            r.Skin_Have[2] = 2;
            r.Skin_Have[3] = 9;
        });
        game.Tap("ShellUI/normal/menubar/slot0/button");
        // The skin tab is past the strip's first seven: the draw results' jump opens it.
        GameScript_UI.instance!.Open_UI_Hero(GameScript_UI.SkinTab);
        // The page was opened by a direct call, not a tap, so the game is stepped before a widget
        // on it is tapped. The paths below name page7, which has to agree with
        // GameScript_UI.SkinTab.
        game.Step();
        game.Tap("ShellUI/normal/menu/hero/panel/page7/subtabs/tab1");
        if (fill is not null)
        {
            var merge = "ShellUI/normal/menu/hero/panel/page7/pages/page1/";
            // A fill of "tab0" gives a path ending in "page1/merges/tab0". The merge kind is
            // chosen first because the fill button tapped next belongs to it.
            game.Tap(merge + "merges/" + fill);
            game.Tap(merge + "four/fill");
        }

        return game;
    }

    /// <summary>The guide quest, the events, the collections, the skin merge, the craft pages, the world and dungeon pages, the quests.</summary>
    private static TourStop[] EconomyStops() =>
    [
        new("guide-quest", language => EconomyPlayer(language, r =>
        {
            // No tap follows this record: the lobby itself is the screen shown.
            r.playerLevel = 3;
            r.Fast_Quest[1] = true;
            r.Fast_Quest_Now_Value[2] = 1;
        })),
        new("event-check-in", language => Tapped(EconomyPlayer(language, r =>
        {
            r.playerLevel = 12;
            r.First_7Day = true;
            r.Now_Day = 3;
            // Rewards 0, 1 and 2 are taken while Now_Day is 3, so index 3 is the first one still
            // untaken.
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
            // The two preferences are written after the lobby has started, so Lobby_Event is told
            // to check again; without this call the banner would depend on a later refresh.
            game.World.FindComponent<Lobby_Event>()!.CheckUI();
            return game;
        }),
        new("event-coupon-entry", language =>
        {
            var game = Tapped(EconomyPlayer(language, r => r.playerLevel = 12), "ShellUI/normal/main/left/event");
            // The address is set before the coupon button is tapped, and it is the only difference
            // from the event-coupon stop, which makes the same two taps without it.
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
            // The largest float asks for the far end whatever the strip's width, so the number
            // need not change when tabs are added. The tab is tapped only after the scroll and the
            // step that follows.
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
                // Range(1, 11) yields modes 1 to 11, so the stops run from dungeons-mode-1 to
                // dungeons-mode-11. The dungeon page is selected before the mode inside it.
                ui.selectbot(STATE_MENU_PAGE.Dungeon);
                ui.toselect_Dungeon_inven(mode);
            }))),
            ("dungeons-mode-1-page-12", ui =>
            {
                ui.selectbot(STATE_MENU_PAGE.Dungeon);
                ui.toselect_Dungeon_inven(1);
                // The argument counts from zero: 11 is the page that the stop's name calls 12.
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
                // This one record backs each stop in the array above. Its clear values range from
                // 0 at index 11 to 154,321 at index 5, so an empty mode and a six-digit number
                // both get drawn.
                r.playerLevel = 40;
                (r.MAX_STAGE_CLAER[0], r.MAX_STAGE_CLAER[1], r.MAX_STAGE_CLAER[2], r.MAX_STAGE_CLAER[3]) = (24, 7, 3, 2);
                (r.MAX_STAGE_CLAER[4], r.MAX_STAGE_CLAER[5], r.MAX_STAGE_CLAER[6], r.MAX_STAGE_CLAER[7]) = (12, 154_321, 5, 2);
                (r.MAX_STAGE_CLAER[8], r.MAX_STAGE_CLAER[9], r.MAX_STAGE_CLAER[10], r.MAX_STAGE_CLAER[11]) = (1, 3, 2, 0);
                (r.Now_Use_Ticket_Daily[3], r.Now_Use_Ticket_Daily[7], r.Now_Use_Ticket_Daily[9]) = (3, 1, 2);
                r.Now_Chapter_Lobby = 17;
                (r.Weapon_Unlock[2], r.Arrow_Unlock[3]) = (true, true);
            });
            // The instance is read here, inside the stop, so it belongs to the game just started
            // and not to one from an earlier stop.
            stop.Open(GameScript_UI.instance!);
            // The Open actions only call into the page and never step the game, so the time to
            // show the result is given here once for all of them.
            game.Step(0.5);
            return game;
        })),
        new("dungeons-loading", language => DungeonLoading(language, 1, 7, hunt => hunt.togo_dungeon(4)), Settle: 0.3),
        new("quests-daily", language => Quests(language, 0)),
        new("quests-level", language => Quests(language, 1)),
        new("quests-gift", language => Quests(language, 2)),
        new("quests-achievement", language => Quests(language, 3)),
        new("quests-repeat", language => Quests(language, 4)),
    ];
}
