using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The video draws: a watched rewarded video grants a draw at normal odds and starts the countdown
/// of its kind. A request is made only while that countdown is stopped, as its button shows.
/// </summary>
public sealed partial class Item_Shop_Manager
{
    private static readonly VideoDraw[] Video_Draws =
    [
        new(Time_Slot.RING_1X, DrawFamily.Ring, Pulls.One, Time_Slot.TenMinutes),
        new(Time_Slot.MAT_1X, DrawFamily.Material, Pulls.One, Time_Slot.TenMinutes),
        new(Time_Slot.MAT_11X, DrawFamily.Material, Pulls.Eleven, Time_Slot.Hour),
        new(Time_Slot.RANDOM_EQ_1X, DrawFamily.Random, Pulls.One, Time_Slot.TenMinutes),
        new(Time_Slot.RANDOM_EQ_11X, DrawFamily.Random, Pulls.Eleven, Time_Slot.Hour),
        new(Time_Slot.PET_1X, DrawFamily.Pet, Pulls.One, Time_Slot.TenMinutes),
        new(Time_Slot.PET_11X, DrawFamily.Pet, Pulls.Eleven, Time_Slot.Hour),
        new(Time_Slot.RING_11X, DrawFamily.Ring, Pulls.Eleven, Time_Slot.Hour),
    ];

    // The skin, bow and arrow video draws by box: the slot (and video kind) of one pull and of eleven.
    private static readonly (int Box, int One, int Eleven)[] Box_Videos =
    [
        (Box_Index.SKIN, Time_Slot.SKIN_1X, Time_Slot.SKIN_11X),
        (Box_Index.BOW, Time_Slot.BOW_1X, Time_Slot.BOW_11X),
        (Box_Index.ARROW, Time_Slot.ARROW_1X, Time_Slot.ARROW_11X),
    ];

    // What the box completions also take, though no video asks for them: they start no countdown.
    private static readonly int[] Other_Video_Boxes_1x = [Box_Index.SKIN_RARE, Box_Index.BOW_RARE, Box_Index.ARROW_RARE, Box_Index.RANDOM_EQ];
    private static readonly int[] Other_Video_Boxes_11x = [.. Other_Video_Boxes_1x, Box_Index.MATERIAL];

    /// <summary>Asks for the rewarded video of kind <paramref name="numb_"/> while its countdown is stopped.</summary>
    public void toview_video(int numb_)
    {
        if (LobbyReach.UiActive && !Time_Slot.Running(numb_))
        {
            this.Videos()?.Show_Video_Ads(numb_, 0);
        }
    }

    public void tovideo_eq_1x(int box_index_) => Request_Box_Video(box_index_, Pulls.One);

    public void tovideo_eq_11x(int box_index_) => Request_Box_Video(box_index_, Pulls.Eleven);

    /// <summary>A watched video of kind 0 to 6 or 19: its draw, then its countdown.</summary>
    public void toend_video(int numb_)
    {
        if (Array.Find(Video_Draws, v => v.Kind == numb_) is not { } video)
        {
            return;
        }

        Grant(video.Family, DRAW_TYPE.NORMAL, 0, video.Pulls);
        Time_Slot.Start(video.Kind, video.Seconds);
        ShopReach.Wallet.PlayerData_Save();
        this.Sounds()?.AudioPlay_Buy(0);
    }

    public void tovideo_eq_1x_end(int box_index_)
    {
        if (End_Box_Video(box_index_, Pulls.One, Time_Slot.TenMinutes, Other_Video_Boxes_1x))
        {
            ShopReach.Wallet.PlayerData_Save();
        }
    }

    public void tovideo_eq_11x_end(int box_index_)
    {
        if (End_Box_Video(box_index_, Pulls.Eleven, Time_Slot.SixHours, Other_Video_Boxes_11x))
        {
            ShopReach.Wallet.PlayerData_Save();
            this.Sounds()?.AudioPlay_Buy(0);
        }
    }

    /// <summary>The countdown slot of a box's video draw, or -1 for a box without one.</summary>
    public static int Box_Video_Slot(int box_index_, int pulls) =>
        Array.Find(Box_Videos, v => v.Box == box_index_) is { Box: > 0 } v ? (pulls == Pulls.Eleven ? v.Eleven : v.One) : -1;

    private void Request_Box_Video(int box_index_, int pulls)
    {
        var slot = Box_Video_Slot(box_index_, pulls);
        if (LobbyReach.UiActive && slot >= 0 && !Time_Slot.Running(slot))
        {
            this.Videos()?.Show_Video_Ads(slot, 0);
        }
    }

    private bool End_Box_Video(int box_index_, int pulls, float seconds, int[] others)
    {
        var slot = Box_Video_Slot(box_index_, pulls);
        if (slot < 0 && !others.Contains(box_index_))
        {
            return false;
        }

        Grant_Box(box_index_, pulls);
        if (slot >= 0)
        {
            Time_Slot.Start(slot, seconds);
        }

        return true;
    }

    private sealed record VideoDraw(int Kind, DrawFamily Family, int Pulls, float Seconds);
}
