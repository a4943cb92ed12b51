using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Economy.Videos;

/// <summary>One gift of the connect reward and how its arrival is shown.</summary>
internal sealed record ConnectStep(RewardBundle Gift, Action<EffectManager> Show);

/// <summary>The connect reward's ten gifts of a game day, claimed one by one in this order.</summary>
internal static class ConnectLadder
{
    private const string One = "x1";
    private const int Gold = 5000;
    private const int Rubies = 5;
    private const int Bcoins = 5;

    public static readonly ConnectStep[] Steps =
    [
        Ticket(Box_Index.SKIN),
        Ticket(Box_Index.ARROW),
        Ticket(Box_Index.BOW),
        new(new RewardBundle { Gold = Gold }, m => m.UI_GET_GOLD_FULL(Gold)),
        new(new RewardBundle { Rubies = Rubies }, m => m.UI_GET_RUBY_FULL(Rubies)),
        new(new RewardBundle { Bcoins = Bcoins }, m => m.UI_GET_BCOIN_FULL(Bcoins)),
        Ticket(Box_Index.SKIN_RARE),
        Ticket(Box_Index.ARROW_RARE),
        Ticket(Box_Index.BOW_RARE),
        Ticket(Box_Index.RANDOM_EQ),
    ];

    private static ConnectStep Ticket(int box) => new(new RewardBundle { Tickets = [(box, 1)] }, m => m.SystemMessage_Box(box, One));
}
