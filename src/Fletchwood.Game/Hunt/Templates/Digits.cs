using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Hud;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// The number displays of the fight drawn in the art's sprite digits ("num_" + style + "_" + digit):
/// six digits and the thousands mark for floating numbers, two for the level badges.
/// </summary>
internal static class Digits
{
    private const int TextDigits = 6;
    private const int LevelDigits = 2;

    /// <summary>Digits overlap a little: their ink outlines touch, as the drawn numbers do.</summary>
    private const float Tight = 0.78f;

    public static Img_Text Text(GameObject o, string style, Vector2 digit, int order, bool plus = false)
    {
        var text = o.Add(new Img_Text
        {
            NumberRender = Renderers(o, TextDigits, digit, order),
            Sprite = Pictures(style),
            Pitch = digit.X * Tight,
        });
        text.OB_K = Parts.Hidden(Glyph(o, "k", style + "_k", digit, order).GameObject);
        if (plus)
        {
            text.Lead = Glyph(o, "plus", style + "_plus", digit, order).GameObject;
            text.LeadWidth = text.Pitch;
        }

        return text;
    }

    public static Img_Level Level(GameObject o, string style, Vector2 digit, int order) => o.Add(new Img_Level
    {
        NumberRender = Renderers(o, LevelDigits, digit, order),
        Sprite = Pictures(style),
        Pitch = digit.X * Tight,
    });

    private static string[] Pictures(string style) => [.. Enumerable.Range(0, 10).Select(d => $"num_{style}_{d}")];

    private static SpriteRenderer?[] Renderers(GameObject o, int count, Vector2 digit, int order) =>
        [.. Enumerable.Range(0, count).Select(i => Parts.Hidden(Glyph(o, "digit_" + i, "", digit, order).GameObject).GetComponent<SpriteRenderer>())];

    private static SpriteRenderer Glyph(GameObject o, string name, string style, Vector2 digit, int order) =>
        Parts.Sprite(Parts.Child(o, name, Vector3.Zero), style.Length == 0 ? "" : "num_" + style, digit, order);
}
