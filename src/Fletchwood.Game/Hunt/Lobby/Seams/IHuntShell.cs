using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Hunt.Lobby.Seams;

// What the hunt asks of the lobby shell and of the services around it. Each owner registers itself
// in World.Services when it wakes; a scene without one does without, as the core's callers do.

/// <summary>The lobby's panel state machine.</summary>
public interface IHuntPanels : ILobbyPanels
{
    new int State_All { get; set; }

    /// <summary>Shows the root and page chosen by the state fields.</summary>
    void SetUI();

    void Open_UI_Review();
}

/// <summary>The message, banner and popup service of the scene.</summary>
public interface IHuntMessages
{
    Template? LUMO_WARNING { get; }

    Template? LUMO_CLEAR { get; }

    Template? LUMO_FAIL { get; }

    /// <summary>Screen fade template n: 0 black within a second, 3 black and clear again.</summary>
    void ToScreen_Black(int index);

    /// <summary>The level-up popup, given the level before the rise.</summary>
    void Msg_LVUP(int level_before);

    void Msg_Tutorial(int page);

    void Msg_IAP_ADS();

    void SystemMessage_Get_Material(int index, int count);

    void Make_Popup_Get_Item(int type, int index, int count);

    void LOBBY_POWER_CHANGE_POPUP(int power, int up_power);
}

/// <summary>The strip that lists picked-up items for a moment.</summary>
public interface IPickupStrip
{
    /// <summary>Material code, or 999 for soul materials, and the count.</summary>
    void Get_Item(int index, int count);
}

/// <summary>The coach marks, which read the hunt's progress.</summary>
public interface ITutorialView
{
    void Set_View_Tutoria();
}

/// <summary>A lobby panel that redraws itself after every save, in the order it registered.</summary>
public interface ISaveRefresh
{
    /// <summary>An automatic save passes true; the panel state machine skips its redraw then.</summary>
    void After_Save(bool auto_bool);
}

/// <summary>The statistic counters the kills raise.</summary>
public interface IHuntTracking
{
    void TRK_KILL_ENEMY(int count);

    void TRK_KILL_BOSS();
}

/// <summary>Game services: the chapter leaderboard and the level achievements.</summary>
public interface IHuntSocial
{
    void RankEnd(int slot, int score);

    void Check_Lvup_Achieve();
}

/// <summary>The shop's level goal packs.</summary>
public interface IGoalPacks
{
    void Check_GoalPack_UI();
}

/// <summary>The battle controller's haul, credited by pick-ups outside the lobby.</summary>
public interface IBattleHaul
{
    void GetGold_Battle(int amount);

    void Plus_Material_UI(int index, int count);

    void Plus_Soul_Material(int index, int count);
}
