using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>A slot of the material shop {price, currency, item, count}, and its currency's balance.</summary>
public readonly record struct MagicShopSlot(int Price, int Currency, int Item, int Count)
{
    public static MagicShopSlot Of(int numb)
    {
        var d = LobbyReach.Rules.Get_Data_MagicShop(numb);
        return new(d[0], d[1], d[2], d[3]);
    }

    /// <summary>What the player holds of the slot's currency; an unknown code reads the gold.</summary>
    public double Balance()
    {
        var w = ShopReach.Wallet;
        return Currency switch
        {
            CURRENCY_INDEX.GEM => w.Now_Gem(),
            CURRENCY_INDEX.RUBY => w.Now_Ruby(),
            CURRENCY_INDEX.BOSS_COIN => w.Now_Bcoin(),
            MaterialCodes.MANA_STONE => w.Now_Material(MaterialCodes.MANA_STONE),
            _ => w.Now_Gold(),
        };
    }

    public void Pay()
    {
        var w = ShopReach.Wallet;
        switch (Currency)
        {
            case CURRENCY_INDEX.GEM: w.Minus_Gem(Price); break;
            case CURRENCY_INDEX.RUBY: w.Minus_Ruby(Price); break;
            case CURRENCY_INDEX.BOSS_COIN: w.Minus_Bcoin(Price); break;
            case MaterialCodes.MANA_STONE: w.Minus_Material(MaterialCodes.MANA_STONE, Price); break;
            default: w.Minus_Gold(Price); break;
        }
    }
}
