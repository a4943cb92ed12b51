using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Services.Ads;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>A part of the draw shop's screens that redraws after every save.</summary>
public interface IDrawShopView
{
    void Refresh();
}

/// <summary>
/// The lobby's draw shop: gem, ticket, secret-book and video draws, the grant family every drawn
/// or crafted item enters the record through, the crafts, the connect reward and the countdown
/// buttons. Each concern is a partial file in its folder; this one holds the state and the frame.
/// </summary>
public sealed partial class Item_Shop_Manager : Component, ISaveRefresh, IVideoDraws, IQuestDraws, IConnectReward
{
    public static Item_Shop_Manager? instance;

    public int[] Price_1x = new int[Box_Index.Codes];
    public int[] Price_11x = new int[Box_Index.Codes];
    public int[] Now_Have_Box = new int[Box_Index.Codes];

    /// <summary>Index 0 one pull, 1 eleven.</summary>
    public int[] Price_tb_gem = new int[2];

    public int[] Price_tb_mat = new int[2];

    /// <summary>The draw shop's cards and panels, redrawn by <see cref="SetUI_Check"/>.</summary>
    public readonly List<IDrawShopView> Draw_Views = [];

    /// <summary>The live manager of the scene, or null.</summary>
    public static Item_Shop_Manager? Live => instance is { IsDestroyed: false } m ? m : null;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set(this);
        World.Services.Set<IVideoDraws>(this);
        World.Services.Set<IQuestDraws>(this);
        World.Services.Set<IConnectReward>(this);
        Max_TimeReward = LobbyReach.Rules.Max_Daily_Connect_Reward();
    }

    protected override void Start()
    {
        SetUI_Check();
        SetUI_TimeReward();
        GameScript_ZUV.instance?.Save_Refreshers.Add(this);
    }

    protected override void Update() => SetUI_Stream();

    protected override void OnDestroy()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Remove(this);
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Every save, manual or automatic, redraws prices, tickets and buttons.</summary>
    public void After_Save(bool auto_bool) => SetUI_Check();
}
