using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>
/// A number or word that pops above a body, rises and fades, then removes itself. Digits are
/// sprites "{Prefix}0" to "{Prefix}9" with a thousands mark "{Prefix}k", tinted by the style.
/// </summary>
public sealed class FloatingNumber : Component, IText
{
    private const float PopFrom = 1.4f;
    private const float PopSeconds = 0.12f;
    private const float Rise = 0.66f;
    private const float FadeSeconds = 0.2f;
    private const int Thousand = 1000;

    public string Prefix = "digit_";
    public float DigitWidth = 0.32f;
    public float DigitHeight = 0.42f;
    public Rgba Tint = Rgba.White;

    /// <summary>The seconds it lives: it rises for all of them and fades in the last 0.2 s.</summary>
    public float Life = 0.7f;

    private readonly List<SpriteRenderer> glyphs = [];
    private Vector3 start;
    private float age;
    private SpriteRenderer? word;

    public int Number { get; private set; }

    public void SetTextData(int number)
    {
        Number = number;
        foreach (var g in glyphs)
        {
            World.Destroy(g.GameObject);
        }

        glyphs.Clear();
        var text = Format(number);
        var left = -(text.Length - 1) * DigitWidth / 2;
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = new GameObject("digit");
            glyph.Transform.LocalPosition = new Vector3(left + (i * DigitWidth), 0, 0);
            var r = glyph.Add(new SpriteRenderer
            {
                Sprite = Prefix + (text[i] == ',' ? "k" : text[i].ToString()),
                Size = new Vector2(DigitWidth, DigitHeight),
                Colour = Tint,
                Order = 10,
            });
            GameObject.AddChild(glyph);
            glyphs.Add(r);
        }
    }

    protected override void Start()
    {
        start = Transform.Position;
        word = GetComponent<SpriteRenderer>();
        World.Destroy(GameObject, Life);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        var pop = age < PopSeconds ? PopFrom + ((1 - PopFrom) * (age / PopSeconds)) : 1;
        Transform.LocalScale = new Vector3(pop, pop, 1);
        Transform.Position = start + new Vector3(0, Rise * Math.Min(1, age / Life), 0);
        var alpha = Math.Clamp((Life - age) / FadeSeconds, 0, 1);
        foreach (var g in glyphs)
        {
            g.Alpha = alpha;
        }

        if (word is not null)
        {
            word.Alpha = alpha;
        }
    }

    private static string Format(int number) => number >= Thousand || number <= -Thousand
        ? number.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture)
        : number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
