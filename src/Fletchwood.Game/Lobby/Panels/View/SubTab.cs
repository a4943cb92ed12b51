using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>
/// A tab of the second row: a caption on the tab drawings, slate at rest and orange when selected,
/// with a badge at its top right. A caption too long for one line takes two.
/// </summary>
internal sealed class SubTab : KitElement, ITabMark
{
    private readonly Sprite rest;
    private readonly Sprite raised;

    private const float CaptionInset = 6f;
    private static readonly Vector2 IconSize = new(26, 26);

    public SubTab(Vector2 body, string? icon = null)
        : base("tab", body, new Button { Reacts = false })
    {
        Button = (Button)Root;
        rest = Chrome.Add(Object, "rest", "tab-off", Body, ChromeArt.Tab);
        raised = Chrome.Add(Object, "raised", "tab-on", Body, ChromeArt.Tab);
        var face = Object.AddChild(new GameObject("face"));
        // The caption may run nearly to the tab's ink edge: one long word in a row of seven needs the room.
        var box = Body - new Vector2(CaptionInset, Spacing.Gap);
        if (icon is null)
        {
            // A long caption takes two lines rather than shrinking past reading on one.
            Caption = Chrome.Text(face, "caption", "", TypeScale.Caption with { Size = 17 }, box, fit: LabelFit.WrapShrink);
        }
        else
        {
            // An icon before a short caption (a number of stars): the two sit side by side, centred.
            Chrome.Picture(face, "icon", icon, IconSize, new Vector2(-IconSize.X / 2f - 2f, 0));
            Caption = Chrome.Text(face, "caption", "", TypeScale.Caption with { Size = 17 }, new Vector2(IconSize.X * 1.5f, box.Y), new Vector2(IconSize.X * 0.5f, 0));
        }

        Object.Add(new PressMotion { Button = Button, Face = face, Drop = Spacing.PressDrop / 2f });
        Badge = new Badge().At((Body.X / 2f) - 6f, (Body.Y / 2f) - 4f);
        Add(Badge);
        SetSelected(false);
    }

    public Button Button { get; }

    public Label Caption { get; }

    public Badge Badge { get; }

    public void SetSelected(bool selected)
    {
        rest.GameObject.SetActive(!selected);
        raised.GameObject.SetActive(selected);
        Chrome.Style(Caption, selected ? TypeScale.Caption with { Size = 17 } : TypeScale.Caption with { Size = 17, Colour = Palette.Muted });
    }
}
