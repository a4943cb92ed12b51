using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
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

    private readonly GateHold gate = new();
    private bool closed;

    /// <summary>The tutorial's number, which picks the page its close opens.</summary>
    public int Tuto_Index;

    public List<GameObject> UI_TUTO = [];
    public GameObject? BTN_NEXT;
    public GameObject? BTN_END;
    public int now_numb;
    public int max_numb = 1;

    public bool HoldsGate => gate.Held;

    public void tonext()
    {
        now_numb++;
        SetUI();
        this.Neighbour<IShellSounds>()?.AudioPlay_Click(0);
    }

    public void DesThis()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        gate.Release();
        Tutorial_End();
        this.Neighbour<IShellSounds>()?.AudioPlay_Click(0);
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
        gate.Take();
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

    protected override void OnDestroy() => gate.Release();

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(CloseSeconds);
        DesThis();
    }
}
