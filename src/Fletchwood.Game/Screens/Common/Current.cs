using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// What the screens read and change, as the lobby holds it now: the save record, the rule book,
/// the tables, the hunt's wallet and save road, and the hunting hero. Each screen asks afresh on
/// every redraw, so a scene change or a cloud load never leaves one reading an old object.
/// </summary>
internal static class Current
{
    public static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>Whether the scene has a rule book: a scene without one (a test of the shell alone) draws no equipment screen.</summary>
    public static bool Ready => DataBaseScript.instance is { IsDestroyed: false };

    public static DataBaseScript Rules =>
        DataBaseScript.instance is { IsDestroyed: false } rules ? rules : throw new InvalidOperationException("The screens were drawn before the rule book was up.");

    public static DataTableManager Tables => Rules.Tables;

    /// <summary>The lobby's screen controller, which holds what each screen has selected.</summary>
    public static GameScript_UI? Ui => GameScript_UI.Live;

    public static GameScript_ZUV? Hunt => GameScript_ZUV.instance is { IsDestroyed: false } hunt ? hunt : null;

    public static Player_Hero_Lobby? Hero => Player_Hero_Lobby.instance is { IsDestroyed: false } hero ? hero : null;

    /// <summary>False while a popup holds the input gate; the gated handlers refuse then.</summary>
    public static bool UiActive => State_Manager.Live is not { UI_ACTIVE: false };

    /// <summary>The save for a change the hero's totals are computed from: the power popup, then the hunting hero's numbers.</summary>
    public static void SaveWithPower()
    {
        Hunt?.PlayerData_Save_With_Power_Chanage();
        Hero?.SetPlayerData();
    }

    /// <summary>The save for a change of copies, materials or locks only.</summary>
    public static void Save() => Hunt?.PlayerData_Save();

    /// <summary>The statistic counters, when their owner is up.</summary>
    public static IScreenTracking? Tracking => Rules.Neighbour<IScreenTracking>();
}
