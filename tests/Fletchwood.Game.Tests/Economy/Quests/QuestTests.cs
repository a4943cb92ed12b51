/*
 * Checks the quest page by tapping its claim buttons and by calling Quest_Script's handlers
 * directly. The theory takes its data from QuestCase.All, where each entry holds a record that
 * falls short, one that is complete, a handler and a way to read the payment. The facts cover what
 * does not fit that mould: gifts, badges, daily draws and the video claim. Records are edited
 * before the start, and a restart shows that a claim was saved.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>The quest page as a player uses it: each family's claim pays what its row shows, once, and only when complete.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class QuestTests
{
    private const string Page = "ShellUI/normal/menu/quests/";

    /// <summary>
    /// Only the names travel as theory data, and the test looks each case up again, so a new entry
    /// in QuestCase.All becomes a new test run by itself.
    /// </summary>
    public static TheoryData<string> Claims => [.. QuestCase.All.Keys];

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_claim_pays_once_survives_a_restart_and_is_refused_one_short(string name)
    {
        var c = QuestCase.All[name];
        using (var shortGame = EconomyGame.Start(c.Short))
        {
            OpenTab(shortGame, c.Tab);
            Assert.Equal(Reach.Disabled, shortGame.Reach(Claim(c)));
            var before = c.Paid(shortGame.Record);
            // The disabled button guards only the screen. Calling the handler directly shows that
            // it checks the goal itself and pays nothing.
            c.Handler(Quest_Script.instance!, c.Number);
            shortGame.Step();
            Assert.Equal(before, c.Paid(shortGame.Record));
        }

        var game = EconomyGame.Start(c.Complete);
        try
        {
            OpenTab(game, c.Tab);
            var paid = c.Paid(game.Record);
            // The total must rise by exactly one payment, so a second tap that also paid would
            // fail the next line.
            game.DoubleTap(Claim(c));
            Assert.Equal(paid + c.Pays, c.Paid(game.Record));
            game = game.Restart();
            Assert.Equal(paid + c.Pays, c.Paid(game.Record));
            // Runs on the restarted record, so whatever it asserts must have been saved and not
            // just held in memory.
            c.After?.Invoke(game.Record);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_gift_pays_its_gems_once_with_its_popup_and_stays_claimed()
    {
        var game = EconomyGame.Start(r => r.playerLevel = 3);
        try
        {
            OpenTab(game, 2);
            var gems = game.Record.gem;
            game.DoubleTap(Page + "panel/page2/list/content/1/claim");
            Assert.Equal(gems + 200, game.Hunt.GEM);
            Assert.True(game.Shows(Page + "panel/page2/list/content/1/done"));
            game = game.Restart();
            Assert.Equal((gems + 200, true), (game.Record.gem, game.Record.Quest_Gift[1]));
            // The player is still level 3, so it is the claimed flag that makes the gift
            // unavailable.
            Assert.False(Quest_Script.Check_Gift(1));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void The_level_dot_skips_the_odd_levels_and_the_page_dot_follows_the_families()
    {
        using (var game = EconomyGame.Start(r =>
        {
            r.playerLevel = 22;
            // With 10, 15 and 20 claimed, level 22 is left claimable, as the last check in this
            // block confirms. The dots must stay off all the same.
            foreach (var level in new[] { 10, 15, 20 })
            {
                r.Quest_LV_Quest_End_Level[level] = true;
            }

            r.Quest_Gift[1] = r.Quest_Gift[2] = true;
        }))
        {
            var quests = Quest_Script.instance!;
            Assert.False(quests.check_bool_q_1_1_level);
            Assert.False(quests.Check_Bool_Quest);
            Assert.False(game.Shows("ShellUI/normal/main/left/quests/badge"));
            Assert.True(Quest_Script.Check_Level(22));
        }

        using (var game = EconomyGame.Start(r => r.playerLevel = 10))
        {
            var quests = Quest_Script.instance!;
            // Level 10 with nothing claimed lights the level flag, its tab's flag and the page
            // flag together, and the badge on the main view follows.
            Assert.True(quests.check_bool_q_1_1_level && quests.check_bool_q_1_quest && quests.Check_Bool_Quest);
            Assert.True(game.Shows("ShellUI/normal/main/left/quests/badge"));
        }
    }

    [Fact]
    public void The_daily_draws_are_the_draw_shop_s_eleven_pulls_and_quest_ten_counts_the_day_s_claims()
    {
        using var game = EconomyGame.Start(r =>
        {
            r.playerLevel = 5;
            // Quests 1 and 6 are made complete but unclaimed, while 2, 3, 4, 5 and 7 are marked
            // claimed. That gives five claims for quest 10, which needs seven.
            r.Quest_Daily_Value[1] = 100;
            r.Quest_Daily_Value[6] = 5;
            for (var n = 2; n <= 5; n++)
            {
                r.Quest_Daily_End[n] = true;
            }

            r.Quest_Daily_End[7] = true;
        });
        var (skins, arrows, gear) = (Holdings.Copies(game.Record, EQ_TYPE.SKIN), Holdings.Copies(game.Record, EQ_TYPE.ARROW), Gear(game.Record));
        OpenTab(game, 0);
        Assert.False(Quest_Script.Check_Daily(10));
        game.Tap(Page + "panel/page0/list/content/1/claim");
        game.CloseDrawResult(skins: true);
        Assert.Equal(skins + Pulls.Eleven, Holdings.Copies(game.Record, EQ_TYPE.SKIN));
        // Six claims now, still one too few.
        Assert.False(Quest_Script.Check_Daily(10));
        game.Tap(Page + "panel/page0/list/content/6/claim");
        game.CloseDrawResult(skins: false);
        Assert.Equal(arrows + Pulls.Eleven, Holdings.Copies(game.Record, EQ_TYPE.ARROW));
        Assert.True(Quest_Script.Check_Daily(10), "five claims and these two make seven");
        game.Tap(Page + "panel/page0/list/content/10/claim");
        // The third draw gives random equipment, so the copies are summed over its five kinds
        // instead of one.
        Assert.Equal(gear + Pulls.Eleven, Gear(game.Record));
    }

    [Fact]
    public void The_video_claim_of_a_repeat_quest_pays_double_to_owners_of_the_ad_removal_pack_and_raises_no_achievement()
    {
        using var game = EconomyGame.Start(r => (r.Infor_ViewVideo, r.QuestLv_Normal[6]) = (20, 2));
        var gems = game.Hunt.GEM;
        Quest_Script.instance!.QuestEnd_Video(6);
        // Without the pack the call changes nothing: no gems are paid and the 20 videos stay
        // counted.
        Assert.Equal((gems, 20), (game.Hunt.GEM, game.Record.Infor_ViewVideo));

        game.Record.INAPP[4] = 1;
        Quest_Script.instance!.QuestEnd_Video(6);
        // Six gems are twice the 3 that row 6 pays in QuestCase.All. The 20 videos are used up,
        // and the achievement level at the same index stays at 2.
        Assert.Equal((gems + 6, 0, 2), (game.Hunt.GEM, game.Record.Infor_ViewVideo, game.Record.QuestLv_Normal[6]));
        // The counter is at 0 by now, so another call pays nothing.
        Quest_Script.instance!.QuestEnd_Video(6);
        Assert.Equal(gems + 6, game.Hunt.GEM);
    }

    /// <summary>Copies of the five kinds of the random equipment draw.</summary>
    private static int Gear(DataManager.GameData r) => DrawFamilies.RandomKinds.Sum(kind => Holdings.Copies(r, kind));

    /// <summary>
    /// The tab number picks the page and the quest number picks the row, as in
    /// panel/page4/list/content/6/claim.
    /// </summary>
    private static string Claim(QuestCase c) => $"{Page}panel/page{c.Tab}/list/content/{c.Number}/claim";

    private static void OpenTab(EconomyGame game, int tab)
    {
        game.Open("left/quests");
        game.Tap($"{Page}tabs/tab{tab}");
    }
}

/// <summary>One claim: its tab and row, a record one short and one complete, what it pays and where that shows.</summary>
internal sealed record QuestCase(int Tab, int Number, Action<DataManager.GameData> Short, Action<DataManager.GameData> Complete,
    Func<DataManager.GameData, double> Paid, double Pays, Action<Quest_Script, int> Handler, Action<DataManager.GameData>? After = null)
{
    /// <summary>
    /// Short always sits one below the goal. Complete meets it exactly, except for the videos,
    /// where 39 against a goal of 20 leaves 19 to carry over. Paid must return a number, so the
    /// unlock of arrow 21 is read as 0 or 1. Arrow 35 is unlocked beforehand in both records, which
    /// turns its reward into a spare copy that Arrow_Have counts. The expedition case starts at
    /// achievement level 3 and its After check expects 4.
    /// </summary>
    public static readonly Dictionary<string, QuestCase> All = new()
    {
        ["daily skin draws pay a rare skin ticket"] = new(0, 3, r => r.Quest_Daily_Value[3] = 2, r => r.Quest_Daily_Value[3] = 3,
            r => r.Box_HAVE[2], 1, (q, n) => q.QuestEnd_Daily(n), r => Assert.True(r.Quest_Daily_End[3])),
        ["level 35 pays seven box-10 tickets"] = new(1, 35, r => r.playerLevel = 34, r => r.playerLevel = 35,
            r => r.Box_HAVE[10], 7, (q, n) => q.QuestEnd_Level(n)),
        ["level 22 unlocks arrow 21"] = new(1, 22, r => r.playerLevel = 21, r => r.playerLevel = 22,
            r => r.Arrow_Unlock[21] ? 1 : 0, 1, (q, n) => q.QuestEnd_Level_Equipment(n), r => Assert.True(r.Red_On_Equipment[2])),
        ["level 60 adds a spare of an owned arrow 35"] = new(1, 60, r => { r.playerLevel = 59; r.Arrow_Unlock[35] = true; },
            r => { r.playerLevel = 60; r.Arrow_Unlock[35] = true; }, r => r.Arrow_Have[35], 1, (q, n) => q.QuestEnd_Level_Equipment(n)),
        ["expedition stage 20 at level 3 pays 200 gems and asks 25 next"] = new(3, 2,
            r => { r.QuestLv_Normal[2] = 3; r.MAX_STAGE_CLAER[1] = 19; },
            r => { r.QuestLv_Normal[2] = 3; r.MAX_STAGE_CLAER[1] = 20; },
            r => r.gem, 200, (q, n) => q.QuestEnd_Normal(n), r => Assert.Equal(4, r.QuestLv_Normal[2])),
        ["39 videos pay 3 gems and carry 19 over"] = new(4, 6, r => r.Infor_ViewVideo = 19, r => r.Infor_ViewVideo = 39,
            r => r.gem, 3, (q, n) => q.QuestEnd(n), r => Assert.Equal(19, r.Infor_ViewVideo)),
    };

    public override string ToString() => $"tab {Tab} row {Number}";
}
