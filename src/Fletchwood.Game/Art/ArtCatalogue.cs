using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Art;

/// <summary>
/// Every sprite name the game's rules can form, each with the kind it belongs to (for the checks
/// and the contact sheets) and the recipe that draws it. Kinds register their names here.
/// </summary>
public sealed class ArtCatalogue
{
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly List<string> order = [];

    public IReadOnlyList<string> Names => order;

    public void Add(string kind, string name, Func<SpriteDefinition> make)
    {
        if (!entries.TryAdd(name, new Entry(kind, make)))
        {
            throw new InvalidOperationException($"the sprite '{name}' is registered twice");
        }

        order.Add(name);
    }

    public void AddRange(string kind, string prefix, int first, int last, Func<int, SpriteDefinition> make)
    {
        for (var i = first; i <= last; i++)
        {
            var n = i;
            Add(kind, prefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture), () => make(n));
        }
    }

    public bool Contains(string name) => entries.ContainsKey(name);

    public string KindOf(string name) => entries.TryGetValue(name, out var e) ? e.Kind : "";

    public bool TryMake(string name, out SpriteDefinition definition)
    {
        if (entries.TryGetValue(name, out var e))
        {
            definition = e.Make();
            return true;
        }

        definition = default;
        return false;
    }

    private readonly record struct Entry(string Kind, Func<SpriteDefinition> Make);
}
