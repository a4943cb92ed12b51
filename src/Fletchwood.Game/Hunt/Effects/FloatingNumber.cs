using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>
/// Makes a number or word pop above a body, rise and fade, then removes it: it lives a fixed
/// time, so an idle fight never piles numbers up.
/// </summary>
public sealed class FloatingNumber : Component
{
    private const float PopFrom = 1.4f;
    private const float PopSeconds = 0.12f;
    private const float FadeSeconds = 0.2f;

    /// <summary>How far it rises over its life, in world units (about 70 px).</summary>
    public float Rise = 0.66f;

    public float Life = 0.7f;

    private Vector3 start;
    private float age;
    private SpriteDigits? digits;
    private SpriteRenderer? word;

    protected override void Start()
    {
        start = Transform.Position;
        digits = GetComponent<SpriteDigits>();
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
        if (digits is not null)
        {
            foreach (var g in digits.Glyphs)
            {
                g.Alpha = alpha;
            }
        }

        if (word is not null)
        {
            word.Alpha = alpha;
        }
    }
}
