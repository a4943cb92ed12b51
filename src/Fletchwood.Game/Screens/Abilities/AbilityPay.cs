using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>What an ability row charges.</summary>
internal enum Coin : byte
{
    /// <summary>Nothing pays: a stat-point book of an unknown kind holds 0 and buys nothing.</summary>
    None,
    Gold,
    Gem,
    Ruby,
    BossCoin,
    Material,
    StatPoint,
}

/// <summary>A currency of the ability rows, read from and paid to the hunt's live wallet.</summary>
internal readonly record struct AbilityPay(Coin Coin, int Material = 0)
{
    public static readonly AbilityPay Gold = new(Coin.Gold);
    public static readonly AbilityPay Gem = new(Coin.Gem);
    public static readonly AbilityPay Ruby = new(Coin.Ruby);
    public static readonly AbilityPay BossCoin = new(Coin.BossCoin);
    public static readonly AbilityPay StatPoint = new(Coin.StatPoint);
    public static readonly AbilityPay ManaStone = new(Coin.Material, MaterialCodes.MANA_STONE);
    public static readonly AbilityPay FireStone = new(Coin.Material, MaterialCodes.FIRE_STONE);
    public static readonly AbilityPay IceStone = new(Coin.Material, MaterialCodes.ICE_STONE);
    public static readonly AbilityPay LightStone = new(Coin.Material, MaterialCodes.LIGHT_STONE);
    public static readonly AbilityPay DarkStone = new(Coin.Material, MaterialCodes.DARK_STONE);

    /// <summary>The four stat-point books cost gold, gems, rubies and boss coins; any other index nothing.</summary>
    public static AbilityPay Book(int numb) => numb switch
    {
        ABILITY_INDEX.STAT_BOOK_1 => Gold,
        ABILITY_INDEX.STAT_BOOK_1 + 1 => Gem,
        ABILITY_INDEX.STAT_BOOK_1 + 2 => Ruby,
        ABILITY_INDEX.STAT_BOOK_4 => BossCoin,
        _ => new(Coin.None),
    };

    public double Held => Current.Hunt is not { } hunt ? 0 : Coin switch
    {
        Coin.Gold => hunt.Now_Gold(),
        Coin.Gem => hunt.Now_Gem(),
        Coin.Ruby => hunt.Now_Ruby(),
        Coin.BossCoin => hunt.Now_Bcoin(),
        Coin.Material => hunt.Now_Material(Material),
        Coin.StatPoint => hunt.Now_Sp(),
        _ => 0,
    };

    /// <summary>The currency's picture beside a price.</summary>
    public string Icon => Coin switch
    {
        Coin.Gold => "Icon_Gold",
        Coin.Gem => "Icon_Gem",
        Coin.Ruby => "Icon_Ruby",
        Coin.BossCoin => "Icon_Bosscoin",
        Coin.Material => Current.Rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, Material),
        _ => "icon_star",
    };

    /// <summary>Pays the price: gold whole, the others by the whole part of it.</summary>
    public void Take(GameScript_ZUV hunt, double price)
    {
        var whole = (int)price;
        switch (Coin)
        {
            case Coin.Gold:
                hunt.GOLD -= price;
                break;
            case Coin.Gem:
                hunt.GEM -= whole;
                break;
            case Coin.Ruby:
                hunt.RUBY -= whole;
                break;
            case Coin.BossCoin:
                hunt.BCOIN -= whole;
                break;
            case Coin.StatPoint:
                hunt.SP -= whole;
                break;
            case Coin.Material:
                hunt.Minus_Material(Material, whole);
                return;
            default:
                return;
        }

        hunt.SetUI_Material();
    }
}
