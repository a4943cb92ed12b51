using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// A tutorial popup: a few pages that teach one feature. Its end button, the back key or half a
/// minute close it, and closing takes the player straight to the page it taught.
/// </summary>
public sealed class UI_Tutorial : Component
{
    public const float CloseSeconds = 30f;

    private bool closed;

    /// <summary>The tutorial's number, which picks the page its close opens.</summary>
    public int Tuto_Index;

    public List<GameObject> UI_TUTO = [];
    public GameObject? BTN_NEXT;
    public GameObject? BTN_END;
    public int now_numb;
    public int max_numb = 1;

    /// <summary>The template's hold on the input gate, which opens the gate however the popup ends.</summary>
    private GateHold? Gate => GetComponent<GateHold>();

    public bool HoldsGate => Gate?.Holding ?? false;

    public void tonext()
    {
        now_numb++;
        SetUI();
        this.Click();
    }

    public void DesThis()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        Gate?.Open();
        Tutorial_End();
        this.Click();
        World.Destroy(GameObject);
    }

    public void Tutorial_End() => GameScript_UI.Live?.Tutorial_End(Tuto_Index);

    public void SetUI()
    {
        max_numb = UI_TUTO.Count;
        GameScript_UI.ShowOnly(UI_TUTO, now_numb);
        var last = now_numb >= max_numb - 1;
        BTN_NEXT?.SetActive(!last);
        BTN_END?.SetActive(last);
    }

    protected override void Start()
    {
        Gate?.Close();
        now_numb = 0;
        SetUI();
        StartSequence(CloseLater());
    }

    protected override void Update()
    {
        if (World.Services.TryGet<BackKey>() is { WentDown: true })
        {
            DesThis();
        }
    }

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(CloseSeconds);
        DesThis();
    }
}
