using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The four potions: bought one at a time up to what the hero can carry, or all refilled for a video.</summary>
public sealed partial class Potion_Shop
{
    public const int Refill_Video = Time_Slot.POTION_REFILL;

    private const int BuySparkle = 7;

    public Label?[] Label_Potion_Have = new Label?[Potions];

    /// <summary>Each potion's buy button, its gold price on it; its locked twin stands in at the maximum.</summary>
    public PriceButton?[] BTN_BUY_POTION = new PriceButton?[Potions];

    public GameObject?[] BTN_BUY_LOCK = new GameObject?[Potions];

    /// <summary>The refill video's button and its waiting twin.</summary>
    public CooldownButton? BTN_ADS_POTION;

    // The potion icons anywhere in the lobby, by potion.
    public readonly List<Sprite> Sprite_Red_Potion_Icon = [];
    public readonly List<Sprite> Sprite_Green_Potion_Icon = [];
    public readonly List<Sprite> Sprite_Pupple_Potion_Icon = [];
    public readonly List<Sprite> Sprite_Immune_Potion_Icon = [];

    public int[] Potion_Price = new int[Potions];
    public int[] Potion_Have = new int[Potions];
    public int[] Potion_Max = new int[Potions];

    /// <summary>Potion <paramref name="index"/> is below what the hero can carry and the gold pays for one.</summary>
    public bool Potion_Buy_Open(int index) =>
        index is >= 0 and < Potions && Hero is { } hero && hero.Potion_Have[index] < LobbyReach.Rules.Get_Potion_Can_Max_Numb(index)
        && ShopReach.Wallet.Now_Gold() >= LobbyReach.Rules.Get_Potion_Price(index);

    public void tobuy_potion(int index)
    {
        if (!Potion_Buy_Open(index))
        {
            return;
        }

        ShopReach.Wallet.Minus_Gold(LobbyReach.Rules.Get_Potion_Price(index));
        Hero!.Potion_Have[index]++;
        ShopReach.Wallet.PlayerData_Save();
        Pop_Potion(index);
        this.Sounds()?.AudioPlay_Buy(0);
    }

    public void tofree_potion_ads()
    {
        if (LobbyReach.UiActive && !Time_Slot.Running(Refill_Video))
        {
            this.Videos()?.Show_Video_Ads(Refill_Video, 0);
        }
    }

    /// <summary>The refill video was watched: every potion below its maximum is filled up to it.</summary>
    public void tobuy_potion_all_ads()
    {
        if (Hero is not { } hero)
        {
            return;
        }

        for (var i = 0; i < Potions; i++)
        {
            hero.Potion_Have[i] = Math.Max(hero.Potion_Have[i], LobbyReach.Rules.Get_Potion_Can_Max_Numb(i));
        }

        Time_Slot.Start(Refill_Video, Time_Slot.PotionRefill);
        ShopReach.Wallet.PlayerData_Save();
        SetUI_Potion();
        for (var i = 0; i < Potions; i++)
        {
            Pop_Potion(i);
        }

        this.Sounds()?.AudioPlay_Buy(0);
    }

    /// <summary>Every potion icon shows its potion's current look.</summary>
    public void Set_Sprite_Icon_Potion()
    {
        var lists = new[] { Sprite_Red_Potion_Icon, Sprite_Green_Potion_Icon, Sprite_Pupple_Potion_Icon, Sprite_Immune_Potion_Icon };
        for (var kind = 0; kind < lists.Length; kind++)
        {
            var name = LobbyReach.Rules.Get_Sprite_Name_Potion(kind, LobbyReach.Record.Potion_Rare[kind]);
            lists[kind].ForEach(s => s.Name = name);
        }
    }

    private void Pop_Potion(int index)
    {
        this.Flash()?.TO_SCALE_UI_POTION_BUY(index);
        this.Flash()?.TO_LUMO_EF_POTION_SHOP(index, BuySparkle);
    }
}
