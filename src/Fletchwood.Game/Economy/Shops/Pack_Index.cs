using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The numbered packs; the record counts each one's grants in <c>INAPP</c>.</summary>
public static class Pack_Index
{
    public const int AD_REMOVAL = 4;
    public const int GOAL_PACK_1 = 5;
    public const int FIRST_DAILY = 6;
    public const int LAST_DAILY = 14;
    public const int SOULS_1 = 15;
    public const int SOULS_2 = 17;
    public const int GOAL_PACK_2 = 18;

    /// <summary>Packs from here on have a one-time button (0 to 3 repeat without limit and have none).</summary>
    public const int FIRST_WITH_BUTTON = AD_REMOVAL;

    public const int LAST = GOAL_PACK_2;
}

internal enum PackKind : byte
{
    Repeatable,
    Daily,
    OneTime,
}

/// <summary>How a granted pack is shown: a gem banner, the contents popup, the pack's own popup or a message.</summary>
internal enum PackShow : byte
{
    GemBanner,
    Contents,
    Popup,
    Message,
}

/// <summary>One pack: its goods, its points, how its arrival is shown, and the flag it sets.</summary>
internal sealed record Pack(int Number, PackKind Kind, RewardBundle Goods, int Points, PackShow Show, Action<DataManager.GameData>? Flag = null);

/// <summary>Every pack's contents.</summary>
internal static class Packs
{
    private const int Gem = 2000;

    public static readonly Pack[] All =
    [
        new(0, PackKind.Repeatable, new() { Gems = 300 }, 3, PackShow.GemBanner),
        new(1, PackKind.Repeatable, new() { Gems = 1000 }, 10, PackShow.GemBanner),
        new(2, PackKind.Repeatable, new() { Gems = 5000 }, 50, PackShow.GemBanner),
        new(3, PackKind.Repeatable, new() { Gems = 10000 }, 100, PackShow.GemBanner),
        new(Pack_Index.AD_REMOVAL, PackKind.OneTime, new(), 10, PackShow.Message, d => d.SYS_AUTOSKILL = true),
        new(Pack_Index.GOAL_PACK_1, PackKind.OneTime, new(), 10, PackShow.Message),
        new(6, PackKind.Daily, new() { Gems = 500, Gold = 50000, Tickets = [(Box_Index.SKIN_RARE, 11), (Box_Index.RANDOM_EQ, 11)] }, 5, PackShow.Contents),
        new(7, PackKind.Daily, new() { Gems = 1000, Gold = 100000, Tickets = [(Box_Index.ARROW_RARE, 22), (Box_Index.RANDOM_EQ, 22)] }, 10, PackShow.Contents),
        new(8, PackKind.Daily, new() { Gems = 3000, Gold = 300000, Tickets = [(Box_Index.BOW_RARE, 33), (Box_Index.RANDOM_EQ, 33)] }, 30, PackShow.Contents),
        new(9, PackKind.Daily, new() { Gems = 2000 }, 10, PackShow.GemBanner),
        new(10, PackKind.Daily, new() { Gems = 20000 }, 100, PackShow.GemBanner),
        new(11, PackKind.Daily, new() { Gems = Gem, Gold = 5000000 }, 20, PackShow.Popup),
        new(12, PackKind.Daily, new() { Gems = Gem, Tickets = [(Box_Index.SKIN_RARE, 55)], Items = [(EQ_TYPE.SKIN, 61)] }, 20, PackShow.Popup),
        new(13, PackKind.Daily, new() { Gems = Gem, Rubies = 1000, Bcoins = 1000 }, 20, PackShow.Popup),
        new(14, PackKind.Daily, new() { Gems = Gem, Tickets = [(Box_Index.RANDOM_EQ, 22)], Items = [(EQ_TYPE.PET, 41)] }, 20, PackShow.Popup),
        new(Pack_Index.SOULS_1, PackKind.OneTime, new() { Gems = Gem, Items = [(EQ_TYPE.SOUL, 6), (EQ_TYPE.SOUL, 7)] }, 20, PackShow.Popup),
        new(16, PackKind.OneTime, new() { Gems = 1000 }, 10, PackShow.GemBanner),
        new(Pack_Index.SOULS_2, PackKind.OneTime, new() { Gems = Gem, Items = [(EQ_TYPE.SOUL, 17), (EQ_TYPE.SOUL, 19)] }, 20, PackShow.Popup),
        new(Pack_Index.GOAL_PACK_2, PackKind.OneTime, new(), 10, PackShow.Message),
    ];

    public static Pack? Of(int itemnum) => Array.Find(All, p => p.Number == itemnum);

    /// <summary>The packs whose grant also redraws the soul panel.</summary>
    public static bool GrantsSouls(Pack p) => p.Goods.Items.Any(i => i.Kind == EQ_TYPE.SOUL);
}
