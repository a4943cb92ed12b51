using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Services.Seams;

namespace Fletchwood.Game.Tests.Services;

/// <summary>The lobby hunt as the options reach it: its save writes the record as the real road does, and it counts.</summary>
internal sealed class HuntDouble : IOptionHunt, IHuntSaveRoad
{
    /// <summary>
    /// Counts from the creation of the double, across lobby starts that share it, so tests compare
    /// with an earlier reading.
    /// </summary>
    public int Saves { get; private set; }

    public bool SavingOff { get; private set; }

    public int Chapter { get; private set; }

    public List<string> Calls { get; } = [];

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>
    /// Writes through the real data manager, so a test can read the saved record back from the
    /// preferences and not only see that a save was asked for.
    /// </summary>
    public void PlayerData_Save()
    {
        Saves++;
        DataManager.Instance.SaveData();
    }

    /// <summary>
    /// Only notes the request: a later PlayerData_Save on this double still counts and writes.
    /// </summary>
    public void Save_Off() => SavingOff = true;

    public void Set_Now_Chapter(int chapter) => Chapter = chapter;

    public void Set_Active_Weather(bool active_)
    {
    }

    /// <summary>
    /// Adds straight to the current record with no limit or check, and saves nothing by itself.
    /// </summary>
    public void Plus_Gold(double amount) => Record.gold += amount;

    public void Plus_Gem(int amount) => Record.gem += amount;

    public void Plus_Ruby(int amount) => Record.ruby += amount;

    public void Plus_Bcoin(int amount) => Record.bcoin += amount;

    public void Plus_Sp(int amount) => Record.Stat_Point += amount;

    public void Plus_Material(int index, int amount) => Record.Material_Have[index] += amount;

    /// <summary>
    /// Leaves the record's experience alone and only notes the amount, so no level change follows
    /// from it.
    /// </summary>
    public void GetExp_noLVUP(int amount) => Calls.Add($"exp {amount}");

    public void Check_Lv_Up_Test() => Calls.Add("level test");
}

/// <summary>Puts the hunt double into the services of each lobby scene that starts.</summary>
internal sealed class HuntHolder : Component
{
    public required HuntDouble Hunt { get; init; }

    public static GameObject Make(HuntDouble hunt)
    {
        var o = new GameObject("Hunt");
        o.Add(new HuntHolder { Hunt = hunt });
        return o;
    }

    /// <summary>
    /// Both interfaces lead to the same object, so a save made through either is counted in one
    /// place.
    /// </summary>
    protected override void Awake()
    {
        World.Services.Set<IOptionHunt>(Hunt);
        World.Services.Set<IHuntSaveRoad>(Hunt);
    }
}

/// <summary>The granting screens and the counters, noting what they were asked for.</summary>
internal sealed class GrantsDouble : IVideoDraws, IPotionShopVideos, IShopVideos, IBattlePotionVideos, IAdTracking
{
    public List<string> Granted { get; } = [];

    public int Views { get; private set; }

    /// <summary>
    /// Services are looked up by interface, so the one object is registered under each of the five.
    /// </summary>
    public void Install(World world)
    {
        world.Services.Set<IVideoDraws>(this);
        world.Services.Set<IPotionShopVideos>(this);
        world.Services.Set<IShopVideos>(this);
        world.Services.Set<IBattlePotionVideos>(this);
        world.Services.Set<IAdTracking>(this);
    }

    /// <summary>
    /// The number in the text is the argument as received, so a wrong kind shows up as a different
    /// string, such as "draw 5" instead of "draw 0".
    /// </summary>
    public void toend_video(int numb) => Granted.Add($"draw {numb}");

    public void tovideo_eq_1x_end(int kind) => Granted.Add($"draw 1x {kind}");

    public void tovideo_eq_11x_end(int kind) => Granted.Add($"draw 11x {kind}");

    public void tovideo_end_key(int key) => Granted.Add($"key {key}");

    public void tobuy_potion_all_ads() => Granted.Add("potions");

    public void tofree_end(int numb) => Granted.Add($"free {numb}");

    public void tovideo_daily_item_end() => Granted.Add("daily item");

    public void toend_video_ingame_potion() => Granted.Add("battle potions");

    public void toend_video_ingame_ma() => Granted.Add("battle arrows");

    public void TRK_ADS_VIEW() => Views++;
}
