/*
 * Redeems coupons through the event page's popup and checks the request sent, the message shown
 * and what the record gains. Redeeming starts a game with a real HTTP client pointed at a
 * CouponEndpoint, while Silent keeps the fake client so that a test decides when the answer comes.
 * Type fills the field, a tap on redeem sends the request, and Arrive steps frames until the
 * answer has been handled. Grants snapshots taken before and after show what was granted.
 */
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Economy.Coupons;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>Coupons typed into the event page's popup, redeemed over real HTTP at an endpoint that checks their signature.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class CouponTests
{
    private const string Popup = "ShellUI/normal/menu/event/coupon_popup/frame/";

    /// <summary>
    /// Cannot clash with a real pack, since packs are numbered by their position from 0.
    /// </summary>
    private const int NoPack = -1;

    /// <summary>The code, the reward the endpoint names, the gems the shop then holds more (or <see cref="int.MaxValue"/> at most) and the pack it granted.</summary>
    public static TheoryData<string, string, long, int> Codes => new()
    {
        { "GEMS300", "300", 300, NoPack },
        { "PACK5", "5", 0, 5 },
        { "BIG", "99999999999", int.MaxValue, NoPack },
        { "ZERO", "0", 0, NoPack },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_good_code_grants_the_reward_the_endpoint_names(string code, string reward, long gems, int pack)
    {
        using var endpoint = new CouponEndpoint().Success(code, reward);
        using var http = new HttpWebClient();
        // Declared last and so disposed first, while the client and the endpoint still exist.
        using var game = Redeeming(endpoint, http, CouponEndpoint.Secret);
        var before = Grants.Of(game.Record);
        Type(game, code);
        game.Tap(Popup + "input/redeem");
        Assert.True(game.Ui.State_All_Loading == 1, "the wait overlay covers the lobby while the request runs");
        // The count shows that the request reached the endpoint, the cleared overlay that the game
        // has handled the answer.
        Arrive(game, () => endpoint.Count == 1 && game.Ui.State_All_Loading == 0);
        var after = Grants.Of(game.Record);
        // The sum is a long, so it cannot wrap before the cap: BIG adds int.MaxValue to the gems
        // already held and Math.Min brings the expected total back to int.MaxValue.
        Assert.Equal(Math.Min(before.Gems + gems, int.MaxValue), after.Gems);
        Assert.Equal(pack == NoPack ? [] : [pack], after.PacksSince(before));
        // ZERO succeeds without granting anything, so it must show no error and yet leave the
        // reward log empty.
        var granted = gems != 0 || pack != NoPack;
        Assert.False(game.ShowsText("ERROR : fail"));
        Assert.Equal(granted, !string.IsNullOrEmpty(RewardManager.instance!.DebugText[0]));
        Assert.Equal("", game.Find(Popup + "input/field").GetComponent<Engine.Widgets.TextField>()!.Text);
    }

    [Fact]
    public void The_request_carries_the_four_members_in_order_and_never_the_shared_string()
    {
        using var endpoint = new CouponEndpoint();
        using var http = new HttpWebClient();
        using var game = Redeeming(endpoint, http, CouponEndpoint.Secret);
        // The spaces must survive untrimmed both in the coupon member and in the text that is
        // hashed.
        Type(game, "  spaced  ");
        game.Tap(Popup + "input/redeem");
        Arrive(game, () => endpoint.Count == 1 && game.Ui.State_All_Loading == 0);
        var body = endpoint.Bodies[0];
        var hash = CouponManager.GenerateHash("economy-player" + "  spaced  " + CouponManager.instance!.appId + CouponEndpoint.Secret);
        Assert.Equal($"{{\"userId\":\"economy-player\",\"coupon\":\"  spaced  \",\"appId\":\"{CouponManager.instance.appId}\",\"hash\":\"{hash}\"}}", body);
        Assert.DoesNotContain(CouponEndpoint.Secret, body, StringComparison.Ordinal);
        Assert.DoesNotContain(game.Log.Lines, line => line.Text.Contains(CouponEndpoint.Secret, StringComparison.Ordinal));
        // The endpoint knows no codes here; not_found instead of invalid_hash proves that its own
        // hash agreed with the game's.
        Assert.True(game.ShowsText("ERROR : not_found"));
    }

    /// <summary>
    /// The status outranks the body: DOWN carries a valid reward but its 500 gives the server
    /// error. An unrecognised or missing result is unknown, while a body or reward that cannot be
    /// parsed is a plain fail.
    /// </summary>
    public static TheoryData<string, int, string, string> Failures => new()
    {
        { "OLD", 200, "{\"result\":\"expired\"}", "ERROR : expired" },
        { "ODD", 200, "{\"result\":\"success\",\"reward\":\"1.5\"}", "ERROR : fail" },
        { "NEW", 200, "{\"result\":\"later\"}", "ERROR : unknown" },
        { "BARE", 200, "{}", "ERROR : unknown" },
        { "JUNK", 200, "not json", "ERROR : fail" },
        { "DOWN", 500, "{\"result\":\"success\",\"reward\":\"300\"}", "ERROR : server" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_refused_or_broken_answer_is_told_and_grants_nothing(string code, int status, string answer, string told)
    {
        using var endpoint = new CouponEndpoint().Answer(code, status, answer);
        using var http = new HttpWebClient();
        using var game = Redeeming(endpoint, http, CouponEndpoint.Secret);
        var before = Grants.Of(game.Record);
        // Disposing the game fails on any logged error not listed here. The texts say that parsing
        // the response failed and that the coupon server had an error; a row that logs neither
        // still passes.
        game.ExpectedErrors.AddRange(["응답 파싱 실패", "쿠폰 서버 오류"]);
        Type(game, code);
        game.Tap(Popup + "input/redeem");
        Arrive(game, () => game.ShowsText(told));
        Assert.Equal(before, Grants.Of(game.Record));
        Assert.Equal(0, game.Ui.State_All_Loading);
    }

    [Fact]
    public void A_wrong_shared_string_is_refused_by_the_endpoint()
    {
        using var endpoint = new CouponEndpoint().Success("GEMS300", "300");
        using var http = new HttpWebClient();
        // The code itself is valid, so only the signature made with another string can cause the
        // refusal.
        using var game = Redeeming(endpoint, http, "not-the-secret");
        var before = Grants.Of(game.Record);
        Type(game, "GEMS300");
        game.Tap(Popup + "input/redeem");
        Arrive(game, () => game.ShowsText("ERROR : invalid_hash"));
        Assert.Equal(before, Grants.Of(game.Record));
    }

    [Fact]
    public void An_empty_field_sends_nothing_and_without_an_endpoint_the_popup_says_so()
    {
        using var endpoint = new CouponEndpoint();
        using var http = new HttpWebClient();
        using (var game = Redeeming(endpoint, http, CouponEndpoint.Secret))
        {
            game.Tap(Popup + "input/redeem");
            game.Step(0.5);
            // Neither a request nor the wait overlay may result from an empty field.
            Assert.Equal((0, 0), (endpoint.Count, game.Ui.State_All_Loading));
        }

        // This game gets no coupon settings, which is what makes the popup show its notice in
        // place of the input.
        using var plain = EconomyGame.Start(r => r.playerLevel = 12);
        OpenPopup(plain);
        Assert.True(plain.ShowsText("Coupons are not set up in this game."));
        Assert.False(plain.Shows(Popup + "input"));
    }

    [Fact]
    public void A_silent_endpoint_gives_up_after_30_seconds_and_an_answer_after_a_reload_is_still_granted()
    {
        // The callback fills this in before the lobby loads; the cast only gives the captured
        // variable its type.
        var web = (FakeWebClient)null!;
        using (var game = Silent(w => web = (FakeWebClient)w.Services.Get<IWebClient>()))
        {
            var before = Grants.Of(game.Record);
            game.ExpectedErrors.Add("쿠폰 서버 오류");
            Type(game, "SLOW");
            game.Tap(Popup + "input/redeem");
            // Stepped time, not real waiting: at 29 seconds the overlay is still up, and 1.5 more
            // passes the 30-second limit.
            game.Step(29);
            Assert.Equal(1, game.Ui.State_All_Loading);
            game.Step(1.5);
            Assert.Equal(0, game.Ui.State_All_Loading);
            Assert.True(game.ShowsText("ERROR : server"));
            // The request was already given up, so this late success must not grant the 300 gems.
            web.Answer(web.Calls[0], WebAnswer.Ok("{\"result\":\"success\",\"reward\":\"300\"}"));
            game.Step();
            Assert.Equal(before, Grants.Of(game.Record));
        }

        using (var game = Silent(w => web = (FakeWebClient)w.Services.Get<IWebClient>()))
        {
            var gems = game.Record.gem;
            Type(game, "LATE");
            game.Tap(Popup + "input/redeem");
            // Reloads the lobby while the request is open; the new lobby has to show the overlay
            // again and still take the answer. The one second stepped stays well inside the time
            // limit.
            game.World.LoadSceneNow(SceneNames.Gameplay_Lobby);
            game.Step(1);
            Assert.Equal(1, game.Ui.State_All_Loading);
            web.Answer(web.Calls[0], WebAnswer.Ok("{\"result\":\"success\",\"reward\":\"300\"}"));
            game.Step();
            Assert.Equal(gems + 300, game.Record.gem);
            Assert.Equal(0, game.Ui.State_All_Loading);
        }
    }

    [Fact]
    public void Reward_99_runs_every_countdown_out_in_20_seconds()
    {
        using var endpoint = new CouponEndpoint().Success("RESET", "99");
        using var http = new HttpWebClient();
        using var game = Redeeming(endpoint, http, CouponEndpoint.Secret);
        Type(game, "RESET");
        game.Tap(Popup + "input/redeem");
        Arrive(game, () => endpoint.Count == 1 && game.Ui.State_All_Loading == 0);
        var countdowns = DataStreamManager.instance!;
        // A range, because frames may run between the grant and this check and take a little off
        // the 20 seconds.
        Assert.All(Enumerable.Range(0, DataStreamManager.SlotCount), i => Assert.True(countdowns.BuffBool[i] && countdowns.TimeBuff[i] is > 19 and <= 20));
    }

    private static EconomyGame Redeeming(CouponEndpoint endpoint, HttpWebClient http, string secret)
    {
        // The settings and the client go in before the lobby loads. The client replaces the fake
        // one as a service and is also added as a system of the world; the caller still disposes
        // it.
        var game = EconomyGame.Start(r => r.playerLevel = 12, before: w =>
        {
            w.Services.Set(AppSettings.Parse($"{{\"coupon.url\": \"{endpoint.Url}\", \"coupon.secret\": \"{secret}\"}}", "test settings"));
            w.AddSystem<IWebClient>(http);
            w.Services.Set<IWebClient>(http);
        });
        OpenPopup(game);
        return game;
    }

    private static EconomyGame Silent(Action<World> web)
    {
        var game = EconomyGame.Start(r => r.playerLevel = 12, before: w =>
        {
            // The fake client never contacts this address, and the invalid domain is reserved so
            // that it cannot resolve.
            w.Services.Set(AppSettings.Parse("{\"coupon.url\": \"https://coupons.invalid/redeem\"}", "test settings"));
            web(w);
        });
        OpenPopup(game);
        return game;
    }

    private static void OpenPopup(EconomyGame game)
    {
        game.Open("left/event");
        game.Tap("ShellUI/normal/menu/event/panel/coupon");
    }

    private static void Type(EconomyGame game, string code)
    {
        // The tap gives the field focus; the queued text reaches it only when the next frame is
        // stepped.
        game.Tap(Popup + "input/field");
        game.World.Services.Get<Engine.Input.InputQueue>().PushText(code);
        game.Step();
    }

    /// <summary>Steps the game while the answer crosses the loopback, for at most ten seconds of real time.</summary>
    private static void Arrive(EconomyGame game, Func<bool> done)
    {
        // Measured in real time because the loopback does not follow the game's stepped clock.
        // Each pass sleeps briefly to let the request progress, then runs one frame so the game
        // can pick up the answer.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            game.Step();
        }

        // Tests the condition again, so running out of time fails here and not in a later, less
        // telling check.
        Assert.True(done(), "the answer did not arrive");
    }

    /// <summary>What the shop has granted, as the record holds it: the gems and the count of each pack.</summary>
    private readonly record struct Grants(long Gems, string Packs)
    {
        /// <summary>
        /// Joining the packs into one string makes the struct's equality compare their contents; an
        /// array would compare by reference.
        /// </summary>
        public static Grants Of(DataManager.GameData r) => new(r.gem, string.Join(",", r.INAPP));

        /// <summary>The packs granted since <paramref name="before"/>.</summary>
        public int[] PacksSince(Grants before)
        {
            var now = Packs.Split(',');
            var then = before.Packs.Split(',');
            // Returns the positions whose count changed: "0,0,1" against "0,0,0" gives [2]. Both
            // snapshots must come from records with the same number of packs.
            return [.. Enumerable.Range(0, now.Length).Where(i => now[i] != then[i])];
        }
    }
}
