using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.SidePanel;

/// <summary>
/// The side panel of the main view with the hero's short stat box, in one of three forms (open,
/// folded, tucked away). The player's choice is kept in the preferences for the next start.
/// </summary>
public sealed class Lobby_Quest_UI : Component
{
    public const int Forms = 3;

    public static Lobby_Quest_UI? instance;

    public int State_Open_FQ;

    /// <summary>The panel's forms, by <see cref="State_Open_FQ"/>.</summary>
    public GameObject?[] UI_INVENS_DETAIL = new GameObject?[Forms];

    /// <summary>The stat box's labels, which the hero information fills.</summary>
    public Label? Label_Detail_Dam, Label_Detail_As, Label_Detail_Cri_Per, Label_Detail_Cri_Dam;

    /// <summary>Shows the chosen form alone; a value outside the forms leaves them as they are.</summary>
    public void SetUI_FQ()
    {
        if (State_Open_FQ is >= 0 and < Forms)
        {
            for (var i = 0; i < UI_INVENS_DETAIL.Length; i++)
            {
                UI_INVENS_DETAIL[i]?.SetActive(i == State_Open_FQ);
            }
        }
    }

    /// <summary>The panel's buttons: shows form <paramref name="numb"/> and keeps the choice.</summary>
    public void toopenclose(int numb)
    {
        State_Open_FQ = numb;
        this.Prefs().SetInt(PrefKeys.LOBBY_EVENT_POPUP, numb);
        SetUI_FQ();
        this.Click();
        this.Neighbour<IShortStatBox>()?.SetUI_Infor_Open();
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // The stat box is the panel's only content: without the hero information to fill it, it stays away.
        if (this.Neighbour<IShortStatBox>() is null)
        {
            GameObject.SetActive(false);
            return;
        }

        State_Open_FQ = this.Prefs().GetInt(PrefKeys.LOBBY_EVENT_POPUP);
        SetUI_FQ();
        this.Neighbour<IShortStatBox>()?.SetUI_Infor_Open();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
