using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services;

/// <summary>The pieces the services' screens share: the backdrop, texts by id, buttons by id, link buttons.</summary>
public static class ServiceUi
{
    /// <summary>A start-up scene's first object: the state holder, then the tables its driver reads.</summary>
    public static GameObject Core()
    {
        var core = new GameObject("Core");
        core.AddComponent<State_Manager>();
        core.AddComponent<DataTableManager>();
        return core;
    }

    /// <summary>The ink colour over the whole canvas, behind the start-up screens.</summary>
    public static Element Backdrop()
    {
        var e = new Element("backdrop");
        e.Add(new SolidRect { Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight), Colour = Palette.Ink });
        return e;
    }

    /// <summary>A label of text <paramref name="id"/> (or of what <paramref name="compose"/> makes) in a box.</summary>
    public static Element Text(string name, int id, TextStyle style, Vector2 box, LabelFit fit = LabelFit.Shrink, TextAlign align = TextAlign.Centre, Func<string>? compose = null)
    {
        var e = new Element(name);
        var label = Chrome.Style(new Label { Size = box, Fit = fit, Align = align }, style);
        e.Add(label);
        if (compose is null)
        {
            label.Show(id);
        }
        else
        {
            label.Show(compose);
        }

        return e;
    }

    /// <summary>A kit button whose caption is text <paramref name="id"/>.</summary>
    public static ActionButton Button(int id, Tone tone, Action onClick, Vector2? size = null)
    {
        var b = new ActionButton("", tone, onClick, size);
        b.Label.Show(id);
        return b;
    }

    /// <summary>A button that opens <paramref name="url"/>, or nothing at all when no usable address is set.</summary>
    public static Element? LinkButton(string name, string url, int id, Action onClick, Vector2 at, Vector2? size = null) =>
        LinkRule.TryAccept(url, out _) ? Button(id, Tone.Neutral, onClick, size).Named(name).At(at.X, at.Y) : null;

    /// <summary>Adds the pieces that exist.</summary>
    public static void AddAll(this Element parent, params Element?[] children)
    {
        foreach (var child in children)
        {
            if (child is not null)
            {
                parent.Add(child);
            }
        }
    }
}
