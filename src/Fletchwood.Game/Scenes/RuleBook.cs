using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Scenes;

/// <summary>
/// The rule book as both gameplay scenes hold it: its object, the caps the shipped tables raise,
/// and the core's questions answered by it from the moment it wakes.
/// </summary>
public static class RuleBook
{
    public static (GameObject Object, DataBaseScript Book) Build()
    {
        var o = new GameObject("Rules");
        var book = o.AddComponent<DataBaseScript>();
        book.MAX_INDEX_SWORDSOUL = IndexCaps.ShippedSouls;
        o.AddComponent<RuleBookNeighbours>();
        return (o, book);
    }

    /// <summary>Registers the rule book beside it by what the core asks of it.</summary>
    private sealed class RuleBookNeighbours : Component
    {
        protected override void Awake()
        {
            var book = GetComponent<DataBaseScript>()!;
            World.Services.Set<IItemGrades>(book);
            World.Services.Set<IMineRules>(book);
            World.Services.Set<IKindNames>(book);
        }
    }
}
