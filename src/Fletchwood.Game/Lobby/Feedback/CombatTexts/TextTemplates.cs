/*
 * Builds the objects behind the combat texts and the pick-up strip. FloatingTexts returns
 * templates whose builders run only when a text is spawned; each makes a root with a label, a
 * UI_TEXT_Ingame to receive messages and a FloatUp that animates the label and finally destroys
 * the object. Strip instead builds its slots at once and wires them into a UI_Manager_Get_Item.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.CombatTexts;

/// <summary>The eight floating text looks and the pick-up strip.</summary>
public static class TextTemplates
{
    /// <summary>
    /// The place in this list is the template index, and its length sets how many templates there
    /// are.
    /// </summary>
    private static readonly Rgba[] Colours =
    [
        FeedbackLooks.Debuff, Palette.Bonus, FeedbackLooks.Debuff, Palette.KeyNumber,
        FeedbackLooks.Mana, Palette.Text, FeedbackLooks.Mana, Palette.KeyNumber,
    ];

    public static Template?[] FloatingTexts()
    {
        var list = new Template?[Colours.Length];
        for (var i = 0; i < list.Length; i++)
        {
            // Copied per pass because the builder runs later: by then the shared loop variable i
            // has reached 8, past the end of Colours.
            var c = Colours[i];
            list[i] = new("Effect_GUI_Text_" + i, () =>
            {
                var root = Looks.Root("FloatingText", DrawLayer.Effects);
                var label = Chrome.Text(root.Object, "text", "", TypeScale.Body with { Colour = c }, new Vector2(260, 60), fit: LabelFit.WrapShrink);
                root.Object.Add(new UI_TEXT_Ingame { Label_TEXT = label });
                root.Object.Add(new FloatUp { Text = label });
                return root;
            });
        }

        return list;
    }

    /// <summary>The strip's three slots, newest on top, at the given place of the interface.</summary>
    public static GameObject Strip(Vector2 at)
    {
        var root = Looks.Root("UI_Manager_Get_Item", DrawLayer.Hud);
        root.Transform.LocalPosition = new Vector3(at, 0);
        var strip = new UI_Manager_Get_Item();
        for (var i = 0; i < UI_Manager_Get_Item.Slots; i++)
        {
            var slot = root.Object.AddChild(new GameObject("slot" + i));
            // Slots sit at 0, -40 and -80; being 36 high, they leave gaps of 4. Slot 0 is on top,
            // where Get_Item puts the newest entry.
            slot.Transform.LocalPosition = new Vector3(0, -i * 40f, 0);
            var fading = slot.Add(new Group { Size = new Vector2(150, 36) });
            strip.Sprite_Get_Item[i] = Chrome.Picture(slot, "icon", null, new Vector2(34), new Vector2(-52, 0));
            strip.Label_Get_Item[i] = Chrome.Text(slot, "count", "", TypeScale.Number, new Vector2(100, 32), new Vector2(20, 0), align: TextAlign.Left);
            strip.OB_GET_ITEMS_UI[i] = slot;
            strip.Sprite_Alpha[i] = fading;
        }

        // Added once its arrays are filled, so that its Start finds the slots it has to hide.
        root.Object.Add(strip);
        return root;
    }
}

/// <summary>The motion of a floating word: pops from 1.4 to 1 in 120 ms, rises 70 over 700 ms, fades in the last 200 ms.</summary>
public sealed class FloatUp : Component
{
    public const float PopFrom = 1.4f;
    public const float PopSeconds = 0.12f;
    public const float RiseBy = 70f;
    public const float Seconds = 0.7f;
    public const float FadeSeconds = 0.2f;

    public required Label Text { get; init; }

    protected override void Start()
    {
        // The label moves, not the root, which leaves the root's own position free for placing the
        // text in the scene.
        var t = Text.Transform;
        t.LocalScale = new Vector3(PopFrom, PopFrom, 1);
        t.ScaleTo(1f, PopSeconds, Easing.OutCubic);
        t.MoveLocalTo(new Vector3(0, RiseBy, 0), Seconds, Easing.OutCubic);
        // The fade starts at 0.7 - 0.2 = 0.5 s and so ends together with the rise.
        Text.FadeTo(0f, FadeSeconds).Delay(Seconds - FadeSeconds);
        StartSequence(End());
    }

    private IEnumerator End()
    {
        // Waits out the whole motion, then removes the root along with its label.
        yield return Wait.Seconds(Seconds);
        World.Destroy(GameObject);
    }
}
