using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    /// <summary>The player identifier, made once from the device and kept in the preferences.</summary>
    public string CheckID()
    {
        var prefs = this.Prefs();
        var stored = prefs.GetString(PrefKeys.USERID);
        if (string.IsNullOrEmpty(stored))
        {
            stored = PlayerIdentity.GetQuellon12UUID(this.Device().DeviceId);
            prefs.SetString(PrefKeys.USERID, stored);
        }

        UserID = stored;
        return stored;
    }

    /// <summary>Sets the language from the system's.</summary>
    public void CheckLanguage()
    {
        var system = this.Device().SystemLanguage;
        this.Prefs().SetInt(PrefKeys.Language, PlayerIdentity.LanguageIndex(system));
        Log.Info($"System language : {system}");
    }
}
