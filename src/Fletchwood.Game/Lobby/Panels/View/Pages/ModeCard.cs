/*
 * Draws one pressable dungeon card and exposes its button, name and badge, which the dungeon page
 * stores for locking and marking the mode.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Art.Places;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>A wide card that opens a dungeon mode: the place its first stage is fought in, its name and a badge.</summary>
internal sealed class ModeCard : KitElement
{
    public static readonly Vector2 Size = new(560, 112);
    private static readonly Vector2 Picture = new(150, 92);

    public ModeCard(int mode, Func<string> name, Action open)
        : base("mode", Size, new Button { Reacts = false, OnClick = open })
    {
        // Relies on Root being the Button handed to the base constructor.
        Button = (Button)Root;
        Chrome.Add(Object, "chrome", "well", Body, ChromeArt.Well);
        var face = Object.AddChild(new GameObject("face"));
        Chrome.Picture(face, "picture", PlaceArt.ModeMap(mode, 1), Picture, new Vector2((-Body.X / 2f) + Spacing.Padding + (Picture.X / 2f), 0));
        // Three paddings come off the width: left of the picture, between picture and name, and
        // right of the name. The name's centre therefore lies half a picture plus half a padding
        // right of the middle.
        var box = new Vector2(Body.X - Picture.X - (3 * Spacing.Padding), Body.Y - Spacing.Gap);
        Name = ShellLabel.On(Chrome.Text(face, "name", "", TypeScale.Button, box, new Vector2((Picture.X / 2f) + (Spacing.Padding / 2f), 0), align: TextAlign.Left), name);
        // Picture and name are children of the face and move with a press; the chrome and the
        // badge are not.
        Object.Add(new PressMotion { Button = Button, Face = face, Drop = Spacing.PressDrop / 2f });
        Badge = new Badge().At((Body.X / 2f) - 10f, (Body.Y / 2f) - 8f);
        Add(Badge);
    }

    public Button Button { get; }

    public Label Name { get; }

    public Badge Badge { get; }
}
