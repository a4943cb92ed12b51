using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The head of the skill and potion pages: the selected one's picture in its rarity's frame, its
/// name and rarity, and lines of its numbers; room at the bottom right for a button.
/// </summary>
internal sealed class OrbHeader : KitElement
{
    public const float Height = 140f;

    private const float IconScale = 1.2f;
    private const float NameHeight = 40f;
    private const float LineHeight = 26f;
    private static readonly Vector2 Pill = new(118, 30);

    /// <param name="lines">The height of each line under the name, top to bottom.</param>
    public OrbHeader(float width, float[] lines, float buttonRoom)
        : base("header", new Vector2(width, Height))
    {
        var top = Height / 2f;
        var iconSide = Spacing.Cell.X * IconScale;
        Icon = new ItemCell().Named("icon").At((-width / 2f) + (iconSide / 2f), 0);
        Icon.Transform.LocalScale = new Vector3(IconScale, IconScale, 1);
        Icon.Button.HitEnabled = false;
        Add(Icon);
        var left = (-width / 2f) + iconSide + Spacing.Padding;
        var column = (width / 2f) - left;
        var nameBox = new Vector2(column - Pill.X - Spacing.Gap, NameHeight);
        var face = ScreenText.Face();
        Name = Chrome.Text(Object, "name", "", TypeScale.Title, nameBox, new Vector2(left + (nameBox.X / 2f), top - (NameHeight / 2f)), LabelFit.Shrink, TextAlign.Left);
        var pill = new Well(Pill).At((width / 2f) - (Pill.X / 2f), top - (NameHeight / 2f)).Named("rarity");
        Add(pill);
        Rarity = Chrome.Text(pill.Object, "text", "", TypeScale.Caption, Pill - new Vector2(Spacing.Gap, 4));
        Lines = new Label[lines.Length];
        var y = top - NameHeight - 4f;
        for (var i = 0; i < lines.Length; i++)
        {
            // The last line shares its row with the button.
            var box = new Vector2(i == lines.Length - 1 ? column - buttonRoom : column, lines[i]);
            var style = i == lines.Length - 1 ? TypeScale.Caption with { Colour = Palette.Muted } : TypeScale.Body;
            Lines[i] = Chrome.Text(Object, $"line{i}", "", style, box, new Vector2(left + (box.X / 2f), y - (lines[i] / 2f)), LabelFit.WrapShrink, TextAlign.Left);
            y -= lines[i];
        }

        foreach (var label in Lines)
        {
            label.Face = face;
        }

        Name.Face = Rarity.Face = face;
        ButtonAt = new Vector2((width / 2f) - (buttonRoom / 2f), (-Height / 2f) + (LineHeight / 2f) + 4f);
    }

    /// <summary>A single line's height.</summary>
    public static float Line => LineHeight;

    public ItemCell Icon { get; }

    public Label Name { get; }

    public Label Rarity { get; }

    public Label[] Lines { get; }

    /// <summary>Where a button at the bottom right stands.</summary>
    public Vector2 ButtonAt { get; }

    public void Show(string icon, int rarity, string name, string rarityName, Rgba colour)
    {
        Icon.Icon.Name = icon;
        Icon.Rarity = rarity;
        Name.Text = name;
        Rarity.Text = rarityName;
        Name.Colour = Rarity.Colour = colour;
    }
}
