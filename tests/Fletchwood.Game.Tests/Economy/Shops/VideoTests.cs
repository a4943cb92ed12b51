using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Economy.Shops;

/// <summary>
/// The game lives in static instances such as DataManager.Instance, so two of these tests must not
/// run at once; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(Tests.Core.GameCollection.Name)]
public sealed class VideoTests
{
    private const string Connect = "menu/connect/panel/page/lines/claim/";

    /// <summary>
    /// Claims the ladder to its end, then restarts to see that the count of ten was saved. Each
    /// round has to end the countdown itself, or the next gift would still be waiting when CanTap
    /// is asserted.
    /// </summary>
    [Fact]
    public void The_ten_connect_gifts_come_in_order_each_ten_minutes_after_the_last()
    {
        using var game = ShopGame.Shopper();
        var w = game.Wallet;
        var start = (w.Now_Box(1), w.Now_Box(5), w.Now_Box(3), w.Now_Gold(), w.Now_Ruby(), w.Now_Bcoin(), w.Now_Box(2), w.Now_Box(6), w.Now_Box(4), w.Now_Box(10));
        game.Tap("main/left/connect");
        for (var step = 0; step < 10; step++)
        {
            Assert.True(game.CanTap(Connect + "ready"), $"step {step}");
            Assert.True(game.Draws.RedOn_TimeReward!.ActiveSelf);

            // Two presses in one frame: the second finds the gift already taken.
            game.Draws.Get_TimeReward();
            game.Draws.Get_TimeReward();
            game.ClosePopups();
            Assert.Equal(step + 1, game.Record.Daily_Connect_Reward);
            // Precision 1 rounds to a tenth of a second, which absorbs the frame ClosePopups has
            // run: 600 less 1/60 is 599.98 and still rounds to 600.0.
            Assert.Equal(Time_Slot.TenMinutes, DataStreamManager.Live!.TimeBuff[Time_Slot.CONNECT_REWARD], 1);
            game.Step();
            Assert.Equal(Engine.Widgets.Reach.Hidden, game.Reach(Connect + "ready"));
            // After the tenth claim (step 9) the countdown is set once more, but no gift is left
            // to wait for, so the waiting line must be gone.
            Assert.Equal(step < 9, game.Shown(Connect + "waiting"));
            game.EndCountdown(Time_Slot.CONNECT_REWARD);
        }

        var end = (w.Now_Box(1), w.Now_Box(5), w.Now_Box(3), w.Now_Gold(), w.Now_Ruby(), w.Now_Bcoin(), w.Now_Box(2), w.Now_Box(6), w.Now_Box(4), w.Now_Box(10));
        // Ten gifts, one for each field: seven kinds of box and three currencies. The fields must
        // stand in the same order in both tuples.
        Assert.Equal((start.Item1 + 1, start.Item2 + 1, start.Item3 + 1, start.Item4 + 5000, start.Item5 + 5, start.Item6 + 5, start.Item7 + 1, start.Item8 + 1, start.Item9 + 1, start.Item10 + 1), end);
        Assert.True(game.Shown(Connect + "done"));
        Assert.False(game.Shown(Connect + "ready") || game.Shown(Connect + "waiting"));
        Assert.False(game.Draws.RedOn_TimeReward!.ActiveSelf);
        // Restart disposes this game and builds another on the same in-memory files with no record
        // edit, so the 10 can only come from what was saved.
        using var again = game.Restart();
        Assert.Equal(10, again.Record.Daily_Connect_Reward);
    }

    /// <summary>
    /// Begins with the ladder finished at 10, so that the daily reset has a count to clear and a
    /// new wait to start.
    /// </summary>
    [Fact]
    public void A_new_day_opens_the_ladder_again_five_minutes_later()
    {
        using var game = ShopGame.Shopper(r => r.Daily_Connect_Reward = 10);
        Fletchwood.Game.Core.Save.DataManager.Instance.Reset_All_Daily_Quest();
        game.Draws.SetUI_TimeReward();
        Assert.Equal(0, game.Record.Daily_Connect_Reward);
        Assert.Equal(300, DataStreamManager.Live!.TimeBuff[Time_Slot.CONNECT_REWARD], 1);
        Assert.False(game.Draws.TimeReward_Ready);
    }

    [Fact]
    public void A_first_run_shows_the_skin_bow_and_arrow_videos_waiting()
    {
        using var game = ShopGame.Shopper();
        game.OpenShop(0, 0);
        var card = ShopGame.Page(0, 0) + "lines/box1/";
        Assert.Equal(Engine.Widgets.Reach.Hidden, game.Reach(card + "video1/ready"));
        Assert.True(game.Shows(game.Time(Time_Slot.SKIN_1X)) && game.Shows(game.Time(Time_Slot.SKIN_11X)));
        // A range and not one value, because the lobby has already run for at least 2.5 seconds
        // and each tap adds a frame.
        Assert.InRange(DataStreamManager.Live!.TimeBuff[Time_Slot.SKIN_11X], 1090, 1100);

        // A request while the countdown runs asks for nothing.
        game.Draws.tovideo_eq_11x(Box_Index.SKIN);
        Assert.Empty(game.Videos.Asked);
    }

