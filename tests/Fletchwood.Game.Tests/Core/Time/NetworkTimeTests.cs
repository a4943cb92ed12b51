/*
 * Tests the network clock over real UDP against a server on the loopback address, and the mine
 * timer that builds on device time. Game() joins the pieces: a fixed +2 zone, settings that point
 * the host at loopback, the real UDP exchange and a lobby with the time component on the server's
 * port. A set offline reward, a silent server and a zero timestamp each take a different way to
 * the result.
 */
using System.Diagnostics;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Udp;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Time;

namespace Fletchwood.Game.Tests.Core.Time;

[Collection(GameCollection.Name)]
public sealed class NetworkTimeTests
{
    /// <summary>
    /// 22:15:30.250 UTC is 00:15:30.250 on the next day in the +2 zone, so a forgotten zone shift
    /// changes the date as well as the hour. The 250 ms show that the fraction is read.
    /// </summary>
    private static readonly DateTime ServerUtc = new(2024, 11, 2, 22, 15, 30, 250, DateTimeKind.Utc);
    private static readonly TimeZoneInfo PlusTwo = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");

    [Fact]
    public void The_answer_of_a_time_server_is_the_local_time_to_the_millisecond()
    {
        var (seconds, fraction) = LoopbackNtpServer.Stamp(ServerUtc);
        using var server = new LoopbackNtpServer(seconds, fraction);
        using var game = Game(server.Port);

        var clock = Time_Manager_Main.instance!;
        var local = new DateTime(2024, 11, 3, 0, 15, 30, 250);

        Assert.Equal(local, clock.GetNetworkTime());
        Assert.Equal(local.Ticks, clock.Check_Now_Time());
        Assert.Equal(11, clock.Check_Now_Month());
        // A stamp 90 s before the server's time gives 90, so the result is seconds elapsed since
        // the stamp.
        Assert.Equal(90, clock.Check_Change_Time(local.AddSeconds(-90).Ticks), 0.001);
        Assert.Equal(11, game.Prefs.GetInt(PrefKeys.MONTH));
        // The server stores a request before it answers, so after the calls above the first entry
        // is there.
        var request = server.Requests[0];
        Assert.Equal(48, request.Length);
        Assert.Equal(27, request[0]);
        // Past the first byte the request must be blank.
        Assert.All(request[1..], b => Assert.Equal(0, b));
    }

    [Fact]
    public void A_zero_timestamp_is_1900_and_counts_as_no_valid_time()
    {
        using var server = new LoopbackNtpServer(0, 0);
        using var game = Game(server.Port);
        var clock = Time_Manager_Main.instance!;

        // Zero seconds is the NTP epoch; two hours of zone shift still leave it in 1900.
        Assert.Equal(1900, clock.GetNetworkTime().Year);
        // GetNetworkTime hands the 1900 date on as it is, while the checks built on it turn it
        // into 0, which callers have to read as no time rather than as a moment.
        Assert.Equal(0, clock.Check_Now_Time());
        Assert.Equal(0, clock.Check_Change_Time(ServerUtc.Ticks));
        Assert.Equal(0, clock.Check_Now_Month());
    }

    [Fact]
    public void A_silent_server_gives_the_device_time_after_three_seconds_at_most()
    {
        using var server = new LoopbackNtpServer(0, 0, silent: true);
        // No frames are run, so the stopwatch covers one call and no earlier wait on the silent
        // server.
        using var game = Game(server.Port, start: false);
        var clock = Time_Manager_Main.instance!;

        var watch = Stopwatch.StartNew();
        var answer = clock.GetNetworkTime();
        watch.Stop();

        // The fallback is the game's own clock, which stands still during the wait and so matches
        // exactly.
        Assert.Equal(game.Clock.GetLocalNow().DateTime, answer);
        // This is real time, not game time: the lower bound proves the call did wait, and the
        // upper leaves 0.3 s of slack.
        Assert.InRange(watch.Elapsed.TotalSeconds, 2.8, 3.3);
        Assert.Contains(game.Log.Lines, l => l.Text == "Error? - offline time get");
        Assert.Contains(game.Log.Lines, l => l.Text.StartsWith("offline time : ", StringComparison.Ordinal));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void With_offline_reward_set_no_packet_is_sent_and_the_mine_runs_on_device_time()
    {
        // This server would answer, so an empty Requests list at the end means that nothing was
        // sent, not that nothing came back.
        using var server = new LoopbackNtpServer(0, 0);
        using var game = Game(server.Port, start: false, offline: true, withMine: true);
        var mine = Time_Lobby.instance!;

        mine.Start_Mine();
        Assert.Equal(game.Clock.GetLocalNow().DateTime.Ticks, game.Record.Saved_Time_Offline);
        Assert.True(game.Record.Offline_Working);
        Assert.False(mine.Can_Get_Gold());

        // The mine rules give a minimum of 600 and the clock moves by exactly that, so reaching
        // the minimum must be enough.
        game.Clock.Advance(TimeSpan.FromSeconds(600));
        Assert.True(mine.Can_Get_Gold());
        Assert.Empty(server.Requests);
    }

    private static CoreGame Game(int port, bool start = true, bool offline = false, bool withMine = false)
    {
        var game = new CoreGame();
        game.Clock.SetLocalTimeZone(PlusTwo);
        // Services go in before the scene is loaded, so its components find them from their first
        // moment. Only the host comes from settings; the port is set on the component.
        game.World.Services.Set(AppSettings.Parse("{\"networkTime.host\": \"127.0.0.1\"}", "test settings"));
        game.World.Services.Set<IUdpExchange>(new UdpExchange());
        game.World.Services.Set<IMineRules>(new Mine());
        game.AddScene(
            SceneNames.Gameplay_Lobby,
            () => With(new Time_Manager_Main { Port = port, OFFLINE_REWARD = offline }),
            () => withMine ? With(new Time_Lobby(), "Mine") : new GameObject("No mine"));
        game.Load(SceneNames.Gameplay_Lobby);
        // Tests that time or count requests pass start: false, since a running frame could ask for
        // the time by itself.
        if (start)
        {
            game.Run(0.1);
        }

        return game;
    }

    private static GameObject With(Component component, string name = "Time")
    {
        var o = new GameObject(name);
        o.Add(component);
        return o;
    }

    private sealed class Mine : IMineRules
    {
        public int Get_Mine_Min_Time() => 600;
    }
}
