/*
 * Checks what the hero's level opens in the lobby, and how a feature that is still locked looks. A
 * locked menu button is hidden and a tile takes its place, while a locked tab or dungeon mode
 * remains but has no hit area. Most tests start the shell at a level on one side of a threshold;
 * some then raise it with SetLevel, others call Check_Btn_Unlock after changing what it works on.
 * The last test is apart from this: it builds its own Unlock_Manager and spawns it into the world.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Unlocks;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Unlocks;

[Collection(GameCollection.Name)]
public sealed class LockTests
{
    private const string Menu = "ShellUI/normal/menu/";

    /// <summary>
    /// The lists hold button indices in ascending order, as the query below yields them. Reaching
    /// level 5 adds 3, 4 and 8, and level 10 adds 13.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 6, 7, 9, 10 })]
    [InlineData(4, new[] { 6, 7, 9, 10 })]
    [InlineData(5, new[] { 3, 4, 6, 7, 8, 9, 10 })]
    [InlineData(10, new[] { 3, 4, 6, 7, 8, 9, 10, 13 })]
    public void With_the_default_levels_the_menu_buttons_show_from_their_level(int level, int[] shown)
    {
        using var game = ShellGame.Start(level);
        // The six levels set to 100 lie beyond any level tested here, so those buttons stay hidden
        // and the rest show the class's own defaults.
        var defaults = new Unlock_Lv_Manager
        {
            LV_Hero_BTN = 100,
            LV_Skill_BTN = 100,
            LV_CRAFT_BTN = 100,
            LV_Shop_BTN = 100,
            LV_Quest_BTN = 100,
            LV_Event_BTN = 100,
        };
        // Copies into the existing object instead of replacing it, so whatever already refers to
        // it sees the new levels. The check has to follow, to apply them to the buttons.
        CopyLevels(defaults, game.Parts.Levels);
        game.Unlocks.Check_Btn_Unlock();
        Assert.Equal(shown, Enumerable.Range(0, Lobby_Unlock_UI_Script.MenuButtons).Where(i => game.Unlocks.Bool_Inven_Btns[i]));
        // The flags and the button objects must agree for hidden buttons as well as shown ones.
        Assert.All(Enumerable.Range(0, Lobby_Unlock_UI_Script.MenuButtons), i => Assert.Equal(shown.Contains(i), game.Unlocks.OB_INVEN_BTNS[i]!.ActiveSelf));
    }

    /// <summary>
    /// Each row starts at a level where the slot is still locked: slot3 at level 8, for example,
    /// one short of the 9 on its tile.
    /// </summary>
    [Theory]
    [InlineData(0, "slot0", "LV.1")]
    [InlineData(1, "slot1", "LV.7")]
    [InlineData(7, "slot2", "LV.11")]
    [InlineData(8, "slot3", "LV.9")]
    public void A_locked_menu_button_leaves_a_tile_that_names_its_level(int level, string slot, string text)
    {
        using var game = ShellGame.Start(level);
        var bar = "ShellUI/normal/menubar/" + slot;
        Assert.Equal(Reach.Hidden, game.Reach(bar + "/button"));
        Assert.True(game.Shows(bar + "/locked"));
        Assert.Equal(text, game.Find(bar + "/locked/level")!.GetComponent<Label>()!.Text);

        game.SetLevel(40);
        Assert.False(game.Shows(bar + "/locked"));
        Assert.Equal(Reach.Reachable, game.Reach(bar + "/button"));
    }

    [Theory]
    [InlineData(STATE_MENU_PAGE.Hero, "hero/panel/page0/subtabs/tab1", 4)]
    [InlineData(STATE_MENU_PAGE.Hero, "hero/panel/page0/subtabs/tab3", 17)]
    [InlineData(STATE_MENU_PAGE.Skill, "skills/tabs/tab1", 18)]
    [InlineData(STATE_MENU_PAGE.Skill, "skills/tabs/tab6", 21)]
    [InlineData(STATE_MENU_PAGE.Treasure, "treasure/tabs/tab5", 32)]
    [InlineData(STATE_MENU_PAGE.Shop, "shop/tabs/tab2", 13)]
    [InlineData(STATE_MENU_PAGE.Shop, "shop/panel/page3/subtabs/tab2", 12)]
    public void A_locked_tab_takes_no_press_and_names_its_level_until_it_is_reached(int page, string tab, int level)
    {
        // Starts one level short and then reaches the level exactly, so the limit is inclusive:
        // the row for 4 is locked at 3 and open at 4.
        using var game = ShellGame.Start(level - 1);
        game.Ui.State_All = STATE_LOBBY_ROOT.Menu;
        game.Ui.State_Inven = page;
        // Set for each row, but it matters to the last one, whose tab lies inside shop page 3.
        game.Ui.UI_State_Shop = 3;
        // The state fields are plain values until SetUI applies them to the screen.
        game.Ui.SetUI();
        game.Step();
        Assert.Equal(Reach.NoHitArea, game.Reach(Menu + tab));
        Assert.Equal("LV." + level, game.Find(Menu + tab + "/lock/level")!.GetComponent<Label>()!.Text);

        game.SetLevel(level);
        Assert.Equal(Reach.Reachable, game.Reach(Menu + tab));
        Assert.False(game.Shows(Menu + tab + "/lock"));
    }

    [Fact]
    public void Each_dungeon_mode_opens_at_its_own_level()
    {
        // Level 15 lies between two modes: mode 2 is already open and mode 3 needs 16.
        using var game = ShellGame.Start(15);
        game.Ui.selectbot(STATE_MENU_PAGE.Dungeon);
        game.Step();
        var list = Menu + "dungeons/panel/list/group0/";
        Assert.Equal(Reach.Reachable, game.Reach(list + "mode2"));
        Assert.Equal(Reach.NoHitArea, game.Reach(list + "mode3"));
        Assert.Equal("LV.16", game.Unlocks.Label_Unlock_Lv_Dungeon[3]!.Text);
    }

    /// <summary>
    /// There are three stages: nothing at level 10, the lock at 19 and the switch at 20. Lock and
    /// switch never show together in these rows.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(19, true, false)]
    [InlineData(20, false, true)]
    public void The_automatic_boss_shows_its_lock_and_then_its_switch(int level, bool locked, bool on)
    {
        using var game = ShellGame.Start(level);
        // Bare objects stand in for the sign and the toggle, so their ActiveSelf afterwards shows
        // what the check decided.
        var (sign, toggle) = (new GameObject("sign"), new GameObject("toggle"));
        game.Unlocks.OB_TOP_AUTO_BOSS_LOCK = game.World.Spawn(sign);
        game.Unlocks.OB_TOP_AUTO_BOSS_GO = game.World.Spawn(toggle);
        game.Unlocks.Check_Btn_Unlock();
        Assert.Equal((locked, on), (sign.ActiveSelf, toggle.ActiveSelf));
    }

    /// <summary>
    /// The answer has three strings in each case; a level that opens no main feature gives three
    /// empty ones, not null.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "[New]", "Hero", "" })]
    [InlineData(3, new[] { "[New]", "Dismantle", "" })]
    [InlineData(13, new[] { "[New]", "Supply Shop", "" })]
    [InlineData(14, new[] { "", "", "" })]
    public void A_level_that_opens_a_main_feature_names_it(int level, string[] line)
    {
        using var game = ShellGame.Start();
        Assert.Equal(line, game.Parts.Levels.Get_Unlock_String_By_Level(level));
    }

    [Theory]
    [InlineData(false, new[] { true, false, true })]
    [InlineData(true, new[] { false, false, false })]
    public void The_developer_locks_open_the_second_button_and_tell_its_first_opening_once(bool testMode, bool[] locked)
    {
        using var game = ShellGame.Start();
        // Builds a lock with a button under it; the veil that covers it is added when the manager
        // is set up.
        GameObject Holder(int i)
        {
            var o = new GameObject("lock" + i);
            o.AddChild(new GameObject("button")).Add(new Button());
            return o;
        }

        // ToArray makes the three objects once. Left lazy, the two lists below would each build
        // their own, and veils and buttons would belong to different locks.
        var parts = Enumerable.Range(0, 3).Select(Holder).ToArray();
        var manager = new GameObject("locks").Add(new Unlock_Manager
        {
            TestMode = testMode,
            Lock_UI = [.. parts.Select(p => p.AddChild(new GameObject("veil")))],
            Lock_Collider = [.. parts.Select(p => p.Find("button")!.GetComponent<Button>())],
        });
        game.World.Spawn(manager.GameObject);
        game.Step();

        Assert.Equal(locked, manager.Lock_UI.Select(l => l!.ActiveSelf));
        // A button takes presses exactly where its veil is off.
        Assert.Equal(locked.Select(l => !l), manager.Lock_Collider.Select(c => c!.HitEnabled));
        // The flag in the record is what remembers that the opening was told. Test mode opens all
        // three locks without setting it and without a message.
        Assert.Equal(!testMode, game.Record.Tutorial_unLock[Unlock_Manager.OpenedLock]);
        Assert.Equal(testMode ? 0 : 1, game.Fake.Messages.Count);

        // Opened once, the next run says nothing more.
        manager.SetUI_LOCK_SETTING();
        Assert.Equal(testMode ? 0 : 1, game.Fake.Messages.Count);
    }

    private static void CopyLevels(Unlock_Lv_Manager from, Unlock_Lv_Manager to)
    {
        // GetFields returns public fields. Constants are skipped because they cannot be assigned,
        // and static fields because both objects share them.
        foreach (var f in typeof(Unlock_Lv_Manager).GetFields().Where(f => !f.IsStatic && !f.IsLiteral))
        {
            f.SetValue(to, f.GetValue(from));
        }
    }
}
