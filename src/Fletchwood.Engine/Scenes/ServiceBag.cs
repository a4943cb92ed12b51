namespace Fletchwood.Engine.Scenes;

/// <summary>Services by type: the seam through which the platform reaches the game.</summary>
public sealed class ServiceBag
{
    private readonly Dictionary<Type, object> items = [];

    public void Set<T>(T service)
        where T : class => items[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        items.TryGetValue(typeof(T), out var s) ? (T)s : throw new InvalidOperationException($"No {typeof(T).Name} service.");

    public T? TryGet<T>()
        where T : class => items.TryGetValue(typeof(T), out var s) ? (T)s : null;
}
