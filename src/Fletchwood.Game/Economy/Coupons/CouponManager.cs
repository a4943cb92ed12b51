using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;

namespace Fletchwood.Game.Economy.Coupons;

/// <summary>
/// Redeems a typed coupon at the coupon endpoint: a signed POST, its answer, and the reward it names.
/// The address and the shared string are settings of the deployment; the shared string signs the
/// request and is neither sent nor written to the log.
/// </summary>
public sealed class CouponManager : Component
{
    public const string AutoAppId = "APPID AUTO";

    /// <summary>An answer that has not come after this long counts as a failure of the server.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static CouponManager? instance;

    public string url = "";
    public string secret = "";
    public string appId = AutoAppId;

    /// <summary>Coupons can be redeemed: an endpoint is set.</summary>
    public bool Check_Set_Up() => url.Length > 0;

    public void UseCoupon(string userId, string coupon) => StartSequence(SendCoupon(userId, coupon));

    public IEnumerator SendCoupon(string userId, string coupon)
    {
        TLoadingStart();
        var hash = GenerateHash(userId + coupon + appId + secret);
        var body = CouponJson.Write(new CouponRequest { userId = userId, coupon = coupon, appId = appId, hash = hash });
        var query = WebQuery.Post(url, Encoding.UTF8.GetBytes(body), "application/json") with { Timeout = Patience };
        if (World.Services.TryGet<IWebClient>() is not { } web)
        {
            TLoadingEnd();
            FailReward(CouponResults.Server);
            yield break;
        }

        CouponInbox.Of(World).Post(web.Send(query), Time.UnscaledTime + Patience.TotalSeconds);
        yield return Answer();
    }

    /// <summary>The hexadecimal SHA-256 of the text's UTF-8 bytes, two lower-case digits a byte.</summary>
    public static string GenerateHash(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    public void HandleResult(CouponResponse? response)
    {
        if (response is null)
        {
            World.Log.Error("응답 파싱 실패");
            FailReward(CouponResults.Fail);
            return;
        }

        // An answer that reads but names no result is an answer this side does not know.
        var result = response.result ?? "";
        if (result == CouponResults.Success)
        {
            World.Log.Info("쿠폰 성공! 보상: " + response.reward);
            GiveReward(response.reward ?? "");
            return;
        }

        World.Log.Info(CouponResults.Note(result));
        FailReward(CouponResults.IsKnown(result) ? result : CouponResults.Unknown);
    }

    /// <summary>Grants the reward number; a reward that is no whole number grants nothing and fails.</summary>
    public void GiveReward(string reward)
    {
        World.Log.Info("보상 지급 처리: " + reward);
        if (!long.TryParse(reward, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            FailReward(CouponResults.Fail);
            return;
        }

        Coupon_Dravenhol.instance?.CouponSucceed((int)Math.Clamp(n, int.MinValue, int.MaxValue));
    }

    public void FailReward(string string_error) => Coupon_Dravenhol.instance?.CouponFailed(string_error);

    public void TLoadingStart() => Coupon_Dravenhol.instance?.toLoading_Start();

    public void TLoadingEnd() => Coupon_Dravenhol.instance?.toLoading_End();

    protected override void Awake()
    {
        instance = this;
        url = this.Setting(SettingKeys.CouponUrl);
        secret = this.Setting(SettingKeys.CouponSecret);
        if (Global_GameData.instance is { APPID.Length: > 0 } game)
        {
            appId = game.APPID;
        }
    }

    // A request sent from an earlier lobby is still waited for here, behind this lobby's wait layer.
    protected override void Start()
    {
        if (CouponInbox.Of(World).Call is not null)
        {
            TLoadingStart();
            StartSequence(Answer());
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Waits for the answer or the deadline, then hides the wait overlay and takes the outcome.</summary>
    private IEnumerator Answer()
    {
        var inbox = CouponInbox.Of(World);
        while (inbox.Call is { IsDone: false } && Time.UnscaledTime < inbox.Deadline)
        {
            yield return null;
        }

        TLoadingEnd();
        if (inbox.Take() is not { } call)
        {
            yield break;
        }

        if (!call.Succeeded)
        {
            World.Log.Error("쿠폰 서버 오류: " + (call.Error ?? "no answer within " + Patience.TotalSeconds + " s"));
            FailReward(CouponResults.Server);
            yield break;
        }

        World.Log.Info("서버 응답: " + call.Text);
        HandleResult(CouponJson.Read(call.Text));
    }
}
