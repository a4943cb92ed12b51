using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Coupons;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Rules.Quests;
using Fletchwood.Game.Services.Ads;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// The lobby's shop: the pack grants and their counters, the daily item, the timed freebies, the
/// goal packs, the gold packs, the stat reset, the material-shop purchase and the check-in's daily
/// reward. Each concern is a partial file beside this one; this one holds the frame.
/// </summary>
public sealed partial class Shop_Script : Component, ISaveRefresh, IGoalPacks, IGoalPackLevels, IShopVideos, ICheckInShop, ICouponShop
{
    public static Shop_Script? instance;

    /// <summary>The live shop of the scene, or null.</summary>
    public static Shop_Script? Live => instance is { IsDestroyed: false } s ? s : null;

    int[] IGoalPackLevels.GOAL_LV => GOAL_LV;

    int[] IGoalPackLevels.GOAL2_LV => GOAL2_LV;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set(this);
        World.Services.Set<IGoalPacks>(this);
        World.Services.Set<IGoalPackLevels>(this);
        World.Services.Set<IShopVideos>(this);
        World.Services.Set<ICheckInShop>(this);
        World.Services.Set<ICouponShop>(this);
    }

    protected override void Start()
    {
        SETUI_Check_IAP_BTNS();
        Check_Time_Btn();
        SetUI_GoldShop();
        Setui_Reset_Stat();
        SetUI_Daily_Item();
        SetUI_Shop();
        GameScript_ZUV.instance?.Save_Refreshers.Add(this);
    }

    protected override void Update() => Check_Time_Stream();

    protected override void OnDestroy()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Remove(this);
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// After every save. The gold packs and the stat reset redraw too: their buttons are their
    /// handlers' only guard, so they must never look live while the wallet is short, or the reverse.
    /// </summary>
    public void After_Save(bool auto_bool)
    {
        SetUI_Daily_Item();
        Check_Time_Btn();
        SetUI_Shop();
        SetUI_GoldShop();
        Setui_Reset_Stat();
    }

    /// <summary>The free-gold range, the pack buttons and the goal packs.</summary>
    public void SetUI_Shop()
    {
        SetUI_Free_Gold();
        SETUI_Check_IAP_BTNS();
        Check_GoalPack_UI();
    }
}
