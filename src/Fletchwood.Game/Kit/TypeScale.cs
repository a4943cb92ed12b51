using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Kit;

/// <summary>One step of the type scale: size, colour and whether it wears the ink outline.</summary>
public readonly record struct TextStyle(float Size, Rgba Colour, bool Outline = true);

/// <summary>The interface's type scale. Outlined text is white on the dark panels.</summary>
public static class TypeScale
{
    /// <summary>The least size, in canvas units, that text is drawn at: below it a word is hard to read.</summary>
    public const float Legible = 13f;

    public static readonly TextStyle Critical = new(46, Palette.Text);
    public static readonly TextStyle Title = new(32, Palette.Text);
    public static readonly TextStyle Button = new(24, Palette.Text);
    public static readonly TextStyle Body = new(19, Palette.Text);
    public static readonly TextStyle Caption = new(15, Palette.Text);

    /// <summary>A caption in the muted blue: tab names at rest, notes under a panel.</summary>
    public static readonly TextStyle Note = new(16, Palette.Muted, Outline: false);

    public static readonly TextStyle Number = new(19, Palette.KeyNumber);
    public static readonly TextStyle CellCorner = new(18, Palette.Text);
    public static readonly TextStyle CellLevel = new(18, Palette.Bonus);
    public static readonly TextStyle Price = new(17, Palette.PriceText);
    public static readonly TextStyle BarLabel = new(15, Palette.Text);
    public static readonly TextStyle OnParchment = new(19, Palette.OnParchment, Outline: false);
}
