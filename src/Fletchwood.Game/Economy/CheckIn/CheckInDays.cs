using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.CheckIn;

/// <summary>What each day of the seven-day cycle gives (gems, box tickets or a material): the check-in shows it, the shop grants it.</summary>
internal static class CheckInDays
{
    public const int Count = 7;

    private static readonly (int Type, int Index, int Amount)[] Days =
    [
        (EQ_TYPE.CURRENCY, CURRENCY_INDEX.GEM, 100),
        (EQ_TYPE.BOX, 1, 11),
        (EQ_TYPE.CURRENCY, CURRENCY_INDEX.GEM, 200),
        (EQ_TYPE.BOX, 5, 11),
        (EQ_TYPE.CURRENCY, CURRENCY_INDEX.GEM, 300),
        (EQ_TYPE.BOX, 2, 11),
        (EQ_TYPE.MATERIAL, 30, 20),
    ];

    public static (int Type, int Index, int Amount) Of(int day) => Days[day];
}
