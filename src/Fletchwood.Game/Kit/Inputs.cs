/*
 * Builds two input controls by handing an engine widget to the kit base as its root, then adding
 * child drawings and giving the widget references to those it drives. Later reads and changes go
 * through the exposed widget.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>A themed slider: the bar's well, an orange fill and a gold knob the player drags.</summary>
public sealed class SliderBar : KitElement
{
    private static readonly Vector2 KnobSize = new(36, 38);

    public SliderBar(float width, Action<float>? onChange = null, float value = 0f)
        : base("slider", new Vector2(width, Spacing.Bar.Y), new Slider())
    {
        // The cast holds because the base constructor stores the very Slider passed to it as Root.
        Slider = (Slider)Root;
        Chrome.Add(Object, "well", "bar-well", Body, ChromeArt.BarWell);
        var inner = Body - new Vector2(2 * Bar.Inset);
        // Position and pivot together pin the fill's left edge: at width 200 the inner width is
        // 194, so it starts at -97, 3 inside the body.
        var fill = Chrome.Picture(Object, "fill", "bar-fill-orange", inner, new Vector2(-inner.X / 2f, 0));
        fill.Style = SpriteStyle.Sliced;
        fill.Pivot = new Vector2(0, 0.5f);
        var knob = Chrome.Picture(Object, "knob", "knob", KnobSize);
        knob.Pivot = new Vector2(0.5f, 20f / KnobSize.Y);
        Slider.Fill = fill;
        Slider.Thumb = knob;
        Slider.Value = value;
        // Attached after the starting value, so that assignment cannot call onChange.
        Slider.OnValueChange = onChange;
    }

    public Slider Slider { get; }
}

/// <summary>A themed text box: a well with the typed text, or a muted placeholder while empty.</summary>
public sealed class InputBox : KitElement
{
    public InputBox(Vector2 body, string placeholder = "", int limit = 0, Action<string>? onSubmit = null)
        : base("input", body, new TextField())
    {
        Field = (TextField)Root;
        Chrome.Add(Object, "well", "well", Body, ChromeArt.Well);
        // Leaves one Gap at each side and half a Gap above and below.
        var text = Chrome.Text(Object, "text", "", TypeScale.Body, Body - new Vector2(2 * Spacing.Gap, Spacing.Gap), fit: LabelFit.None, align: TextAlign.Left);
        Field.Label = text;
        Field.Placeholder = placeholder;
        Field.PlaceholderColour = Palette.Muted;
        Field.CharacterLimit = limit;
        Field.OnSubmit = onSubmit;
        Field.Text = "";
    }

    public TextField Field { get; }
}
