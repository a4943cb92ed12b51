using System.Text;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    private const int CloudSaveMinimumLevel = 10;

    /// <summary>Hands the same encrypted text the device holds to the cloud saved game.</summary>
    public void SaveData_Cloud(int index_)
    {
        this.Prefs().SetInt(PrefKeys.SAVE_INDEX, index_);
        var cloud = this.Neighbour<ICloudSave>();
        if (cloud is null || !cloud.Logined)
        {
            return;
        }

        if (!cloud.Check_Bool_Opend())
        {
            cloud.Check_Data_Opened();
            return;
        }

        cloud.Save_Cloud(Encoding.UTF8.GetBytes(KessaroPro2.GetStringData(PrefKeys.gameData, gameData)));
    }

    /// <summary>After draws and purchases, once the player is past the first levels.</summary>
    public void SaveData_Cloud_Draw()
    {
        if (gameData.playerLevel > CloudSaveMinimumLevel)
        {
            SaveData_Cloud(0);
        }
    }

    /// <summary>
    /// Replaces the record by the cloud's copy and saves it; the device's countdowns carry over.
    /// False, and nothing changed, for an empty text or one that does not decode.
    /// </summary>
    public bool LoadData_Cloud(string intostringd_)
    {
        if (string.IsNullOrEmpty(intostringd_))
        {
            return false;
        }

        GameData loaded;
        try
        {
            loaded = KessaroPro2.GetClass_String<GameData>(PrefKeys.gameData, intostringd_) ?? throw new FormatException("The cloud record is null.");
            RecordShape.Pad(loaded);
        }
        catch (Exception e)
        {
            Log.Error($"The cloud save does not decode ({e.GetType().Name}: {e.Message}); the record is unchanged.");
            return false;
        }

        gameData = loaded;
        resetPending = false;
        gameData.Delay_Stream_Cloud = 0;
        gameData.Cloud_Load_Today++;
        gameData.Infor_Cloud_Load_Total_Numb++;
        CountdownsOfScene()?.Save_Time_BR_Added();
        SaveData();
        return true;
    }
}
