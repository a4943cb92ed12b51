using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Coupons;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>
/// Stands in for the shop's grants that these screens hand on to (the draws of the daily quests,
/// the check-in's day grant, the coupon's packs and gems) and records what it was asked.
/// The day grant saves and redraws the check-in, as the shop does after granting.
/// </summary>
internal sealed class ShopStandIn : IQuestDraws, ICheckInShop, ICouponShop
{
    public List<string> Asked { get; } = [];

    public void Get_skin_11x(int DRAW_TYPE, int DRAW_RARE_) => Asked.Add($"skin 11x {DRAW_TYPE} {DRAW_RARE_}");

    public void Get_arrow_11x(int DRAW_TYPE, int DRAW_RARE_) => Asked.Add($"arrow 11x {DRAW_TYPE} {DRAW_RARE_}");

    public void tofree_eq_random_11x(int type_) => Asked.Add($"random 11x {type_}");

    public void Get_Day_7(int index)
    {
        Asked.Add($"day {index}");
        LobbyReach.Record.Delay_Stream_7Day = 0;
        LobbyReach.Save();
        Check_7.instance?.SetUI_CheckIn();
    }

    public void BuySuccess(int itemnum) => Asked.Add($"pack {itemnum}");

    public void toget_gem(int getgem) => Asked.Add($"gems {getgem}");

    /// <summary>Puts the stand-in into a world, by every interface it serves.</summary>
    public void Into(World world)
    {
        world.Services.Set<IQuestDraws>(this);
        world.Services.Set<ICheckInShop>(this);
        world.Services.Set<ICouponShop>(this);
    }
}

/// <summary>The lobby's game services, whose local profile signs in at start, or none at all.</summary>
internal static class SignedIn
{
    public static void Into(World world)
    {
        if (world.FindComponent<SocialManager>() is { } social)
        {
            social.Bool_Login_Activity = true;
        }
    }

    /// <summary>Takes the game services out of the lobby: nobody can sign in then.</summary>
    public static void Out(World world)
    {
        if (world.FindComponent<SocialManager>() is { } social)
        {
            world.Destroy(social.GameObject);
        }
    }
}
