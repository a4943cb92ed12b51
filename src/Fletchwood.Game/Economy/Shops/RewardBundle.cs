using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// Goods granted in one go: items first, then gems, gold, rubies, boss coins, tickets in box order
/// and materials. Packs, goal packs, the daily item, the check-in days and the connect reward are
/// each one of these; what the player is shown stays with the caller.
/// </summary>
public sealed record RewardBundle
{
    public int Gems { get; init; }

    public int Gold { get; init; }

    public int Rubies { get; init; }

    public int Bcoins { get; init; }

    public (int Box, int Count)[] Tickets { get; init; } = [];

    public (int Material, int Count)[] Materials { get; init; } = [];

    /// <summary>Items by {kind, index}: a first copy unlocks, a later one adds a copy where the kind counts them.</summary>
    public (int Kind, int Index)[] Items { get; init; } = [];

    public void Grant(GameScript_ZUV wallet, DataBaseScript rules)
    {
        foreach (var (kind, index) in Items)
        {
            EquipmentGrant.Give(rules, kind, index);
        }

        if (Gems != 0)
        {
            wallet.Plus_Gem(Gems);
        }

        if (Gold != 0)
        {
            wallet.Plus_Gold(Gold);
        }

        if (Rubies != 0)
        {
            wallet.Plus_Ruby(Rubies);
        }

        if (Bcoins != 0)
        {
            wallet.Plus_Bcoin(Bcoins);
        }

        foreach (var (box, count) in Tickets.OrderBy(t => t.Box))
        {
            wallet.Plus_Box(box, count);
        }

        foreach (var (material, count) in Materials)
        {
            wallet.Plus_Material(material, count);
        }
    }

    /// <summary>What the bundle holds as pictures and amounts, in the order it is granted.</summary>
    public IEnumerable<(string Sprite, int Count)> Chips(DataBaseScript rules)
    {
        foreach (var (kind, index) in Items)
        {
            yield return (rules.Get_Eq_Sprite_Name(kind, index), 1);
        }

        foreach (var (amount, currency) in new[] { (Gems, CURRENCY_INDEX.GEM), (Gold, CURRENCY_INDEX.GOLD), (Rubies, CURRENCY_INDEX.RUBY), (Bcoins, CURRENCY_INDEX.BOSS_COIN) })
        {
            if (amount != 0)
            {
                yield return (rules.Get_Item_Sprite_Name(currency), amount);
            }
        }

        foreach (var (box, count) in Tickets.OrderBy(t => t.Box))
        {
            yield return (rules.Get_Eq_Sprite_Name(EQ_TYPE.BOX, box), count);
        }

        foreach (var (material, count) in Materials)
        {
            yield return (rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, material), count);
        }
    }
}
