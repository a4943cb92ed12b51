using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Enemies;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// Puts an enemy's bars, icons and numbers just over its own head: a slime is half as tall as a
/// golem. Its picture says how far it reaches above its feet ("data-top", in art units).
/// </summary>
internal sealed class HeadRoom : Component
{
    private const string TopMark = "data-top=\"";

    /// <summary>Between the head and the lowest bar.</summary>
    private const float Gap = 0.2f;

    /// <summary>Hit numbers start at the health bar and rise over it; condition words a little higher.</summary>
    private const float NumbersOverBars = 0.35f;
    private const float WordsOverNumbers = 0.6f;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, float> Tops = new(StringComparer.Ordinal);

    public required Enemy_InGame Enemy { get; init; }

    public required SpriteRenderer Look { get; init; }

    public required GameObject Over { get; init; }

    protected override void Start()
    {
        if (TopOf(Look.Sprite) is not { } top)
        {
            return;
        }

        var head = top / SpriteRenderer.DefaultArtUnitsPerWorldUnit * Look.Transform.LocalScale.Y;
        Over.Transform.LocalPosition = new Vector3(0, head + Gap, 0);
        var scale = Transform.LossyScale.Y;
        Enemy.UPPOS_1 = new Vector3(0, (head + Gap + NumbersOverBars) * scale, 0);
        Enemy.UPPOS_2 = Enemy.UPPOS_1 + new Vector3(0, WordsOverNumbers * scale, 0);
    }

    private float? TopOf(string sprite)
    {
        if (Tops.TryGetValue(sprite, out var known))
        {
            return known;
        }

        if (World.Services.TryGet<ISpriteSource>() is not { } source || !source.TryGet(sprite, out var d))
        {
            return null;
        }

        var at = d.Svg.IndexOf(TopMark, StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }

        at += TopMark.Length;
        var top = float.Parse(d.Svg[at..d.Svg.IndexOf('"', at)], CultureInfo.InvariantCulture);
        Tops[sprite] = top;
        return top;
    }
}
