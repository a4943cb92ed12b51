using System.Numerics;

namespace Fletchwood.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a tag, a transform, components and children.
/// Built detached (by a scene or a template) and brought to life when it joins a <see cref="World"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private readonly List<GameObject> children = [];
    private bool activeSelf = true;

    public GameObject(string name = "GameObject", string tag = "Untagged")
    {
        Name = name;
        Tag = tag;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; }

    public Transform Transform { get; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The world it lives in, or null while detached or after destruction.</summary>
    public World? World { get; internal set; }

    /// <summary>Set at once by <see cref="World.Destroy"/>; a destroyed object reads as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Marked to survive scene loads.</summary>
    public bool Persistent { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>True for a live object: the engine's "not null" test.</summary>
    public static bool IsAlive(GameObject? o) => o is not null && !o.IsDestroyed;

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component built by the caller (so initialisers can set its values).</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        World?.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && World is not null)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if ((includeInactive || child.activeSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = true)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                into.Add(t);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
            {
                child.GetComponentsInChildren(into, includeInactive);
            }
        }
    }

    /// <summary>Adds a child built detached; under a live parent it comes to life at once.</summary>
    public GameObject AddChild(GameObject child)
    {
        child.SetParent(this, worldPositionStays: false);
        return child;
    }

    /// <summary>
    /// Moves the object under another parent (or to the root), by default keeping where it stands:
    /// its world position, rotation and scale.
    /// </summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");
            }
        }

        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        var worldScale = Transform.LossyScale;
        var wasActive = ActiveInHierarchy;
        var oldWorld = World;
        Parent?.children.Remove(this);
        oldWorld?.RootRemoved(this, Parent is null);
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null)
        {
            oldWorld?.AddRoot(this);
        }

        if (worldPositionStays)
        {
            Transform.Position = worldPosition;
            Transform.Rotation = worldRotation;
            Transform.SetLossyScale(worldScale);
        }

        Transform.Touch();
        var newWorld = parent is null ? oldWorld : parent.World;
        if (newWorld is not null && World is null)
        {
            newWorld.Join(this);
        }
        else if (newWorld is not null)
        {
            newWorld.ActivityChanged(this, wasActive);
        }
    }

    /// <summary>Shows or hides the object and its subtree, firing shown and hidden at once.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value)
        {
            return;
        }

        var was = ActiveInHierarchy;
        activeSelf = value;
        World?.ActivityChanged(this, was);
    }

    /// <summary>Sends a named message to every live component of this object.</summary>
    /// <returns>Whether any component took it.</returns>
    public bool SendMessage(string message, object? argument = null)
    {
        if (IsDestroyed)
        {
            return false;
        }

        var taken = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsDestroyed && World is { } w)
            {
                taken |= w.Deliver(c, message, argument);
            }
        }

        return taken;
    }

    /// <summary>Finds a descendant by a slash-separated path of names ("panel/buttons/ok").</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in current.children)
            {
                if (!child.IsDestroyed && child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>The slash-separated names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    internal List<Component> ComponentList => components;

    internal List<GameObject> ChildList => children;

    internal void DetachFromParentForDestroy()
    {
        Parent?.children.Remove(this);
    }

    public override string ToString() => Path;
}
