using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Services.Options;

/// <summary>
/// The content of page 7 of the lobby menu, one part per tab of the shell's options page: display
/// and sound, automation, language, account and cloud, and the links and exits. The widgets join
/// the lobby's options panel when a tab first shows, and the panel draws them again each time.
/// </summary>
public static class OptionsPage
{
    public const int Tabs = 5;

    /// <summary>Fills the shell's options tabs; the note of an empty page gives way. Answers how the widgets join the panel.</summary>
    public static List<Action<Game_Option>> Fill(GameScript_UI shell) => Fill(shell.UI_INVEN_Option_TAP.Pages, PageArea.PanelBody(PageArea.PanelTopWithTabs));

    /// <summary>Fills the five tab pages, each of the given body size, centred on the page.</summary>
    public static List<Action<Game_Option>> Fill(IReadOnlyList<GameObject> tabPages, Vector2 body)
    {
        var binds = new List<Action<Game_Option>>();
        Element[] parts =
        [
            OptionsDisplay.Build(binds),
            OptionsAutomation.Build(binds),
            OptionsLanguage.Build(binds),
            OptionsAccount.Build(binds),
            OptionsMore.Build(binds),
        ];
        var top = (body.Y / 2f) - 50f;
        for (var i = 0; i < Tabs && i < tabPages.Count; i++)
        {
            tabPages[i].Find("note")?.SetActive(false);
            tabPages[i].AddChild(parts[i].At(0, top).Object);
            tabPages[i].Add(new OptionsView { Binds = binds });
        }

        return binds;
    }
}

/// <summary>Hands the page's widgets to the lobby's options panel the first time a tab shows, and redraws it each time.</summary>
public sealed class OptionsView : Component
{
    public List<Action<Game_Option>> Binds { get; init; } = [];

    protected override void OnEnable()
    {
        if (Game_Option.instance is not { IsDestroyed: false } option)
        {
            return;
        }

        option.Join(Binds);
        option.Redraw();
    }
}
