using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The four currencies by their grant code (1 gold, 2 gems, 3 rubies, 4 boss coins), in hand.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>The amount in hand; 0 for any other code.</summary>
    public double Now_Have_by_Type(int type) => Current.Hunt is not { } hunt ? 0 : type switch
    {
        ItemGrant.Gold => hunt.Now_Gold(),
        ItemGrant.Gem => hunt.Now_Gem(),
        ItemGrant.Ruby => hunt.Now_Ruby(),
        ItemGrant.Bcoin => hunt.Now_Bcoin(),
        _ => 0,
    };

    /// <summary>Takes the amount without a test (the caller tested) and redraws the top bar; any other code takes nothing.</summary>
    public void Minus_Have_Item_By_Type(int type, int minus_numb)
    {
        if (Current.Hunt is not { } hunt)
        {
            return;
        }

        switch (type)
        {
            case ItemGrant.Gold:
                hunt.Minus_Gold(minus_numb);
                break;
            case ItemGrant.Gem:
                hunt.Minus_Gem(minus_numb);
                break;
            case ItemGrant.Ruby:
                hunt.Minus_Ruby(minus_numb);
                break;
            case ItemGrant.Bcoin:
                hunt.Minus_Bcoin(minus_numb);
                break;
        }
    }
}
