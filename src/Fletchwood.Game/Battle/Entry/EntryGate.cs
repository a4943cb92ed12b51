using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle.Entry;

/// <summary>
/// Whether a stage can be entered, swept or travelled to. The rows show, dim or hide their buttons
/// by these answers and the handlers refuse by the same ones, so a button that shows as usable is
/// exactly one whose handler acts.
/// </summary>
public static class EntryGate
{
    /// <summary>Tickets left today: bought ones included, 999 for the free modes; 0 or below means none.</summary>
    public static int TicketsLeft(DataBaseScript rules, int mode) => rules.Now_On_Dungeon_Ticekt(mode);

    public static bool HasTicket(DataBaseScript rules, int mode) => TicketsLeft(rules, mode) > 0;

    /// <summary>The stage exists and the one before it is cleared.</summary>
    public static bool Reached(DataBaseScript rules, int mode, int stage) =>
        stage >= 1 && stage <= LastStage(rules, mode) && Best(mode) >= stage - 1;

    /// <summary>The stage was won before.</summary>
    public static bool Cleared(int mode, int stage) => stage >= 1 && Best(mode) >= stage;

    public static bool CanEnter(DataBaseScript rules, int mode, int stage) =>
        DungeonMode.Of(mode) is not null && Reached(rules, mode, stage) && HasTicket(rules, mode);

    /// <summary>A sweep pays a cleared stage's currency for a ticket; the chest king's needs a best score.</summary>
    public static bool CanSweep(DataBaseScript rules, int mode, int stage) => DungeonMode.Of(mode)?.Sweep switch
    {
        Sweep.Currency => Cleared(mode, stage) && stage <= LastStage(rules, mode) && HasTicket(rules, mode),
        Sweep.ChestKing => Best(mode) > 0 && HasTicket(rules, mode),
        _ => false,
    };

    /// <summary>The hunt can move to a world stage it has reached, other than the one it plays.</summary>
    public static bool CanTravel(DataBaseScript rules, int worldStage, int nowChapter) =>
        worldStage >= 1 && worldStage <= rules.MAX_STAGE_Hunting_Ground && worldStage <= Best(WorldMode) && worldStage != nowChapter;

    /// <summary>The mode's last stage: the rule book's cap, or the mode's own count before the scene filled it.</summary>
    public static int LastStage(DataBaseScript rules, int mode) =>
        mode < rules.MAX_STAGE_DUNGEONS.Length && rules.MAX_STAGE_DUNGEONS[mode] > 0 ? rules.MAX_STAGE_DUNGEONS[mode] : DungeonMode.Of(mode)?.Stages ?? 0;

    /// <summary>The best stage cleared (the world stage reached, the chest king's score).</summary>
    public static int Best(int mode) => DataManager.Instance.gameData.MAX_STAGE_CLAER[mode];

    public const int WorldMode = 0;
}
