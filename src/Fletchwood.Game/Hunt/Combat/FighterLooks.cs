using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>What the hero, the enemies and the pet draw on their own bodies: the fill of their bars and a short tint.</summary>
internal static class FighterLooks
{
    private const float TintSeconds = 0.2f;

    /// <summary>A bar's fill: its object stretched across to <paramref name="x"/> of its width.</summary>
    public static void ScaleX(GameObject? o, float x)
    {
        if (o is not null)
        {
            o.Transform.LocalScale = new Vector3(x, 1, 1);
        }
    }

    /// <summary>Every sprite of the body in the colour for 0.2 s, then white again.</summary>
    public static IEnumerator Tint(SpriteRenderer[] sprites, Rgba colour)
    {
        foreach (var s in sprites)
        {
            s.Colour = colour;
        }

        yield return Wait.Seconds(TintSeconds);
        foreach (var s in sprites)
        {
            s.Colour = Rgba.White;
        }
    }
}
