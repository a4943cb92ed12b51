/*
 * Finds objects and components by walking the tree from the roots on every call, with nothing
 * cached. The walks written here go depth first, an object before its children, and drop a whole
 * branch at the first inactive object. Find by path differs: it takes inactive roots too and hands
 * the rest of the path to the root it matched.
 */
namespace Fletchwood.Engine.Scenes;

/// <summary>Looking objects up. Destroyed objects are absent at once; most look-ups see only active ones.</summary>
public sealed partial class World
{
    /// <summary>
    /// For "Menu/Panel/Title" the head is "Menu" and the root searches for "Panel/Title". The first
    /// live root with that name decides: if its search gives null, later roots of the same name are
    /// not tried.
    /// </summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var head = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
        {
            if (!r.IsDestroyed && r.Name == head)
            {
                return slash < 0 ? r : r.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first live, active object anywhere with this name.</summary>
    public GameObject? FindByName(string name) => First(static (o, name) => o.Name == name, name);

    /// <summary>The first live, active object with this tag, in tree order.</summary>
    public GameObject? FindWithTag(string tag) => First(static (o, tag) => o.Tag == tag, tag);

    /// <summary>
    /// Appends to the list without clearing it, so a caller that reuses a list must empty it first.
    /// </summary>
    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            CollectTagged(roots[i], tag, into);
        }

        static void CollectTagged(GameObject o, string tag, List<GameObject> into)
        {
            if (!o.ActiveInHierarchy)
            {
                return;
            }

            if (o.Tag == tag)
            {
                into.Add(o);
            }

            var children = o.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                CollectTagged(children[i], tag, into);
            }
        }
    }

    /// <summary>The first component of type T on a live object that is active in the hierarchy.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        // The constraint admits interfaces as well as component classes.
        foreach (var r in roots)
        {
            if (r.ActiveInHierarchy && r.GetComponentInChildren<T>() is { } t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Visits live, active objects in tree order.</summary>
    public void Visit(Action<GameObject> action)
    {
        // Indexed because the action may add or remove roots, which would make a foreach throw;
        // roots appended meanwhile are visited too.
        for (var i = 0; i < roots.Count; i++)
        {
            VisitIn(roots[i], action);
        }

        static void VisitIn(GameObject o, Action<GameObject> action)
        {
            if (!o.ActiveInHierarchy)
            {
                return;
            }

            action(o);
            var children = o.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                VisitIn(children[i], action);
            }
        }
    }

    /// <summary>
    /// The key travels as an argument so that the callers' static lambdas capture nothing and need
    /// no closure.
    /// </summary>
    private GameObject? First(Func<GameObject, string, bool> match, string key)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            // Each root's branch is searched to its end before the next root, so a match deep
            // under the first root beats the second root itself.
            if (FirstIn(roots[i], match, key) is { } found)
            {
                return found;
            }
        }

        return null;

        static GameObject? FirstIn(GameObject o, Func<GameObject, string, bool> match, string key)
        {
            if (!o.ActiveInHierarchy)
            {
                return null;
            }

            if (match(o, key))
            {
                return o;
            }

            var children = o.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                if (FirstIn(children[i], match, key) is { } found)
                {
                    return found;
                }
            }

            return null;
        }
    }
}
