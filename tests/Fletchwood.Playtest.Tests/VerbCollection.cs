namespace Fletchwood.Playtest.Tests;

/// <summary>The game's components publish themselves in static fields: one game at a time in this process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class VerbCollection
{
    public const string Name = "verbs";
}
