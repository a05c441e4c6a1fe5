namespace Liftoff.Engine;

/// <summary>
/// The services one engine owns beyond its own parts, one per type (the content system among
/// them). Layers above the engine register theirs here, so the static facades scripts call
/// find them through the engine that runs the call, and nothing outlives the engine in a static.
/// </summary>
public sealed class EngineServices
{
    private readonly Lock _gate = new();
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Registers the service of type <typeparamref name="T"/>, replacing one registered before.</summary>
    public void Set<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        lock (_gate) _services[typeof(T)] = service;
    }

    /// <summary>Removes the service of type <typeparamref name="T"/> when it is this one.</summary>
    public void Remove<T>(T service) where T : class
    {
        lock (_gate)
            if (_services.TryGetValue(typeof(T), out var registered) && ReferenceEquals(registered, service))
                _services.Remove(typeof(T));
    }

    public T? Find<T>() where T : class
    {
        lock (_gate) return _services.TryGetValue(typeof(T), out var service) ? (T)service : null;
    }
}
