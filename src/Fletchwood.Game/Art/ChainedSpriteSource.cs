using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Art;

/// <summary>Asks each source in turn; the first that knows a name answers it.</summary>
public sealed class ChainedSpriteSource(params ISpriteSource[] sources) : ISpriteSource
{
    public bool TryGet(string name, out SpriteDefinition definition)
    {
        foreach (var s in sources)
        {
            if (s.TryGet(name, out definition))
            {
                return true;
            }
        }

        definition = default;
        return false;
    }
}
