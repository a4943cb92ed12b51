/*
 * Fills one cell of a result grid from a message that carries an int array. OnMessage checks the
 * array and the message name, then passes the first two numbers to ShowMaterial or ShowItem. Both
 * ask the scene's rules for a colour, tint frames and glow through Colour, and write icon and
 * number through Show. Widgets left null are skipped, so a cell works with only part of them
 * bound.
 */
using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>A result cell that shows a material stack or an item.</summary>
public sealed class UI_Item_Mat : Component
{
    public const string SetUI_Mat = "SetUI_Mat";
    public const string SetUI_Equipment = "SetUI_Equipment";

    /// <summary>The plain gray of a common frame, whose glow is not shown.</summary>
    public static readonly Rgba Gray = new(0.5f, 0.5f, 0.5f);

    public Sprite?[] Sprite_Frame = [];
    public Sprite? Sprite_Glow;
    public Sprite? Sprite_Icon_Material;
    public Label? Label_Numb;
    public Label? Label_No;

    protected override bool OnMessage(string message, object? argument)
    {
        // Any other payload is reported as unhandled before the message name is looked at;
        // elements past the second are ignored.
        if (argument is not int[] { Length: >= 2 } d)
        {
            return false;
        }

        switch (message)
        {
            case SetUI_Mat:
                ShowMaterial(d[0], d[1]);
                return true;

            // {index, kind}: the other way round from the cards' {kind, index}.
            case SetUI_Equipment:
                ShowItem(d[1], d[0]);
                return true;
            default:
                return false;
        }
    }

    private void ShowMaterial(int material, int count)
    {
        var m = this.Rules().Get_Color_Material(material);
        Colour(m);
        if (Sprite_Glow is not null)
        {
            // The glow shows only for a colour that stands out. White counts as plain too:
            // RuleBookStandIn returns it for a grade outside the palette.
            Sprite_Glow.GameObject.SetActive(m != Gray && m != Rgba.White);
        }

        if (Label_Numb is not null)
        {
            Label_Numb.Colour = Rgba.White;
            Label_Numb.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        }

        Show(MaterialLine.Icon(material), material);
    }

    /// <summary>
    /// An item has no count, so the label is emptied; otherwise a reused cell would keep the "x12"
    /// of an earlier stack.
    /// </summary>
    private void ShowItem(int kind, int index)
    {
        var rules = this.Rules();
        Colour(rules.Get_Color_Equipment(kind, index));
        if (Label_Numb is not null)
        {
            Label_Numb.Text = "";
        }

        Show(rules.Get_Eq_Sprite_Name(kind, index), index);
    }

    private void Colour(Rgba c)
    {
        // Single entries of the array may be null as well, so each frame is checked on its own.
        foreach (var frame in Sprite_Frame)
        {
            if (frame is not null)
            {
                frame.Colour = c;
            }
        }

        if (Sprite_Glow is not null)
        {
            Sprite_Glow.Colour = c;
        }
    }

    private void Show(string icon, int number)
    {
        if (Sprite_Icon_Material is not null)
        {
            Sprite_Icon_Material.Name = icon;
        }

        if (Label_No is not null)
        {
            Label_No.Text = "no." + number.ToString(CultureInfo.InvariantCulture);
        }
    }
}
