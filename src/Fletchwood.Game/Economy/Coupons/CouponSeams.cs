namespace Fletchwood.Game.Economy.Coupons;

/// <summary>The shop's grants that a coupon's reward names. The shop registers itself in the world's services by this interface.</summary>
public interface ICouponShop
{
    /// <summary>Grants the contents of pack 0 to 19; other numbers change nothing.</summary>
    void BuySuccess(int itemnum);

    /// <summary>Grants gems with their banner, and saves.</summary>
    void toget_gem(int getgem);
}
