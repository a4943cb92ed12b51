using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The developer build's save buttons, for checking what each kind of save writes.</summary>
public sealed partial class GameScript_ZUV
{
    /// <summary>Writes the record as it stands, without the live wallet.</summary>
    public void totest_savedata() => DataManager.Instance.SaveData();

    public void totest_savedata_auto() => PlayerData_Save_Auto(true);

    /// <summary>The automatic save, with the panels redrawn as after a full save.</summary>
    public void totest_savedata_not_auto() => PlayerData_Save_Auto(false);

    public void totest_setui() => SetUI();
}
