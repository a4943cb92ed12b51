/*
 * Plays the check-in through the lobby's own screens: a test seeds the record in
 * EconomyGame.Start, opens the event page, taps the claim and reads the record back. The claim
 * moves the day of the cycle on, gives that day's reward and also resets the daily quest values,
 * the stream delay and the connect reward. A claim needs a sign-in and a new calendar day since
 * the last one, which tests reach by restarting later or by stepping past midnight.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Draws;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>The seven-day check-in on the event page, played day by day on a moving clock.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class CheckInTests
{
    /// <summary>
    /// The widget path all check-in parts share; a test adds the last name, such as claim or
    /// claimed.
    /// </summary>
    private const string Section = "ShellUI/normal/menu/event/panel/checkin/";

    // What each day of the cycle gives, and where the record keeps it.
    private static readonly (Func<DataManager.GameData, int> Held, int Amount)[] Days =
    [
        (r => r.gem, 100), (r => r.Box_HAVE[1], 11), (r => r.gem, 200), (r => r.Box_HAVE[5], 11),
        (r => r.gem, 300), (r => r.Box_HAVE[2], 11), (r => r.Material_Have[30], 20),
    ];

    [Fact]
    public void Eight_days_of_claims_run_the_cycle_round_grant_each_day_s_reward_and_start_each_day_afresh()
    {
        var game = EconomyGame.Start(r => r.playerLevel = 12, after: SignedIn.Into);
        // Restart returns a new game that replaces the variable, which a using declaration would
        // not allow, so the last one is disposed in finally.
        try
        {
            // Eight passes go one beyond the cycle: on the last, day % 7 is 0 again and the first
            // reward must come back.
            for (var day = 0; day < 8; day++)
            {
                // Fills the daily values with leftovers on each pass, so the checks after the
                // claim show a reset and not just untouched defaults.
                game.Record.Quest_Daily_Value[1] = 40;
                game.Record.Quest_Daily_End[3] = true;
                game.Record.Delay_Stream_7Day = 150;
                var (held, amount) = Days[day % 7];
                // Read afresh on each pass, because gems and boxes pile up and only the difference
                // is the reward.
                var before = held(game.Record);
                game.Open("left/event");
                // A double tap must still give the reward only once.
                game.DoubleTap(Section + "claim");
                Assert.Equal(before + amount, held(game.Record));
                // This total keeps counting past the cycle and reaches 8, unlike Now_Day, which
                // wraps.
                Assert.Equal(day + 1, game.Record.Infor_Day_Reward_Get);
                Assert.InRange(game.Record.Delay_Stream_7Day, 0f, 1f);
                Assert.Equal((0, false), (game.Record.Quest_Daily_Value[1], game.Record.Quest_Daily_End[3]));
                // Now_Day points at the next day to claim: 1 after the first, 0 after the seventh,
                // 1 again after the eighth.
                Assert.Equal((day + 1) % 7, game.Record.Now_Day);
                // The marks grow from 1 to 6 and are all cleared by the seventh claim, so the
                // eighth leaves a single one.
                Assert.Equal(day % 7 == 6 ? 0 : day % 7 + 1, game.Record.Get_Reward_7_Day.Count(claimed => claimed));
                Assert.True(game.Shows(Section + "claimed"));

                // Later the same day the claim stays shut.
                game = game.Restart(TimeSpan.FromHours(2));
                Assert.Equal(before + amount, held(game.Record));
                game.Open("left/event");
                Assert.Equal(Reach.Hidden, game.Reach(Section + "claim"));
                Assert.True(game.Shows(Section + "claimed"));
                // With the 2 hours above this makes 24, so the next pass falls on the next
                // calendar day.
                game = game.Restart(TimeSpan.FromHours(22));
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void The_day_change_of_a_claim_clears_the_connect_reward_s_claimed_marks()
    {
        using var game = EconomyGame.Start(r =>
        {
            r.playerLevel = 12;
            r.Daily_Connect_Reward = 3;
        }, after: SignedIn.Into);
        var marks = Item_Shop_Manager.Live!.OB_TIMEREWARD_GETTED;
        // A stored value of 3 shows the first three marks and not the fourth, so there is
        // something to clear.
        Assert.Equal([true, true, true, false], marks.Take(4).Select(m => m!.ActiveSelf));
        game.Open("left/event");
        game.Tap(Section + "claim");
        Assert.Equal(0, game.Record.Daily_Connect_Reward);
        Assert.All(marks, m => Assert.False(m!.ActiveSelf));
    }

    [Fact]
    public void Midnight_opens_the_claim_while_the_lobby_stays_open()
    {
        var lastClaim = new DateTime(2026, 12, 29, 8, 0, 0);
        // The record says that day 0 was claimed at 08:00 on the same date, and the clock starts
        // one minute before midnight.
        using var game = EconomyGame.Start(r =>
        {
            r.playerLevel = 12;
            r.First_7Day = true;
            r.Now_Day = 1;
            r.Get_Reward_7_Day[0] = true;
            r.Saved_7_Day_Time_long = lastClaim.Ticks;
            r.Delay_Stream_7Day = 500;
        }, after: SignedIn.Into, now: new DateTimeOffset(2026, 12, 29, 23, 59, 0, TimeSpan.Zero));
        game.Open("left/event");
        Assert.True(game.Shows(Section + "claimed"));
        // Up to five seconds of the last minute may have gone by while the lobby started.
        Assert.InRange(TimeSpan.Parse(Check_7.instance!.Time_Left, System.Globalization.CultureInfo.InvariantCulture).TotalSeconds, 55, 60);
        Assert.False(game.Shows("ShellUI/normal/main/left/event/badge"));
        // 62 s carry the clock just over midnight without a restart or reopening the page.
        game.Step(62);
        Assert.True(game.Shows(Section + "claim"));
        game.Tap(Section + "claim");
        Assert.Equal(2, game.Record.Now_Day);
        // The saved claim time must be of the new date, or the claim would open again at once.
        Assert.Equal(new DateTime(2026, 12, 30), new DateTime(game.Record.Saved_7_Day_Time_long).Date);
    }

    [Fact]
    public void Without_sign_in_the_claim_asks_for_it_and_changes_nothing()
    {
        using var game = EconomyGame.Start(r => r.playerLevel = 12, after: SignedIn.Out);
        game.Open("left/event");
        game.Tap(Section + "claim");
        Assert.True(game.ShowsText("Sign in to game services first."));
        // Neither the day nor the first-claim flag may move, so the player can still claim after
        // signing in.
        Assert.Equal((0, false), (game.Record.Now_Day, game.Record.First_7Day));
    }

    [Fact]
    public void The_countdown_reset_of_a_coupon_leaves_a_waiting_day_claimable()
    {
        using var game = EconomyGame.Start(r =>
        {
            r.playerLevel = 12;
            r.First_7Day = true;
            r.Saved_7_Day_Time_long = new DateTime(2026, 12, 28, 22, 0, 0).Ticks;
            r.Delay_Stream_7Day = 500;
        }, after: SignedIn.Into);
        // The reset sets the countdown slots only; the stored claim time stays as it was, so the
        // waiting day remains open.
        Check_7.instance!.GetReward_Reset();
        game.Step();
        Assert.True(Check_7.instance.Check_Claim_Open());
        var countdowns = DataStreamManager.instance!;
        // After one short step each slot is running with a little under 20 s left, which is why
        // the range is open below and closed at 20.
        Assert.All(Enumerable.Range(0, DataStreamManager.SlotCount), i => Assert.True(countdowns.BuffBool[i] && countdowns.TimeBuff[i] is > 19 and <= 20));
    }
}
