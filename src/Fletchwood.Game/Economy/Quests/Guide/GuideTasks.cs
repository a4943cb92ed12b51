/*
 * Turns a guide step's task kind and parameter into the count reached so far and into a display
 * name. Progress reads the player's record and Name joins language texts, and both switch on the
 * same kinds, so a new kind needs an arm in each. Neither method changes the record.
 */
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Quests.Guide;

/// <summary>What a guide step counts and how it is named, by task kind and parameter.</summary>
internal static class GuideTasks
{
    // Kinds 1 to 4 are the counters the tracker keeps, by the same numbers.
    private const int Kills = TrackingManager.Guide.Kills;
    private const int BossKills = TrackingManager.Guide.BossKills;
    private const int Draws = TrackingManager.Guide.Draws;
    private const int Videos = TrackingManager.Guide.Videos;
    private const int Stage = 5;
    private const int HeroLevel = 6;
    private const int Ability = 7;

    private const int WorldStages = 0;
    /// <summary>
    /// Serves both as the parameter to match and as the index into MAX_STAGE_CLAER, so a new value
    /// moves both.
    /// </summary>
    private const int FirstMode = 1;

    private const int HuntText = 492;
    private const int BossText = 227;
    private const int SummonText = 949;
    private const int EquipmentText = 80;
    private const int VideoText = 806;
    private const int ClearText = 493;
    private const int WorldText = 63;
    private const int ExpeditionText = 862;
    private const int HeroText = 382;

    /// <summary>Kinds 1 to 4 count since the last claim; 5 to 7 read how far the player has come.</summary>
    public static int Progress(int kind, int parameter)
    {
        var r = LobbyReach.Record;
        // A Stage task with a parameter other than 0 or 1 drops to the last arm, where Count reads
        // slot 5 of Fast_Quest_Now_Value, or gives 0 if the array is shorter. The two stage arms
        // index directly, so those entries must exist.
        return kind switch
        {
            Stage when parameter == WorldStages => r.MAX_STAGE_CLAER[0],
            Stage when parameter == FirstMode => r.MAX_STAGE_CLAER[FirstMode],
            HeroLevel => r.playerLevel,
            Ability => Quest_Script.Count(r.Ability_Lv, parameter),
            _ => Quest_Script.Count(r.Fast_Quest_Now_Value, kind),
        };
    }

    public static string Name(int kind, int parameter) => kind switch
    {
        Kills => T(HuntText),
        BossKills => T(HuntText) + " [" + T(BossText) + "]",
        Draws => T(SummonText) + " [" + T(EquipmentText) + "]",
        Videos => T(VideoText),
        Stage when parameter == WorldStages => T(ClearText) + " [" + T(WorldText) + "]",
        Stage when parameter == FirstMode => T(ClearText) + " [" + T(ExpeditionText) + "]",
        HeroLevel => T(HeroText) + " Lv.",
        Ability => LobbyReach.Rules.Get_String_Stat_Ability_Name(parameter, true) + " Lv.",
        _ => "",
    };

    private static string T(int id) => LobbyReach.Text(id);
}
