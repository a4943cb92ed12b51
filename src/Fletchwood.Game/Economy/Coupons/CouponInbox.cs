using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Economy.Coupons;

/// <summary>
/// The coupon request under way. It lives with the world, not the lobby, so that an answer that
/// comes after the lobby was loaded again is still granted there.
/// </summary>
internal sealed class CouponInbox
{
    public WebCall? Call { get; private set; }

    /// <summary>When, in the world's unscaled seconds, the request is given up.</summary>
    public double Deadline { get; private set; }

    public static CouponInbox Of(World world)
    {
        if (world.Services.TryGet<CouponInbox>() is not { } inbox)
        {
            inbox = new CouponInbox();
            world.Services.Set(inbox);
        }

        return inbox;
    }

    public void Post(WebCall call, double deadline)
    {
        Call = call;
        Deadline = deadline;
    }

    /// <summary>Takes the request out, answered or given up; nothing more comes of it.</summary>
    public WebCall? Take()
    {
        var call = Call;
        Call = null;
        return call;
    }
}
