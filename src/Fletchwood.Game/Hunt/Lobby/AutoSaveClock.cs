namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>
/// The hunt's automatic save: once enough time has passed since the last save, a collected coin
/// starts a short count that each further coin restarts; when it runs out, the save is due.
/// Without coins nothing falls due.
/// </summary>
public sealed class AutoSaveClock
{
    public float Time_Stream_Save_to_Save;
    public bool Bool_Stream_Save;
    public float Time_Stream_Save;
    public float Time_Max_Save = 3;

    /// <summary>Seconds since the last save before a coin may start the count.</summary>
    public float Time_Between_Saves = 300;

    /// <summary>A coin was collected.</summary>
    public void Arm()
    {
        Time_Stream_Save = 0;
        Bool_Stream_Save = true;
    }

    /// <summary>Any save happened.</summary>
    public void Saved() => Time_Stream_Save_to_Save = 0;

    /// <summary>Advances by a frame; true when the automatic save is due now (the clock has disarmed itself).</summary>
    public bool Tick(float dt)
    {
        Time_Stream_Save_to_Save += dt;
        if (Time_Stream_Save_to_Save < Time_Between_Saves || !Bool_Stream_Save)
        {
            return false;
        }

        Time_Stream_Save += dt;
        if (Time_Stream_Save <= Time_Max_Save)
        {
            return false;
        }

        Bool_Stream_Save = false;
        Time_Stream_Save = 0;
        return true;
    }
}
