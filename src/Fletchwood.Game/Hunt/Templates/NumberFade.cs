/*
 * Collects the sprite renderers under its object once in Start, then sets one shared alpha on them
 * every Update, worked out from the FloatingNumber's life.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>Fades every digit of a floating number over the last part of its life.</summary>
internal sealed class NumberFade : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly List<SpriteRenderer> glyphs = [];
    private float life;
    private float age;

    protected override void Start()
    {
        life = GetComponent<FloatingNumber>()?.Life ?? 0;
        GameObject.GetComponentsInChildren(glyphs);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        // With 0.1 s left this gives 0.5; the clamp holds 1 until the last 0.2 s.
        var alpha = Math.Clamp((life - age) / FadeSeconds, 0, 1);
        foreach (var g in glyphs)
        {
            g.Alpha = alpha;
        }
    }
}
