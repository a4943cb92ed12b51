using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Services.Seams;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>
/// The counters of what the player does: the day's quest counters, the guide quest's counters and
/// the lifetime statistics of the record. Nothing here saves; the caller's next save stores them.
/// </summary>
public sealed class TrackingManager : Component, IHuntTracking, IAdTracking, IShopTracking, IScreenTracking
{
    public static TrackingManager? instance;

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    public void TRK_KILL_ENEMY(int n)
    {
        var r = Record;
        r.Quest_Daily_Value[Daily.Kills] += n;
        r.Fast_Quest_Now_Value[Guide.Kills] += 1;
        r.Infor_Total_Mon_Kill += n;

        // The repeat quests of kills count these.
        r.Infor_KillMonster += n;
    }

    public void TRK_KILL_BOSS()
    {
        var r = Record;
        r.Quest_Daily_Value[Daily.BossKills] += 1;
        r.Fast_Quest_Now_Value[Guide.BossKills] += 1;
        r.Infor_Total_Mon_Kill += 1;

        // A boss beaten clears the stage: the repeat quest of clears counts it.
        r.Infor_ClearNumber += 1;
    }

    /// <summary>Upgrades are counted nowhere; the screens call it all the same.</summary>
    public void TRK_UPGRADE()
    {
    }

    public void TRK_BREAK() => Record.Quest_Daily_Value[Daily.Breaks] += 1;

    public void TRK_DRAW_SKIN(int n)
    {
        Record.Quest_Daily_Value[Daily.SkinDraws] += n;
        Record.Infor_Draw_Card_NUM += n;
    }

    public void TRK_DRAW_EQUIPMENT(int n) => Record.Fast_Quest_Now_Value[Guide.Draws] += n;

    public void TRK_MERGE_SKIN()
    {
        Record.Quest_Daily_Value[Daily.SkinMerges] += 1;
        Record.Infor_MERGE_NUM += 1;
    }

    public void TRK_CRAFT_EQ(int n)
    {
        Record.Quest_Daily_Value[Daily.Crafts] += n;
        Record.Infor_Craft_Item_NUM += n;
    }

    /// <summary>Nothing calls it and it counts nothing.</summary>
    public void TRK_CLEAR_BEASTDUNGEON()
    {
    }

    public void TRK_ADS_VIEW()
    {
        var r = Record;
        r.Quest_Daily_Value[Daily.Videos] += 1;
        r.Fast_Quest_Now_Value[Guide.Videos] += 1;
        r.Infor_Total_Ads_View += 1;
    }

    public void TRK_INAPP_BUY() => Record.Infor_INAPP_BUY += 1;

    protected override void Start()
    {
        instance = this;
        World.Services.Set<IHuntTracking>(this);
        World.Services.Set<IAdTracking>(this);
        World.Services.Set<IShopTracking>(this);
        World.Services.Set<IScreenTracking>(this);
        World.Services.Set(this);
    }

    // The repeat quest of play time counts the lobby's time, frame by frame.
    protected override void Update() => Record.Infor_PlayTime += Time.DeltaTime;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The day's counters, by daily quest.</summary>
    public static class Daily
    {
        public const int Kills = 1;
        public const int Breaks = 2;
        public const int SkinDraws = 3;
        public const int SkinMerges = 4;
        public const int Crafts = 5;
        public const int BossKills = 6;
        public const int Videos = 7;
    }

    /// <summary>The guide quest's counters, by task kind.</summary>
    public static class Guide
    {
        public const int Kills = 1;
        public const int BossKills = 2;
        public const int Draws = 3;
        public const int Videos = 4;
    }
}
