/*
 * Draws the level, the percentage and two bars from the record and the experience at the start,
 * both measured against the need of the current level.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle.Results;

/// <summary>The hero's level and experience after the run: where the bar began, where it ends, and the level-up mark.</summary>
public sealed class ExpBlock
{
    private const float Full = 1;

    public Label? Label_LV;
    public Label? Label_Exp_End;
    public Bar? BAR_EXP_START;
    public Bar? BAR_EXP_END;
    public GameObject? OB_UI_LVUP;

    public void SetUI_Exp(DataManager.GameData record, double startExp, DataBaseScript rules)
    {
        OB_UI_LVUP?.SetActive(false);
        var need = (double)rules.Need_Exp(record.playerLevel);
        var ratio = Math.Max(0, record.playerExp / need);
        var text = rules.View_Persent_Exp_String((float)ratio) + "%";
        // At or past the need the display stops at full: 150 of 120 gives 1.25, so the mark
        // lights, the bar ends at 1 and the text reads 100%.
        if (ratio >= Full)
        {
            OB_UI_LVUP?.SetActive(true);
            ratio = Full;
            text = "100%";
        }

        Label_Exp_End?.Text = text;
        Label_LV?.Text = "LV." + record.playerLevel;
        BAR_EXP_END?.Value = (float)ratio;
        BAR_EXP_START?.Value = (float)Math.Clamp(startExp / need, 0, Full);
    }
}
