using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Options;

/// <summary>
/// Page 7 of the lobby menu: display and sound, automation, language, account and cloud, and the
/// links and exits, each on a tab. The page's widgets join the lobby's options panel when the page
/// is first shown, and the panel draws them again each time it is shown.
/// </summary>
public static class OptionsPage
{
    /// <summary>The room a menu page has, below the lobby's top bar and above its menu buttons.</summary>
    public static readonly Vector2 DefaultArea = new(700, 1000);

    private static readonly int[] TabTexts =
    [
        ServiceTextId.TabDisplay, ServiceTextId.TabAutomation, ServiceTextId.TabLanguage, ServiceTextId.TabAccount, ServiceTextId.TabMore,
    ];

    private static readonly Vector2 TabSize = new(128, 56);

    /// <summary>The page's content, to go into the menu's page container.</summary>
    public static Element Build(Vector2? area = null)
    {
        var size = area ?? DefaultArea;
        var binds = new List<Action<Game_Option>>();
        var top = (size.Y / 2f) - 40f;
        Element[] pages =
        [
            OptionsDisplay.Build(binds),
            OptionsAutomation.Build(binds),
            OptionsLanguage.Build(binds),
            OptionsAccount.Build(binds),
            OptionsMore.Build(binds),
        ];
        var tabs = new TabGroup();
        var page = new Element("options") { new Panel(size).Named("frame") };
        var row = new Element("tabs").At(0, top);
        for (var i = 0; i < pages.Length; i++)
        {
            var b = ServiceUi.Button(TabTexts[i], Tone.Neutral, () => { }, TabSize).At(-(2 * (TabSize.X + 4)) + (i * (TabSize.X + 4)), 0).Named($"tab-{i}");
            tabs.Page(pages[i].At(0, top - 84f)).Mark(new ToneMark(b));
            var index = i;
            b.Button.OnClick = () => tabs.Show(index);
            row.Add(b);
            page.Add(pages[i]);
        }

        page.Add(row);
        tabs.Show(0);
        page.Add(new OptionsView { Binds = binds });
        return page;
    }
}

/// <summary>A tab made of a kit button: orange while selected, blue at rest.</summary>
internal sealed class ToneMark(ActionButton button) : ITabMark
{
    public void SetSelected(bool selected) => button.Tone = selected ? Tone.Spend : Tone.Neutral;
}

/// <summary>Hands the page's widgets to the lobby's options panel the first time the page shows, and redraws it each time.</summary>
public sealed class OptionsView : Component
{
    private Game_Option? bound;

    public List<Action<Game_Option>> Binds { get; init; } = [];

    protected override void OnEnable()
    {
        if (Game_Option.instance is not { IsDestroyed: false } option)
        {
            return;
        }

        if (bound != option)
        {
            Binds.ForEach(b => b(option));
            bound = option;
        }

        option.Redraw();
    }
}
