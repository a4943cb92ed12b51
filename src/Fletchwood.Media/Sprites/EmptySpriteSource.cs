using Fletchwood.Engine.Drawing;

namespace Fletchwood.Media.Sprites;

/// <summary>A source with no pictures, for a game that installed none.</summary>
public sealed class EmptySpriteSource : ISpriteSource
{
    public bool TryGet(string name, out SpriteDefinition definition)
    {
        definition = default;
        return false;
    }
}
