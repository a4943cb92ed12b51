/*
 * Shows gained materials, one on a card or three after a dismantle. Both components answer
 * Set_Materials but read its int array differently: the card as a code and a count, the dismantle
 * result as three codes followed by three counts. Both write through MaterialLine.Fill, and an
 * array that is too short leaves the message unanswered, which EffectManager.Send logs.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>One material gained: its icon and "+" the count.</summary>
public sealed class Message_GetMat : Component
{
    public const string Set_Materials = "Set_Materials";

    public Label? Label_Get_Numb;

    public Sprite? Sprite_MAT1;

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != Set_Materials || argument is not int[] { Length: >= 2 } data)
        {
            return false;
        }

        MaterialLine.Fill(Sprite_MAT1, Label_Get_Numb, data[0], data[1]);
        return true;
    }
}

/// <summary>The three materials of a dismantle: icon k and "+" count k, for k = 1 to 3.</summary>
public sealed class Break_Item_Message : Component
{
    private const int Kinds = 3;

    public Label?[] Label_Get_Numb = new Label?[Kinds];

    public Sprite? Sprite_MAT1;

    public Sprite? Sprite_MAT2;

    public Sprite? Sprite_MAT3;

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != Message_GetMat.Set_Materials || argument is not int[] { Length: >= 2 * Kinds } data)
        {
            return false;
        }

        Sprite?[] sprites = [Sprite_MAT1, Sprite_MAT2, Sprite_MAT3];
        for (var k = 0; k < Kinds; k++)
        {
            // With {4, 5, 6, 10, 20, 30}, k = 0 pairs data[0] with data[3] and shows icon m4 with
            // "+10". A label list shorter than three yields null, and Fill skips that count.
            MaterialLine.Fill(sprites[k], k < Label_Get_Numb.Length ? Label_Get_Numb[k] : null, data[k], data[k + Kinds]);
        }

        return true;
    }
}

internal static class MaterialLine
{
    /// <summary>
    /// EffectManager uses this for the material notice as well, so both name a picture alike:
    /// material 7 gives "m7".
    /// </summary>
    public static string Icon(int material) => "m" + material.ToString(CultureInfo.InvariantCulture);

    public static void Fill(Sprite? icon, Label? count, int material, int amount)
    {
        if (icon is not null)
        {
            icon.Name = Icon(material);
        }

        if (count is not null)
        {
            count.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
