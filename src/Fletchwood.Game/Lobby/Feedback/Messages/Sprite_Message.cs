/*
 * Takes the one message "Set_Material" and puts its string into the name of the assigned sprite;
 * other messages return false and stay unhandled.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>The picture of a notice: a box ticket, a material.</summary>
public sealed class Sprite_Message : Component
{
    public const string Set_Material = "Set_Material";

    public Sprite? Sprite_This;

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != Set_Material)
        {
            return false;
        }

        if (Sprite_This is not null)
        {
            // An argument that is no string turns into null here instead of throwing.
            Sprite_This.Name = argument as string;
        }

        return true;
    }
}
