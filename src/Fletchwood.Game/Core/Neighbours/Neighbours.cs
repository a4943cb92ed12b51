namespace Fletchwood.Game.Core.Neighbours;

// What the core asks of the rest of the game. Each is implemented by the component that owns the
// behaviour, which registers itself in World.Services when it wakes; a core caller that finds none
// (or finds one whose scene has ended) does without, as the game does in a scene lacking that part.

/// <summary>The lobby hunt's save road: copies the live wallet into the record and saves.</summary>
public interface IHuntSaveRoad
{
    void PlayerData_Save();
}

/// <summary>The message and popup service of the scene.</summary>
public interface IMessageService
{
    /// <summary>Plays clip n of the service's own list (the scene-change buttons use 0).</summary>
    void AudioPlay(int n);

    /// <summary>Shows a gold banner: "+" and the amount.</summary>
    void UI_GET_GOLD_FULL(int amount);
}

/// <summary>The interface sound service.</summary>
public interface IInterfaceSounds
{
    void AudioPlay_Upgrade(int n);
}

/// <summary>The lobby music player.</summary>
public interface ILobbyMusic
{
    /// <summary>Mutes the lobby music; the clip keeps its position.</summary>
    void OffBgm();
}

/// <summary>The lobby's panel state machine.</summary>
public interface ILobbyPanels
{
    /// <summary>The root shown now; 1 is the menu page that covers the hunt.</summary>
    int State_All { get; }
}

/// <summary>The two event flags of the remote configuration.</summary>
public interface IEventFlags
{
    bool ON_Event_Drop2x { get; set; }

    bool ON_Event_Gold2x { get; set; }
}

/// <summary>Game-services sign-in and the cloud saved game.</summary>
public interface ICloudSave
{
    bool Logined { get; }

    bool Check_Bool_Opend();

    /// <summary>Asks the service to open the saved game.</summary>
    void Check_Data_Opened();

    void Save_Cloud(byte[] data);
}

/// <summary>How many skins, bows and arrows exist, and the grade of each.</summary>
public interface IItemGrades
{
    int MAX_INDEX_SKIN { get; }

    int WEAPON_INDEX_MAX { get; }

    int MAX_INDEX_ARROW { get; }

    int SkinGrade(int key);

    int BowGrade(int key);

    int ArrowGrade(int key);
}

/// <summary>The rule book's wait of the offline mine.</summary>
public interface IMineRules
{
    int Get_Mine_Min_Time();
}

/// <summary>The rule book's name text of each equipment kind.</summary>
public interface IKindNames
{
    string GetName_Eq_By_eq_type(int eq_type_);
}
