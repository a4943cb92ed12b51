using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The four currencies by the code of a grant, for the screens that price in any of them.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>The live amount of currency <paramref name="type"/> (1 gold, 2 gems, 3 rubies, 4 boss coins); 0 for any other code.</summary>
    public double Now_Have_by_Type(int type)
    {
        var wallet = this.Wallet();
        return type switch
        {
            ItemGrant.Gold => wallet?.Now_Gold() ?? 0,
            ItemGrant.Gem => wallet?.Now_Gem() ?? 0,
            ItemGrant.Ruby => wallet?.Now_Ruby() ?? 0,
            ItemGrant.Bcoin => wallet?.Now_Bcoin() ?? 0,
            _ => 0,
        };
    }

    /// <summary>Takes <paramref name="minus_numb"/> from that currency with no test (the caller tested); any other code takes nothing.</summary>
    public void Minus_Have_Item_By_Type(int type, int minus_numb)
    {
        var wallet = this.Wallet();
        switch (type)
        {
            case ItemGrant.Gold:
                wallet?.Minus_Gold(minus_numb);
                break;
            case ItemGrant.Gem:
                wallet?.Minus_Gem(minus_numb);
                break;
            case ItemGrant.Ruby:
                wallet?.Minus_Ruby(minus_numb);
                break;
            case ItemGrant.Bcoin:
                wallet?.Minus_Bcoin(minus_numb);
                break;
        }
    }

    /// <summary>Redraws the hunt's quiver strip from the hero's loaded arrows, after the quiver changed.</summary>
    public void SetUI_Arrow_Game()
    {
        if (GameScript_ZUV.instance is { IsDestroyed: false, Hud: { } hud } && LobbyHud.Hero is { } hero && DataBaseScript.instance is { IsDestroyed: false } book)
        {
            hud.Quiver.SetUI_Arrow_Game(hero, book);
        }
    }
}
