/*
 * Checks which red badges light up for a given record, level and set of affordable or ready
 * things. Each test arranges the record and the fake's answers, lets the unlock script check them,
 * then reads the badge objects and the Bool_RI flags. Starting the game makes a first check, but a
 * change made after that shows up only once Check_Red_Icon or Check_ALL_Unlock is called. Several
 * tests also read the parent badge, since a lit tab is meant to lead the player there from the
 * menu.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Unlocks;

[Collection(GameCollection.Name)]
public sealed class BadgeTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Stat_points_light_the_hero_badge_only_once_the_hero_menu_is_open(int level, bool lit)
    {
        // The points are in the record before the game starts, so the check made during start is
        // enough. Three points stay unbadged at level 0 and light all three signs at level 1.
        using var game = ShellGame.Start(level, r => r.Stat_Point = 3);
        Assert.Equal(lit, game.Unlocks.RedIcon_Hero_Tap[0]!.ActiveSelf);
        Assert.Equal(lit, game.Unlocks.RedIcon_Hero!.ActiveSelf);
        Assert.Equal(lit, game.Unlocks.Bool_RI_Hero);
    }

    /// <summary>
    /// Either cause is enough: an affordable orb, or five owned orbs with the rarity still below 5.
    /// The first row stays dark because the orbs are missing, although the advance could be paid;
    /// the last two rows show rarity 5 as the top and 4 as the last that can advance.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, false)]
    [InlineData(true, 0, false, true)]
    [InlineData(false, 5, true, false)]
    [InlineData(false, 4, true, true)]
    public void A_skill_is_badged_while_an_orb_can_be_bought_or_its_advance_paid(bool orbsAffordable, int rarity, bool allOrbs, bool lit)
    {
        using var game = ShellGame.Start(40, r =>
        {
            r.Skill_Rare[0] = rarity;
            // Orbs are numbered from 1, so slot 0 is left as it is.
            for (var o = 1; o <= 5; o++)
            {
                r.Skill_Jewel_0[o] = allOrbs;
            }
        });
        game.Fake.Gold = 100;
        game.Fake.OrbsAffordable = orbsAffordable;
        game.Fake.AdvanceAffordable = true;
        game.Unlocks.Check_Red_Icon();
        Assert.Equal(lit, game.Unlocks.Bool_RI_Skill);
        Assert.Equal(lit, game.Unlocks.RedIcon_Skill_Tap[0]!.ActiveSelf);
    }

    [Fact]
    public void The_video_shops_second_tab_lights_alone_and_its_first_lights_the_parent()
    {
        using var game = ShellGame.Start(40, r => r.Daily_Item[1] = true);
        var slots = DataStreamManager.instance!.BuffBool;
        // A true slot counts as having no video ready, so filling the array silences them all and
        // the slot cleared next decides the result.
        Array.Fill(slots, true);
        slots[17] = false;
        game.Unlocks.Check_Red_Icon();
        Assert.False(game.Unlocks.Bool_RI_Shop_Ads);

        // Slot 17 is still clear from the first check, where it left the parent dark, so the
        // change to lit comes from slot 10.
        slots[10] = false;
        game.Unlocks.Check_Red_Icon();
        Assert.True(game.Unlocks.Bool_RI_Shop_Ads);
    }

    [Theory]
    [InlineData(14, true, "draws arrows")]
    [InlineData(11, true, "draws skins")]
    [InlineData(17, false, "offers freebies")]
    public void A_ready_video_lights_the_tab_of_its_row_and_the_draws_light_the_shop_button(int freeSlot, bool shopButton, string lit)
    {
        using var game = ShellGame.Start(40, r => r.Daily_Item[0] = r.Daily_Item[1] = true);
        var slots = DataStreamManager.instance!.BuffBool;
        Array.Fill(slots, true);
        slots[freeSlot] = false;
        game.Unlocks.Check_Red_Icon();
        game.Step();

        var u = game.Unlocks;
        // The order here fixes the order of the names in the expected text, parent tabs before the
        // rows inside them.
        var tabs = new (string Name, GameObject? Badge)[]
        {
            ("draws", u.RedIcon_Shop_Tap[0]), ("offers", u.RedIcon_Shop_Tap[1]), ("skins", u.RedIcon_Shop_Tap0_Item[0]),
            ("arrows", u.RedIcon_Shop_Tap0_Item[1]), ("bows", u.RedIcon_Shop_Tap0_Item[2]), ("freebies", u.RedIcon_Shop_Tap1_Gem[5]),
        };
        // Joining the lit names checks the dark ones too: any extra badge would add a word. Slot
        // 14 gives "draws arrows", the parent tab and its row.
        Assert.Equal(lit, string.Join(' ', tabs.Where(t => t.Badge!.ActiveSelf).Select(t => t.Name)));
        Assert.Equal(shopButton, game.Shows("ShellUI/normal/menubar/slot5/button/videos"));
        // The videos mark on the menu button is separate from the shop's own red badge, which
        // stays dark here.
        Assert.False(game.Unlocks.RedIcon_Shop!.ActiveSelf);
    }

    [Fact]
    public void A_collection_star_shows_its_count_and_hides_without_losing_the_last_count()
    {
        using var game = ShellGame.Start();
        // Stars count from 1 and the badge arrays from 0, so star 2 is read at index 1.
        game.Fake.CollectionsReady = star => star == 2 ? 3 : 0;
        game.Unlocks.Check_Red_Icon();
        var badge = game.Unlocks.RedIcon_Collection_Tap0_Moncl[1]!;
        Assert.True(badge.ActiveSelf);
        Assert.Equal("3", game.Unlocks.Label_Num_RedIcon_Collection_Tap0_Moncl[1]!.Text);
        Assert.True(game.Unlocks.RedIcon_Collection_Tap[0]!.ActiveSelf);
        Assert.True(game.Unlocks.RedIcon_Collection!.ActiveSelf);

        game.Fake.CollectionsReady = _ => 0;
        game.Unlocks.Check_Red_Icon();
        Assert.False(badge.ActiveSelf);
        // The label keeps its old text when the badge hides, so whether it shows must be judged by
        // ActiveSelf and not by the count.
        Assert.Equal("3", game.Unlocks.Label_Num_RedIcon_Collection_Tap0_Moncl[1]!.Text);
    }

    [Theory]
    [InlineData(8, 1, true)]
    [InlineData(7, 1, false)]
    [InlineData(8, 2, false)]
    public void A_dungeon_mode_is_badged_from_its_level(int level, int mode, bool lit)
    {
        using var game = ShellGame.Start(level, r => r.Red_On_Dungeons[1] = mode == 1);
        // The two modes are lit by different causes: mode 1 by its mark in the record, mode 2 by a
        // ticket. At level 8 the ticket for mode 2 is there but its badge stays dark, because the
        // level does not open it yet.
        game.Fake.DungeonTickets = m => m == 2;
        game.Unlocks.Check_Red_Icon();
        Assert.Equal(lit, game.Unlocks.RedIcon_Dungeon_Tap[mode]!.ActiveSelf);
        Assert.Equal(lit, game.Unlocks.RedIcon_Dungeon!.ActiveSelf);
    }

    [Fact]
    public void New_items_badge_their_book_tab_and_the_book_button()
    {
        using var game = ShellGame.Start(0);
        // One new item of kind 11 lights tab 11 and the book button but not the neighbouring tab.
        // Level 0 shows that the book waits for no level.
        game.Fake.BookNew = (kind, index) => kind == 11 && index == 2;
        game.Unlocks.Check_Red_Icon();
        Assert.True(game.Unlocks.RedIcon_Book_Tap[11]!.ActiveSelf);
        Assert.False(game.Unlocks.RedIcon_Book_Tap[10]!.ActiveSelf);
        Assert.True(game.Unlocks.RedIcon_Book!.ActiveSelf);
    }

    [Theory]
    [InlineData(6, 0, false)]
    [InlineData(7, 0, true)]
    [InlineData(7, 2, false)]
    public void The_battle_potion_shop_is_badged_from_level_seven_when_red_or_immunity_potions_run_out(int level, int redPotions, bool lit)
    {
        using var game = ShellGame.Start(level);
        game.Fake.Potion_Have[0] = redPotions;
        game.Unlocks.Check_Red_Icon();
        Assert.Equal(lit, game.Unlocks.Bool_RI_PotionShop_In_Battle);
    }

    [Fact]
    public void The_badges_follow_the_record_on_every_check()
    {
        using var game = ShellGame.Start(40);
        game.Fake.CharmReady = true;
        game.Unlocks.Check_ALL_Unlock();
        var charms = game.Unlocks.RedIcon_Treasure_Tap[0]!;
        Assert.True(charms.ActiveSelf);
        // The mark may be written on the badge itself or on its "count" child, so the child is
        // read when the badge has no label text.
        Assert.Equal(Game.Kit.Badge.Attention, charms.GetComponent<Label>()?.Text ?? charms.Find("count")!.GetComponent<Label>()!.Text);

        game.Fake.CharmReady = false;
        game.Unlocks.Check_ALL_Unlock();
        Assert.False(charms.ActiveSelf);
        Assert.False(game.Unlocks.RedIcon_Treasure!.ActiveSelf);
    }
}
