using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>
/// A menu page: it covers the hunt between the top bar and the bottom menu, names itself in its
/// header, closes with the button beside the title, and holds its tabs and the panel below them.
/// </summary>
internal sealed class MenuPage : Element
{
    private static readonly Vector2 CloseSize = new(56, PageArea.HeaderHeight);
    private static readonly Vector2 TitleBox = new(PageArea.Width - 150, PageArea.HeaderHeight);

    public MenuPage(string name, int title, Action close, bool tabs = true)
        : base(name)
    {
        Object.AddChild(new GameObject("backdrop")).Add(new Blocker
        {
            Size = new Vector2(Engine.Drawing.Camera.CanvasWidth, PageArea.Height),
            // Opaque: the hunt's HUD must not show through between the tabs.
            Colour = Palette.Backdrop.WithAlpha(1f),
        }).Transform.LocalPosition = new Vector3(0, PageArea.CentreY, 0);
        var header = Object.AddChild(new GameObject("header"));
        header.Transform.LocalPosition = new Vector3(0, PageArea.HeaderY, 0);
        Title = ShellLabel.On(Chrome.Text(header, "title", "", TypeScale.Title with { Size = 28 }, TitleBox,
            new Vector2((-PageArea.Width / 2f) + (TitleBox.X / 2f) + Spacing.Gap, 0), align: TextAlign.Left), title);
        var closer = new ActionButton("X", Tone.Destroy, close, CloseSize).At((PageArea.Width / 2f) - (CloseSize.X / 2f), 0).Named("close");
        header.AddChild(closer.Object);
        Close = closer;
        Tabs = Object.AddChild(new GameObject("tabs"));
        Tabs.Transform.LocalPosition = new Vector3(0, PageArea.TabsY, 0);
        var top = tabs ? PageArea.PanelTopWithTabs : PageArea.PanelTopAlone;
        var panel = new Panel(PageArea.PanelBody(top)).At(0, PageArea.PanelCentre(top)).Named("panel");
        Add(panel);
        Panel = panel;
        Body = panel.Object;
    }

    public Label Title { get; }

    public ActionButton Close { get; }

    /// <summary>Where the top tabs go.</summary>
    public GameObject Tabs { get; }

    public Panel Panel { get; }

    /// <summary>The panel: pages and sub-tabs go here, centred on it.</summary>
    public GameObject Body { get; }

    public Vector2 BodySize => Panel.Body;

    /// <summary>The top of the panel's inside, where a row of sub-tabs stands.</summary>
    public float SubTabsY => (BodySize.Y / 2f) - Spacing.Padding - (PageArea.SubTabHeight / 2f);

    /// <summary>Adds a row of sub-tabs at the top of the panel and returns it with the holder of their pages.</summary>
    public static (GameObject Row, GameObject Pages) SubRow(GameObject tabPage, float y)
    {
        var row = tabPage.AddChild(new GameObject("subtabs"));
        row.Transform.LocalPosition = new Vector3(0, y, 0);
        var pages = tabPage.AddChild(new GameObject("pages"));
        pages.Transform.LocalPosition = new Vector3(0, -PageArea.SubTabHeight / 2f, 0);
        return (row, pages);
    }

    /// <summary>Puts the note of an empty page away once its sub-tabs hold the notes.</summary>
    public static void DropNote(GameObject page) => page.Find("note")?.SetActive(false);
}
