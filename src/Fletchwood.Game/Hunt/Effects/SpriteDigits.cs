/*
 * Turns an integer into a row of child objects, one sprite per character, so that other components
 * can move and fade it. SetTextData is the way in; messages are passed to IText.Take. It throws
 * the old row away and builds a new one. Prefix, the digit sizes, Tint and Plus are read only
 * while the row is built, so set them first. FloatingNumber goes through Glyphs each frame to fade
 * the current row.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>
/// A number in sprite digits: "{Prefix}0" to "{Prefix}9", with "{Prefix}k" for the thousands
/// mark, centred on the object and tinted.
/// </summary>
public sealed class SpriteDigits : Component, IText
{
    private const int Thousand = 1000;
    private const int DigitOrder = 10;

    public string Prefix = "digit_";
    public float DigitWidth = 0.32f;
    public float DigitHeight = 0.42f;
    public Rgba Tint = Rgba.White;

    /// <summary>Shows a "+" before the number (gains such as experience).</summary>
    public bool Plus;

    private readonly List<SpriteRenderer> glyphs = [];

    public int Number { get; private set; }

    public IReadOnlyList<SpriteRenderer> Glyphs => glyphs;

    public void SetTextData(int number)
    {
        Number = number;
        foreach (var g in glyphs)
        {
            World.Destroy(g.GameObject);
        }

        glyphs.Clear();
        var text = Math.Abs(number) >= Thousand
            ? number.ToString("#,0", CultureInfo.InvariantCulture)
            : number.ToString(CultureInfo.InvariantCulture);
        text = (Plus ? "+" : "") + text;
        // Centres the row on the parent: "1,500" has five characters, so at width 0.32 the first
        // sits at -0.64 and the last at 0.64.
        var left = -(text.Length - 1) * DigitWidth / 2;
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = new GameObject("digit");
            glyph.Transform.LocalPosition = new Vector3(left + (i * DigitWidth), 0, 0);
            glyphs.Add(glyph.Add(new SpriteRenderer
            {
                Sprite = Prefix + GlyphOf(text[i]),
                Size = new Vector2(DigitWidth, DigitHeight),
                Colour = Tint,
                Order = DigitOrder,
            }));
            GameObject.AddChild(glyph);
        }
    }

    private static string GlyphOf(char c) => c switch
    {
        ',' => "k",
        '+' => "plus",
        _ => c.ToString(),
    };

    protected override bool OnMessage(string message, object? argument) => IText.Take(this, message, argument);
}
