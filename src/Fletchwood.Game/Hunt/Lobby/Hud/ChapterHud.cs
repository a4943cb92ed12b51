using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>The chapter banner: its name, the stage bar, and the boss button once the boss waits.</summary>
public sealed class ChapterHud
{
    public Label? Label_Chapter_Stage;
    public Bar? Bar_Chapter_Bar;
    public Label? Label_Chapter_Persent;
    public GameObject? UI_STAGE_BAR;
    public GameObject? UI_BTN_BOSS_GO;

    public void Show(string world, int chapter, int stage, int stages)
    {
        if (Label_Chapter_Stage is { } name)
        {
            name.Text = world + " " + chapter.ToString(CultureInfo.InvariantCulture);
        }

        var done = stage - 1;
        var share = stages > 0 ? Math.Clamp((float)done / stages, 0, 1) : 0;
        var count = done.ToString(CultureInfo.InvariantCulture) + " / " + stages.ToString(CultureInfo.InvariantCulture);
        Bar_Chapter_Bar.Show(share);
        Label_Chapter_Persent.Show(count);
    }

    /// <summary>
    /// The stage bar, or the boss button once the boss waits; neither while the boss or a walk is on.
    /// The call sends a standing enemy away, so between enemies the button stays in place (no blink at
    /// every kill) but takes no tap until the next one stands.
    /// </summary>
    public void ShowBossButton(int huntState, bool bossWaits, bool enemyOut)
    {
        var fighting = huntState is GameScript_ZUV.State_Between or GameScript_ZUV.State_Enemy;
        UI_BTN_BOSS_GO?.SetActive(fighting && bossWaits);
        UI_STAGE_BAR?.SetActive(fighting && !bossWaits);
        if (UI_BTN_BOSS_GO?.GetComponent<Button>() is { } tap)
        {
            tap.Interactable = huntState == GameScript_ZUV.State_Enemy && enemyOut;
        }
    }
}
