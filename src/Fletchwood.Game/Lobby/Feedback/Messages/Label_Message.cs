/*
 * Puts a text into a label, either on the SetLabelMessage message or through a direct call that
 * also sets the colour; both ways pass through Show. A blocking message closes the input gate
 * there, and DesThis opens it before destroying the object.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Sound;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>The text of a message template; a template that blocks input closes the gate while it shows.</summary>
public sealed class Label_Message : Component
{
    public const string SetLabelMessage = "SetLabelMessage";

    public Label? Label_This;

    /// <summary>
    /// Read only when a text is shown, so a template must set it before its first text arrives.
    /// </summary>
    public bool With_UI_Active;

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != SetLabelMessage)
        {
            return false;
        }

        // An argument that is not a string becomes null and shows as blank text, yet the message
        // still counts as answered.
        Show(argument as string);
        return true;
    }

    public void SetText_with_Color(string? text, float r, float g, float b, float a)
    {
        Show(text);
        if (Label_This is not null)
        {
            Label_This.Colour = new Rgba(r, g, b, a);
        }
    }

    /// <summary>The close button: click, gate open again, gone.</summary>
    public void DesThis()
    {
        EffectManager_Click.instance?.AudioPlay_Click(0);
        Gate.Open();
        World.Destroy(GameObject);
    }

    private GateHold Gate => GateHold.Of(this);

    private void Show(string? text)
    {
        if (With_UI_Active)
        {
            Gate.Close();
        }

        if (Label_This is not null)
        {
            Label_This.Text = text ?? "";
        }
    }
}
