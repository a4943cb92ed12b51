namespace Fletchwood.Game.Economy.Quests;

/// <summary>The quest page's own language texts, and the ones of the game it names.</summary>
internal static class QuestText
{
    public const int Claim = 4250;
    public const int Done = 4251;
    public const int DailyAll = 4252;

    /// <summary>Gift quests 1 to 6 by number.</summary>
    public const int FirstGift = 4253;

    /// <summary>A quest claimed today, or one at its top level.</summary>
    public const int Finished = 4259;

    public const int Hero = 382;
    public const int Complete = 383;
    public const int Next = 573;
}
