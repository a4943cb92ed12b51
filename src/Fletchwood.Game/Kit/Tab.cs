using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>Anything that shows whether its tab is the selected one.</summary>
public interface ITabMark
{
    void SetSelected(bool selected);
}

/// <summary>
/// A themed tab: slate at rest with a muted caption; selected, orange and raised 8 with a white
/// caption and a larger icon. A red badge sits at its top right. A caption too long to read on one
/// line takes two, under a smaller icon.
/// </summary>
public sealed class Tab : KitElement, ITabMark
{
    private const float IconRest = 0.66f;
    private const float IconSelected = 0.8f;
    private const float IconLift = 5f;

    private const float OneLineHeight = 22f;
    private const float TwoLineHeight = 40f;
    private const float TwoLineIcon = 0.72f;

    /// <summary>The caption may run nearly to the tab's ink edge: long single words need the room.</summary>
    private const float CaptionInset = 6f;
    private static readonly Vector2 IconBox = new(64, 64);
    private readonly Sprite rest;
    private readonly Sprite raised;
    private readonly GameObject face;
    private bool twoLines;

    public Tab(string icon, string caption, Action? onClick = null, Vector2? size = null)
        : base("tab", size ?? Spacing.Tab, new Button { Reacts = false, OnClick = onClick })
    {
        Button = (Button)Root;
        rest = Chrome.Add(Object, "rest", "tab-off", Body, ChromeArt.Tab);
        raised = Chrome.Add(Object, "raised", "tab-on", Body + new Vector2(0, Spacing.TabRaise), ChromeArt.Tab);
        raised.Transform.LocalPosition = new Vector3(0, Spacing.TabRaise / 2f, 0);
        face = Object.AddChild(new GameObject("face"));
        Icon = Chrome.Picture(face, "icon", icon, IconBox);
        Caption = Chrome.Text(face, "caption", caption, TypeScale.Caption, new Vector2(Body.X - CaptionInset, OneLineHeight));
        Object.Add(new PressMotion { Button = Button, Face = face, Drop = Spacing.PressDrop / 2f });
        Object.Add(new TextWatch(Caption, Fit));
        Badge = new Badge().At((Body.X / 2f) - 8f, (Body.Y / 2f) - 4f);
        Add(Badge);
        SetSelected(false);
    }

    public Button Button { get; }

    public Sprite Icon { get; }

    public Label Caption { get; }

    public Badge Badge { get; }

    public bool IsSelected { get; private set; }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        rest.GameObject.SetActive(!selected);
        raised.GameObject.SetActive(selected);
        Chrome.Style(Caption, selected ? TypeScale.Caption with { Size = 17 } : TypeScale.Caption with { Colour = Palette.Muted });
        Place();
    }

    /// <summary>Chooses one line or two for the caption as it reads now.</summary>
    private void Fit(IFontMetrics fonts)
    {
        twoLines = false;
        Place();
        if (Caption.Layout(fonts).DrawnSize >= TypeScale.Legible)
        {
            return;
        }

        twoLines = true;
        Place();
        // One long word gains nothing from the taller box and only costs the icon its size.
        twoLines = Caption.Layout(fonts).LineCount > 1;
        Place();
    }

    private void Place()
    {
        // The raised tab grows upwards: its icon rises with it, its caption keeps the row's baseline.
        var scale = (IsSelected ? IconSelected : IconRest) * (twoLines ? TwoLineIcon : 1f);
        Icon.Size = IconBox * scale / IconSelected;
        var iconY = Body.Y * (twoLines ? 0.26f : 0.16f);
        Icon.Transform.LocalPosition = new Vector3(0, iconY + (IsSelected ? IconLift : 0f), 0);
        Caption.Fit = twoLines ? LabelFit.WrapShrink : LabelFit.Shrink;
        Caption.Size = new Vector2(Body.X - CaptionInset, twoLines ? TwoLineHeight : OneLineHeight);
        Caption.Transform.LocalPosition = new Vector3(0, -(Body.Y * (twoLines ? 0.21f : 0.3f)), 0);
    }
}
