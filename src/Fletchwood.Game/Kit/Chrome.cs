using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// How far each chrome drawing reaches past the body it frames (left, bottom, right, top): its ink,
/// its shadow, its lower light. The kit sizes bodies; these keep the drawings around them.
/// </summary>
public static class ChromeArt
{
    public static readonly Vector4 Panel = new(4, 9, 4, 4);
    public static readonly Vector4 Well = new(2, 4, 2, 2);
    public static readonly Vector4 Parchment = new(4);
    public static readonly Vector4 Button = new(2);
    public static readonly Vector4 Tab = new(2);
    public static readonly Vector4 BarWell = new(2);
    public static readonly Vector4 Slot = new(3);
    public static readonly Vector4 Cell = new(6);
    public static readonly Vector4 Round = new(4, 8, 4, 4);
    public static readonly Vector4 SkillRing = new(10, 12, 10, 10);
    public static readonly Vector4 None = Vector4.Zero;
}

/// <summary>Adds the drawn parts of kit pieces: chrome around a body, and text in the type scale.</summary>
public static class Chrome
{
    /// <summary>A child drawing the chrome so that the body it frames is centred on the parent.</summary>
    public static Sprite Add(GameObject parent, string name, string sprite, Vector2 body, Vector4 inset, bool sliced = true)
    {
        var s = new Sprite { Name = sprite, Style = sliced ? SpriteStyle.Sliced : SpriteStyle.Simple };
        Fit(s, body, inset);
        parent.AddChild(new GameObject(name)).Add(s);
        return s;
    }

    /// <summary>Sizes a chrome drawing round a body centred on its parent.</summary>
    public static void Fit(Sprite chrome, Vector2 body, Vector4 inset)
    {
        var total = body + new Vector2(inset.X + inset.Z, inset.Y + inset.W);
        chrome.Size = total;
        chrome.Pivot = new Vector2((inset.X + (body.X / 2f)) / total.X, (inset.Y + (body.Y / 2f)) / total.Y);
    }

    /// <summary>Puts a kit piece under the parent, centred at <paramref name="at"/>.</summary>
    public static T Place<T>(GameObject parent, T element, Vector2 at)
        where T : Element
    {
        parent.AddChild(element.Object);
        element.Transform.LocalPosition = new Vector3(at, 0);
        return element;
    }

    /// <summary>A child label in a box centred on the parent (or at <paramref name="at"/>).</summary>
    public static Label Text(GameObject parent, string name, string text, TextStyle style, Vector2 box, Vector2 at = default,
        LabelFit fit = LabelFit.Shrink, TextAlign align = TextAlign.Centre)
    {
        var o = parent.AddChild(new GameObject(name));
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o.Add(Style(new Label { Text = text, Size = box, Fit = fit, Align = align }, style));
    }

    public static Label Style(Label label, TextStyle style)
    {
        label.FontSize = style.Size;
        label.Colour = style.Colour;
        label.Outline = style.Outline;
        return label;
    }

    /// <summary>A child picture by name, centred at <paramref name="at"/>.</summary>
    public static Sprite Picture(GameObject parent, string name, string? sprite, Vector2 size, Vector2 at = default)
    {
        var o = parent.AddChild(new GameObject(name));
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o.Add(new Sprite { Name = sprite, Size = size });
    }
}

/// <summary>A kit piece: an element whose first widget (a group or a button) carries the body's size and colour.</summary>
public abstract class KitElement : Element
{
    protected KitElement(string name, Vector2 body, Widget? root = null)
        : base(name)
    {
        Root = Object.Add(root ?? new Group());
        Root.Size = body;
    }

    public Widget Root { get; }

    public Vector2 Body => Root.Size;
}
