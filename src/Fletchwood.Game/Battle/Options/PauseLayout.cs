/*
 * Builds the pause panel's object tree and wires it to the options component and the battle
 * screen. Build takes the rows of both tabs from the options, Page turns each row into a line and
 * hands the row its button and line, and the finished pages go to options.Tabs. The words on the
 * switches stay empty here: SetUI_Option writes them through options.Rows, so Build has to run
 * before the refresh that should show them.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Results;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Options;

/// <summary>The pause panel: the options on two tabs, and resume or give up.</summary>
public static class PauseLayout
{
    private const float RowPitch = 78;
    private const float FirstRow = 230;
    private static readonly Vector2 Switch = new(170, 58);
    private static readonly Vector2 Wide = new(220, 70);

    public static GameObject Build(GameScript_UI_Battle c, Game_Option_Battle options)
    {
        var panel = new Element("pause")
        {
            new Element(new GameObject("backdrop")).With(new Blocker { Colour = Palette.Backdrop }),
            new Panel(new Vector2(640, 980), lead: true)
            {
                Title(),
                new Tab("icon_gear", "", null, new Vector2(240, 90)).At(-125, 345).Named("tab_settings").As(out var settings),
                new Tab("icon_auto", "", null, new Vector2(240, 90)).At(125, 345).Named("tab_automation").As(out var automation),
                Page("settings", c, options, options.Settings()).As(out var settingsPage),
                Page("automation", c, options, options.Automation()).As(out var automationPage),
                new ActionButton("", Tone.Destroy, c.togiveup, Wide).At(-135, -410).Named("giveup").As(out var giveUp),
                new ActionButton("", Tone.Confirm, c.toresume, Wide).At(135, -410).Named("resume").As(out var resume),
            }.Named("frame"),
        };
        settings.Caption.Say(BattleText.Settings);
        automation.Caption.Say(BattleText.Automation);
        giveUp.Label.Say(BattleText.GiveUp);
        resume.Label.Say(BattleText.Resume);
        // The page order is the tab number: settings first matches SettingsTab (0), automation
        // second matches AutomationTab (1), and SetUI_Option picks the page by State_Pause.
        options.Tabs.Page(settingsPage.Object).Page(automationPage.Object)
            .Tab(settings, options.totap_top).Tab(automation, options.totap_top);
        return panel.Object;
    }

    private static Element Title()
    {
        var e = new Element("title").At(0, 430);
        Chrome.Text(e.Object, "text", "", TypeScale.Title, new Vector2(560, 44)).Say(BattleText.Paused);
        return e;
    }

    private static Element Page(string name, GameScript_UI_Battle c, Game_Option_Battle options, OptionRow[] rows)
    {
        var page = new Element(name);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // Rows run down from 230 in steps of 78, so row 7 sits at 230 - 546 = -316, clear of
            // the bottom buttons at -410. A ninth row would land at -394 and overlap them.
            var line = new Element("row_" + i).At(0, FirstRow - (i * RowPitch));
            page.Object.AddChild(line.Object);
            line.Object.AddChild(new Well(new Vector2(560, 64)).Named("well").Object);
            Chrome.Text(line.Object, "name", "", TypeScale.Body, new Vector2(330, 40), new Vector2(-95, 0), align: TextAlign.Left).Say(row.Text);
            var button = new ActionButton("", Tone.Neutral, row.Flip, Switch).At(180, 0).Named("switch");
            line.Object.AddChild(button.Object);
            row.Button = button;
            // The whole line is handed over, so a row whose Shown gives false hides its well, name
            // and switch together.
            row.Line = line.Object;
            options.Rows.Add(row);
        }

        return page;
    }
}
