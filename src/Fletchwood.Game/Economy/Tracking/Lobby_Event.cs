/*
 * Puts the server event into effect as the lobby starts: CheckUI reads the event number from
 * preferences, raises the matching flag on Event_Main and writes the event's name and notice on
 * the banner. The number alone decides the flag; the notice is only displayed. Event_Main must
 * have run its Awake first, since without a live instance no flag is raised although the banner
 * still shows.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>The lobby's event banner: switches the event of preference "EVENT1" on and names it with its notice.</summary>
public sealed class Lobby_Event : Component
{
    public const int MinimumLevel = 10;
    public const int DoubleDrops = 1;
    public const int DoubleGold = 2;

    private const int EventText = 103;
    private const int DropsText = 175;
    private const int GoldText = 245;

    public GameObject? OB_EVENT;
    public Label? Label_Event;
    public string String_Get_Name = "";
    public string String_Get_Date = "";

    public void CheckUI()
    {
        OB_EVENT?.SetActive(false);
        var e = this.Prefs().GetInt(PrefKeys.EVENT1);
        SetLabel("");
        // Level 10 passes; level 9 stops here with the banner hidden, the label empty and no flag
        // raised.
        if (DataManager.Instance.gameData.playerLevel < MinimumLevel)
        {
            return;
        }

        if (e != 0)
        {
            OB_EVENT?.SetActive(true);
            String_Get_Date = this.Prefs().GetString(PrefKeys.NOTICE1);
            SetLabel(String_Get_Date);
            switch (e)
            {
                case DoubleDrops:
                    Flags(f => f.ON_Event_Drop2x = true);
                    String_Get_Name = Name(DropsText);
                    break;
                case DoubleGold:
                    Flags(f => f.ON_Event_Gold2x = true);
                    String_Get_Name = Name(GoldText);
                    break;
            }
        }

        // An event number other than 1 or 2 sets no name, so on a first run the label holds a
        // space and the notice.
        SetLabel(String_Get_Name + " " + String_Get_Date);
    }

    protected override void Start() => CheckUI();

    /// <summary>
    /// Callers here only raise flags; Event_Main's Awake is what clears them.
    /// </summary>
    private static void Flags(Action<Event_Main> set)
    {
        if (Event_Main.instance is { IsDestroyed: false } events)
        {
            set(events);
        }
    }

    private static string Name(int what) =>
        DataTableManager.Instance is { } t ? t.GetLanguageData(EventText) + " : " + t.GetLanguageData(what) : "";

    private void SetLabel(string text)
    {
        if (Label_Event is not null)
        {
            Label_Event.Text = text;
        }
    }
}
