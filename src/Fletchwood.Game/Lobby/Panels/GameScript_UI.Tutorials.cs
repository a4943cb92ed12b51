using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>From a new level to its tutorial, and from a closed tutorial to the page it taught.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>The automation switches are reversed: 1 is on.</summary>
    private const int AutoOn = 1;

    /// <summary>Shows the tutorial of the feature that <paramref name="lv"/> opens; most levels open none.</summary>
    public void Open_New_Lv(int lv)
    {
        if (Unlock_Lv_Manager.Live is { } levels && TutorialLevels.Of(levels, lv) is > 0 and var tutorial)
        {
            this.Messages()?.Msg_Tutorial(tutorial);
        }
    }

    /// <summary>Opens the menu page that tutorial <paramref name="index"/> explains.</summary>
    public void Tutorial_End(int index)
    {
        if (index < TutorialPages.First || index > TutorialPages.Last || TutorialPages.Of(index) is not { } row)
        {
            return;
        }

        if (index == TutorialPages.Treasure)
        {
            DataManager.Instance.gameData.Red_On_Equipment[CharmKind] = false;
            Lobby_Unlock_UI_Script.Live?.Check_ALL_Unlock();
        }

        State_All = STATE_LOBBY_ROOT.Menu;
        State_Inven = row.Page;
        row.Tabs(this);
        SetUI();
        if (index == TutorialPages.Potions)
        {
            this.Prefs().SetInt(PrefKeys.auto_potion, AutoOn);
            this.Neighbour<IShellOptions>()?.SetUI_Option();
        }
    }
}
