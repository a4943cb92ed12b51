using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Art.Compose;

public static class Sprites
{
    /// <summary>The finished document as a sprite of its own size in canvas units.</summary>
    public static SpriteDefinition Of(SvgDocument doc, FlatAxes flat = FlatAxes.None) =>
        new(doc.ToString(), new Vector2((float)doc.Width, (float)doc.Height), Flat: flat);
}
