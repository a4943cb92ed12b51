using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The two loading layers and the back key.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>0 shows the normal interface, 1 the full loading layer in its place.</summary>
    public void SetUI_Loading()
    {
        if (State_All_Loading is 0 or 1)
        {
            UI_ALL_NORMAL?.SetActive(State_All_Loading == 0);
            UI_ALL_LOADING?.SetActive(State_All_Loading == 1);
        }
    }

    /// <summary>The coupon's web request runs behind the loading layer.</summary>
    public void to_Loading_Start()
    {
        State_All_Loading = 1;
        SetUI_Loading();
    }

    public void to_Loading_End()
    {
        State_All_Loading = 0;
        SetUI_Loading();
    }

    /// <summary>Each frame: the blocking layer follows <see cref="UI_STATE_LOADING"/>.</summary>
    public void SetUI_Stream_LOADING()
    {
        if (UI_STATE_LOADING is 0 or 1)
        {
            UI_LOADING[0]?.SetActive(UI_STATE_LOADING == 0);
            UI_LOADING[1]?.SetActive(UI_STATE_LOADING == 1);
        }
    }

    /// <summary>
    /// The back key: the main view asks to quit, the menu and the quit question go back to the
    /// main view, and the other roots ignore it. It does not wait for the input gate, so the press
    /// that closes a popup over the main view also asks to quit.
    /// </summary>
    public void Check_Back_Btn()
    {
        if (World.Services.TryGet<BackKey>() is not { WentDown: true })
        {
            return;
        }

        switch (State_All)
        {
            case STATE_LOBBY_ROOT.Main:
                State_All = STATE_LOBBY_ROOT.Exit;
                break;
            case STATE_LOBBY_ROOT.Menu:
            case STATE_LOBBY_ROOT.Exit:
                State_All = STATE_LOBBY_ROOT.Main;
                break;
            default:
                return;
        }

        SetUI();
    }
}
