/*
 * Shows what two state numbers say: State_Policy picks the consent view, State_All the main view
 * or the quit confirmation. The button handlers and the back key change State_All, and ShowExit
 * then switches the two objects. ShowViews has no such regular call: the scene's driver runs it
 * after each change of State_Policy or of a tick.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Services.Startup;

/// <summary>The views of the consent scene, its quit confirmation and its links.</summary>
public sealed partial class Policy_Main
{
    public const int ExitMain = 0;
    public const int ExitConfirm = 1;

    public GameObject? UI_0_ALL;
    public GameObject? UI_1_EXIT;
    public GameObject? UI_NONE;
    public GameObject? UI_CHECKIMG_KOREA;
    public GameObject? UI_CHECKING_GDPR;

    /// <summary>The tick marks of the two Korean boxes.</summary>
    public readonly GameObject?[] OB_CHECK_BTN_KOR = new GameObject?[2];

    /// <summary>Opens the quit confirmation.</summary>
    public void toexit()
    {
        if (State_All == ExitMain)
        {
            State_All = ExitConfirm;
        }

        ShowExit();
    }

    /// <summary>Closes the quit confirmation.</summary>
    public void tox()
    {
        if (State_All == ExitConfirm)
        {
            State_All = ExitMain;
        }

        ShowExit();
    }

    public void toquit() => World.RequestQuit();

    public void togdpr_site() => Open(URL_GDPR);

    public void tomoregames() => Open(URL_MOREGAMES);

    protected override void Update()
    {
        // A null service fails this pattern, so without a BackKey the state stays as it is.
        if (World.Services.TryGet<BackKey>() is { WentDown: true })
        {
            State_All = State_All switch
            {
                ExitMain => ExitConfirm,
                ExitConfirm => ExitMain,
                _ => State_All,
            };
        }

        // Runs on every update, so a State_All set elsewhere, as Start does, shows without a call
        // of its own.
        ShowExit();
    }

    private void ShowViews()
    {
        UI_NONE?.SetActive(State_Policy == ViewNone);
        UI_CHECKIMG_KOREA?.SetActive(State_Policy == ViewKorea);
        UI_CHECKING_GDPR?.SetActive(State_Policy == ViewEurope);
        // Mark and tick are paired by index, so both arrays must keep the same length; an unset
        // mark is skipped.
        for (var i = 0; i < OB_CHECK_BTN_KOR.Length; i++)
        {
            OB_CHECK_BTN_KOR[i]?.SetActive(checked_kor[i]);
        }
    }

    private void ShowExit()
    {
        UI_0_ALL?.SetActive(State_All == ExitMain);
        UI_1_EXIT?.SetActive(State_All == ExitConfirm);
    }

    private void Open(string url)
    {
        if (url.Length > 0)
        {
            World.Services.Get<ILinkOpener>().Open(url);
        }
    }
}
