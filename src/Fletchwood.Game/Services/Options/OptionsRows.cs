using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Services.Options;

/// <summary>The rows the options page is made of: a switch with its line, a row of choices, a caption.</summary>
internal static class OptionsRows
{
    public static readonly Vector2 Half = new(316, 62);
    public static readonly Vector2 Whole = new(640, 62);

    /// <summary>A handler of the panel, reached when the row is tapped (the panel may not be up yet when the page is built).</summary>
    public static Action On(Action<Game_Option> handler) => () =>
    {
        if (Game_Option.instance is { IsDestroyed: false } option)
        {
            handler(option);
        }
    };

    /// <summary>A tappable row: a well, the line of text <paramref name="text"/> and a switch at the right.</summary>
    public static Element Switch(string name, int text, Action<Game_Option> handler, out OptionSwitch control, out Label line, Vector2? size = null)
    {
        var box = size ?? Half;
        var row = Tappable(name, box, handler, out line, text);
        control = new OptionSwitch().At((box.X / 2f) - 56f, 0).Named("switch");
        row.Add(control);
        return row;
    }

    /// <summary>A tappable row with a tick box at the right; the tick is shown or tinted by the panel.</summary>
    public static Element Check(string name, int text, Action<Game_Option> handler, out GameObject tick, out Label line, Vector2? size = null)
    {
        var box = size ?? Half;
        var row = Tappable(name, box, handler, out line, text);
        var at = (box.X / 2f) - 40f;
        // A raised box: a well inside the row's own well would not show.
        row.Add(new Panel(new Vector2(44, 44)).At(at, 0).Named("box"));
        Element mark;
        row.Add(new Element("tick") { new Sprite { Name = "mark-equipped", Size = new Vector2(36, 36) } }.At(at, 0).As(out mark));
        tick = mark.Object;
        return row;
    }

    /// <summary>A caption and a row of buttons, one per choice; the buttons' roots are what the panel tints.</summary>
    public static Element Choices(string name, int title, string[] captions, Action<Game_Option, int> choose, out Widget?[] marks)
    {
        var row = new Element(name)
        {
            ServiceUi.Text("title", title, TypeScale.Body, new Vector2(Whole.X, 32), align: TextAlign.Left).At(0, 36),
        };
        marks = new Widget?[captions.Length];
        var width = (Whole.X - (Spacing.Gap * (captions.Length - 1))) / captions.Length;
        for (var i = 0; i < captions.Length; i++)
        {
            var index = i;
            var b = new ActionButton(captions[i], Tone.Neutral, On(o => choose(o, index)), new Vector2(width, 54)).At(-(Whole.X / 2f) + (width / 2f) + (i * (width + Spacing.Gap)), -14).Named($"choice-{i}");
            marks[i] = b.Root;
            row.Add(b);
        }

        return row;
    }

    /// <summary>Rows of the given size laid out in two columns from the top, <paramref name="pitch"/> apart.</summary>
    public static Element Columns(string name, float top, float pitch, params Element[] rows)
    {
        var e = new Element(name);
        for (var i = 0; i < rows.Length; i++)
        {
            var left = i % 2 == 0;
            e.Add(rows[i].At(left ? -(Half.X / 2f) - 4f : (Half.X / 2f) + 4f, top - ((i / 2) * pitch)));
        }

        return e;
    }

    private static Element Tappable(string name, Vector2 box, Action<Game_Option> handler, out Label line, int text)
    {
        Element label;
        var row = new Element(name)
        {
            new Element("hit") { new Button { Size = box, Reacts = false, OnClick = On(handler) } },
            new Well(box).Named("well"),
            ServiceUi.Text("line", text, TypeScale.Body, new Vector2(box.X - 120f, box.Y - 12f), align: TextAlign.Left).At(-50f, 0).As(out label),
        };
        line = label.Object.GetComponent<Label>()!;
        return row;
    }
}
