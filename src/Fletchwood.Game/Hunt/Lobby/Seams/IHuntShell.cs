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
