using Fletchwood.Game.Core.Timers;

namespace Fletchwood.Game.Economy.Videos;

/// <summary>
/// The twenty countdown slots and the reward each one paces. A slot's number is the kind of the
/// rewarded video whose grant starts it; slot 0 serves the connect reward and the ring video together.
/// </summary>
public static class Time_Slot
{
    public const int CONNECT_REWARD = 0;
    public const int RING_1X = 0;
    public const int MAT_1X = 1;
    public const int MAT_11X = 2;
    public const int RANDOM_EQ_1X = 3;
    public const int RANDOM_EQ_11X = 4;
    public const int PET_1X = 5;
    public const int PET_11X = 6;
    public const int KEY_MODE_2 = 7;
    public const int KEY_MODE_3 = 8;
    public const int POTION_REFILL = 9;
    public const int SKIN_1X = 10;
    public const int SKIN_11X = 11;
    public const int BOW_1X = 12;
    public const int BOW_11X = 13;
    public const int ARROW_1X = 14;
    public const int ARROW_11X = 15;
    public const int FREE_GOLD = 16;
    public const int FREE_BCOIN = 17;
    public const int FREE_RUBY = 18;
    public const int RING_11X = 19;

    /// <summary>Ten minutes: single video draws, the connect reward's steps, the key videos, free gold.</summary>
    public const float TenMinutes = 600;

    /// <summary>Eleven-pull video draws of rings, materials, gear and pets.</summary>
    public const float Hour = 3600;

    /// <summary>Eleven-pull video draws of skins, bows and arrows.</summary>
    public const float SixHours = 21600;

    public const float PotionRefill = 300;

    /// <summary>The boss-coin and ruby videos.</summary>
    public const float TwentyMinutes = 1200;

    public static bool Running(int slot) => DataStreamManager.Live is { } m && InRange(slot) && m.BuffBool[slot];

    /// <summary>Seconds left, whole; 0 while the slot is stopped.</summary>
    public static int Left(int slot) => DataStreamManager.Live is { } m && InRange(slot) && m.BuffBool[slot] ? Math.Max(0, (int)m.TimeBuff[slot]) : 0;

    public static void Start(int slot, float seconds)
    {
        if (DataStreamManager.Live is { } m && InRange(slot))
        {
            m.TimeBuff[slot] = seconds;
            m.BuffBool[slot] = true;
        }
    }

    private static bool InRange(int slot) => slot >= 0 && slot < DataStreamManager.SlotCount;
}
