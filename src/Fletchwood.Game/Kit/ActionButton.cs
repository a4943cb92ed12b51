using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>A slab button in one of the four tones with its text; rest, pressed and disabled looks.</summary>
public class ActionButton : KitElement
{
    private Tone tone;

    public ActionButton(string text, Tone tone, Action? onClick = null, Vector2? size = null)
        : base("button", size ?? Spacing.Button, new Button { Reacts = false, OnClick = onClick })
    {
        Button = (Button)Root;
        Slab = Chrome.Add(Object, "slab", Tones.Slab(tone), Body, ChromeArt.Button);
        Face = Object.AddChild(new GameObject("face"));
        var lip = Lip;
        Label = Chrome.Text(Face, "text", text, TypeScale.Button, new Vector2(Body.X - (2 * Spacing.Gap), Body.Y - lip - Spacing.Gap), new Vector2(0, lip / 2f));
        Object.Add(new PressMotion { Button = Button, Slab = Slab, RestSlab = Tones.Slab(tone), PressedSlab = Tones.PressedSlab(tone), Face = Face });
        this.tone = tone;
    }

    /// <summary>The slab's lower lip: the face (and so the text) sits this much above the middle, halved.</summary>
    public static float Lip => 7f;

    public Button Button { get; }

    public Sprite Slab { get; }

    public GameObject Face { get; }

    public Label Label { get; }

    public Tone Tone
    {
        get => tone;
        set
        {
            tone = value;
            var motion = Object.GetComponent<PressMotion>()!;
            motion.RestSlab = Tones.Slab(value);
            motion.PressedSlab = Tones.PressedSlab(value);
            Slab.Name = Button.IsPressed ? motion.PressedSlab : motion.RestSlab;
        }
    }

    /// <summary>Holds the pressed look without a press.</summary>
    public bool ShowPressed
    {
        get => Object.GetComponent<PressMotion>()!.Held;
        set => Object.GetComponent<PressMotion>()!.Held = value;
    }

    public bool Disabled
    {
        get => !Button.Interactable;
        set => Button.Interactable = !value;
    }
}

/// <summary>A spend button that shows what it costs: the text above, the currency icon and the price below.</summary>
public sealed class PriceButton : ActionButton
{
    private const float IconSize = 30f;

    public PriceButton(string text, string currencySprite, string price, Action? onClick = null, Tone tone = Tone.Spend, Vector2? size = null)
        : base(text, tone, onClick, size ?? Spacing.WideButton)
    {
        var half = (Body.Y - Lip) / 2f;
        Label.Transform.LocalPosition = new Vector3(0, (Lip / 2f) + (half * 0.42f), 0);
        Label.Height = half;
        var row = new Row(gap: 4).Named("price");
        row.Transform.LocalPosition = new Vector3(0, (Lip / 2f) - (half * 0.5f), 0);
        Icon = Chrome.Picture(row, "icon", currencySprite, new Vector2(IconSize));
        Price = Chrome.Text(row, "amount", price, TypeScale.Price, new Vector2(Body.X * 0.55f, half));
        Face.AddChild(row);

        // A price spelt out in words ("free") may take the slab's width beside the icon rather than shrink.
        var room = Body.X - IconSize - 4 - Spacing.Gap;
        Object.Add(new TextWatch(Price, fonts => Price.Size = Price.Size with { X = Math.Max(Body.X * 0.55f, Math.Min(Price.NaturalWidth(fonts), room)) }));
    }

    public Sprite Icon { get; }

    public Label Price { get; }
}
