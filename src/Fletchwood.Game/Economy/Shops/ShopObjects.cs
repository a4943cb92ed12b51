using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The shops as a scene holds them: their controllers, and the pack question in the popup layer.</summary>
public sealed record ShopParts(GameObject Controllers, GameObject Popups, Item_Shop_Manager Draws, Shop_Script Shop, Potion_Shop Potions)
{
    /// <summary>The objects to put into the scene, in this order, before the screens that use them show.</summary>
    public IReadOnlyList<GameObject> Objects => [Controllers, Popups];
}

/// <summary>Builds the lobby's shops. Their screens go into the lobby shell's pages through <see cref="ShopScreen"/>, the craft page and the connect reward.</summary>
public static class ShopObjects
{
    /// <summary>The hero levels of the goal packs' five rewards each.</summary>
    public static readonly int[] GoalLevels = [10, 15, 20, 25, 30];

    public static readonly int[] Goal2Levels = [35, 40, 45, 50, 60];

    public static ShopParts Build()
    {
        var o = new GameObject("Shops");
        var draws = o.Add(new Item_Shop_Manager());
        var shop = o.Add(new Shop_Script { GOAL_LV = [.. GoalLevels], GOAL2_LV = [.. Goal2Levels] });
        var potions = o.Add(new Potion_Shop());
        o.Add(new ShellShopLink { Shop = shop, Potions = potions });
        var popups = PackConfirm.Build(shop);
        shop.Pack_Confirm = popups.GetComponentInChildren<PackConfirm>(includeInactive: true);
        return new ShopParts(o, popups, draws, shop, potions);
    }

    /// <summary>What the lobby shell asks of the shop when it opens its pages.</summary>
    private sealed class ShellShopLink : Component, IShellShop
    {
        public required Shop_Script Shop { get; init; }

        public required Potion_Shop Potions { get; init; }

        public void Setui_Reset_Stat() => Shop.Setui_Reset_Stat();

        public void SetUI_Potion() => Potions.SetUI_Potion();

        protected override void Awake() => World.Services.Set<IShellShop>(this);
    }
}
