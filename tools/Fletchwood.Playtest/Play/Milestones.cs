using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Quests.Guide;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Playtest.Play;

/// <summary>What the player has reached, read off the game as its own screens show it, and when each level first showed.</summary>
public sealed class Milestones
{
    private const int Modes = 11;
    private const int MagicCircles = 5;
    private const double SecondsPerMinute = 60;

    public SortedDictionary<string, double> MinutesToLevel { get; } = new(Comparer<string>.Create((a, b) => int.Parse(a).CompareTo(int.Parse(b))));

    public int Level { get; private set; }

    public int Chapter { get; private set; }

    public int ModesWon { get; private set; }

    public int GuideStep { get; private set; }

    /// <summary>What the player holds: each mode's best stage, power, purse, the bow in hand, the magic circles and the stat points left.</summary>
    public static string Standing()
    {
        if (!DataManager.HasInstance || DataManager.Instance.gameData is not { } record)
        {
            return "";
        }

        var stages = string.Join(" ", Enumerable.Range(1, Modes).Select(m => record.MAX_STAGE_CLAER[m]));
        var bow = record.Equiped_Bow;
        var circles = string.Join(" ", Enumerable.Range(1, MagicCircles).Select(c => record.Ability_Lv[c]));
        return $"; stages [{stages}], exp {record.playerExp:0}, power {record.Power}, gold {record.gold:0}, gems {record.gem}, bow {bow} lv {record.Weapon_Lv[bow]} +{record.Weapon_Plus[bow]} x{record.Weapon_Have[bow]}, circles [{circles}] sp {record.Stat_Point}";
    }

    public void Read(double gameSeconds)
    {
        // The hunt holds the live level and chapter; the record has them only as of the last save.
        if (GameScript_ZUV.instance is { IsDestroyed: false } hunt && hunt.Bool_Loaded)
        {
            Level = Math.Max(Level, hunt.LV);
            Chapter = Math.Max(Chapter, hunt.Now_Chapter);
        }

        if (DataManager.HasInstance && DataManager.Instance.gameData is { } record)
        {
            Chapter = Math.Max(Chapter, record.MAX_STAGE_CLAER[0]);
            ModesWon = Enumerable.Range(1, Modes).Count(m => record.MAX_STAGE_CLAER[m] >= 1);
        }

        if (FastQuest.instance is { IsDestroyed: false } guide)
        {
            GuideStep = guide.Now_Quest_Index();
        }

        var minutes = Math.Round(gameSeconds / SecondsPerMinute, 1);
        for (var level = 1; level <= Level; level++)
        {
            MinutesToLevel.TryAdd(level.ToString(System.Globalization.CultureInfo.InvariantCulture), minutes);
        }
    }
}
