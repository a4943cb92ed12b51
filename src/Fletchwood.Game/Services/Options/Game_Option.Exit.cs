using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Services.Options;

/// <summary>Panel navigation, the exits, the withdrawal of consent and the links to outside pages.</summary>
public sealed partial class Game_Option
{
    public void tox() => ToRoot(MenuRoot);

    public void tox_close() => ToRoot(MainRoot);

    public void toask() => Click();

    /// <summary>Saves and quits; nothing while a popup is open.</summary>
    public void toexit()
    {
        if (State_Manager.Live is { UI_ACTIVE: false })
        {
            return;
        }

        Hunt?.PlayerData_Save();
        World.RequestQuit();
    }

    /// <summary>Quits at once, after the save that keeps what the hunt has not written yet.</summary>
    public void toexit_application()
    {
        Hunt?.PlayerData_Save();
        World.RequestQuit();
    }

    /// <summary>Withdraws the consent (after a save) and sends the player through the consent scene again.</summary>
    public void toquit_gdpr()
    {
        Hunt?.PlayerData_Save();
        this.Prefs().SetInt(PrefKeys.GDPR_COUNTY_AGREE, 0);
        World.LoadScene(SceneNames.Check_GDPR);
    }

    public void toreview() => Open(URL_RATE);

    public void tosocial() => Open(URL_SOCIAL);

    public void tomore() => Open(Link_MoreGames);

    public void tomoregame() => Open(Link_MoreGames);

    public void tomoregames() => Open(Link_MoreGames);

    public void tovideo_channel() => Open(Link_VideoChannel);

    public void torestore_infor() => Open(Link_Studio);

    public void togdpr_site() => Open(Link_Studio);

    /// <summary>The developer's page in the app store.</summary>
    public string Link_MoreGames => Global_GameData.instance?.URL_MOREGAMES_USE ?? "";

    public string Link_VideoChannel => Global_GameData.instance?.URL_VIDEO_CHANNEL ?? "";

    /// <summary>The studio's web page, behind both the restore and the consent information.</summary>
    public string Link_Studio => this.Setting(SettingKeys.LinkStudio);

    private void ToRoot(int root)
    {
        if (Roots is { } roots)
        {
            roots.State_All = root;
            roots.SetUI();
        }

        Click();
    }

    private void Open(string url)
    {
        if (url.Length > 0)
        {
            World.Services.Get<ILinkOpener>().Open(url);
        }
    }
}
