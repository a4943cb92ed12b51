using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Services.Remote;

/// <summary>
/// The start-up scene that reads the published sheet: one promotion banner, the server events for
/// the lobby, then on to the next scene at its timer, whatever the network did.
/// </summary>
public sealed partial class SheetDriver : Component
{
    private const float LongStay = 7f;
    private const float ShortStay = 1f;
    private const float NoAdStay = 2.5f;
    private const float LeaveDelay = 1f;
    private const int Played = 1;

    /// <summary>This game's app id, as the sheet names it.</summary>
    public string APPID = "";

    /// <summary>The sheet id; with <see cref="URL_SERVICE"/> it makes the address.</summary>
    public string URL_SHEET = "";

    public string URL_SERVICE = "";

    /// <summary>Stay 7 s for the banner instead of 1 s.</summary>
    public bool Active_Ads = true;

    /// <summary>Use the portrait image column.</summary>
    public bool Portrait = true;

    public string NextScene = SceneNames.Gameplay_Lobby;

    public SheetReader? sheets;

    public int MoveNumber;

    public bool exitbool;

    private bool leaving;

    /// <summary>The sheet's whole address; empty when none is configured (then the scene acts offline).</summary>
    public string SheetAddress => RemoteAddresses.SheetUrl(URL_SERVICE, URL_SHEET) ?? "";

    protected override void Start()
    {
        AD_OB?.SetActive(false);
        exitbool = false;
        MoveNumber = MaxRedraws;
        var prefs = this.Prefs();
        if (prefs.GetInt(PrefKeys.FIRST_PLAY) == 0)
        {
            prefs.SetInt(PrefKeys.FIRST_PLAY, Played);
            StartSequence(NextGo(ShortStay));
            return;
        }

        sheets?.GetCell(SheetAddress, AppIdColumn, FirstSlotRow, OnCheck);
        StartSequence(NextGo(Active_Ads ? LongStay : ShortStay));
    }

    protected override void Update()
    {
        if (sheets is { ERROR_BOOL: true })
        {
            AD_OB?.SetActive(false);
        }

        if (!exitbool && World.Services.TryGet<BackKey>() is { WentDown: true })
        {
            exitbool = true;
            ToX();
        }
    }

    /// <summary>Closes the banner and moves on.</summary>
    public void ToX()
    {
        AD_OB?.SetActive(false);
        StartLeaving();
    }

    public IEnumerator NextGo(float NextTime)
    {
        yield return Wait.Seconds(NextTime);
        StartLeaving();
    }

    public IEnumerator NextSceneGo()
    {
        CheckEvent();
        yield return Wait.Seconds(LeaveDelay);
        World.LoadScene(NextScene);
    }

    // Whichever of the timer, the close button and the back key comes first; the next scene is loaded once.
    private void StartLeaving()
    {
        if (!leaving)
        {
            leaving = true;
            StartSequence(NextSceneGo());
        }
    }
}
