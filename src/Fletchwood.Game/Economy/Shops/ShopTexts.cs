using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The language text ids of the shops, draws, crafting and rewards (the economy's range starts at 4000).</summary>
public static class ShopTexts
{
    /// <summary>A box's title is this plus its number.</summary>
    public const int BoxTitle = 4000;

    public const int Free = Lobby.Panels.ShellText.Free;
    public const int NormalOdds = 4016;
    public const int RareOdds = 4017;
    public const int TicketOnly = 4018;
    public const int DrawOdds = 4019;
    public const int OddsNote = 4020;
    public const int GearEleven = 4021;
    public const int Materials = 4022;
    public const int MaterialVideos = 4023;
    public const int Watch = 4024;
    public const int Claim = 4030;
    public const int SoldOut = 4031;
    public const int Owned = 4032;
    public const int Get = 4034;
    public const int AskPack = 4035;
    public const int NothingCharged = 4036;
    public const int Cancel = 4037;
    public const int PacksOff = 4038;
    public const int Claimed = 4039;
    public const int Locked = 4040;
    public const int GoalNote = 4041;
    public const int DailyDealNote = 4042;
    public const int FreeGold = 4043;
    public const int FreeBossCoins = 4044;
    public const int FreeRubies = 4045;
    public const int EveryTenMinutes = 4046;
    public const int EveryTwentyMinutes = 4047;
    public const int Buy = 4048;
    public const int Full = 4049;
    public const int RefillAll = 4050;
    public const int FillUp = 4051;
    public const int ResetStats = 4053;
    public const int CircleGroup = 4055;
    public const int AllClaimed = 4058;
    public const int ConnectNote = 4059;
    public const int Level = Lobby.Panels.ShellText.Level;
    public const int NoAdsNote = 4062;
    public const int DailyPackNote = 4063;
    public const int MaterialCraftNote = 4064;
    public const int MaterialShopNote = 4065;
    public const int KeyNote = 4066;
    public const int PotionNote = 4067;

    /// <summary>A pack's name is this plus its number.</summary>
    public const int PackName = 4100;

    /// <summary>The text of a language id in the player's language; empty before the tables are up.</summary>
    public static string Say(int id) => LocalisedText.Say(id);
}
