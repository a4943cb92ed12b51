using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    /// <summary>
    /// Deletes every preference and starts over from the logo. A new record stays live, so nothing
    /// that reads it in between fails; the home scene then builds the first-run record.
    /// </summary>
    public void DeleteAllData_Debug()
    {
        KessaroPro2.DeleteAll();
        gameData = new GameData();
        World.LoadScene(SceneNames.Logo);
    }

    public void SaveAllData_Debug()
    {
        SaveData();
        World.LoadScene(SceneNames.Logo);
    }
}
