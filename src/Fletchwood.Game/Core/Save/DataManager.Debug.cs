using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    /// <summary>
    /// From the reset until the home scene builds the first-run record. A save in between would
    /// store the empty record (no bow owned, no chapter) and the home scene would then load it.
    /// </summary>
    private bool resetPending;

    /// <summary>
    /// Deletes every preference and starts over from the logo. A new record stays live, so nothing
    /// that reads it in between fails; the home scene then builds the first-run record.
    /// </summary>
    public void DeleteAllData_Debug()
    {
        KessaroPro2.DeleteAll();
        gameData = new GameData();
        resetPending = true;
        World.LoadScene(SceneNames.Logo);
    }

    public void SaveAllData_Debug()
    {
        SaveData();
        World.LoadScene(SceneNames.Logo);
    }

    /// <summary>True (and logged) while a save must not write, because a reset waits for the home scene.</summary>
    private bool HeldByReset()
    {
        if (resetPending)
        {
            Log.Info("Save skipped: the reset's first-run record is built in the home scene.");
        }

        return resetPending;
    }
}
