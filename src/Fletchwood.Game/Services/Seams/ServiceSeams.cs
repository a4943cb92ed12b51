namespace Fletchwood.Game.Services.Seams;

// What the services ask of their neighbours in the lobby and the battle scene. Each owner
// registers itself in World.Services when it wakes; without one the services do without.

/// <summary>The lobby hunt as the options panel reaches it: its save road, and its wallet for the developer buttons.</summary>
public interface IOptionHunt
{
    void PlayerData_Save();

    /// <summary>Stops the hunt's own saves, so that the live values of the running hunt cannot overwrite a record just loaded.</summary>
    void Save_Off();

    void Set_Now_Chapter(int chapter);

    /// <summary>Shows the hunt's falling weather when the weather switch and the fight allow it, or hides it.</summary>
    void Set_Active_Weather(bool active_);

    void Plus_Gold(double amount);

    void Plus_Gem(int amount);

    void Plus_Ruby(int amount);

    void Plus_Bcoin(int amount);

    void Plus_Sp(int amount);

    void Plus_Material(int index, int amount);

    void GetExp_noLVUP(int amount);

    void Check_Lv_Up_Test();
}

/// <summary>The statistic counters that a watched video raises.</summary>
public interface IAdTracking
{
    void TRK_ADS_VIEW();
}
