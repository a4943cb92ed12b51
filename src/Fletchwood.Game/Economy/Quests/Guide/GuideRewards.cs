using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Economy.Quests.Guide;

/// <summary>What a guide step pays, by reward kind: a currency with its banner, box tickets or a material.</summary>
internal static class GuideRewards
{
    // The currency kinds are those of the message service's banners.
    private const int Gold = EffectManager.GoldKind;
    private const int Gems = EffectManager.GemKind;
    private const int Rubies = EffectManager.RubyKind;
    private const int BossCoins = EffectManager.BossCoinKind;
    private const int BlackGems = 5;
    private const int Tickets = 9;
    private const int Material = 10;

    public static string Sprite(int kind) => kind switch
    {
        Gold => "Icon_Gold",
        Gems => "Icon_Gem",
        Rubies => "Icon_Ruby",
        BossCoins => "Icon_Bcoin",
        BlackGems => "Icon_Blackgem",
        _ => "",
    };

    /// <summary>The grant; kind 5 is shown but pays nothing, as no wallet holds it.</summary>
    public static void Grant(Component from, int kind, int index, int amount)
    {
        var hunt = LobbyReach.Hunt;
        switch (kind)
        {
            case Gold:
                hunt?.Plus_Gold(amount);
                break;
            case Gems:
                hunt?.Plus_Gem(amount);
                break;
            case Rubies:
                hunt?.Plus_Ruby(amount);
                break;
            case BossCoins:
                hunt?.Plus_Bcoin(amount);
                break;
            case Tickets:
                hunt?.Plus_Box(index, amount);
                break;
            case Material:
                hunt?.Plus_Material(index, amount);
                break;
        }

        if (kind is >= Gold and <= BossCoins)
        {
            from.Messages()?.UI_GET_ITEM_FULL("+" + amount, kind);
        }
    }
}
