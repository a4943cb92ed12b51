using System.Numerics;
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
/// caption and a larger icon. A red badge sits at its top right.
/// </summary>
public sealed class Tab : KitElement, ITabMark
{
    private const float IconRest = 0.66f;
    private const float IconSelected = 0.8f;
    private const float IconLift = 5f;
    private static readonly Vector2 IconBox = new(64, 64);
    private readonly Sprite rest;
    private readonly Sprite raised;
    private readonly GameObject face;

    public Tab(string icon, string caption, Action? onClick = null, Vector2? size = null)
        : base("tab", size ?? Spacing.Tab, new Button { Reacts = false, OnClick = onClick })
    {
        Button = (Button)Root;
        rest = Chrome.Add(Object, "rest", "tab-off", Body, ChromeArt.Tab);
        raised = Chrome.Add(Object, "raised", "tab-on", Body + new Vector2(0, Spacing.TabRaise), ChromeArt.Tab);
        raised.Transform.LocalPosition = new Vector3(0, Spacing.TabRaise / 2f, 0);
        face = Object.AddChild(new GameObject("face"));
        Icon = Chrome.Picture(face, "icon", icon, IconBox);
        Caption = Chrome.Text(face, "caption", caption, TypeScale.Caption, new Vector2(Body.X - Spacing.Gap, 22));
        Object.Add(new PressMotion { Button = Button, Face = face, Drop = Spacing.PressDrop / 2f });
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
        // The raised tab grows upwards: its icon rises with it, its caption keeps the row's baseline.
        var scale = selected ? IconSelected : IconRest;
        Icon.Size = IconBox * scale / IconSelected;
        Icon.Transform.LocalPosition = new Vector3(0, (Body.Y * 0.16f) + (selected ? IconLift : 0f), 0);
        Caption.Transform.LocalPosition = new Vector3(0, -(Body.Y * 0.3f), 0);
        Chrome.Style(Caption, selected ? TypeScale.Caption with { Size = 17 } : TypeScale.Caption with { Colour = Palette.Muted });
    }
}
