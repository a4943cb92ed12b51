/*
 * Drives the collection page of a headless lobby and checks what registering, levelling up and
 * owning skins do to the player's record. Each test edits the stored record before the lobby
 * starts, opens a tab through Show, presses a button by its widget path or calls the lobby's
 * handler, and then reads the record back. The registering test is run once per entry of
 * CollectionCase.All, whose delegates give the items, read what is left and tell whether the
 * collection is held. Running games are reached through static instances, so one game is disposed
 * before the next starts.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Collections;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>The collection page: registering spends exactly what a row asks and holds for good; level-ups ask more each time.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class CollectionTests
{
    private const string Page = "ShellUI/normal/menu/collections/";

    /// <summary>
    /// Passes only the names; the test looks the case up again, because a case holds delegates.
    /// </summary>
    public static TheoryData<string> Families => [.. CollectionCase.All.Keys];

    [Theory]
    [MemberData(nameof(Families))]
    public void Registering_spends_exactly_the_need_holds_after_a_restart_and_is_refused_one_short(string name)
    {
        var c = CollectionCase.All[name];
        // With -1 one item falls short, such as 9 souls where 10 are asked. The block disposes
        // this game before the second one starts.
        using (var shortGame = EconomyGame.Start(r => c.Give(r, -1)))
        {
            Show(shortGame, c.Tab, c.Button);
            Assert.Equal(Reach.Disabled, shortGame.Reach(c.Button));
            // Calls the handler directly, past the disabled button, so the refusal has to come
            // from the handler itself.
            c.Register(Lobby_Collection.instance!);
            shortGame.Step();
            Assert.False(c.Registered(shortGame.Record));
            // Compares with the amounts as given, so spending just the items that were sufficient
            // would show. Give assigns each count that Held reads, so first-run values don't
            // matter.
            Assert.Equal(c.Held(shortGame.Record), c.Held(Given(c, -1)));
        }

        // No using here, because Restart disposes this game and returns another; the finally block
        // ends whichever is current.
        var game = EconomyGame.Start(r => c.Give(r, 0));
        try
        {
            Show(game, c.Tab, c.Button);
            // The record holds the need exactly once, so a second press that also spent would
            // leave counts below zero.
            game.DoubleTap(c.Button);
            Assert.True(c.Registered(game.Record));
            Assert.All(c.Held(game.Record), held => Assert.Equal(0, held));
            game = game.Restart();
            Assert.True(c.Registered(game.Record));
            Assert.All(c.Held(game.Record), held => Assert.Equal(0, held));
            // A lower bound: a stat that holds more than this collection's bonus passes too.
            Assert.True(DataBaseScript.instance!.GetData_All_Collection_Sp_Data(c.Stat) >= c.Bonus);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Level_ups_ask_more_each_level_and_stop_at_the_top()
    {
        using (var game = EconomyGame.Start(r =>
        {
            r.MATERIAL_COLLECTION[1] = true;
            r.MATERIAL_COLLECTION_LV[1] = 1;
            r.Material_Have[21] = r.Material_Have[26] = 20;
            // Level 1 to 2 asks 20 of each material, against 10 each for registering; 19 here
            // leaves the last one short.
            r.Material_Have[31] = 19;
        }))
        {
            var button = Page + "panel/page3/pages/page0/list/content/1/level_up";
            Show(game, 3, button);
            Assert.Equal(Reach.Disabled, game.Reach(button));
            // The page stays open, so the button has to become usable without the tab being shown
            // again.
            game.Hunt.Plus_Material(31, 1);
            game.Hunt.PlayerData_Save();
            game.Step();
            game.Tap(button);
            Assert.Equal(2, game.Record.MATERIAL_COLLECTION_LV[1]);
            Assert.Equal((0, 0, 0), (game.Record.Material_Have[21], game.Record.Material_Have[26], game.Record.Material_Have[31]));
        }

        using (var game = EconomyGame.Start(r =>
        {
            r.MONSTER_COLLECTION[1] = true;
            // One step below the top: going from 9 to 10 takes all 1000 souls and all 30 of
            // material 21, after which the row shows done instead of the button.
            r.MONSTER_COLLECTION_LV[1] = 9;
            r.SOUL_MONSTER[1] = 1000;
            r.Material_Have[21] = 30;
        }))
        {
            var row = Page + "panel/page0/pages/page0/list/content/1/";
            Show(game, 0, row + "level_up");
            game.Tap(row + "level_up");
            Assert.Equal((10, 0.0, 0), (game.Record.MONSTER_COLLECTION_LV[1], game.Record.SOUL_MONSTER[1], game.Record.Material_Have[21]));
            Assert.Equal(Reach.Hidden, game.Reach(row + "level_up"));
            Assert.True(game.Shows(row + "done"));
        }
    }

    [Fact]
    public void A_skin_collection_holds_once_its_last_skin_is_owned_without_any_press()
    {
        using var game = EconomyGame.Start(r => r.Skin_Bool[3] = true);
        var row = Page + "panel/page4/pages/page0/list/content/3/";
        Show(game, 4, row + "done");
        Assert.False(game.Shows(row + "done"));
        Assert.False(DataBaseScript.instance!.Check_Skin_Collection_Have(3));
        // Ownership is written straight into the record, so the interface is refreshed by hand
        // before the row is read.
        game.Record.Skin_Bool[4] = true;
        game.Hunt.PlayerData_Save();
        game.Ui.SetUI();
        game.Step();
        Assert.True(game.Shows(row + "done"));
        Assert.True(DataBaseScript.instance.Check_Skin_Collection_Have(3));
    }

    private static DataManager.GameData Given(CollectionCase c, int extra)
    {
        var r = new DataManager.GameData();
        c.Give(r, extra);
        return r;
    }

    private static void Show(EconomyGame game, int tab, string path)
    {
        game.Open("right/collections");
        game.Tap($"{Page}tabs/tab{tab}");
        game.Step();
        // A mistyped path fails here; otherwise Shows would return false for it and a check that
        // something is not shown would pass for the wrong reason.
        Assert.NotNull(game.World.Find(path));
    }
}

/// <summary>Collection 1 of a family: what it asks (given exactly, or one short with -1), where it shows, and what it records.</summary>
internal sealed record CollectionCase(int Tab, Action<DataManager.GameData, int> Give, Func<DataManager.GameData, int[]> Held,
    Func<DataManager.GameData, bool> Registered, Action<Lobby_Collection> Register, int Stat, int Bonus)
{
    /// <summary>
    /// The second argument of Give shifts one item only, so a short case has enough of the rest:
    /// bow with -1 gives 3 bows and 4, 2 and 0 arrows. The last two numbers of an entry are Stat
    /// and Bonus.
    /// </summary>
    public static readonly Dictionary<string, CollectionCase> All = new()
    {
        ["monster: ten souls of monster 1"] = new(0, (r, d) => r.SOUL_MONSTER[1] = 10 + d, r => [(int)r.SOUL_MONSTER[1]],
            r => r.MONSTER_COLLECTION[1], l => l.toenable_mon_collection(1), 8, 1),
        ["bow: three of bow 1 and arrows 1 to 3"] = new(1, (r, d) => { r.Weapon_Have[1] = 3; r.Arrow_Have[1] = 4; r.Arrow_Have[2] = 2; r.Arrow_Have[3] = 1 + d; },
            r => [r.Weapon_Have[1], r.Arrow_Have[1], r.Arrow_Have[2], r.Arrow_Have[3]], r => r.BOW_COLLECTION[1], l => l.toenable_bow_collection(1), 5, 15),
        ["equipment: three each of glove, belt, ring and pet 1"] = new(2, (r, d) => { r.Eq_3_Glove_Have[1] = r.Eq_4_Belt_Have[1] = r.Eq_5_Ring_Have[1] = 3; r.Eq_6_Pet_Have[1] = 3 + d; },
            r => [r.Eq_3_Glove_Have[1], r.Eq_4_Belt_Have[1], r.Eq_5_Ring_Have[1], r.Eq_6_Pet_Have[1]], r => r.EQ_COLLECTION[1], l => l.toenable_eq_collection(1), 10, 2),
        ["material: ten each of materials 21, 26 and 31"] = new(3, (r, d) => { r.Material_Have[21] = r.Material_Have[26] = 10; r.Material_Have[31] = 10 + d; },
            r => [r.Material_Have[21], r.Material_Have[26], r.Material_Have[31]], r => r.MATERIAL_COLLECTION[1], l => l.toenable_mat_collection(1), 7, 1),
        ["equipment 2: three each of helmet, armor, shoes and necklace 1"] = new(5, (r, d) => { r.Eq_10_Helmet_Have[1] = r.Eq_11_Armor_Have[1] = r.Eq_14_Shoes_Have[1] = 3; r.Eq_15_Keck_Have[1] = 3 + d; },
            r => [r.Eq_10_Helmet_Have[1], r.Eq_11_Armor_Have[1], r.Eq_14_Shoes_Have[1], r.Eq_15_Keck_Have[1]], r => r.EQ2_COLLECTION[1], l => l.toenable_eq2_collection(1), 13, 2),
    };

    /// <summary>
    /// Tab is also the page number; equipment 2 has 5 because page 4 holds the skins.
    /// </summary>
    public string Button => $"ShellUI/normal/menu/collections/panel/page{Tab}/pages/page0/list/content/1/register";
}
