using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>Magic arrows: a hundred for gold or gems, or a fill-up to the maximum at ten gold an arrow.</summary>
public sealed partial class Potion_Shop
{
    public const int Ma_Batch = 100;

    /// <summary>The fill-up is offered only when more than this many arrows are missing.</summary>
    public const int Ma_Fill_Above = 100;

    public Label? Label_MA_Have;

    /// <summary>The three offers; <see cref="BTN_BUY_MA"/> holds them while below the maximum, its locked twin stands in at it.</summary>
    public PriceButton? Btn_MA_Buy;
    public PriceButton? Btn_MA_Buy_gem;
    public PriceButton? Btn_MA_Buy_full;
    public GameObject? BTN_BUY_MA;
    public GameObject? BTN_MA_LOCK;

    public double MA_Have;
    public double MA_Max;
    public double MA_Can_Buy;

    /// <summary>Below the maximum: the offers show.</summary>
    public static bool Ma_Shown => Hero is { } hero && hero.MagicArrow_Have < LobbyReach.Rules.Get_MA_Can_Max_Numb();

    public static bool Ma_Gold_Open => Ma_Shown && ShopReach.Wallet.Now_Gold() >= LobbyReach.Rules.Get_MA_Price();

    public static bool Ma_Gem_Open => Ma_Shown && ShopReach.Wallet.Now_Gem() >= LobbyReach.Rules.Get_MA_Price_Gem();

    /// <summary>More than a hundred arrows missing and the gold pays for each.</summary>
    public static bool Ma_Full_Open => Ma_Shown && Ma_Missing() > Ma_Fill_Above
        && ShopReach.Wallet.Now_Gold() >= LobbyReach.Rules.Get_Price_MagicArrow_Price(Ma_Missing());

    public void tobuy_ma()
    {
        if (Ma_Gold_Open)
        {
            ShopReach.Wallet.Minus_Gold(LobbyReach.Rules.Get_MA_Price());
            Add_Arrows(Ma_Batch);
        }
    }

    public void tobuy_ma_gem()
    {
        if (Ma_Gem_Open)
        {
            ShopReach.Wallet.Minus_Gem(LobbyReach.Rules.Get_MA_Price_Gem());
            Add_Arrows(Ma_Batch);
        }
    }

    public void tobuy_ma_full()
    {
        if (Ma_Full_Open)
        {
            var missing = Ma_Missing();
            ShopReach.Wallet.Minus_Gold(LobbyReach.Rules.Get_Price_MagicArrow_Price(missing));
            Add_Arrows(missing);
        }
    }

    /// <summary>Whole arrows missing to the whole maximum.</summary>
    private static int Ma_Missing() => Hero is { } hero ? (int)LobbyReach.Rules.Get_MA_Can_Max_Numb() - (int)hero.MagicArrow_Have : 0;

    private void Add_Arrows(int count)
    {
        Hero!.MagicArrow_Have += count;
        ShopReach.Wallet.PlayerData_Save();
        this.Flash()?.TO_SCALE_UI_MA_BUY();
        this.Flash()?.TO_LUMO_EF_MA_SHOP(BuySparkle);
        this.Sounds()?.AudioPlay_Buy(0);
    }
}
