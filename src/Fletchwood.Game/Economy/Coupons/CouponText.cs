using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Coupons;

/// <summary>The coupon popup's texts.</summary>
internal static class CouponText
{
    public const int Title = 4270;
    public const int Prompt = 4271;
    public const int Redeem = 4272;
    public const int NotSetUp = 4273;
    public const int Enter = 4274;
    public const int Close = 4275;

    /// <summary>The reward log's line of a redeemed coupon: "Coupon" and its reward number.</summary>
    public static string Logged(int reward) => LobbyReach.Text(Title) + " " + reward;
}
