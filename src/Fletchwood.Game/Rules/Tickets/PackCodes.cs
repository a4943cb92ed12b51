namespace Fletchwood.Game.Rules.Tickets;

/// <summary>The packs whose grant counts (<c>INAPP</c>) the rules read; a pack counts once its slot is above 0.</summary>
internal static class PackCodes
{
    /// <summary>The ad-removal pack.</summary>
    public const int AD_REMOVAL = 4;

    public const int GOAL_PACK_1 = 5;

    /// <summary>The pack that raises most dungeons' daily tickets.</summary>
    public const int TICKET_PACK = 16;

    public const int GOAL_PACK_2 = 18;
}