    // The draw each video kind grants, the kind it adds copies of (0: materials), how many, and its countdown.
    public static readonly TheoryData<int, int, int, int, float> VideoDraws = new()
    {
        { 0, 3, EQ_TYPE.RING, 1, 600 },
        { 19, 3, EQ_TYPE.RING, 11, 3600 },
        { 5, 0, EQ_TYPE.PET, 1, 600 },
        { 6, 0, EQ_TYPE.PET, 11, 3600 },
        { 3, 2, -1, 1, 600 },
        { 4, 2, -1, 11, 3600 },
        { 1, 1, 0, 1, 600 },
        { 2, 1, 0, 11, 3600 },
        { 10, 0, EQ_TYPE.SKIN, 1, 600 },
        { 11, 0, EQ_TYPE.SKIN, 11, 21600 },
        { 12, 2, EQ_TYPE.BOW, 1, 600 },
        { 13, 2, EQ_TYPE.BOW, 11, 21600 },
        { 14, 1, EQ_TYPE.ARROW, 1, 600 },
        { 15, 1, EQ_TYPE.ARROW, 11, 21600 },
    };

    /// <summary>
    /// Runs once for each row of VideoDraws. The countdown is ended first, since some videos start
    /// out waiting and their button could not be tapped.
    /// </summary>
    [Theory]
    [MemberData(nameof(VideoDraws))]
    public void A_watched_video_grants_its_draw_and_starts_its_countdown(int kind, int tab, int equipment, int pulls, float seconds)
    {
        using var game = ShopGame.Shopper();
        game.EndCountdown(kind);
        game.OpenShop(0, tab);
        var before = Held(game, equipment);
        var button = Video_Button(game, kind, pulls);
        game.Tap(button);
        Assert.Equal([kind], game.Videos.Asked);

        game.Videos.Watch();

        Assert.Equal(seconds, DataStreamManager.Live!.TimeBuff[kind], 1);
        var gained = Held(game, equipment) - before;
        // A pull gives exactly one copy of gear, but from one up to a table maximum of a material;
        // with a maximum of 5, eleven pulls would give 11 to 55.
        Assert.InRange(gained, pulls, equipment == 0 ? pulls * game.MostOfAnyMaterial() : pulls);
        // Video draws stay out of the general draw counter, skin pulls do count in their own, and
        // the grant writes no cloud copy.
        Assert.Equal(0, game.Tracking.Draws);
        Assert.Equal(equipment == EQ_TYPE.SKIN ? pulls : 0, game.Tracking.SkinDraws);
        Assert.Equal(0, game.Cloud.Saves);
        game.ClosePopups();
        Assert.Equal(Engine.Widgets.Reach.Hidden, game.Reach(button));
    }

    [Fact]
    public void With_the_ad_removal_pack_the_advertising_layer_grants_a_video_draw_at_once()
    {
        using var game = ShopGame.Start(r =>
        {
            r.playerLevel = 40;
            r.INAPP[Game.Economy.Shops.Pack_Index.AD_REMOVAL] = 1;
        }, videoStandIn: false);
        var pets = game.Copies(EQ_TYPE.PET);
        game.OpenShop(0, 0);

        game.Tap(ShopGame.Page(0, 0) + "lines/box7/video11/ready");

        Assert.Equal(pets + 11, game.Copies(EQ_TYPE.PET));
        Assert.Equal(Time_Slot.Hour, DataStreamManager.Live!.TimeBuff[Time_Slot.PET_11X], 1);
    }

    /// <summary>
    /// A fresh shopper has the first connect gift ready, as the ladder test shows. Watching the
    /// ring video must make it wait, without counting a gift as claimed.
    /// </summary>
    [Fact]
    public void The_ring_video_shares_the_connect_rewards_countdown()
    {
        using var game = ShopGame.Shopper();
        game.Draws.toview_video(Time_Slot.RING_1X);
        game.Videos.Watch();
        game.ClosePopups();
        Assert.False(game.Draws.TimeReward_Ready);
        Assert.Equal(0, game.Record.Daily_Connect_Reward);
    }

    /// <summary>
    /// Builds the path below the shell's interface. Kind 19 with 11 pulls gives page 3, the ring
    /// box and video11. The tab chosen here must agree with the tab column of VideoDraws, because
    /// the test opens that page before it taps.
    /// </summary>
    private static string Video_Button(ShopGame game, int kind, int pulls)
    {
        var box = kind switch
        {
            0 or 19 => Box_Index.RING,
            5 or 6 => Box_Index.PET,
            3 or 4 => Box_Index.RANDOM_EQ,
            1 or 2 => Box_Index.MATERIAL,
            10 or 11 => Box_Index.SKIN,
            12 or 13 => Box_Index.BOW,
            _ => Box_Index.ARROW,
        };
        var tab = kind switch { 0 or 19 => 3, 5 or 6 or 10 or 11 => 0, 3 or 4 or 12 or 13 => 2, _ => 1 };
        return ShopGame.Page(0, tab) + $"lines/box{box}/video{pulls}/ready";
    }

    /// <summary>Copies of a kind, gear of the five random kinds (-1), or materials held (0).</summary>
    private static int Held(ShopGame game, int kind) => kind switch
    {
        0 => game.Wallet.MATERIAL_HAVE.Sum(),
        -1 => DrawFamilies.RandomKinds.Sum(game.Copies),
        _ => game.Copies(kind),
    };
}
