namespace Fletchwood.Engine.Scenes;

/// <summary>
/// A named recipe for an object tree. Every instance is built afresh, so each has its own copy
/// of the template's values.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a detached tree; <see cref="World.Instantiate"/> brings it to life.</summary>
    public GameObject Build()
    {
        var root = build();
        if (root.Name == "GameObject")
        {
            root.Name = Name;
        }

        return root;
    }

    public override string ToString() => Name;
}

/// <summary>A named scene: its builder returns the root objects in the scene's declared order.</summary>
public sealed record SceneDefinition(string Name, Func<World, IEnumerable<GameObject>> Build);
