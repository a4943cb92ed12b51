namespace Fletchwood.Engine.Scenes;

/// <summary>A system's list of the components of one kind, kept as they join and leave the world, in joining order.</summary>
internal sealed class Roster<T>
    where T : Component
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Added(Component c)
    {
        if (c is T t)
        {
            items.Add(t);
        }
    }

    public void Removed(Component c)
    {
        if (c is T t)
        {
            items.Remove(t);
        }
    }
}
